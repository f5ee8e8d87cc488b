using static System.FormattableString;

namespace Glyphvale;

/// <summary>A number between bounds, such as moves or hit points. Setting it up, or setting a bound, does not clamp it.</summary>
/// <param name="callBack">Hears of each change: the counter, the amount, and whether it was a decrease.</param>
public sealed class Counter(int value = 0, int min = 0, int max = 0, Action<Counter, int, bool>? callBack = null)
{
    public int current { get; private set; } = value;

    public int max { get; set; } = max;

    public int min { get; set; } = min;

    public void Reset(int value, int min, int max) => (current, this.min, this.max) = (value, min, max);

    public void SetCallback(Action<Counter, int, bool>? callback) => callBack = callback;

    public void Plus(int v)
    {
        var before = current;
        current = Clamped((long)current + v);
        callBack?.Invoke(this, current - before, false);
    }

    public void Minus(int v)
    {
        var before = current;
        current = Clamped((long)current - v);
        callBack?.Invoke(this, before - current, true);
    }

    /// <summary>Raises the maximum if need be, and reports the value that was asked for as an increase.</summary>
    public void Set(int v)
    {
        max = Math.Max(max, v);
        current = Clamped(v);
        callBack?.Invoke(this, v, false);
    }

    public void Clamp() => current = Clamped(current);

    public bool ReachMax() => current >= max;

    public bool ReachMin() => current <= min;

    public string GetProgressText() => Invariant($"{current}/{max}");

    public string GetText() => Invariant($"{current}");

    /// <summary>The minimum wins when the bounds cross.</summary>
    private int Clamped(long number) => (int)Math.Max(min, Math.Min(max, number));
}
