namespace Glyphvale;

/// <summary>The developers' boss chooser: any boss of the table, on any day, at once.</summary>
public sealed partial class UIDailyBossGM : PopupUI
{
    public const string NoSuchBoss = "boss不存在";

    private const float NoSuchBossFadeSeconds = 0.5f;

    private KitButton closeBtn = null!;

    /// <summary>Entry i stands for row i of the boss table.</summary>
    private DailyBossGMEntry[] bossEntries = [];

    public override void Init(string assetName)
    {
        base.Init(assetName);
        closeBtn.Clicked += Hide;
        var rows = TableManager.TableDailyBoss.Datas();
        for (var i = 0; i < bossEntries.Length; i++)
        {
            var entry = bossEntries[i];
            if (i < rows.Count)
            {
                entry.SetData(rows[i]);
            }
            else
            {
                entry.ShowMissing();
            }

            entry.Node.Require<KitButton>().Clicked += () => EnterLevel(entry.Data);
        }
    }

    /// <summary>The chooser and the panel stay open when the fight cannot be laid out, so that another can be tried.</summary>
    public void EnterLevel(DailyBossItemData? row)
    {
        if (row is null)
        {
            PromtManager.Instance.ShowPrompt(NoSuchBoss, NoSuchBossFadeSeconds);
            return;
        }

        DailyBossManager.LoadLevel(row.Id, isLoaded =>
        {
            if (isLoaded)
            {
                UIManager.Instance.DestroyUI(UIModuleEnum.UIDAILYBOSSGM);
                UIManager.Instance.DestroyUI(UIModuleEnum.UIGM);
                UIManager.Instance.HideUI(UIModuleEnum.UIMAINUI);
            }
        });
    }
}
