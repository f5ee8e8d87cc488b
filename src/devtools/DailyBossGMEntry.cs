namespace Glyphvale;

/// <summary>One boss in the developers' boss chooser: its head and its name. An entry without a row says so, in grey.</summary>
public sealed class DailyBossGMEntry : Component
{
    public Image bossIcon { get; set; } = null!;

    public Text entryText { get; set; } = null!;

    public DailyBossItemData? Data { get; private set; }

    public void ShowMissing()
    {
        entryText.Value = LanguageManager.GetValue("gm_boss_missing");
        entryText.Node.AnchoredPosition = Vector2.Zero;
    }

    public void SetData(DailyBossItemData row)
    {
        Data = row;
        bossIcon.Sprite = Common.GetBossHeadIcon(row.BossType);
        bossIcon.SetActive(bossIcon.Sprite is not null);
        entryText.Value = row.BossName;
        if (Node.Get<KitButton>() is { } button)
        {
            button.Hue = Hue.Neutral;
        }
    }
}
