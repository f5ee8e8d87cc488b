using static System.FormattableString;

namespace Glyphvale;

// What becomes of a spelled word.
public partial class BasePlay
{
    private const string RightSound = "Sound/sound_valid_1";
    private const string RepeatSound = "Sound/sound_respell_1";
    private const string WrongSound = "Sound/sound_wrong_1";
    private const int ShortestCostlyWord = 3;
    private const float FirstTipDelay = 1;
    private const float RepeatedTipDelay = 3;

    /// <summary>The current pass began with a swipe, not with a hint or a new layout.</summary>
    protected bool manualSpell;

    private readonly List<string> m_AlreadyFindWords = [];
    private WordTween? lastWordTipHint;

    public AnswerState curAnswerState { get; private set; }

    /// <param name="answer">In capitals.</param>
    public void CheckAnswer(string answer)
    {
        if (!IsRunning || LevelManager.ISGameOver())
        {
            return;
        }

        var gridWord = allWordList.Find(IsSpelled);
        var word = gridWord ?? LevelManager.bonusWordList.Find(IsSpelled);
        if (word is null)
        {
            WrongAnswerLogic(answer);
        }
        else if (word.hasFind || burningWords.Contains(word))
        {
            ExistAnswerLogic(common: gridWord is not null, word);
        }
        else if (gridWord is not null)
        {
            RightAnswerLogic(word);
        }
        else
        {
            word.hasFind = true;
            BonusAnswerLogic(word);
        }

        bool IsSpelled(Word candidate) => string.Equals(candidate.answer.ToUpperInvariant(), answer, StringComparison.Ordinal);
    }

    /// <summary>Marks the spelled word as found, if there is one, and then every word whose cells are now all revealed.</summary>
    public List<Word> CheckRightWords(Word? answerWord)
    {
        manualSpell = answerWord is not null;
        List<Word> found = [];
        if (answerWord is null)
        {
            EventManager.SelectedPanLettersNotice(null);
        }
        else
        {
            answerWord.SetFind();
            found.Add(answerWord);
        }

        foreach (var word in allWordList.Where(word => !word.hasFind && IsFoundByItsCells(word)))
        {
            word.SetAnswer();
            found.Add(word);
        }

        return found;
    }

    /// <summary>The answers and bonus words that the player holds, in the order of finding.</summary>
    public List<string> GetFindWordList() => m_AlreadyFindWords;

    public void AddDictionaryWord(Word word)
    {
        if (m_AlreadyFindWords.Contains(word.answer))
        {
            return;
        }

        m_AlreadyFindWords.Add(word.answer);
        if (m_AlreadyFindWords.Count == 1)
        {
            mainGameView.ShowDictionaryEntry(animated: true);
        }
    }

    public void RemoveDictionaryWord(Word word)
    {
        if (m_AlreadyFindWords.Remove(word.answer) && m_AlreadyFindWords.Count == 0)
        {
            mainGameView.HideDictionaryEntry(animated: false);
        }
    }

    public void ClearDictionaryWord()
    {
        m_AlreadyFindWords.Clear();
        mainGameView.HideDictionaryEntry(animated: false);
    }

    /// <summary>Lets a word's cells glint again and again, until the tip is removed.</summary>
    public void ShowWordTipHint(Word word)
    {
        RemoveLastWordTipHint();
        lastWordTipHint = new WordTween { Word = word };
        ShowWordTipHint(FirstTipDelay);
    }

    public void ShowWordTipHint(float delay) =>
        lastWordTipHint?.Tween =
            lastWordTipHint.Word?.ShowTipHint(delay).SetTarget(Effects).OnComplete(() => ShowWordTipHint(RepeatedTipDelay));

    public void RemoveLastWordTipHint()
    {
        lastWordTipHint?.Word?.StopTipHint();
        lastWordTipHint?.Clear(complete: false);
        lastWordTipHint = null;
    }

