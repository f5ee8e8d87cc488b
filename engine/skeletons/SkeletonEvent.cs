namespace Glyphvale.Engine;

/// <summary>A named moment of an animation.</summary>
public sealed record SkeletonEvent(string Name, float Time);
