namespace Glyphvale;

// What becomes of a spelled word: right, bonus, already found or wrong, and the runs of right and bonus words.
public partial class DailyBoss
{
    /// <summary>A shorter wrong word costs no move, though it still angers the boss.</summary>
    private const int ShortestCostlyWord = 3;

    /// <summary>Runs are capped here, so the compliment goes no higher than level 6.</summary>
    private const int LongestCombo = 7;

    /// <summary>Right words whose letters have yet to land, each with what follows its landing.</summary>
    private readonly List<WordFlight> wordFlights = [];

    /// <summary>The handler of the swipe line's spell event.</summary>
    /// <param name="answer">In capitals.</param>
    public void CheckAnswer(string answer)
    {
        if (!IsRunning || isOutcomeHandled || DailyBossManager.ISGameOver())
        {
            return;
        }

        if (allWordList.Find(IsSpelled) is { } word)
        {
            if (word.hasFind)
            {
                ExistAnswerLogic(word);
            }
            else
            {
                RightAnswerLogic(word);
            }
        }
        else if (bonusWordList.Find(IsSpelled) is { } bonus)
        {
            if (bonus.hasFind)
            {
                ExistAnswerLogic(bonus);
            }
            else
            {
                bonus.hasFind = true;
                BonusAnswerLogic(bonus);
            }
        }
        else
        {
            WrongAnswerLogic(answer);
        }

        bool IsSpelled(Word candidate) => string.Equals(candidate.answer.ToUpperInvariant(), answer, StringComparison.Ordinal);
    }

    /// <summary>Queues the word, flies its letters into the grid, and runs the queue when they have landed.</summary>
    public virtual void PlayWordAnim(Word word)
    {
        TriggerRightWords(word);
        FlyWordIn(word, _ => StartProcessing(null));
    }

    /// <summary>After the right-answer notice, flies the word's letters from the preview into the grid.</summary>
    /// <param name="landed">
    /// Runs when the last letter has landed, with the word. When a new layout of the set takes the cells away first, it runs
    /// at once on the new grid, with the word that now stands there; a new word set drops it.
    /// </param>
    protected void FlyWordIn(Word word, Action<Word> landed)
    {
        var flight = new WordFlight(word, landed);
        wordFlights.Add(flight);
        EventManager.RightAnswerNotice(WhileRunning(() =>
        {
            if (wordFlights.Contains(flight))
            {
                word.PlayWordAnim(bossGameView.panView.textPreview.content, bossGameView.cellHideTrans, _ => WhileRunning(() =>
                {
                    if (wordFlights.Remove(flight))
                    {
                        landed(word);
                    }
                })());
            }
        }));
    }

    /// <summary>Whether the word's letters are still on their way to the grid.</summary>
    protected bool IsFlyingIn(Word word) => wordFlights.Exists(flight => flight.Word == word);

    /// <summary>Stops waiting for the letters in flight, whose cells are about to go.</summary>
    /// <returns>The flights, whose landing is now the caller's to deal with.</returns>
    private List<WordFlight> TakeWordFlights()
    {
        List<WordFlight> taken = [.. wordFlights];
        wordFlights.Clear();
        return taken;
    }

    /// <summary>Queues the spelled word, if any, and every other word whose cells are now all found.</summary>
    public virtual void TriggerRightWords(Word? answerWord)
    {
        // A swipe that joins a running step keeps it a swipe's, so that the boss still looks at its anger.
        manualSpell = answerWord is not null || (isPassRunning && manualSpell);
        List<Word> found = [];
        if (answerWord is not null)
        {
            answerWord.SetFind();
            found.Add(answerWord);
        }

        foreach (var word in allWordList.Where(word => !word.hasFind && CanCompleteByCells(word) && word.CheckHasFind()))
        {
            word.SetAnswer();
            found.Add(word);
        }

        chainRightWords.AddRange(found);
    }

