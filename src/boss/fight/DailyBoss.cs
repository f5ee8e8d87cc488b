using System.Globalization;

namespace Glyphvale;

/// <summary>
/// One boss fight, from its load until the next one. The boss kinds change it only through its virtual operations, and
/// reach the screen only through <see cref="bossGameView"/>.
/// </summary>
public partial class DailyBoss
{
    /// <summary>Every third wrong word in a row, the player is told to calm down.</summary>
    private const int WrongWordsBeforeCalming = 3;

    /// <summary>Held while a kind's own attack, or a hit of its own making, is under way.</summary>
    protected const string AttackLock = "OnBossAttack";

    /// <summary>The keys under which input is stopped; a key locked twice must be unlocked twice.</summary>
    public readonly Locker<object> operateLocker = new();

    /// <summary>Words that count but stand on no cell.</summary>
    public readonly List<Word> bonusWordList = [];

    /// <summary>The answers of the current set, in the layout's order.</summary>
    public readonly List<Word> allWordList = [];

    /// <summary>An answer's text to its word; the first wins when a text repeats.</summary>
    public readonly Dictionary<string, Word> wordsDictionary = [];

    public readonly List<Cell> allCellList = [];

    public readonly CellsByPos cellsDictionary = new();

    public readonly List<string> rightAnswerList = [];

    public readonly List<string> bonusAnswerList = [];

    /// <summary>The bonus words found in the current set.</summary>
    public readonly Dictionary<string, bool> foundBonusWords = [];

    /// <summary>The cells that hints revealed in the current set, named so that a new layout of it keeps them.</summary>
    public readonly List<CellPosData> hintCellPosDatas = [];

    /// <summary>Ended runs of answers and of bonus words: length - 1 to how often.</summary>
    public readonly Dictionary<int, int> comboCountDict = [];

    public readonly Dictionary<int, int> bonusComboCountDict = [];

    /// <summary>The delay between a hint's burst and its letter, in seconds.</summary>
    public readonly float explodeDelayTime = HintFlight.explodeDelayTime;

    /// <summary>The found words that the dictionary button offers, each once.</summary>
    public readonly List<string> m_DictionaryFindWords = [];

    private Counter m_Moves = new();
    private Counter m_BossHp = new();
    private int wroingContinueTimes;
    private bool isDisposed;

    public UIBossGameView bossGameView { get; private set; } = null!;

    public BasePan bossPan { get; private set; } = null!;

    public AnswerLayout? answerLayout { get; set; }

    public BossAngerCounter? bossAngerCounter { get; private set; }

    /// <summary>The words of the running step came from a swipe, not from a hint or a new layout.</summary>
    public bool manualSpell { get; set; }

    public int commonComboTimes { get; set; }

    public int bonusComboTimes { get; set; }

    /// <summary>When the fight began, in real seconds since the game started.</summary>
    public double gameTime { get; private set; }

    /// <summary>Counted by the bomb kind, and reported at a win.</summary>
    public int BombExplosionCount { get; set; }

    /// <summary>The id of the boss's table row.</summary>
    public int bossId { get; private set; }

    /// <summary>
    /// The parent of the fight's effects and the target of its timers. It goes with the fight, and they end with it.
    /// </summary>
    public Node Effects { get; private set; } = null!;

    /// <summary>Counts the word sets, so that a callback can tell that its set has been replaced.</summary>
    public int WordSetNumber { get; private set; }

    /// <summary>Started and not disposed, with its screen.</summary>
    public bool IsRunning => !isDisposed && bossGameView.Exists() && Effects.Exists();

    public Counter BossHp => m_BossHp;

    public Counter Moves => m_Moves;

    public int WrongContinueTimes
    {
        get => wroingContinueTimes;
        set
        {
            wroingContinueTimes = value;
            if (value > 0 && value % WrongWordsBeforeCalming == 0)
            {
                bossGameView.comboHitUI.ShowCalmDown();
                bossGameView.PlayAssignHint();
            }
        }
    }

    /// <summary>The boss's row in the table.</summary>
    public DailyBossItemData BossRow => DailyBossManager.dailyBossCfgData;

    public DailyBossType BossType => BossRow.BossType;

    /// <summary>The kind's one setting, as its row writes it.</summary>
    public int SkillParam => int.Parse(BossRow.SkillParams, NumberStyles.Integer, CultureInfo.InvariantCulture);

    /// <summary>Runs right after construction.</summary>
    public virtual void Init()
    {
    }

    /// <summary>Ends whatever is under way: no timer, flight or callback of this fight acts afterwards. May be called again.</summary>
    public virtual void Dispose()
    {
        if (isDisposed)
        {
            return;
        }

        isDisposed = true;
        if (EventManager.SpellAnswerEvent == CheckAnswer)
        {
            EventManager.SpellAnswerEvent = null;
        }

        if (EventManager.DelayWaitOverEvent == DelayWaitCallback)
        {
            EventManager.DelayWaitOverEvent = null;
        }

        if (bossGameView.Exists())
        {
            bossGameView.comboHitUI.ClearComboEffect();
        }

        if (Effects.Exists())
        {
            Effects.DestroyNow();
        }
    }

