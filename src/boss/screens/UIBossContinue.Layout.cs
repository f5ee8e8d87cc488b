namespace Glyphvale;

public sealed partial class UIBossContinue
{
    [Template(UIManager.TemplateFolder + UIModuleEnum.UIBOSSCONTINUE)]
    private void LayOut()
    {
        var dialog = new Dialog(Node);
        (maskImg, mainObj, closeBtnObj) = (dialog.Dim, dialog.Body, dialog.Close);
        dialog.AddTitle().Localized("level_target_boss");
        curHpTxt = dialog.Content.AddHeadline("", 56);
        costBtnObj = dialog.Content.AddButton("Continue", Hue.Go, 296);
    }
}
