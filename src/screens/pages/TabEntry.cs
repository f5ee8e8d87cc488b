namespace Glyphvale;

/// <summary>A page, and the tab that leads to it.</summary>
public sealed record TabEntry(PageView PageView, TabItem Item);
