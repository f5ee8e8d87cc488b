namespace Glyphvale;

// The next word set: drawn from the library, laid out while the old grid leaves, and put in place of it. Hit points,
// moves, anger and runs carry over.
public partial class DailyBoss
{
    private const string LayoutFailedMessage = "Calculate word layout is failed!";
    private const float SpinnerDelay = 1;
    private const float PanMissSeconds = 0.15f;
    private const float PanShowDelay = 0.5f;

    /// <summary>Callbacks of the word set that is being laid out; a second request joins the first.</summary>
    private Action? refreshCallbacks;

    /// <summary>A word set is being laid out.</summary>
    public bool IsRefreshing => refreshCallbacks is not null;

    /// <summary>Lays out the next word set. The callback runs when it is in place, or when the old grid is back.</summary>
    public void RefreshNextLayout(Action? callback)
    {
        var isRunning = IsRefreshing;
        refreshCallbacks += callback ?? (() => { });
        if (isRunning)
        {
            return;
        }

        List<string> answers = [];
        List<string> bonus = [];
        DailyBossManager.GetAnswersFromLibrary(bossId, answers, bonus);
        UIManager.Instance.ShowUI<UINetWorkWaiting>(UIModuleEnum.UINETWORK_WAITING).DelayShowLoading(SpinnerDelay);
        EventManager.LockGameScreenNotice(true);

        AnswerLayout? layout = null;
        var (hasArrived, hasLeft) = (false, false);
        WordLayoutManager.AysncRandomLayout(answers, found => WhileRunning(() =>
        {
            UIManager.Instance.HideUI(UIModuleEnum.UINETWORK_WAITING);
            (layout, hasArrived) = (found, true);
            if (found is null)
            {
                // The player hears of it at once; the old grid comes back once it has left.
                PromtManager.Instance.ShowPrompt(LayoutFailedMessage);
                EventManager.LockGameScreenNotice(false);
                if (hasLeft)
                {
                    BringOldSetBack();
                }
            }
            else if (hasLeft)
            {
                TakeNextSet(answers, bonus, found, PanShowSeconds.Late);
            }
        })());
        bossPan.PlayPanMissAnim(PanMissSeconds);
        bossGameView.MoveWordAreaMiss(WhileRunning(() =>
        {
            hasLeft = true;
            if (hasArrived && layout is not null)
            {
                TakeNextSet(answers, bonus, layout, PanShowSeconds.Early);
            }
            else if (hasArrived)
            {
                BringOldSetBack();
            }
        }));
    }

    /// <summary>Builds the fight anew on <see cref="answerLayout"/>.</summary>
    public void InitNextLayout()
    {
        // The old set's words are done with: letters still on their way to its cells land nowhere.
        TakeWordFlights();
        Clear();
        WordSetNumber++;
        chainRightWords.Clear();
        RefreshNextLayoutImpl();
        BuildSet();
        bossGameView.bonusDisplay.Reset();
    }

    /// <summary>Forgets the hinted cells and the found words of the old set.</summary>
    public virtual void RefreshNextLayoutImpl()
    {
        hintCellPosDatas.Clear();
        ClearDictionaryWord();
    }

    /// <summary>The word lists are taken over only now that the new set has its layout.</summary>
    private void TakeNextSet(List<string> answers, List<string> bonus, AnswerLayout layout, (float Show, float Ready) pan)
    {
        rightAnswerList.Clear();
        rightAnswerList.AddRange(answers);
        bonusAnswerList.Clear();
        bonusAnswerList.AddRange(bonus);
        answerLayout = layout;
        InitNextLayout();
        ShowPanAgain(pan);
        bossGameView.MoveWordAreaShow(WhileRunning(() =>
        {
            EventManager.LockGameScreenNotice(false);
            FinishRefresh();
        }));
    }

    /// <summary>The old grid comes back, every word of it found; the next pass that finds it so searches again.</summary>
    private void BringOldSetBack()
    {
        ShowPanAgain(PanShowSeconds.Late);
        bossGameView.MoveWordAreaShow(WhileRunning(FinishRefresh));
    }

    private void ShowPanAgain((float Show, float Ready) pan)
    {
        bossPan.PlayPanShowAnim(pan.Show, PanShowDelay);
        Tween.After(pan.Ready, WhileRunning(OnPanDidShow)).SetRealTime().SetTarget(Effects);
    }

    private void FinishRefresh() => Interlocked.Exchange(ref refreshCallbacks, null)?.Invoke();

    /// <summary>The new wheel's show and the moment it is ready, by whether the layout came before the grid had left.</summary>
    private static class PanShowSeconds
    {
        public static readonly (float Show, float Ready) Early = (0.4f, 0.9f);
        public static readonly (float Show, float Ready) Late = (0.5f, 1.0f);
    }
}
