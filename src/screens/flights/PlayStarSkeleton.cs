namespace Glyphvale;

/// <summary>One flying star. Its animation says when it has come into view and when it is ready to move.</summary>
public sealed class PlayStarSkeleton : Component
{
    private const float AnimationSpeed = 1.3f;
    private const float TrailDelay = 0.5f;

    private string animName = "";
    private string? appearEvtName;
    private string moveEvtName = "";
    private Action<Node>? appearCallback;
    private Action<Node>? moveCallback;

    public required SkeletonGraphic skeleton { get; init; }

    /// <summary>The trail.</summary>
    public required PlayParticles tuoweiPartice { get; init; }

    public required PlayParticles starPrticle { get; init; }

    /// <summary>Makes a star of a node, with its trail and its burst.</summary>
    public static PlayStarSkeleton AddTo(Node star) => star.Add(new PlayStarSkeleton
    {
        tuoweiPartice = AddParticleGroup(star, "Flights/StarTrail"),
        starPrticle = AddParticleGroup(star, "Results/StarBurst"),
        skeleton = star.AddSkeleton("Flights/Star"),
    });

    /// <param name="tuoweiPos">Where the animation holds the star, and so where both groups of particles belong.</param>
    public void PlayAnim(
        string animName, string? appearEvtName, string moveEvtName, Vector2 tuoweiPos, Action<Node>? appear, Action<Node>? move)
    {
        (this.animName, this.appearEvtName, this.moveEvtName) = (animName, appearEvtName, moveEvtName);
        (appearCallback, moveCallback) = (appear, move);
        tuoweiPartice.Node.LocalPosition = starPrticle.Node.LocalPosition = tuoweiPos;
        starPrticle.Play();
        skeleton.ResetPose();
        skeleton.TimeScale = AnimationSpeed;
        skeleton.State!.ClearTracks();
        skeleton.State.SetAnimation(0, animName, loop: false);
    }

    protected override void Start() => skeleton.State!.Event += OnEvent;

    protected override void OnDestroy() => skeleton.State?.Event -= OnEvent;

    private static PlayParticles AddParticleGroup(Node star, string effect)
    {
        var system = star.AddParticles(effect);
        system.PlaysOnEnable = false;
        return system.Node.Add<PlayParticles>();
    }

    private void OnEvent(TrackEntry entry, SkeletonEvent moment)
    {
        if (entry.Name != animName)
        {
            return;
        }

        if (moment.Name == appearEvtName)
        {
            appearCallback?.Invoke(Node);
        }
        else if (moment.Name == moveEvtName)
        {
            Tween.After(TrailDelay, tuoweiPartice.Play).SetRealTime().SetTarget(this);
            moveCallback?.Invoke(Node);
        }
    }
}
