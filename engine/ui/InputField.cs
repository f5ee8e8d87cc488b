/*
 * Edits the label's text at a caret index that counts UTF-16 units. Typing, deleting and setting
 * Value all go through Replace, which applies the length limit, updates the placeholder, moves the
 * caret and raises ValueChanged. LateUpdate then draws the caret and slides the label from that
 * state.
 */
using System.Globalization;

namespace Glyphvale.Engine;

/// <summary>Editable text with a caret. Pair it with a <see cref="Mask"/>: long text slides to keep the caret in view.</summary>
public sealed class InputField : Component, IKeyboardHandler, IPressHandler
{
    private const float BlinksPerSecond = 1;
    private const float CaretWidth = 3;

    private Image caret = null!;
    /// <summary>
    /// The label's position without any slide, taken once in OnCreate.
    /// </summary>
    private Vector2 restingPosition;
    private int caretIndex;
    private double lastEdit;

    public event Action<string>? ValueChanged;

    /// <summary>Shows the value, never as markup. If it wraps, Enter starts a new line.</summary>
    public required Text Label { get; init; }

    /// <summary>Shown while the value is empty.</summary>
    public Node? Placeholder { get; init; }

    public int MaxLength { get; set; } = int.MaxValue;

    public bool IsFocused { get; private set; }

    public string Value
    {
        get => Label.Value;
        set => Replace(0, Value.Length, value);
    }

    /// <summary>
    /// Steps by whole text elements, so a surrogate pair or a combined accent is never split. At
    /// the start it gives 0, and Backspace there removes nothing.
    /// </summary>
    private int PreviousIndex => StringInfo.ParseCombiningCharacters(Value).LastOrDefault(index => index < caretIndex);

    private int NextIndex => caretIndex + StringInfo.GetNextTextElementLength(Value, caretIndex);

    void ISelectHandler.OnSelect() => IsFocused = true;

    void ISelectHandler.OnDeselect() => IsFocused = false;

    void IPressHandler.OnPointerDown(PointerEvent pointer) =>
        MoveCaret(Label.IndexAt(Label.Node.ScreenToLocal(pointer.Position)));

    void IKeyboardHandler.OnText(string text) =>
        Replace(caretIndex, caretIndex, string.Concat(text.Where(c => !char.IsControl(c))));

    void IKeyboardHandler.OnKey(Key key)
    {
        switch (key)
        {
            case Key.Backspace:
                Replace(PreviousIndex, caretIndex, "");
                break;
            case Key.Delete:
                Replace(caretIndex, NextIndex, "");
                break;
            case Key.Enter when Label.Wraps:
                Replace(caretIndex, caretIndex, "\n");
                break;
            case Key.Left or Key.Right:
                MoveCaret(key == Key.Left ? PreviousIndex : NextIndex);
                break;
            case Key.Up or Key.Down:
                var line = Label.CaretAt(caretIndex);
                // Probes one line height above or below the caret's centre and takes the index
                // found there.
                MoveCaret(Label.IndexAt(line.Center + new Vector2(0, key == Key.Up ? line.Height : -line.Height)));
                break;
            case Key.Home or Key.End:
                MoveCaret(key == Key.Home ? 0 : Value.Length);
                break;
        }
    }

    protected override void OnCreate()
    {
        Label.ReadsMarkup = false;
        restingPosition = Label.Node.AnchoredPosition;
        caret = Label.Node.AddChild("Caret").Add(new Image { Color = Label.Color, Enabled = false });
    }

    protected override void OnDisable() => IsFocused = false;

    protected override void LateUpdate()
    {
        // Shows during the first half of each second since the last edit or caret move, so the
        // caret is visible right after either.
        caret.Enabled = IsFocused && (Time.RealElapsed - lastEdit) * BlinksPerSecond % 1 < 0.5;
        var spot = Label.CaretAt(caretIndex);
        caret.Node.Sized(CaretWidth, spot.Height).LocalPosition = spot.Center;
        var view = Label.Node.Rect;
        // Both rectangles are in the label's own coordinates, so the slide is worked out afresh
        // and does not add up over frames. A caret ending at 230 in a view ending at 200 gives
        // -30.
        var overflow =
            new Vector2(MathF.Min(0, view.Max.X - spot.Max.X), Label.Wraps ? MathF.Max(0, view.Min.Y - spot.Min.Y) : 0);
        Label.Node.AnchoredPosition = restingPosition + overflow;
    }

    private void Replace(int from, int to, string text)
    {
        // The replaced part frees its space: a limit of 5, 4 units present and 1 replaced leave
        // room for 2.
        var room = Math.Max(0, MaxLength - (Value.Length - (to - from)));
        if (text.Length > room)
        {
            // Cuts at the last element start that fits. Starts 0, 1, 3 with room for 2 keep one
            // unit, not half a pair.
            text = text[..StringInfo.ParseCombiningCharacters(text).Last(index => index <= room)];
        }

        var previous = Value;
        Label.Value = previous[..from] + text + previous[to..];
        Placeholder?.Active = Value.Length == 0;
        MoveCaret(from + text.Length);
        // Comes last, so handlers see the new text and caret; an unchanged value raises nothing.
        if (Value != previous)
        {
            ValueChanged?.Invoke(Value);
        }
    }

    private void MoveCaret(int index) => (caretIndex, lastEdit) = (index, Time.RealElapsed);
}
