namespace Glyphvale.Content;

internal enum Wave
{
    Sine,
    Triangle,
    Square,
    Saw,

    /// <summary>A band of noise around the pitch.</summary>
    Noise,
}
