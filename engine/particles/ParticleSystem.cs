namespace Glyphvale.Engine;

/// <summary>Plays a particle effect around the node's pivot, in game time. Hiding the node clears it.</summary>
public sealed class ParticleSystem : Graphic
{
    private Emitter[] emitters = [];
    private Vector2? lastPosition;
    private bool restartIsDue;

    public required EffectData Effect { get; init; }

    public bool PlaysOnEnable { get; set; } = true;

    public bool IsPlaying => restartIsDue || Array.Exists(emitters, emitter => emitter.IsEmitting || emitter.Count > 0);

    public int ParticleCount => emitters.Sum(emitter => emitter.Count);

    private Matrix3x2 Unscaling => Matrix3x2.CreateScale(1 / Effect.Scale);

    /// <summary>Starts from the beginning with the next frame; particles that are alive live on.</summary>
    public void Play() => restartIsDue = true;

    /// <summary>Makes no new particles.</summary>
    public void Stop()
    {
        restartIsDue = false;
        Array.ForEach(emitters, emitter => emitter.IsEmitting = false);
    }

    /// <summary>Removes the particles that are alive.</summary>
    public void Clear() => Array.ForEach(emitters, emitter => emitter.Clear());

    internal override void Draw(Painter painter)
    {
        var space = Unscaling * painter.Matrix;
        painter.Motion = Motion.Resizing;
        foreach (var emitter in emitters)
        {
            emitter.Draw(painter, space, Color);
        }
    }

    protected override void OnCreate() =>
        emitters = [.. Effect.Emitters.Select(data => new Emitter(data, Node.Stage.CosmeticRandom))];

    protected override void OnEnable() => restartIsDue |= PlaysOnEnable;

    protected override void OnDisable()
    {
        Stop();
        Clear();
        lastPosition = null;
    }

    protected override void Animate()
    {
        var space = Unscaling * Node.Matrix;
        foreach (var emitter in emitters)
        {
            if (restartIsDue)
            {
                emitter.Restart(space);
            }

            emitter.Advance(Node.Stage.Clock.Delta, space, lastPosition ?? space.Translation);
        }

        (restartIsDue, lastPosition) = (false, space.Translation);
    }
}
