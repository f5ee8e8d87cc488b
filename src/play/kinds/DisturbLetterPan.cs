namespace Glyphvale;

/// <summary>The wheel of a lightning level, which holds one decoy tile until the lightning takes it away.</summary>
public sealed class DisturbLetterPan : BasePan
{
    /// <summary>The decoy's letter while its tile is on the wheel; empty afterwards.</summary>
    public string disturbLetter { get; set; } = "";

    /// <summary>The magnifier never points at the decoy's letter, which would show it only the count of the real ones.</summary>
    public override void RandomLoupeLetter()
    {
        var letters = panLetterList.SelectMany(tile => tile.letter).Distinct().Select(letter => letter.ToString()).ToList();
        letters.Shuffle(Common.GetRandomSeed());
        loupeLetter = letters.Find(letter => letter != disturbLetter.ToUpperInvariant()) ?? "";
    }
}
