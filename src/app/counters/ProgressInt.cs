namespace Glyphvale;

/// <summary>Progress through a range of whole numbers. The properties' setters neither clamp nor notify.</summary>
public sealed class ProgressInt
{
    public ProgressInt(int value, int min, int max, Action<ProgressInt>? callback = null)
    {
        Reset(value, min, max);
        OnValueChanged += callback;
    }

    public event Action<ProgressInt>? OnValueChanged;

    public int Max { get; set; }

    public int Min { get; set; }

    public int Current { get; set; }

    /// <summary>From 0 to 1; an empty range counts as complete.</summary>
    public float Progress => Max == Min ? 1 : (float)(Current - Min) / (Max - Min);

    public void Reset(int value, int min, int max)
    {
        SetRange(min, max);
        Current = Math.Clamp(value, Min, Max);
    }

    public void SetValue(int value)
    {
        value = Math.Clamp(value, Min, Max);
        if (value != Current)
        {
            Current = value;
            OnValueChanged?.Invoke(this);
        }
    }

    public void Add(int delta) => SetValue(Current + delta);

    public void Sub(int delta) => SetValue(Current - delta);

    /// <summary>A value that the new range leaves outside keeps its share of the range.</summary>
    public void SetMinAndMax(int min, int max)
    {
        var progress = Progress;
        SetRange(min, max);
        if (Current < Min || Current > Max)
        {
            SetValue((int)((progress * (Max - Min)) + Min));
        }
    }

    public void Dispose() => OnValueChanged = null;

    public override string ToString() => FormattableString.Invariant($"{Current}/{Max}");

    private void SetRange(int min, int max) => (Min, Max) = (Math.Min(min, max), Math.Max(min, max));
}
