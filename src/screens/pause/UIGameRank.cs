namespace Glyphvale;

/// <summary>Marks the place of a ranking in a layout. It has no behaviour.</summary>
public sealed class UIGameRank : Component;
