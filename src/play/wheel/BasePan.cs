namespace Glyphvale;

/// <summary>The letter wheel: its tiles, their slots and its answer to a verdict. Level kinds derive their own.</summary>
public class BasePan
{
    private const float ShuffleSeconds = 0.3f;

    /// <summary>Null until <see cref="LoadPan"/>.</summary>
    public PanView panView { get; private set; } = null!;

    /// <summary>The tiles of the word that was submitted last, in swipe order.</summary>
    public List<BasePanLetter> selectedPanLetters { get; private set; } = [];

    /// <summary>In wheel order.</summary>
    public List<BasePanLetter> panLetterList { get; } = [];

    /// <summary>The slots, from the centre point.</summary>
    public List<Vector2> panLetterPosList { get; } = [];

    /// <summary>The letter that the magnifier chose, or nothing.</summary>
    public string loupeLetter { get; protected set; } = "";

    public bool isDailyboss { get; private set; }

    private LineDrawer Swipe => panView.lineDrawer;

    /// <summary>Takes the answer events over from the wheel before it, and lays the letters out.</summary>
    public void LoadPan(bool bDailyBoss, PanView panView, string word)
    {
        (isDailyboss, this.panView) = (bDailyBoss, panView);
        EventManager.ExistAnswerEvent = ExistAnswer;
        EventManager.WrongAnswerEvent = WrongAnswer;
        EventManager.RightAnswerEvent = RightAnswer;
        EventManager.BonusAnswerEvent = BonusAnswer;
        EventManager.InvalidAnswerEvent = InvalidAnswer;
        EventManager.SelectedPanLettersEvent = SetSelectedPanLetters;
        SetPanLayout(word);
    }

    public virtual void SetPanLayout(string word)
    {
        ClearLayout();
        var letters = DESEncrypt.DesDecrypt(word);
        var texts = new string[letters.Length];
        for (var i = 0; i < letters.Length; i++)
        {
            texts[i] = letters[i].ToString();
        }

        LayOutTiles(texts);
    }

    public virtual void RandomLoupeLetter() =>
        loupeLetter = string.Concat(panLetterList.SelectMany(tile => tile.letter).Distinct().RandomSubList(1));

    public void ClearLayout()
    {
        panLetterList.ForEach(tile => tile.Node.DestroyNow());
        panLetterList.Clear();
        panLetterPosList.Clear();
        if (panView.Exists())
        {
            Swipe.Reset();
        }
    }

    public void Dispose()
    {
        selectedPanLetters.Clear();
        panLetterPosList.Clear();
    }

    public void SetSelectedPanLetters(List<BasePanLetter>? list)
    {
        if (list is not null)
        {
            selectedPanLetters = [.. list];
        }
    }

    public string GetSpellAnswers() => string.Concat(selectedPanLetters.Select(tile => tile.letter));

    public void RightAnswer(Action? callback)
    {
        Swipe.RightAnswerEffect(callback);
        Swipe.selectedPanLetter.ForEach(tile => tile.RightLetterEffect());
    }

    public void BonusAnswer()
    {
        Swipe.BonusAnswerEffect();
        Swipe.selectedPanLetter.ForEach(tile => tile.RightLetterEffect());
    }

    public void WrongAnswer()
    {
        Swipe.WrongAnswerEffect();
        Swipe.selectedPanLetter.ForEach(tile => tile.WrongLetterEffect());
    }

    public void ExistAnswer()
    {
        Swipe.ExistAnswerEffect();
        Swipe.selectedPanLetter.ForEach(tile => tile.ExistLetterEffect());
    }

    public void InvalidAnswer() => WrongAnswer();

    /// <summary>The tiles never keep their order. With fewer than two there is no other, and nothing happens.</summary>
    public void ShufflePan()
    {
        if (panLetterList.Count < 2)
        {
            return;
        }

        SoundManager.Instance.PlaySound("Sound/sound_changeUp_1");
        var before = panLetterList.ToList();
        while (panLetterList.SequenceEqual(before))
        {
            panLetterList.Shuffle();
        }

        for (var i = 0; i < Math.Min(panLetterList.Count, panLetterPosList.Count); i++)
        {
            panLetterList[i].Node.TweenLocalPosition(panLetterPosList[i], ShuffleSeconds).SetEase(Ease.Linear);
        }
    }

