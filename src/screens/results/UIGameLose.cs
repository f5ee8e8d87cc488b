using static System.FormattableString;

namespace Glyphvale;

/// <summary>The level is lost for good: showing this takes the life.</summary>
public sealed partial class UIGameLose : PopupUI
{
    private const string Cause = "步数用尽";

    private Text levelTxt = null!;
    private Text minusPowerTxt = null!;
    private GoalTally progress = null!;
    private Button closeBtn = null!;
    private Button retryBtn = null!;
    private Node rankContainer = null!;
    private UIRankComponent? rankComponent;

    /// <summary>The analytics have been told that the level was given up: a retry whose level failed to load stays so.</summary>
    private bool isGivenUp;

    public override void Init(string assetName)
    {
        base.Init(assetName);
        closeBtn.Clicked += RespondToEscape;
        retryBtn.Clicked += Retry;
    }

    public void SetData(int completeProgress, int totalProgress)
    {
        levelTxt.Value = LanguageManager.Format("game_fail_lose", LevelManager.enterLevel);
        minusPowerTxt.Value = Invariant($"- {PowerInfo.Instance.ConsumePowerPerLevel}");
        progress.Show(Common.GetModelIcon(LevelManager.wordCfgData.PassMode), completeProgress, totalProgress);
    }

    public override void Show()
    {
        rankContainer.Active = false;
        isGivenUp = false;
        base.Show();
        DataManager.CostLevelPower();

        // The life is paid, so closing the app from here on must not take another.
        DataManager.m_IsGamePlaying = false;
    }

    public override void RespondToEscape() => HideThen(() => LevelManager.LeaveForHome(isGivenUp ? null : Cause));

    protected override void OnPoppedIn()
    {
        rankComponent ??= UIRankComponent.AddTo(rankContainer, includeSelf: true);
        rankComponent.SetData(LevelManager.enterLevel);
        rankContainer.Active = true;
    }

    private void Retry()
    {
        PowerInfo.Instance.Flush();
        if (!DataManager.IsPowerEnough(buy: false))
        {
            RespondToEscape();
            UIManager.Instance.ShowUI(UIModuleEnum.UIGAME_LIFEINFO);
            return;
        }

        // Before the load, which draws the level's answers anew: the answers left are counted from this try.
        GiveUp();
        DataStatisticsManager.GetInstance().TouchRetryBtn();
        LevelManager.SetAutoLimitTimeItem();
        LevelManager.LoadLevel(LevelManager.enterLevel, StartAgain);
    }

    private void GiveUp()
    {
        if (!isGivenUp)
        {
            isGivenUp = true;
            DataStatisticsManager.GetInstance().FailedCommonMission(LevelManager.enterLevel, Cause);
        }
    }

    /// <summary>The screen stays up until here, so that a failed load leaves the player with its buttons.</summary>
    private void StartAgain(int level, bool isLoaded)
    {
        if (isLoaded)
        {
            Hide();
            LevelManager.SpendChosenProps("续关");
            Music.PlayLevel();
            LevelManager.InitLevelData(level);
        }
    }
}
