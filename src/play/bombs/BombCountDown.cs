using System.Globalization;

namespace Glyphvale;

/// <summary>The seconds left on a bomb: a plain number while there are many, a digit that jumps at each of the last few.</summary>
public sealed class BombCountDown : Component
{
    public required Text timeTxt { get; init; }

    /// <summary>Has an animation for each digit it shows, named by the digit.</summary>
    public required SkeletonGraphic skeletonAnim { get; init; }

    /// <summary>At and below this, the digit shows instead of the number.</summary>
    public int countdown { get; private set; }

    public int? currentValue { get; private set; }

    public void Init(int value) => (countdown, currentValue) = (value, null);

    public void SetCount(int value)
    {
        if (value == currentValue)
        {
            return;
        }

        currentValue = value;
        timeTxt.Node.Active = value > countdown;
        timeTxt.Value = value.ToString(CultureInfo.InvariantCulture);
        skeletonAnim.Node.Active = value >= 1 && value <= countdown;
        if (skeletonAnim.Node.Active)
        {
            skeletonAnim.State?.ClearTracks();
            skeletonAnim.State?.SetAnimation(0, timeTxt.Value, loop: false);
        }
    }
}
