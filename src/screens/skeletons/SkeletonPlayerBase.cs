namespace Glyphvale;

/// <summary>
/// Takes requests for a skeleton at any time. Those that come before it has an animation state wait for the start.
/// </summary>
public abstract class SkeletonPlayerBase : Component
{
    private readonly List<SkeletonAnimationInfo> appendingAnimationInfos = [];
    private SkeletonAnimationInfo? currentAnimInfo;

    protected abstract SkeletonGraphic Skeleton { get; }

    public void SetAnimation(string name, bool loop = false, bool clearTracks = true, int trackIndex = 0)
    {
        ForgetRequests();
        currentAnimInfo = new SkeletonAnimationInfo(name, trackIndex, loop, clearTracks);
        PlayAnimation();
    }

    /// <summary>Queues an animation to begin a delay after the one before it.</summary>
    public void AddAnimation(string name, bool loop = false, int trackIndex = 0, float delay = 0)
    {
        appendingAnimationInfos.Add(new SkeletonAnimationInfo(name, trackIndex, loop, Delay: delay));
        FlushAdditions();
    }

    /// <summary>Starts the skeleton afresh, with a new animation state.</summary>
    public virtual void InitWith(string name, bool loop)
    {
        ForgetRequests();
        (Skeleton.StartingAnimation, Skeleton.StartingLoop) = (name, loop);
        Skeleton.Initialize();
    }

    public void InitWith(SkeletonData data, string name, bool loop)
    {
        Skeleton.Data = data;
        InitWith(name, loop);
    }

    public void InitWith(string skinName, string name, bool loop)
    {
        Skeleton.StartingSkin = skinName;
        InitWith(name, loop);
    }

    public void SetSkin(string skinName) => Skeleton.SetSkin(skinName);

    public void SetTimeScale(float timeScale) => Skeleton.TimeScale = timeScale;

    /// <summary>The node that effects ride on.</summary>
    public Node? GetBoneFollower() => Skeleton.Node.GetInChildren<BoneFollower>()?.Node;

    protected override void Start()
    {
        PlayAnimation();
        FlushAdditions();
    }

    protected override void OnDestroy() => ForgetRequests();

    private void PlayAnimation()
    {
        if (Skeleton.State is { } state && currentAnimInfo is { } request)
        {
            currentAnimInfo = null;
            request.PlayOn(state);
        }
    }

    private void FlushAdditions()
    {
        if (Skeleton.State is { } state)
        {
            var requests = appendingAnimationInfos.ToList();
            appendingAnimationInfos.Clear();
            requests.ForEach(request => state.AddAnimation(request.TrackIndex, request.Name, request.Loop, request.Delay));
        }
    }

    private void ForgetRequests()
    {
        appendingAnimationInfos.Clear();
        currentAnimInfo = null;
    }
}
