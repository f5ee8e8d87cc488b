namespace Glyphvale;

// Laid out as the level's win screen, with the beaten boss looking over the panel and its award in place of the stars.
public sealed partial class UIBossWin
{
    private const float PictureSize = 220;

    [Template(UIManager.TemplateFolder + UIModuleEnum.UIBOSSWIN)]
    private void LayOut()
    {
        var dialog = new Dialog(Node);
        (maskImg, mainObj, closeBtnObj) = (dialog.Dim, dialog.Body, dialog.Close);
        Node.AddParticles("Results/Confetti").Node.SiblingIndex = mainObj.SiblingIndex;
        dialog.AddTitle().Localized("DailyBoss_win_title").FittedTo(UIBossContinue.TitleWidth);
        var perch = dialog.Crest.AddChild("Boss").At(0, 124);
        perch.SendToBack();
        perch.AddSkeleton("Results/Rays").Scaled(1.3f);
        bossIcon = perch.AddImage(Common.GetBossIcon((int)DailyBossType.COMMON_DAILYBOSS)!).Named("BossIcon").Sized(PictureSize);

        var showcase = dialog.Content.AddChild("Award").Sized(Dialog.ContentWidth, 230);
        showcase.AddImage("Results/sheen");
        showcase.AddParticles("Results/Twinkle");
        awardProps = UIAwardProps.AddTo(showcase).Scaled(1.3f);
        claimBtnObj = dialog.Content.AddButton("Claim", Hue.Go, 400, 120).Localized("event_dailyboss_claim");

        // Over this screen's own dimming, which the banner's depth in a level would leave it under.
        gameWinAwardPanel = GameWinAward.AddTo(Node);
        gameWinAwardPanel.Node.Lifted(Depths.Dialog + 1);
    }
}
