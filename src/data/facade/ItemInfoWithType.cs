namespace Glyphvale;

/// <summary>An award as its widgets show it.</summary>
/// <param name="Source">Where it came from, for the analytics.</param>
public sealed record ItemInfoWithType(int Id, int Count, PropsTypeEnum Type, string Source);
