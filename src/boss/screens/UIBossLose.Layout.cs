namespace Glyphvale;

public sealed partial class UIBossLose
{
    [Template(UIManager.TemplateFolder + UIModuleEnum.UIBOSSLOSE)]
    private void LayOut()
    {
        var dialog = new Dialog(Node);
        (maskImg, mainObj, closeBtnObj) = (dialog.Dim, dialog.Body, dialog.Close);
        dialog.AddTitle().Localized("level_target_boss");
        curHpTxt = dialog.Content.AddHeadline("", 56);
        replayBtnObj = dialog.Content.AddButton("Replay", Hue.Go, 296);
    }
}
