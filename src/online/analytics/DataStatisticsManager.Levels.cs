namespace Glyphvale;

// What is reported of a level's course and result.
public sealed partial class DataStatisticsManager
{
    public void SetComboDisperse(int combo, int bonusCombo)
    {
    }

    public void SetFuuuValue(int useSteps, int maxSteps)
    {
    }

    public void ResetLevelInfo()
    {
    }

    public void SetScore(int level, int score)
    {
    }

    public void CompletedCommonMission(int level) => LevelManager.IsPlayingInLevel = false;

    public void FirstLevelInfo(
        int star, int surplusStep, int combo, int bonus, int bonus_combo, int time,
        Dictionary<int, int> comboCount, Dictionary<int, int> bonusComboCount)
    {
    }

    public void SetContinueStepTimes(int level, int step)
    {
    }

    public void CommitLevelData()
    {
    }
}
