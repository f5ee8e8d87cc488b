namespace Glyphvale;

/// <summary>The wheel of a flower level, which can carry the garland on one of its tiles.</summary>
public sealed class BuffPan : BasePan
{
    /// <summary>A garland belongs to the wheel, though it may still be on its way to <see cref="panLetter_buff"/>.</summary>
    public bool bindBuff { get; set; }

    public BasePanLetter? panLetter_buff { get; private set; }

    /// <summary>Chooses a random tile whose letter is one of these, for the garland. Callers set <see cref="bindBuff"/>.</summary>
    public BasePanLetter? RandomBindBuff(IReadOnlyCollection<char> chars)
    {
        var tiles = panLetterList.ToList();
        tiles.Shuffle(Common.GetRandomSeed());
        panLetter_buff = tiles.Find(tile => tile.letter.Length == 1 && chars.Contains(tile.letter[0]));
        return panLetter_buff;
    }

    /// <summary>The last swipe ran through the garland.</summary>
    public bool IsTriggerBuff() => bindBuff && panLetter_buff is { } tile && selectedPanLetters.Contains(tile);

    /// <summary>Takes the garland off the wheel if the last swipe ran through it.</summary>
    public bool SetTriggerBuff()
    {
        if (!IsTriggerBuff())
        {
            return false;
        }

        panLetter_buff!.DestroyItemEff(PanEffectType.GARLAND);
        (bindBuff, panLetter_buff) = (false, null);
        return true;
    }

    /// <summary>Takes the garland off its tile, but leaves it bound to the wheel.</summary>
    public void ResetPanBuff()
    {
        if (panLetter_buff is { } tile && panLetterList.Contains(tile))
        {
            tile.DestroyItemEff(PanEffectType.GARLAND);
            panLetter_buff = null;
        }
    }
}
