namespace Glyphvale;

public enum ScreenMatchMode
{
    /// <summary>The whole reference canvas stays visible.</summary>
    Expand,

    /// <summary>The reference canvas fills the screen.</summary>
    Shrink,
}
