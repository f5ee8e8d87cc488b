/*
 * Builds the lost-fight dialog and fills the fields that Init and SetData use, so it has to run
 * before both. The boss picture starts as the common kind, and SetData swaps in the real one.
 */
namespace Glyphvale;

// Laid out as the level's lose screen; the boss looks over the panel where the owl would.
public sealed partial class UIBossLose
{
    private const float GloatSize = 230;

    [Template(UIManager.TemplateFolder + UIModuleEnum.UIBOSSLOSE)]
    private void LayOut()
    {
        var dialog = new Dialog(Node);
        (maskImg, mainObj, closeBtnObj) = (dialog.Dim, dialog.Body.At(0, -100), dialog.Close);
        dialog.AddTitle(Hue.Neutral).Localized("DailyBoss_lose_title").FittedTo(UIBossContinue.TitleWidth);
        var perch = dialog.Crest.AddChild("Boss").At(0, 124);
        perch.SendToBack();
        perch.AddImage("Results/sheen").Sized(GloatSize * 1.6f);
        bossBg = perch.AddImage(Common.GetBossIcon((int)DailyBossType.COMMON_DAILYBOSS)!).Named("BossBg").Sized(GloatSize);

        var hp = UIBossContinue.BossTally(dialog.Content);
        (bossIcon, curHpTxt, totalHpTxt) = (hp.Tally.Icon, hp.Tally.curCount, hp.Tally.totalCount);
        // The separator is hidden because SetData writes the slash itself, as in "/50", into the
        // total.
        hp.Tally.Separator.Node.Active = false;

        var tip = dialog.Content.AddProse("", Dialog.ContentWidth);
        // A Localization, since SetData picks the key by boss kind.
        tipTxt = tip.Node.Add<Localization>();
        replayBtnObj = dialog.Content.AddButton("Replay", Hue.Go, 400, 120).Localized("lose_retry");
    }
}
