namespace Glyphvale.Engine;

/// <summary>One named animation of an <see cref="Animator"/>.</summary>
/// <param name="Show">Poses the nodes for a time in seconds, usually from <see cref="Curve"/>s.</param>
public sealed record Clip(string Name, float Length, Action<float> Show)
{
    public bool Loops { get; init; }

    /// <summary>The clip that follows this one; without one, its last pose holds.</summary>
    public string? Next { get; init; }

    /// <summary>The trigger that starts it.</summary>
    public string? Trigger { get; init; }

    public IClipBehaviour? Behaviour { get; init; }
}
