namespace Glyphvale;

/// <summary>Three whole numbers, such as an item id, its count and its weight.</summary>
public readonly record struct Int3(int x, int y, int z);
