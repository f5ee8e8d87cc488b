namespace Glyphvale.Engine;

/// <summary>Opacity and pointer blocking for a whole subtree.</summary>
public sealed class CanvasGroup : Component, ICopyable
{
    public float Alpha { get; set; } = 1;

    /// <summary>False lets the pointer through everything in the subtree.</summary>
    public bool CatchesPointer { get; set; } = true;

    Component ICopyable.Copy() => new CanvasGroup { Alpha = Alpha, CatchesPointer = CatchesPointer };
}
