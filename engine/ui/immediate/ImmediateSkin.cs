namespace Glyphvale.Engine;

/// <summary>
/// How the controls of an <see cref="ImmediateGui"/> look. A missing sprite leaves its plain colour; sizes are in canvas
/// units.
/// </summary>
public sealed record ImmediateSkin
{
    public float LineHeight { get; init; } = 64;

    /// <summary>Between two lines, and between two controls of a row.</summary>
    public float Spacing { get; init; } = 12;

    public float FontSize { get; init; } = 30;

    /// <summary>Room between the edge of a box and its text.</summary>
    public float Padding { get; init; } = 20;

    /// <summary>A text field's width in a row.</summary>
    public float FieldWidth { get; init; } = 160;

    /// <summary>A slider's width in a row.</summary>
    public float SliderWidth { get; init; } = 300;

    public Color LabelColor { get; init; } = Color.White;

    public Color ControlTextColor { get; init; } = Color.White;

    /// <summary>The colour of the text of buttons, when it is not that of the other controls.</summary>
    public Color? ButtonTextColor { get; init; }

    /// <summary>Outlines the text of buttons, for buttons of a strong colour.</summary>
    public Color? ButtonTextOutline { get; init; }

    public Color ButtonColor { get; init; } = Color.Hex(0x4A5A78);

    public Color FieldColor { get; init; } = Color.Hex(0x1E2433);

    public Color TrackColor { get; init; } = Color.Hex(0x1E2433);

    public Color FillColor { get; init; } = Color.Hex(0x5FB85A);

    public Sprite? Button { get; init; }

    public Sprite? ButtonPressed { get; init; }

    public Sprite? Field { get; init; }

    public Sprite? Track { get; init; }

    public Sprite? Fill { get; init; }

    public Sprite? Handle { get; init; }
}
