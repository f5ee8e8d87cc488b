namespace Glyphvale;

/// <summary>Whether a guide has videos, and how they were last opened.</summary>
public enum VideoType
{
    None = 0,

    /// <summary>After a tutorial or at a first meeting: the buttons come after a pause.</summary>
    Guide = 1,

    /// <summary>Asked for by the player: the buttons come at once.</summary>
    Help = 2,
}
