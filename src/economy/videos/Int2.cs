namespace Glyphvale;

/// <summary>Two whole numbers, such as an item id and its count.</summary>
public readonly record struct Int2(int x, int y);
