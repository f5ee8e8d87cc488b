namespace Glyphvale;

/// <summary>A sliding part of the home screen, the shop or the lucky wheel.</summary>
public sealed class SceneAnimation : SlideAnimation
{
    /// <param name="force">First jumps off the screen, along its direction only.</param>
    public Tween DoEnterAnimation(bool force)
    {
        if (force)
        {
            var here = Node.AnchoredPosition;
            JumpTo(IsHorizontal ? here with { X = OffScreenSpot.X } : here with { Y = OffScreenSpot.Y });
        }

        return DoEnterAnimation();
    }
}
