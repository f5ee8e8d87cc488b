namespace Glyphvale;

/// <summary>
/// A guided swipe in a level: the word's cells and the wheel are lifted above the dimming, a finger runs along the word's
/// letters on the wheel, and every other word is refused until the player has swiped this one, which then counts as usual.
/// </summary>
public sealed partial class UIGamePlayGuide : UIGuideBase
{
    /// <summary>The wheel's tiles keep their order among themselves, over the dimming.</summary>
    private const int LiftedWheelDepth = 1;

    private readonly Queue<Word> guideWordQueue = [];
    private readonly List<Cell> highlightCells = [];
    private readonly Queue<string> descriptions = [];
    private GuideDrawLine drawLine = null!;
    private PanView? liftedWheel;
    private bool isListening;

    /// <summary>The word that the player is shown, if the guide waits for one.</summary>
    public Word? GuidedWord => guideWordQueue.TryPeek(out var word) ? word : null;

    private static BasePlay? Play => LevelManager.basePlay;

    private static int GuideDepth => guideDepthCounter.min;

    /// <param name="words">Guided in order; with none the guide ends at once.</param>
    public void SetData(GuideItemData guideItemData, Word[] words)
    {
        StopListening();
        guideWordQueue.Clear();
        Array.ForEach(words, guideWordQueue.Enqueue);
        SetGuideData(guideItemData);
    }

    public override void SetGuideData(GuideItemData guideItemData)
    {
        base.SetGuideData(guideItemData);
        descriptions.Clear();
        GuideManager.GetGuideStepInfo(guideItemData).Descriptions?.ForEach(descriptions.Enqueue);
        highlightCells.Clear();
        drawLine.Complete();
        Node.Depth = GuideDepth;
        LiftWheel();
        if (guideWordQueue.Count == 0)
        {
            OnGuideComplete();
            return;
        }

        GuideWord();
        ShowCurrentDescription();
    }

    public override void Hide()
    {
        StopListening();
        drawLine.Complete();
        DropCells();
        DropWheel();
        base.Hide();
    }

    protected override void OnGuideComplete()
    {
        var guide = currentGuideItemData;
        Hide();
        ShowGuideVideos(guide);
    }

    protected override void OnDestroy() => StopListening();

    private void GuideWord()
    {
        if (GuidedWord is not { } word || Play is not { } play)
        {
            return;
        }

        Listen();
        highlightCells.AddRange(word.cellList);
        highlightCells.ForEach(cell => cell.SetCellDepth(GuideDepth));
        var path = play.basePan.GetPanLetterListByWord(word.answer).Select(tile => tile.Node.Position).ToList();
        drawLine.Begin();
        drawLine.DrawLine(path);
    }

    /// <summary>The bubble of the word being guided stays until it is swiped: the player cannot tap it away.</summary>
    private void ShowCurrentDescription() => SetContent(descriptions.TryPeek(out var key) ? key : null, null, null);

    /// <summary>Refuses every word but the guided one, which goes on to the level.</summary>
    private void OnAnswerComplete(EventParam<string, bool> answer)
    {
        if (GuidedWord is { } word && !string.Equals(answer.First, word.answer.ToUpperInvariant(), StringComparison.Ordinal))
        {
            answer.Second = false;
            return;
        }

        StopListening();
        SetContent(null, null, null);
        base.Hide();
        drawLine.Complete();
        DropWheel();
        GoOn();
    }

    private void GoOn()
    {
        DropCells();
        guideWordQueue.TryDequeue(out _);
        descriptions.TryDequeue(out _);
        if (guideWordQueue.Count > 0)
        {
            base.Show();
            Node.Depth = GuideDepth;
            LiftWheel();
            GuideWord();
            ShowCurrentDescription();
        }
        else
        {
            ShowNextDescription();
        }
    }

    /// <summary>What is left to say after the last word, one tap at a time.</summary>
    private void ShowNextDescription()
    {
        while (descriptions.TryDequeue(out var key))
        {
            if (key.Length > 0)
            {
                SetContent(key, ShowNextDescription, null);
                return;
            }
        }

        OnGuideComplete();
    }

    private void LiftWheel()
    {
        if (Play is not { } play)
        {
            return;
        }

        play.basePan.panLetterList.ForEach(tile => tile.SetLetterDepth(GuideDepth));

        // Over the dimming, the wheel takes the presses that begin a swipe, as the level's screen does below it.
        liftedWheel = play.mainGameView.panView;
        liftedWheel.Node.Depth = GuideDepth + LiftedWheelDepth;
        liftedWheel.background.CatchesPointer = true;
    }

    private void DropWheel()
    {
        Play?.basePan.panLetterList.ForEach(tile => tile.RemoveLetterDepth());
        if (liftedWheel is { } wheel)
        {
            wheel.Node.Depth = null;
            wheel.background.CatchesPointer = false;
            liftedWheel = null;
        }
    }

    private void DropCells()
    {
        highlightCells.ForEach(cell => cell.RemoveCellDepth());
        highlightCells.Clear();
    }

    private void Listen()
    {
        if (!isListening)
        {
            isListening = true;
            EventManager.AnswerCompleteEvent += OnAnswerComplete;
        }
    }

    private void StopListening()
    {
        isListening = false;
        EventManager.AnswerCompleteEvent -= OnAnswerComplete;
    }
}
