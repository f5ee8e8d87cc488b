namespace Glyphvale;

/// <summary>Makes a button an on/off switch with a picture for each state.</summary>
public sealed class TriggerButton : Component
{
    public event Action<bool>? onValueChanged;

    public Sprite? onSprite { get; init; }

    public Sprite? offSprite { get; init; }

    /// <summary>Unless the template links one, the button on this node.</summary>
    public Button? target { get; set; }

    public bool isOn { get; private set; }

    /// <summary>Sets the state without telling the listeners.</summary>
    public void Init(bool isOn)
    {
        this.isOn = isOn;
        target?.Image?.Sprite = isOn ? onSprite : offSprite;
    }

    public void SetOn(bool value)
    {
        if (value != isOn)
        {
            Init(value);
            onValueChanged?.Invoke(value);
        }
    }

    protected override void OnCreate()
    {
        target ??= Node.Get<Button>();
        target?.Clicked += Flip;
        Init(isOn);
    }

    protected override void OnDestroy()
    {
        target?.Clicked -= Flip;
        onValueChanged = null;
    }

    private void Flip() => SetOn(!isOn);
}
