namespace Glyphvale;

/// <summary>The colours of texts and fills. The pictures' own are in content/art/_palette.svg.</summary>
public static class Palette
{
    /// <summary>Outlines; nothing in the game is black.</summary>
    public static Color Ink => Color.Hex(0x4A2412);

    /// <summary>Letters on tiles, and numbers on parchment.</summary>
    public static Color Letter => Color.Hex(0x6B3A1C);

    /// <summary>Running text on parchment.</summary>
    public static Color Prose => Color.Hex(0x795A53);

    public static Color Warning => Color.Hex(0xC22E2C);

    public static Color Ivory => Color.Hex(0xFFF3D6);

    /// <summary>Magic and swiping.</summary>
    public static Color Violet => Color.Hex(0x9A52E0);

    public static Color Night => Color.Hex(0x2A1A44);

    public static VerticalGradient Gold => new(Color.Hex(0xFFEE94), Color.Hex(0xF4A21C));

    /// <summary>The darkest tone of a coloured surface: the outline of the text on it.</summary>
    public static Color Darkest(Hue hue) => Color.Hex(hue switch
    {
        Hue.Go => 0x1D5514,
        Hue.Neutral => 0x123F78,
        Hue.Offer => 0x7A3A08,
        Hue.Leave => 0x6A141C,
        Hue.Magic => 0x3A186C,
        _ => 0x544C48,
    });
}
