using static System.FormattableString;

namespace Glyphvale;

/// <summary>A number between bounds, such as moves or hit points. Setting it up, or setting a bound, does not clamp it.</summary>
/// <param name="callBack">Hears of each change: the counter, the amount, and whether it was a decrease.</param>
public sealed class Counter(int value = 0, int min = 0, int max = 0, Action<Counter, int, bool>? callBack = null)
{
    private int _current = value;
    private int _max = max;
    private int _min = min;

    public int current => _current;

    public int max { get => _max; set => _max = value; }

    public int min { get => _min; set => _min = value; }

    public void Reset(int value, int min, int max) => (_current, _min, _max) = (value, min, max);

    public void SetCallback(Action<Counter, int, bool>? callback) => callBack = callback;

    public void Plus(int v)
    {
        var before = _current;
        _current = Clamped((long)_current + v);
        callBack?.Invoke(this, _current - before, false);
    }

    public void Minus(int v)
    {
        var before = _current;
        _current = Clamped((long)_current - v);
        callBack?.Invoke(this, before - _current, true);
    }

    /// <summary>Raises the maximum if need be, and reports the value that was asked for as an increase.</summary>
    public void Set(int v)
    {
        _max = Math.Max(_max, v);
        _current = Clamped(v);
        callBack?.Invoke(this, v, false);
    }

    public void Clamp() => _current = Clamped(_current);

    public bool ReachMax() => _current >= _max;

    public bool ReachMin() => _current <= _min;

    public string GetProgressText() => Invariant($"{_current}/{_max}");

    public string GetText() => Invariant($"{_current}");

    /// <summary>The minimum wins when the bounds cross.</summary>
    private int Clamped(long number) => (int)Math.Max(_min, Math.Min(_max, number));
}
