namespace Glyphvale;

/// <summary>
/// A pooled square of the crossword, shared by the words that cross in it. It is hidden, hinted (<see cref="hasFind"/>: a bare
/// letter) or found (<see cref="hasShow"/> too: the letter on a tile).
/// </summary>
public sealed partial class Cell : Component, IResetable
{
    /// <summary>The width that the template, and every effect on a cell, is drawn for.</summary>
    public const float TemplateWidth = 85;

    private const float TemplateFontSize = 70;
    private const float FadeSeconds = 0.3f;

    private Node? cellShowParent;
    private Node? cellHideParent;
    private float initAlpha;
    private Vector2 originalSize;
    private Vector2 hintParticlesOriginalScale;
    private Vector2 lastWordHintOriginalScale;

    /// <summary>In capitals.</summary>
    public string letter { get; private set; } = "";

    /// <summary>Taken off the board by <see cref="HideCell"/>.</summary>
    public bool hideMark { get; private set; }

    public List<Word> attachedWords { get; } = [];

    public int row { get; private set; }

    public int col { get; private set; }

    /// <summary>The letter is revealed, by a word or by a hint.</summary>
    public bool hasFind { get; set; }

    public bool hasShow { get; set; }

    /// <summary>A hint is on its way here, so no other picks this cell.</summary>
    public bool willHint { get; set; }

    /// <summary>Set while the cell hint waits for a tap.</summary>
    public Action<Cell, Action?>? hintCallback { get; private set; }

    public float selfScaleValue { get; private set; } = 1;

    private static SectionAssetData Look => SectionAssetData.Current;

    /// <summary>The middle of a square, from the middle of a grid of the given size.</summary>
    public static Vector2 LocalPositionOf(int row, int col, Vector2 rectSize, Vector2 cellSize)
    {
        var fromTopLeft = cellSize * ((new Vector2(col, row) * (1 + Const.CELL_GAP_COEF)) + new Vector2(0.5f));
        return new Vector2(fromTopLeft.X - (rectSize.X / 2), (rectSize.Y / 2) - fromTopLeft.Y);
    }

    /// <param name="rectSize">The size of the whole grid.</param>
    /// <param name="showParent">Holds the revealed cells; <paramref name="hideParent"/> holds the others.</param>
    public void SetData(string letter, int row, int col, Vector2 rectSize, Vector2 cellSize, Node showParent, Node hideParent)
    {
        (this.letter, this.row, this.col) = (letter, row, col);
        (cellShowParent, cellHideParent) = (showParent, hideParent);
        MoveUnder(hideParent);
        (Node.Scale, Node.Size) = (Vector2.One, cellSize);
        Node.LocalPosition = LocalPositionOf(row, col, rectSize, cellSize);

        (letterTxt.Outline, letterTxt.Color) = (Look.answerOutlineColor, Look.answerColor);
        letterTxt.FontSize = (int)(cellSize.X / TemplateWidth * TemplateFontSize);
        findBg.Sprite = Look.answerBg;

        selfScaleValue = cellSize.X / originalSize.X;
        hintParticles.Node.Scale = hintParticlesOriginalScale * selfScaleValue;
        lastWordHighlightEffect.Node.Scale = lastWordHintOriginalScale * selfScaleValue;
    }

    public void SetLetter()
    {
        letterTxt.Value = letter;
        RestoreDepth();
    }

    public void ShowCell() => (hideMark, Node.Active) = (false, true);

    public void HideCell() => (hideMark, Node.Active) = (true, false);

    public void MissCellBg()
    {
        FadeCellBg(0, 0);
        Fade(findBg, 0, 0);
    }

    public void HideCellBg(bool animated = false) => FadeCellBg(0, animated ? 0.2f : 0);

    public void ResetCellBg(bool animated = false) => FadeCellBg(initAlpha, animated ? 0.333f : 0);

    public void SetFindState()
    {
        MoveUnder(cellShowParent);
        hasFind = true;
        SetItemsEffDepth(0);
        if (hideMark)
        {
            ShowCell();
        }
    }

    public void SetNotFindState(bool animated = false)
    {
        MoveUnder(cellHideParent);
        Node.Scale = Vector2.One;
        (hasFind, hasShow) = (false, false);
        Fade(findBg, 0, animated ? FadeSeconds : 0);
        if (animated)
        {
            Fade(letterTxt, 0, FadeSeconds);
        }
        else
        {
            letterTxt.Value = "";
        }
    }

    /// <summary>The look of a hint, without its state.</summary>
    public void SetOnlyHintState(bool animated = false)
    {
        RemoveCovers();
        ShowLetter(Look.answerTipsColor);

        // A hint stands on the bare cell, where the pale outline of a tile's letter would swallow it.
        letterTxt.Outline = Palette.Darkest(Hue.Neutral);
        ResetCellBg();
        Fade(findBg, 0, animated ? FadeSeconds : 0);
    }

    public void SetHintState(bool animated = false)
    {
        SetOnlyHintState(animated);
        SetFindState();
        hasShow = false;
    }

