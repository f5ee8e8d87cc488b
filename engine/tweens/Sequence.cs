/*
 * Keeps items sorted by start time and turns its own progress into a local time for each. Apply
 * walks forwards in start order; when time has gone back, as in a yoyo loop, SeekBack undoes items
 * in reverse order. Items are driven only from here, since IsInSequence keeps TweenRunner from
 * advancing them.
 */
namespace Glyphvale.Engine;

/// <summary>Tweens and callbacks on one time line. Finish setting a tween up before adding it.</summary>
public sealed class Sequence : Tween
{
    private readonly List<(float Start, Tween Tween)> items = [];
    private float lastAppendedAt;
    private float shownTime;

    internal Sequence()
        : base(0, Ease.Linear)
    {
    }

    /// <summary>
    /// Duration is read before Insert extends it. Appending 2 s and then 1 s gives starts 0 and 2,
    /// and a following Join also starts at 2.
    /// </summary>
    public Sequence Append(Tween tween) => Insert(lastAppendedAt = Duration, tween);

    public Sequence Append(Action callback) => Append(After(0, callback));

    public Sequence AppendInterval(float seconds)
    {
        lastAppendedAt = Duration;
        Duration += MathF.Max(0, seconds);
        return this;
    }

    /// <summary>Plays together with what was appended last.</summary>
    public Sequence Join(Tween tween) => Insert(lastAppendedAt, tween);

    public Sequence Insert(float time, Action callback) => Insert(time, After(0, callback));

    public Sequence Insert(float time, Tween tween)
    {
        if (float.IsInfinity(tween.TotalDuration))
        {
            throw new ArgumentException("An endless tween cannot be part of a sequence.", nameof(tween));
        }

        tween.IsInSequence = true;
        // Goes after items with the same start, so ties play in the order added.
        items.Insert(items.FindLastIndex(item => item.Start <= time) + 1, (time, tween));
        Duration = MathF.Max(Duration, time + tween.TotalDuration);
        return this;
    }

    /// <summary>
    /// A time of -1 lies before even a zero-length item at 0, so that one is reset too and its
    /// callback can run again in the next loop.
    /// </summary>
    private protected override void Rewind() => SeekBack(-1);

    private protected override void Apply(float progress)
    {
        var time = progress * Duration;
        if (time < shownTime)
        {
            SeekBack(time);
            return;
        }

        shownTime = time;
        // Sorted starts let the walk stop at the first later item. StillPlays ends it when a
        // callback kills the sequence.
        for (var i = 0; i < items.Count && items[i].Start <= time && StillPlays(); i++)
        {
            var (start, tween) = items[i];
            if (tween.IsActive)
            {
                // Rounding must not leave an item a hair short of its end when the next one begins.
                tween.Seek(time >= start + tween.TotalDuration ? double.PositiveInfinity : time - start);
            }
        }
    }

    private void SeekBack(float time)
    {
        shownTime = time;
        for (var i = items.Count - 1; i >= 0; i--)
        {
            var (start, tween) = items[i];
            // Items already over at this time stay as they are. Seeking the others clears
            // IsComplete, which lets Apply play them again.
            if (tween.HasStarted && time < start + tween.TotalDuration)
            {
                tween.Seek(time - start);
            }
        }
    }
}
