namespace Glyphvale.Engine;

/// <summary>A value along a horizontal bar: a progress bar, or a control when it is interactable.</summary>
public sealed class Slider : Component, IPressHandler, IDragHandler
{
    public event Action<float>? ValueChanged;

    public float Min { get; set; }

    public float Max { get; set; } = 1;

    public bool Interactable { get; set; }

    /// <summary>Stretched from the left of its parent as far as the value reaches, and hidden when that is nowhere.</summary>
    public Node? Fill { get; init; }

    /// <summary>Anchored where the value is along its parent.</summary>
    public Node? Handle { get; init; }

    public float Value
    {
        get;
        set
        {
            var previous = field;
            field = MathF.Max(Min, MathF.Min(Max, value));
            Show();
            if (field != previous)
            {
                ValueChanged?.Invoke(field);
            }
        }
    }

    bool IPointerHandler.TakesPointer => Interactable;

    void IPressHandler.OnPointerDown(PointerEvent pointer) => Follow(pointer);

    void IDragHandler.OnBeginDrag(PointerEvent pointer) => Follow(pointer);

    void IDragHandler.OnDrag(PointerEvent pointer) => Follow(pointer);

    void IDragHandler.OnEndDrag(PointerEvent pointer) => Follow(pointer);

    protected override void OnCreate() => Show();

    private void Follow(PointerEvent pointer)
    {
        var track = (Handle ?? Fill)?.Parent ?? Node;
        Value = float.Lerp(Min, Max, (track.ScreenToLocal(pointer.Position).X - track.Rect.Min.X) / track.Rect.Width);
    }

    private void Show()
    {
        var share = Max > Min ? (Value - Min) / (Max - Min) : 0;
        Fill?.AnchorMax = Fill.AnchorMax with { X = share };
        Fill?.Active = share > 0;
        Handle?.AnchorMin = Handle.AnchorMax = new Vector2(share, 0.5f);
    }
}
