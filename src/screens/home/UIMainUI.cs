namespace Glyphvale;

/// <summary>The home screen. So far it has the lives, the coins and the play button, and the back key quits from it.</summary>
public sealed partial class UIMainUI : BaseUI
{
    private CoinDisplayer coinDisplayer = null!;
    private KitButton playButton = null!;

    private static int PlayerLevel => GameData.Current.UserData.level;

    public override void Init(string assetName)
    {
        base.Init(assetName);
        playButton.Clicked += () => LevelManager.EnterLevel(PlayerLevel);
    }

    public override void Show()
    {
        base.Show();
        coinDisplayer.OnMoneyChanged(force: true);
        playButton.Label!.Value = LanguageManager.Format("game_fail_lose", PlayerLevel);
    }

    public override void RespondToEscape() => Platform.Quit();

    /// <summary>Flies a win's new stars into the play button, and then opens the next level if asked to.</summary>
    public void ShowWithWinResult(int starNum, bool autoPlayNextLevel)
    {
        Music.PlayHome();
        if (starNum == 0)
        {
            GoOn();
            return;
        }

        PromtManager.Instance.LockScreen(true);
        UIFlyStar.PlayFlyStarAnimation(starNum, playButton.Node.Position, isLast =>
        {
            playButton.Node.PunchScale(0.12f, 0.25f);
            if (isLast)
            {
                PromtManager.Instance.LockScreen(false);
                GoOn();
            }
        });

        void GoOn()
        {
            if (autoPlayNextLevel)
            {
                LevelManager.EnterLevel(PlayerLevel);
            }
        }
    }
}
