namespace Glyphvale;

/// <summary>
/// One level, from its start until the next one disposes it. The special kinds change it through its virtual operations.
/// </summary>
public partial class BasePlay
{
    private readonly Locker<object> operateLocker = new();

    public UIMainGameView mainGameView { get; private set; } = null!;

    public BasePan basePan { get; private set; } = null!;

    /// <summary>
    /// The parent of the level's effects and the target of its timers. It is destroyed with the level, and they end with it.
    /// </summary>
    public Node Effects { get; private set; } = null!;

    /// <summary>Started, and neither disposed nor left without its screen.</summary>
    public bool IsRunning => Effects.Exists();

    private static GameWinMode Goal => LevelManager.wordCfgData.PassMode;

    public virtual void Init()
    {
    }

    /// <summary>Takes the level off its screen, which may be gone already.</summary>
    public void Clear()
    {
        ClearWordLayoutData();
        ClearFragments();
        ClearLock();
        basePan.ClearLayout();
        attackedWordQueue.Clear();
    }

    /// <summary>Ends whatever is under way. May be called again.</summary>
    public virtual void Dispose()
    {
        Effects.DestroyNow();
        RemoveLastWordTipHint();
        if (mainGameView.Exists())
        {
            StopAssignHint();
            mainGameView.comboHitUI.Clear();
        }

        basePan.Dispose();
    }

    /// <summary>Stops the player's input until the key is unlocked as often as it was locked.</summary>
    /// <returns>Whether any key is held.</returns>
    public bool LockOperate(object key)
    {
        operateLocker.Lock(key);
        return ApplyLocks();
    }

    /// <returns>Whether any key is still held.</returns>
    public bool UnlockOperate(object key)
    {
        operateLocker.Unlock(key);
        return ApplyLocks();
    }

    public bool HasOperateLock() => operateLocker.HasLock();

    public void ClearLock()
    {
        operateLocker.UnlockAll();
        ApplyLocks();
        LineDrawer.canDraw = true;
    }

    /// <summary>A timer that never fires once the level is disposed.</summary>
    public Tween After(float seconds, Action action) => Tween.After(seconds, action).SetTarget(Effects);

    /// <summary>Wraps a continuation for something that may outlive the level, such as an animation of the screen.</summary>
    public Action WhileRunning(Action action) => () =>
    {
        if (IsRunning)
        {
            action();
        }
    };

    /// <summary>An effect at a world point, which ends with the level at the latest.</summary>
    protected EffectInfo Effect(string path, Vector2 position, float scale) => new(path, Effects, position, new Vector2(scale));

    private static void PlaySound(string path) => SoundManager.Instance.PlaySound(path);

    private bool ApplyLocks()
    {
        var isLocked = HasOperateLock();
        if (mainGameView.Exists())
        {
            mainGameView.maskingOperate.Enabled = isLocked;
        }

        LineDrawer.canDraw = !isLocked && !assignHintFlag && !LevelManager.ISGameOver();
        return isLocked;
    }
}
