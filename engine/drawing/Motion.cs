namespace Glyphvale.Engine;

/// <summary>How a graphic has changed since it was last drawn.</summary>
internal enum Motion
{
    AtRest,
    Sliding,

    /// <summary>Its size or its angle is changing.</summary>
    Resizing,
}
