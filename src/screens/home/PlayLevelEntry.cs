namespace Glyphvale;

/// <summary>The home page's play button, with the number of the level that it leads to.</summary>
public sealed partial class PlayLevelEntry : MonoSingleton<PlayLevelEntry>
{
    public required Button playButton { get; init; }

    public required Text levelText { get; init; }

    public required PlayCollectStarsSkeletonAnimation collectStarsAnimation { get; init; }

    private static int PlayerLevel => GameData.Current.UserData.level;

    public void Init()
    {
        playButton.Clicked += OnPlayClicked;
        collectStarsAnimation.OnAttackEvent = UpdateLevel;
    }

    public new void Dispose()
    {
        playButton.Clicked -= OnPlayClicked;
        collectStarsAnimation.OnAttackEvent = null;
    }

    public void SetLevel(int level) => levelText.Value = LanguageManager.Format("game_fail_lose", level);

    public void UpdateLevel() => SetLevel(PlayerLevel);

    /// <summary>A star strikes the button, and the player's level shows from that moment.</summary>
    public void TriggerAnimation() => collectStarsAnimation.Play();

    public void PlayGetItemAnim() => collectStarsAnimation.PlayGetItemAnim();

    /// <summary>Or the last burst would play again whenever the home screen comes back.</summary>
    protected override void OnDisable() => collectStarsAnimation.Clear();

    private static void OnPlayClicked()
    {
        FirstHomeLevel.TrackOnce(PlayerLevel, PrefKeys.ClickPlayThirdLevelFirst, "点击第3关play");
        LevelManager.EnterLevel(PlayerLevel);
    }
}
