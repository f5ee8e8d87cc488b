namespace Glyphvale;

/// <summary>Where a tutorial's tip points.</summary>
/// <param name="Direction">Null leaves the arrow to the tip screen.</param>
/// <param name="Offset">Added to the target's position.</param>
public sealed record TipEntry(Node Target, ArrowDirection? Direction = null, Vector2 Offset = default);