    /// <summary>Adds one hold of a key.</summary>
    /// <returns>Whether any key is held.</returns>
    public bool LockOperate(object key)
    {
        operateLocker.Lock(key);
        return ApplyLocks();
    }

    /// <summary>Removes one hold of a key.</summary>
    /// <returns>Whether any key is still held.</returns>
    public bool UnlockOperate(object key)
    {
        operateLocker.Unlock(key);
        return ApplyLocks();
    }

    public void ClearLock()
    {
        operateLocker.UnlockAll();
        ApplyLocks();
    }

    public Vector2 GetBossEffPoint(BossEffPointType type) => bossGameView.bossAnimator.GetEffectPoint(type);

    public Word? CellPosDataToWord(CellPosData? p) => p is null ? null : wordsDictionary.GetValueOrDefault(p.word);

    public Cell? CellPosDataToCell(CellPosData? p) => p is null ? null : CellPosDataToWord(p)?.GetCellByIndex(p.index);

    /// <summary>Remembers a hinted cell by its place in one of its words.</summary>
    public void AddHintCellInfo(Cell cell)
    {
        AddHintCellInfo(HintFlight.PlaceOf(cell));
    }

    public void AddHintCellInfo(CellPosData p)
    {
        if (!ContainHintCell(p))
        {
            hintCellPosDatas.Add(p);
        }
    }

    public bool ContainHintCell(CellPosData p) => hintCellPosDatas.Contains(p);

    public bool ContainHintCell(Cell cell) => hintCellPosDatas.Exists(p => CellPosDataToCell(p) == cell);

    /// <summary>Forgets the hints in a word, whichever of a crossing's two words they were remembered by.</summary>
    public void RemoveHintCellInfo(Word word) => hintCellPosDatas.RemoveAll(p =>
        p.word == word.answer || (CellPosDataToCell(p) is { } cell && word.ContainCell(cell)));

    public void RemoveHintCellInfo(Cell cell) => hintCellPosDatas.RemoveAll(p => CellPosDataToCell(p) == cell);

    public void AddDictionaryWord(Word word, bool bonus)
    {
        if (bonus)
        {
            foundBonusWords[word.answer] = true;
        }

        if (m_DictionaryFindWords.Contains(word.answer))
        {
            return;
        }

        m_DictionaryFindWords.Add(word.answer);
        if (m_DictionaryFindWords.Count == 1)
        {
            EventManager.FirstRightAnswerNotice();
        }
    }

    public void RemoveDictionaryWord(Word word)
    {
        if (m_DictionaryFindWords.Remove(word.answer) && m_DictionaryFindWords.Count == 0)
        {
            bossGameView.HideDictionaryEntry(animated: false);
        }
    }

    public void ClearDictionaryWord()
    {
        m_DictionaryFindWords.Clear();
        bossGameView.HideDictionaryEntry(animated: false);
    }

    /// <summary>The found words that the dictionary button offers.</summary>
    public List<string> GetFindWordList() => m_DictionaryFindWords;

    public List<Cell> GetAllCells() => allCellList;

    /// <summary>Hit points first, so that a word that takes the last one with the last move wins.</summary>
    public GameState CalcGameState() =>
        BossHp.current <= BossHp.min ? GameState.WIN : Moves.current > Moves.min ? GameState.PLAYING : GameState.LOSE;

    /// <summary>A timer that never fires once the fight is disposed.</summary>
    public Tween After(float seconds, Action action) => Tween.After(seconds, action).SetTarget(Effects);

    /// <summary>Wraps a continuation that may outlive the fight: it does nothing once the fight is disposed.</summary>
    public Action WhileRunning(Action action) => () =>
    {
        if (IsRunning)
        {
            action();
        }
    };

    /// <summary>Wraps a continuation that belongs to the current word set: it does nothing once the set is replaced.</summary>
    public Action WhileSameSet(Action action)
    {
        var set = WordSetNumber;
        return () =>
        {
            if (IsRunning && set == WordSetNumber)
            {
                action();
            }
        };
    }

    /// <summary>An effect at a world point, which ends with the fight at the latest.</summary>
    public EffectInfo Effect(string path, Vector2 position, float scale) => new(path, Effects, position, new Vector2(scale));

    protected static void PlaySound(string path) => SoundManager.Instance.PlaySound(path);

    private bool ApplyLocks()
    {
        var isLocked = operateLocker.HasLock();
        if (bossGameView.Exists())
        {
            bossGameView.maskingOperate.Enabled = isLocked;
        }

        LineDrawer.canDraw = !isLocked && !IsPickingHintCell;
        return isLocked;
    }
}
