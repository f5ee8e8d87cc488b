namespace Glyphvale;

/// <summary>How the dictionary's pager moves between its pages.</summary>
public enum DictionaryType
{
    /// <summary>Only by its tabs: the pages do not slide.</summary>
    SINGLE = 0,

    /// <summary>By its buttons and by dragging sideways.</summary>
    LIST = 1,
}
