namespace Glyphvale.Engine;

public enum Ease
{
    Linear,
    InSine,
    OutSine,
    InOutSine,
    InQuad,
    OutQuad,
    InOutQuad,
    InCubic,
    OutCubic,
    InOutCubic,
    InExpo,
    OutExpo,
    InBack,
    OutBack,
    OutElastic,
    OutBounce,

    /// <summary>The flash eases make a single flash, and so end on the target.</summary>
    Flash,
    InFlash,
    OutFlash,

    /// <summary>Stays at the start until the very end.</summary>
    Hold,
}
