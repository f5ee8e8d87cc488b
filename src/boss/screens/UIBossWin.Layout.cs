namespace Glyphvale;

public sealed partial class UIBossWin
{
    [Template(UIManager.TemplateFolder + UIModuleEnum.UIBOSSWIN)]
    private void LayOut()
    {
        var dialog = new Dialog(Node);
        (maskImg, mainObj) = (dialog.Dim, dialog.Body);
        dialog.Close.Node.Active = false;
        dialog.AddTitle().Localized("level_target_boss");
        claimBtnObj = dialog.Content.AddButton("Claim", Hue.Go, 296).Localized("event_dailyboss_claim");
    }
}
