namespace Glyphvale;

/// <summary>The banner that introduces the boss and its skill, and then gives the fight to the player.</summary>
public sealed partial class UIBossLevelGoal : BaseUI
{
    private const float HoldSeconds = 1.4f;

    public void SetData(DailyBossType bossType, Action? callback) =>
        Tween.After(HoldSeconds, () =>
        {
            Hide();
            callback?.Invoke();
        }).SetTarget(this);

    public void SetData(int bossType, Action? callback) => SetData((DailyBossType)bossType, callback);
}
