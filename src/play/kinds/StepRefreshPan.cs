namespace Glyphvale;

/// <summary>A wheel that changes its tiles to fit the answers on the board: surplus tiles fly out and missing letters fly in.</summary>
public sealed class StepRefreshPan : BasePan
{
    private const float SettleSeconds = 0.3f;

    /// <summary>Where a new tile waits, from the wheel's centre, before it flies to its slot.</summary>
    private static readonly Vector2 Offstage = new(1000, 0);

    /// <summary>How far a surplus tile flies out to the left.</summary>
    private static readonly Vector2 LeavingFlight = new(800, 0);

    private readonly List<string> removePanLetters = [];
    private readonly List<string> addPanLetters = [];

    /// <summary>The letters of the wheel, with their numbers of tiles.</summary>
    private Dictionary<string, int> lastList = [];

    private Dictionary<string, int> newList = [];

    private LineDrawer Swipe => panView.lineDrawer;

    public static Dictionary<string, int> StaticsChars(string word) => word.ToUpperInvariant()
        .CountBy(letter => letter.ToString())
        .ToDictionary();

    public override void SetPanLayout(string word)
    {
        base.SetPanLayout(word);
        lastList = StaticsChars(DESEncrypt.DesDecrypt(word));
    }

    /// <summary>Changes the tiles so that the wheel holds the letters of this word.</summary>
    public void UpdatePanLayout(string word)
    {
        newList = StaticsChars(word);
        CompareChars();
        var removed = DynamicRemovePanLetters();
        var countAfter = panLetterList.Count - removed.Count + addPanLetters.Count;
        var insertAt = removed is [var first, ..] ? panLetterList.IndexOf(first) : Chance.Range(0, countAfter);
        var added = DynamicAddPanLetters(insertAt);
        if (removed.Count > 0)
        {
            PlayRemoveLetterAnim(removed, () => PlayPanLayoutAnim(added));
        }
        else if (added.Count > 0)
        {
            PlayPanLayoutAnim(added);
        }
    }

    /// <summary>Lists the tiles to take off and the letters to put on, one entry a tile.</summary>
    public void CompareChars()
    {
        removePanLetters.Clear();
        addPanLetters.Clear();
        removePanLetters.AddRange(Surplus(lastList, newList));
        addPanLetters.AddRange(Surplus(newList, lastList));
        lastList = newList;
    }

    public List<BasePanLetter> DynamicRemovePanLetters()
    {
        List<BasePanLetter> chosen = [];
        foreach (var letter in removePanLetters)
        {
            if (GetPanLetterByLetter(letter, chosen) is { } tile)
            {
                chosen.Add(tile);
            }
        }

        return chosen;
    }

    public List<BasePanLetter> DynamicAddPanLetters(int index)
    {
        addPanLetters.Shuffle(Common.GetRandomSeed());
        var scale = Common.GetPanLetterScale(panLetterList.Count - 1);
        List<BasePanLetter> added = [];
        foreach (var letter in addPanLetters)
        {
            var tile = ResourceManager.panLetterPool.New();
            tile.Reset();
            tile.SetData(isDailyboss, letter, panView.centerPoint, Offstage, scale);
            InsertPanLetter(index, tile);
            added.Add(tile);
        }

        return added;
    }

    /// <summary>The tiles leave the wheel at once, twinkle and fly out. The callback follows the last twinkle.</summary>
    public void PlayRemoveLetterAnim(List<BasePanLetter> tiles, Action callback)
    {
        Swipe.CancelSwipeHolding(tiles);
        var twinkling = tiles.Count;
        foreach (var tile in tiles)
        {
            RemovePanLetter(tile, destroy: false);
            tile.FlyAway(tile.Node.LocalPosition - LeavingFlight, OnTwinkled, gone => gone.Node.Destroy());
        }

        void OnTwinkled()
        {
            if (--twinkling == 0)
            {
                callback();
            }
        }
    }

    /// <summary>Every tile goes to its slot for the new number of tiles; the new ones fly in.</summary>
    public void PlayPanLayoutAnim(List<BasePanLetter> addList)
    {
        var count = panLetterList.Count;
        Swipe.Radius = Common.LetterColliderRadius(count);
        panLetterPosList.Clear();
        panLetterPosList.AddRange(Enumerable.Range(0, count).Select(index => Common.CalcPanLetterPos(index, count)));
        foreach (var (tile, slot) in panLetterList.Zip(panLetterPosList))
        {
            // A flight of an earlier change would otherwise end later, at a slot of the old wheel.
            tile.Node.KillTweens();
            tile.SetScale(Common.GetPanLetterScale(count));
            if (addList.Contains(tile))
            {
                tile.FlyInto(slot, callback: null);
            }
            else
            {
                tile.Node.TweenLocalPosition(slot, SettleSeconds);
            }
        }
    }

    /// <summary>Each letter once for every tile that <paramref name="from"/> has beyond <paramref name="to"/>.</summary>
    private static IEnumerable<string> Surplus(Dictionary<string, int> from, Dictionary<string, int> to) =>
        from.SelectMany(entry => Enumerable.Repeat(entry.Key, Math.Max(0, entry.Value - to.GetValueOrDefault(entry.Key))));
}
