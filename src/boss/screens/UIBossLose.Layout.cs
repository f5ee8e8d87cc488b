namespace Glyphvale;

// Laid out as the level's lose screen; the boss looks over the panel where the owl would.
public sealed partial class UIBossLose
{
    private const float GloatSize = 230;

    /// <summary>Narrower than a ribbon's text may be, so that the longer titles stop short of the close button in a small window.</summary>
    private const float TitleWidth = 400;

    /// <summary>
    /// The maximum comes with its own slash, so the count stands as close to the slash as the slash does to the maximum, and
    /// the tally reads as one figure.
    /// </summary>
    private const float TallySpacing = 2;

    [Template(UIManager.TemplateFolder + UIModuleEnum.UIBOSSLOSE)]
    private void LayOut()
    {
        var dialog = new Dialog(Node);
        (maskImg, mainObj, closeBtnObj) = (dialog.Dim, dialog.Body.At(0, -100), dialog.Close);
        dialog.AddTitle(Hue.Neutral).Localized("DailyBoss_lose_title").FittedTo(TitleWidth);
        var perch = dialog.Crest.AddChild("Boss").At(0, 124);
        perch.SendToBack();
        perch.AddImage("Results/sheen").Sized(GloatSize * 1.6f);
        bossBg = perch.AddImage(Common.GetBossIcon((int)DailyBossType.COMMON_DAILYBOSS)!).Named("BossBg").Sized(GloatSize);

        var hp = UIBossContinue.BossTally(dialog.Content);
        (bossIcon, curHpTxt, totalHpTxt) = (hp.Tally.Icon, hp.Tally.curCount, hp.Tally.totalCount);
        hp.Tally.Separator.Node.Active = false;
        hp.Tally.curCount.Node.Parent!.Require<RowLayout>().Spacing = TallySpacing;

        var tip = dialog.Content.AddProse("", Dialog.ContentWidth);
        tipTxt = tip.Node.Add<Localization>();
        replayBtnObj = dialog.Content.AddButton("Replay", Hue.Go, 400, 120).Localized("lose_retry");
    }
}