    /// <summary>Whether a word whose cells are all found counts as found; a kind may hold a word back for a while.</summary>
    public virtual bool CanCompleteByCells(Word word) => true;

    /// <summary>One spelled answer or wrong word: maybe a move, and always anger.</summary>
    public virtual void OnRoundOperate(bool right, bool consumeMoves)
    {
        if (consumeMoves)
        {
            Moves.Minus(1);
        }

        AddBossAnger();
    }

    public void RightAnswerLogic(Word word)
    {
        AchievementData.SaveWord(word.answer);
        PlaySound("Sound/sound_valid_1");
        wroingContinueTimes = 0;
        OnRoundOperate(right: true, consumeMoves: true);
        PlayWordAnim(word);
    }

    /// <summary>A bonus word counts for the runs and the dictionary, but costs no move and adds no anger.</summary>
    public void BonusAnswerLogic(Word word)
    {
        AchievementData.SaveBonusWord(word.answer);
        PlaySound("Sound/sound_valid_1");
        EventManager.BonusAnswerNotice();
        WrongContinueTimes = 0;
        bossGameView.PlayBonusFlyEffect(word.answer, WhileSameSet(() => bossGameView.SetBonusShowNum(foundBonusWords.Count)));
        BonusAnswerDataOp(word);
    }

    public void ExistAnswerLogic(Word word)
    {
        PlaySound("Sound/sound_respell_1");
        bossGameView.comboHitUI.ClearComboEffect();
        EventManager.ExistAnswerNotice();
        word.ExsitWordEffect();
        PromtManager.Instance.ShowPrompt(LanguageManager.GetValue("game_bonus_again1"), LogicCommon.BonusNewColor);
    }

    public void WrongAnswerLogic(string word)
    {
        PlaySound("Sound/sound_wrong_1");
        bossGameView.comboHitUI.ClearComboEffect();
        EventManager.WrongAnswerNotice();
        WrongContinueTimes++;
        CalComboData();
        CalBonusComboData();
        OnRoundOperate(right: false, consumeMoves: word.Length >= ShortestCostlyWord);

        // A running step is left alone, or hits that are on their way would be lost: the wrong word joins it instead.
        manualSpell = true;
        DailyBossManager.gameState = CalcGameState();
        LockOperate(OperateLocks.CheckAnswer);
        StartProcessing(null);
    }

    /// <summary>The book-keeping of a processed answer; the compliment of its run waits for nothing.</summary>
    public void RightAnswerDataOp(Word word)
    {
        RemoveHintCellInfo(word);
        AddDictionaryWord(word, bonus: false);
        commonComboTimes++;
        CalBonusComboData();
        if (commonComboTimes >= 2)
        {
            commonComboTimes = Math.Min(commonComboTimes, LongestCombo);
            bossGameView.comboHitUI.SetData(ComboHitUI.NormalCombo, commonComboTimes - 1);
        }
    }

    public void BonusAnswerDataOp(Word word)
    {
        AddDictionaryWord(word, bonus: true);
        bonusComboTimes++;
        CalComboData();
        if (bonusComboTimes < 2)
        {
            return;
        }

        // A bonus word starts no step of the queue, so no step waits for its compliment.
        bonusComboTimes = Math.Min(bonusComboTimes, LongestCombo);
        bossGameView.comboHitUI.SetData(ComboHitUI.BonusCombo, bonusComboTimes - 1);
    }

    /// <summary>Records the run of answers that has ended, and starts a new one.</summary>
    public void CalComboData()
    {
        Record(comboCountDict, commonComboTimes);
        commonComboTimes = 0;
    }

    public void CalBonusComboData()
    {
        Record(bonusComboCountDict, bonusComboTimes);
        bonusComboTimes = 0;
    }

    private static void Record(Dictionary<int, int> runs, int length)
    {
        if (length >= 2)
        {
            var key = Math.Min(length, LongestCombo) - 1;
            runs[key] = runs.GetValueOrDefault(key) + 1;
        }
    }
}
