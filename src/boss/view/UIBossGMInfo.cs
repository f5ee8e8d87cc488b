namespace Glyphvale;

/// <summary>
/// The developers' strip on the boss fight's screen. It shows exactly while the debug mode is on, and can uncover the letters
/// of the running fight's grid.
/// </summary>
public sealed class UIBossGMInfo : Component
{
    public Node hintWordBtnObj { get; set; } = null!;

    public Node randomRefreshBtnObj { get; set; } = null!;

    /// <summary>The grid's letters are uncovered.</summary>
    public bool showHint { get; private set; }

    public void CheckForEnabled() => Node.Active = UIGM.IsDebug;

    /// <summary>Uncovers every letter of the grid, or covers again those that are not found yet.</summary>
    public void HintClick(Node go)
    {
        if (DailyBossManager.baseDailyBoss is not { } fight)
        {
            return;
        }

        showHint = !showHint;
        UIGMInfo.ShowLetters(fight.GetAllCells(), showHint);
    }

    /// <summary>Kept for the strip's second button, which has no use in a boss fight.</summary>
    public void randomRefreshClick(Node go)
    {
    }

    /// <summary>Runs when the screen's template is complete, so that the strip answers from the first tap it can get.</summary>
    protected override void OnCreate()
    {
        EventManager.OnDebugModeChanged += CheckForEnabled;
        UIEventListener.AddClickHandler(hintWordBtnObj, HintClick);
        UIEventListener.AddClickHandler(randomRefreshBtnObj, randomRefreshClick);
    }

    protected override void OnDestroy() => EventManager.OnDebugModeChanged -= CheckForEnabled;
}
