namespace Glyphvale.Engine;

/// <summary>A clickable rectangle. It has no look of its own: a skin follows <see cref="StateChanged"/>.</summary>
public class Button : Component, IPressHandler, IClickHandler, IHoverHandler
{
    private bool isHovered;
    private bool isPressed;

    public event Action? Clicked;

    public event Action<ButtonState>? StateChanged;

    /// <summary>The picture that stands for the button, for code that swaps it.</summary>
    public Image? Image { get; set; }

    /// <summary>A button that is not interactable still keeps the pointer from what is behind it.</summary>
    public bool Interactable
    {
        get;
        set
        {
            field = value;
            Refresh(isHovered, isPressed);
        }
    } = true;

    public ButtonState State { get; private set; }

    void IPressHandler.OnPointerDown(PointerEvent pointer) => Refresh(hovered: true, pressed: true);

    void IPressHandler.OnPointerUp(PointerEvent pointer) => Refresh(isHovered, pressed: false);

    void IHoverHandler.OnPointerEnter(PointerEvent pointer) => Refresh(hovered: true, isPressed);

    void IHoverHandler.OnPointerExit(PointerEvent pointer) => Refresh(hovered: false, isPressed);

    void IClickHandler.OnClick(PointerEvent pointer)
    {
        if (Interactable)
        {
            Click();
        }
    }

    protected virtual void Click() => Clicked?.Invoke();

    protected override void OnDisable() => Refresh(hovered: false, pressed: false);

    private void Refresh(bool hovered, bool pressed)
    {
        (isHovered, isPressed) = (hovered, pressed);
        var state = !Interactable ? ButtonState.Disabled
            : !hovered ? ButtonState.Normal
            : pressed ? ButtonState.Pressed
            : ButtonState.Hovered;
        if (state != State)
        {
            State = state;
            StateChanged?.Invoke(state);
        }
    }
}
