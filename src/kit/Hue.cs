namespace Glyphvale;

/// <summary>The colours that buttons, ribbons, badges and bars come in, by what they mean.</summary>
public enum Hue
{
    /// <summary>Green.</summary>
    Go,

    /// <summary>Blue.</summary>
    Neutral,

    /// <summary>Orange.</summary>
    Offer,

    /// <summary>Red.</summary>
    Leave,

    /// <summary>Violet.</summary>
    Magic,

    /// <summary>Grey.</summary>
    Disabled,
}
