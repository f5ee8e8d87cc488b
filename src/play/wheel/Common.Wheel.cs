namespace Glyphvale;

// The wheel's measures, by its number of tiles.
public static partial class Common
{
    /// <summary>A slot, from the wheel's centre. Slot 0 is on top and the others follow anticlockwise.</summary>
    public static Vector2 CalcPanLetterPos(int index, int totalCount)
    {
        var (sin, cos) = double.SinCos(double.DegreesToRadians((360.0 / totalCount * index) + 90));
        return new Vector2((float)Math.Round(cos, 4), (float)Math.Round(sin, 4)) * PanRangeRadius(totalCount);
    }

    /// <summary>The wheel's face inside its rim, with a little air, from the centre of the wheel's 560 units.</summary>
    private const float PanInsideRadius = 247;

    public static float PanRangeRadius(int count) => count is >= 3 and <= 5 ? 165 : 175;

    /// <summary>
    /// How wide a tile of several letters may be, in the wheel's units, on a wheel whose tiles have this scale: at a slot on
    /// the level line it then keeps clear of the rim.
    /// </summary>
    public static float GroupTileRoom(float scale) =>
        2 * (PanInsideRadius - PanRangeRadius(scale >= GetPanLetterScale(5) ? 5 : 6));

    /// <summary>How near the finger must come to a tile, in world units.</summary>
    public static float LetterColliderRadius(int count) => count switch
    {
        3 => 1.1f,
        4 => 0.85f,
        5 => 0.65f,
        _ => 0.55f,
    };

    public static float GetPanLetterScale(int num) => num switch
    {
        <= 5 => 1.4f,
        6 => 1.2f,
        _ => 1,
    };

    /// <summary>The highlight of a picked tile that holds this many letters.</summary>
    public static Sprite? GetPanSelectBgRes(int count) =>
        count < 1 ? null : ResourceManager.LoadSprite("Atlas_GameCommon", count == 1 ? "alphabet_bg" : "alphabet_bg01");
}
