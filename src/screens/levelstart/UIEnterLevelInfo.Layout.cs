namespace Glyphvale;

public sealed partial class UIEnterLevelInfo
{
    [Template(UIManager.TemplateFolder + UIModuleEnum.UIENTERLEVELINFO)]
    private void LayOut()
    {
        var dialog = new Dialog(Node);
        (maskImg, mainObj, closeBtnObj) = (dialog.Dim, dialog.Body.At(0, -60), dialog.Close);
        dialog.AddOwl();
        var title = dialog.AddTitle(Hue.Neutral);
        levelDisplayer = title.Node.Add(new LevelDisplayer { levelNumText = title });

        var stars = dialog.Content.AddRow();
        LightStarList = [Star(108), Star(140), Star(108)];

        var goal = dialog.Content.AddWell(Dialog.ContentWidth, 136);
        modelIcon = goal.AddChild("Goal").Sized(104).At(-180, 0).Add<Image>();
        targetDesLabel = goal.AddCaption("", 34).FittedTo(340).At(58, 0);
        playBtn = dialog.Content.AddButton("Start", Hue.Go, 400, 120).Localized("level_start");

        Image Star(float size) => stars.AddIcon("star_empty", size).Node.AddIcon("star", size * 1.04f);
    }
}