    public void SetAnswerState()
    {
        SetOnlyHintState();
        SetFindState();
        Fade(findBg, 1, 0);
        ShowLetter(Look.answerColor);
        hasShow = true;
    }

    public void SetPoisonCellState()
    {
        findBg.Sprite = ResourceManager.LoadSprite("Atlas_GameCommon", "play_cellnotfind_poison");
        Fade(findBg, 1, 0);
        CreateItemEff(ItemEffecType.POISON_GAS);
    }

    public void RegisterHintCallback(Action<Cell, Action?> callback)
    {
        hintCallback = callback;
        hintParticles.SetActive(false);
        hintParticles.SetActive(true);
    }

    public void CancelHintCallback()
    {
        hintCallback = null;
        hintParticles.SetActive(false);
    }

    public int CellIndexInWord(Word word) => word.GetIndexByCell(this);

    public Word RandomAttachWord() => attachedWords.RandomSubList(1)[0];

    public bool IsCorssCell() => attachedWords.Count > 1;

    public Word? AnotherCrossWord(Word word) => IsCorssCell() ? attachedWords.Find(other => other != word) : null;

    public Vector2 LayoutScaleRatio() => new(Node.Size.X / TemplateWidth);

    public void ShowPathMark() => pathMarkImg.SetActive(true);

    public Pos GetPos() => new(row, col);

    public void SetBgSprite(Sprite? sprite) => bgImage.Sprite = sprite;

    public void ResetBgSprite() => SetBgSprite(Sprite.Load(EmptyPicture));

    /// <summary>Writes the row and column on the cell, for developers.</summary>
    public void SetPosInfo()
    {
        var text = (Node.Find("PosText") ?? Template.Load("Prefab/UI/Text").Instantiate(Node).Named("PosText")).Require<Text>();
        (text.Value, text.FontSize) = (string.Format(System.Globalization.CultureInfo.InvariantCulture, "{0},{1}", row, col), 30);
        text.Sized(100, 35);
    }

    public void OnCellClick(Node go)
    {
        if (hintCallback is not null)
        {
            hintCallback(this, null);
        }
        else if (itemObjDict.Count > 0)
        {
            VideoGuideManager.CheckGuideWithItemEffect(itemObjDict.RandomKind());
        }
        else
        {
            LookUp([.. attachedWords.Where(word => word.hasFind).Select(word => word.answer)]);
        }
    }

    public void Reset()
    {
        StopAnimations();
        SetNotFindState();
        CancelHintCallback();
        (letter, hideMark, willHint) = ("", false, false);
        attachedWords.Clear();
        ResetCellBg();
        ResetBgSprite();
        (letterTxt.Node.LocalPosition, Node.Rotation, Node.Depth) = (Vector2.Zero, 0, null);
        pathMarkImg.SetActive(false);
        DestroyAllItemEff();
        DisassembleBomb();
        lastWordHighlightEffect.Stop();
    }

    protected override void OnCreate()
    {
        (initAlpha, originalSize) = (cellBg.Alpha, Node.Size);
        (hintParticlesOriginalScale, lastWordHintOriginalScale) = (hintParticles.Node.Scale, lastWordHighlightEffect.Node.Scale);
    }

    protected override void Start() => UIEventListener.AddClickHandler(Node, OnCellClick);

    private static void LookUp(string[] answers)
    {
        if (answers.Length == 0)
        {
            return;
        }

        DataStatisticsManager.GetInstance().TouchDictionnayBtn();
        if (answers.Length == 1)
        {
            UIManager.Instance.ShowUiWithAction<UIDictionary>(UIModuleEnum.UIGAME_DICTIONARY, ui => ui.QueryWord(answers));
        }
        else
        {
            UIManager.Instance.ShowUiWithAction<UIDictionarySingle>(
                UIModuleEnum.UIGAME_DICTIONARY_SINGLE, ui => ui.QueryWord(answers));
        }
    }

    /// <summary>Takes over from a fade that is under way, which would otherwise undo the new state.</summary>
    private static void Fade(Graphic graphic, float alpha, float seconds)
    {
        Tween.KillAll(graphic);
        if (seconds > 0)
        {
            graphic.TweenAlpha(alpha, seconds);
        }
        else
        {
            graphic.Alpha = alpha;
        }
    }

    private void FadeCellBg(float alpha, float seconds)
    {
        Tween.KillAll(cellBg);
        if (seconds > 0)
        {
            cellBg.TweenAlpha(alpha, seconds);
        }
        else
        {
            cellBg.Alpha = alpha;
        }
    }

    private void ShowLetter(Color color)
    {
        Tween.KillAll(letterTxt);
        SetLetter();
        (letterTxt.Color, letterTxt.Outline) = (color, Look.answerOutlineColor);
    }

    /// <summary>A pooled cell may outlive the screen that it was last on.</summary>
    private void MoveUnder(Node? container)
    {
        if (container.Exists() && Node.Parent != container)
        {
            Node.SetParent(container, keepWorldPlacement: false);
        }
    }
}
