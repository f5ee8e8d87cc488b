namespace Glyphvale.Engine;

/// <summary>Plays and draws a skeleton around the node's pivot, in game time, while the node is active.</summary>
public sealed class SkeletonGraphic : Graphic
{
    private Dictionary<Sprite, Sprite>? skin;
    private (Matrix3x2 Matrix, float Alpha)[] placed = [];
    private SkeletonData? running;

    /// <summary>The state and the version of its pose that <see cref="placed"/> was worked out for.</summary>
    private AnimationState? placedState;
    private int placedVersion;

    /// <summary>Setting it also takes over its starting animation. A change shows after <see cref="Initialize"/>.</summary>
    public SkeletonData? Data
    {
        get;
        set => (field, StartingAnimation, StartingLoop) = (value, value?.StartingAnimation, value?.StartingLoop ?? false);
    }

    public string? StartingSkin { get; set; }

    public string? StartingAnimation { get; set; }

    public bool StartingLoop { get; set; }

    public float TimeScale { get; set; } = 1;

    public bool IsGrey { get; set; }

    /// <summary>Null until the graphic has been created with data, or initialised.</summary>
    public AnimationState? State { get; private set; }

    /// <summary>Starts afresh, with a new <see cref="State"/>, the starting skin and the starting animation.</summary>
    public void Initialize()
    {
        State?.ClearTracks();
        running = Data ?? throw new InvalidOperationException($"\"{Node.Path}\" has no skeleton.");
        placed = new (Matrix3x2, float)[running.RestPose.Length];
        State = new AnimationState(running);
        SetSkin(StartingSkin);
        if (!string.IsNullOrEmpty(StartingAnimation))
        {
            State.SetAnimation(0, StartingAnimation, StartingLoop);
        }
    }

    /// <param name="name">Null or empty for the plain pictures.</param>
    public void SetSkin(string? name) => skin = string.IsNullOrEmpty(name) ? null : (running ?? Data)?.Skin(name);

    /// <summary>Forgets the pose that cleared tracks have left behind.</summary>
    public void ResetPose() => State?.ResetPose();

    /// <summary>From a bone's space to this node's.</summary>
    internal Matrix3x2 BoneMatrix(string bone)
    {
        if (running is null)
        {
            return Matrix3x2.Identity;
        }

        PlaceBones(running, State!);
        return placed[running.IndexOf(bone)].Matrix;
    }

    internal override void Draw(Painter painter)
    {
        if (running is null)
        {
            return;
        }

        var pose = PlaceBones(running, State!);
        var nodeMatrix = painter.Matrix;
        painter.Motion = Motion.Resizing;
        for (var bone = 0; bone < pose.Length; bone++)
        {
            if (pose[bone].Picture is { } picture && placed[bone] is (var matrix, > 0 and var alpha))
            {
                picture = skin?.GetValueOrDefault(picture) ?? picture;
                painter.Matrix = matrix * nodeMatrix;
                painter.DrawPicture(picture, picture.Rect, new Tint(Color.WithAlpha(Alpha * alpha), IsGrey, running.Glows[bone]));
            }
        }
    }

    protected override void OnCreate()
    {
        if (Data is not null && State is null)
        {
            Initialize();
        }
    }

    protected override void Animate() => State?.Advance(Node.Stage.Clock.Delta * TimeScale);

    protected override void OnDestroy() => State?.ClearTracks();

    private BonePose[] PlaceBones(SkeletonData data, AnimationState state)
    {
        var pose = state.Pose();
        if (placedState == state && placedVersion == state.PoseVersion)
        {
            return pose;
        }

        placedState = state;
        placedVersion = state.PoseVersion;
        foreach (var bone in data.ParentsFirst)
        {
            var (matrix, alpha) = data.Parents[bone] < 0 ? (Matrix3x2.Identity, 1) : placed[data.Parents[bone]];
            placed[bone] =
                (Placement.Matrix(pose[bone].Position, pose[bone].Rotation, pose[bone].Scale) * matrix, pose[bone].Alpha * alpha);
        }

        return pose;
    }
}
