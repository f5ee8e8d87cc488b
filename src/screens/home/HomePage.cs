/*
 * Ties the scenery, the chapter banner, the Play entry and the two chests to the player's level.
 * OnCreate sets them up and subscribes to the level event, and OnDispose unsubscribes. The event
 * then takes one of three ways: a fresh unlock is celebrated under a screen lock, a replaced save
 * is drawn at once, and otherwise only the callback runs.
 */
namespace Glyphvale;

/// <summary>The home screen's middle page: the chapter, the play button and the chests. It celebrates each new level.</summary>
public sealed class HomePage : PageView
{
    private const float StarStrikeSeconds = 0.3f;
    private const float CelebrationSeconds = 1;

    private bool isNewThemeUnlocked;

    public required ThemeBackground background { get; init; }

    public required ChapterBanner banner { get; init; }

    public required LevelChestController levelChest { get; init; }

    public required StarChestController starChest { get; init; }

    private static int PlayerTheme => Util.ConvertThemeIndexByLevel(GameData.Current.UserData.level);

    public override void OnCreate(PageableView pager)
    {
        base.OnCreate(pager);
        background.Init(pager.Node, PlayerTheme);
        banner.SetThemeByIndex(PlayerTheme);
        PlayLevelEntry.Instance.Init();
        levelChest.Init();
        starChest.Init();
        EventManager.LevelUpdatedEvent += OnLevelUpdated;
    }

    public override void OnDispose(PageableView pager)
    {
        EventManager.LevelUpdatedEvent -= OnLevelUpdated;
        PlayLevelEntry.Instance.Dispose();
    }

    /// <param name="skipMode">The save was replaced: the page shows it at once.</param>
    /// <param name="callback">Runs afterwards, unless a new chapter or the star chest's tutorial takes over.</param>
    public void OnLevelUpdated(bool skipMode, Action? callback)
    {
        // The save already holds the new level here, while the background still has the chapter
        // drawn last, so a difference means that a chapter was crossed.
        isNewThemeUnlocked = PlayerTheme != background.CurrentThemeIndex;
        var isNewLevel = Reg.IsNewLevelUnlocked;
        // Used up even when skipMode suppresses the celebration, so that a later event does not
        // celebrate the same level.
        Reg.IsNewLevelUnlocked = false;
        if (isNewLevel && !skipMode)
        {
            Celebrate(callback);
            return;
        }

        if (skipMode)
        {
            ShowPlayerTheme();
            PlayLevelEntry.Instance.UpdateLevel();
            // UIMainUI skips the win ceremony while LocalSelected is false, so the choice is
            // forgotten once its level is on show.
            DataSourceEntry.Current.ForgetServerChoice();
        }

        callback?.Invoke();
    }

    private void Celebrate(Action? callback)
    {
        // Held until FinishCelebration, one second later; the star strikes in between, at 0.3
        // seconds.
        PromtManager.Instance.LockScreen(true);
        Tween.Sequence()
            .Insert(StarStrikeSeconds, PlayLevelEntry.Instance.TriggerAnimation)
            .Insert(CelebrationSeconds, () => FinishCelebration(callback))
            .SetTarget(this);
    }

    private void FinishCelebration(Action? callback)
    {
        PromtManager.Instance.LockScreen(false);
        if (isNewThemeUnlocked)
        {
            UIManager.Instance.HideUI(UIModuleEnum.UIMAINUI);
            UIManager.Instance.ShowUI<UIThemeList>(UIModuleEnum.UITHEMELIST).SetData(levelFinished: true);
            // Redrawn after the home screen is hidden, so the new chapter is in place when it
            // returns.
            ShowPlayerTheme();
        }
        else if (!starChest.CheckGuide())
        {
            callback?.Invoke();
        }
    }

    private void ShowPlayerTheme()
    {
        isNewThemeUnlocked = false;
        background.SetThemeByIndex(PlayerTheme);
        banner.SetThemeByIndex(PlayerTheme);
    }
}