    /// <summary>
    /// Reads on a worker the sounds and effects of a swipe and of the words it spells. Read on their first use, they would
    /// hold up the frames of the first words and of each new combo; read here, they stay until the level is cleared.
    /// </summary>
    private static void ReadAheadWordEffects()
    {
        string[] sounds = SoundManager.Instance.SoundEnable
            ? [.. LineDrawer.LetterSounds, RightSound, RepeatSound, WrongSound, Word.LandingSound, ComboHitUI.Sound]
            : [];
        string[] effects = [Cell.LandingEffect, .. ComboHitUI.BurstEffects];
        var package = Platform.Package;
        _ = Platform.RunOnWorker("Read the word effects", () =>
        {
            Array.ForEach(sounds, sound => package.Find<AudioClip>(sound));
            Array.ForEach(effects, effect => package.Find<EffectData>(effect));
            return effects;
        });
    }

    /// <summary>Runs as soon as a right word is accepted, before it is processed.</summary>
    protected virtual void OnRightAnswerLogic(Word word)
    {
        var missing = GetAllNotFindWordList();
        if (LevelManager.enterLevel <= LevelManager.LastTutorialLevel)
        {
            var eventName = LevelManager.enterLevel == 1 ? "第1关划对词" : "第2关划对词";
            DataStatisticsManager.GetInstance().TrackGuide(Invariant($"{eventName}{allWordList.Count - missing.Count}"));
        }

        if (missing is [var last])
        {
            ShowWordTipHint(last);
        }
        else if (missing is [])
        {
            RemoveLastWordTipHint();
        }
    }

    /// <summary>Whether the right word that was just spelled costs a move.</summary>
    protected virtual bool IsCalcMoveHook() => true;

    private void RightAnswerLogic(Word word)
    {
        curAnswerState = AnswerState.RIGHT;
        PlaySound(RightSound);
        AchievementData.SaveWord(word.answer);
        findWords.AddRange(CheckRightWords(word));
        if (IsCalcMoveHook())
        {
            ConsumeSteps(1, isCorrect: true, consumeMoves: true);
        }

        WrongContinueTimes = 0;
        AngerBoss();
        OnRightAnswerLogic(word);

        flyingWordCount++;
        EventManager.RightAnswerNotice(WhileRunning(() => FlyIntoGrid(word)));
    }

    private void FlyIntoGrid(Word word)
    {
        var landed = WhileRunning(() =>
        {
            flyingWordCount--;
            StartProcessing(null);
        });
        word.PlayWordAnim(mainGameView.panView.textPreview.content, mainGameView.cellHideTrans, _ => landed());
    }

    /// <param name="common">True for a word of the grid, false for a bonus word.</param>
    private void ExistAnswerLogic(bool common, Word word)
    {
        curAnswerState = AnswerState.EXSIT;
        PlaySound(RepeatSound);
        mainGameView.comboHitUI.CancelCombo();
        EventManager.ExistAnswerNotice();
        word.ExsitWordEffect();
        var message = LanguageManager.GetValue(common ? "game_bonus_again1" : "game_bonus_again");
        PromtManager.Instance.ShowPrompt(message, LogicCommon.BonusNewColor);
    }

    private void BonusAnswerLogic(Word word)
    {
        curAnswerState = AnswerState.BONUS;
        PlaySound(RightSound);
        EventManager.BonusAnswerNotice();
        AchievementData.SaveBonusWord(word.answer);
        CalcBonusAnswerData(word);
    }

    private void WrongAnswerLogic(string answer)
    {
        curAnswerState = AnswerState.WRONG;
        PlaySound(WrongSound);
        mainGameView.comboHitUI.CancelCombo();
        EventManager.WrongAnswerNotice();
        WrongContinueTimes++;
        LevelManager.DealComboAndBonusCount(commonComboTimes, bonusComboTimes);
        commonComboTimes = bonusComboTimes = 0;
        ConsumeSteps(1, isCorrect: false, consumeMoves: answer.Length >= ShortestCostlyWord);
        AngerBoss();
        manualSpell = true;
        StartProcessing(null);
    }
}
