namespace Glyphvale.Engine;

/// <summary>A button that stays on or off.</summary>
public sealed class Toggle : Button
{
    public event Action<bool>? ValueChanged;

    public bool IsOn
    {
        get;
        set
        {
            if (value == field)
            {
                return;
            }

            field = value;
            foreach (var rival in value ? Group.Where(toggle => toggle != this) : [])
            {
                rival.IsOn = false;
            }

            ValueChanged?.Invoke(value);
        }
    }

    private IReadOnlyList<Toggle> Group { get; set; } = [];

    /// <summary>Makes tabs of toggles: switching one on switches the others off, and a click never switches one off.</summary>
    public static void MakeExclusive(params IReadOnlyList<Toggle> toggles)
    {
        foreach (var toggle in toggles)
        {
            toggle.Group = toggles;
        }
    }

    protected override void Click()
    {
        IsOn = !IsOn || Group.Count > 0;
        base.Click();
    }
}
