namespace Glyphvale;

/// <summary>A sliding part of a level's or a boss fight's screen.</summary>
public sealed class GameAnimation : SlideAnimation
{
    /// <summary>Jumps off the screen, ready to enter (true), or to the resting place (false).</summary>
    public void ResetAnimation(bool isInToPosition) => JumpTo(isInToPosition ? OffScreenSpot : OriginalAnchoredPosition);
}
