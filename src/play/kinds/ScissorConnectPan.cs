namespace Glyphvale;

/// <summary>The wheel of a scissors level: two letters share one tile, bound by a vine, until the scissors cut it.</summary>
public sealed class ScissorConnectPan : BasePan
{
    private const float RightAngle = 90;
    private const int AngleDigits = 3;

    /// <summary>The joined pair while its tile is on the wheel; empty afterwards.</summary>
    public string connectStr { get; private set; } = "";

    public void SetConnectLetters(string str) => connectStr = str;

    /// <summary>The pair's letters leave the single tiles and come last, as one tile.</summary>
    public override void SetPanLayout(string word)
    {
        ClearLayout();
        var letters = DESEncrypt.DesDecrypt(word).ToUpperInvariant();
        foreach (var letter in connectStr)
        {
            letters = letters.Remove(letters.IndexOf(letter, StringComparison.Ordinal), 1);
        }

        List<string> texts = [.. letters.Select(letter => letter.ToString())];
        if (connectStr.Length > 0)
        {
            texts.Add(connectStr);
        }

        LayOutTiles(texts);
    }

    /// <summary>
    /// Puts a single tile for each of the group's letters where the group stands, side by side, and into the wheel's order: in
    /// reading order on the far side of the wheel from its first tile, in reverse on the near side, so that the letters keep
    /// running the way the wheel turns.
    /// </summary>
    /// <returns>The new tiles, left to right.</returns>
    public List<BasePanLetter> TakeApartLetter(BasePanLetter panLetter)
    {
        List<BasePanLetter> parts = [];
        foreach (var letter in panLetter.letter)
        {
            var tile = ResourceManager.panLetterPool.New();
            tile.Reset();
            tile.SetData(isDailyboss, letter.ToString(), panView.centerPoint, Vector2.Zero, panLetter.ratio);
            parts.Add(tile);
        }

        var old = panLetter.Node.LocalPosition;
        var x = old.X - (parts.Sum(tile => tile.LetterWidth()) / 2);
        foreach (var tile in parts)
        {
            tile.Node.LocalPosition = new Vector2(x + (tile.LetterWidth() / 2), old.Y);
            x += tile.LetterWidth();
        }

        var index = panLetterList.IndexOf(panLetter);
        var keepsReadingOrder = KeepsReadingOrder(panLetterList[0].Node.LocalPosition, old);
        foreach (var (k, tile) in parts.Index())
        {
            InsertPanLetter(keepsReadingOrder ? index + k : index, tile);
        }

        return parts;
    }

    /// <summary>Whether the letters of a group that is split here go into the wheel's order as they read.</summary>
    /// <param name="first">The wheel's first tile, from the centre.</param>
    /// <param name="group">The group's tile, from the centre.</param>
    public static bool KeepsReadingOrder(Vector2 first, Vector2 group)
    {
        // Rounded, so that a tile a quarter turn away is at a right angle and not a hair past it.
        var angle = MathF.Round(float.RadiansToDegrees(MathF.Acos(Math.Clamp(
            Vector2.Dot(Vector2.Normalize(first), Vector2.Normalize(group)), -1, 1))), AngleDigits);
        var isLeft = group.X <= first.X;
        return isLeft ? angle >= RightAngle : angle > RightAngle || angle == 0;
    }
}
