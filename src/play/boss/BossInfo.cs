namespace Glyphvale;

/// <summary>A plain panel for the boss of the running level: its head, its hit points and a warning.</summary>
public sealed class BossInfo : Component
{
    private const float HintSeconds = 1;

    public required Slider bossHpSlider { get; init; }

    public required Text bossHpPercent { get; init; }

    public required Image bossHeadImg { get; init; }

    public required Node bossAttackHint { get; init; }

    public void UpdateBossHp()
    {
        if (LevelManager.basePlay?.BossHp is { } hp)
        {
            bossHpPercent.Value = hp.GetProgressText();
            bossHpSlider.Value = DailyBossProgressBar.ShareOf(hp);
        }
    }

    public void BossHint()
    {
        bossAttackHint.Active = true;
        bossAttackHint.Shake(strength: 1, HintSeconds).OnComplete(() => bossAttackHint.Active = false);
    }
}