    /// <summary>The tiles spring from the centre to their slots.</summary>
    public void PlayPanShowAnim(float time, float delay)
    {
        for (var i = 0; i < Math.Min(panLetterList.Count, panLetterPosList.Count); i++)
        {
            var (tile, slot) = (panLetterList[i], panLetterPosList[i]);
            tile.Node.LocalPosition = Vector2.Zero;
            (tile.letterText.Alpha, tile.mergeGroup.Alpha, tile.effectParent.Scale) = (0, 0, Vector2.Zero);
            tile.Node.TweenLocalPosition(slot, time).SetEase(Ease.OutBack).SetDelay(delay).OnStart(() => tile.DoFade(time));
        }
    }

    /// <summary>The tiles gather in the centre.</summary>
    public void PlayPanMissAnim(float time)
    {
        foreach (var tile in panLetterList)
        {
            tile.Node.TweenLocalPosition(Vector2.Zero, time).SetEase(Ease.Linear);
            tile.letterText.TweenAlpha(0, time);
        }
    }

    /// <summary>The tile of the magnifier's letter; a tile of its own comes before a group.</summary>
    public BasePanLetter? GetLoupePanletter() => loupeLetter.Length == 0
        ? null
        : GetPanLetterByLetter(loupeLetter) ?? panLetterList.Find(tile => tile.letter.Contains(loupeLetter.ToUpperInvariant()));

    /// <param name="list">Tiles to pass over.</param>
    public BasePanLetter? GetPanLetterByLetter(string letter, List<BasePanLetter>? list = null) =>
        panLetterList.Find(tile => tile.letter == letter.ToUpperInvariant() && list?.Contains(tile) != true);

    public BasePanLetter? GetPanLetterByEffectType(PanEffectType type) => panLetterList.Find(tile => tile.IsSameType(type));

    public BasePanLetter? GetOneLetterGroup() => panLetterList.Find(tile => tile.letter.Length > 1);

    public BasePanLetter? GetBuffLetter() => panLetterList.Find(tile => tile.ContainEffecType(PanEffectType.GARLAND));

    public List<BasePanLetter> GetPanLettersByCells(IEnumerable<Cell> cells) =>
        panLetterList.FindAll(tile => cells.Any(cell => tile.letter == cell.letter.ToUpperInvariant()));

    /// <summary>The tiles that spell a word, in its order. Groups are placed first; frozen tiles are left out.</summary>
    public List<BasePanLetter> GetPanLetterListByWord(string word)
    {
        const char Taken = '0';
        var open = word.ToUpperInvariant();
        var places = new BasePanLetter?[word.Length];
        var usable = panLetterList.Where(tile => !tile.ContainEffecType(PanEffectType.ICE));
        foreach (var tile in usable.OrderBy(tile => tile.letter.Length == 1))
        {
            if (open.IndexOf(tile.letter, StringComparison.Ordinal) is >= 0 and var index)
            {
                places[index] = tile;
                open = open.Remove(index, tile.letter.Length).Insert(index, new string(Taken, tile.letter.Length));
            }
        }

        return [.. places.OfType<BasePanLetter>()];
    }

    public void AddPanLetter(BasePanLetter tile)
    {
        panLetterList.Add(tile);
        Swipe.panLettersList.Add(tile);
    }

    /// <summary>An index past the last tile puts the new one before it.</summary>
    public void InsertPanLetter(int index, BasePanLetter tile)
    {
        panLetterList.Insert(Math.Max(0, Math.Min(index, panLetterList.Count - 1)), tile);
        Swipe.panLettersList.Add(tile);
    }

    public void RemovePanLetter(BasePanLetter tile, bool destroy)
    {
        panLetterList.Remove(tile);
        Swipe.panLettersList.Remove(tile);
        if (destroy)
        {
            tile.Node.Destroy();
        }
    }

    /// <summary>Fills an empty wheel with one tile for each text.</summary>
    protected void LayOutTiles(IReadOnlyList<string> texts)
    {
        Swipe.Radius = Common.LetterColliderRadius(texts.Count);
        foreach (var (index, text) in texts.Index())
        {
            var slot = Common.CalcPanLetterPos(index, texts.Count);
            var tile = ResourceManager.panLetterPool.New();
            tile.Reset();
            tile.SetData(isDailyboss, text.ToUpperInvariant(), panView.centerPoint, slot, Common.GetPanLetterScale(texts.Count));
            panLetterPosList.Add(slot);
            AddPanLetter(tile);
        }
    }
}
