namespace Glyphvale;

/// <summary>The wheel of a scissors level: two letters share one tile, bound by a vine, until the scissors cut it.</summary>
public sealed class ScissorConnectPan : BasePan
{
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

    /// <inheritdoc cref="PanGroups.SplitGroup"/>
    public List<BasePanLetter> TakeApartLetter(BasePanLetter panLetter) => this.SplitGroup(panLetter);
}
