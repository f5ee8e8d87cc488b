namespace Glyphvale;

/// <summary>A word, and the tween that draws attention to it.</summary>
public sealed class WordTween
{
    public Tween? Tween { get; set; }

    public Word? Word { get; set; }

    public void Clear(bool complete = false)
    {
        // Forgotten first: completing a tween runs its callbacks, which may look here.
        var running = Tween;
        (Tween, Word) = (null, null);
        running?.Kill(complete);
    }
}
