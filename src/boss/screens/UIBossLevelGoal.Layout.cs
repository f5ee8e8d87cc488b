namespace Glyphvale;

public sealed partial class UIBossLevelGoal
{
    [Template(UIManager.TemplateFolder + UIModuleEnum.UIBOSSLEVELGOAL)]
    private void LayOut()
    {
        Node.AsScreen(Depths.Effect);
        mainObj = Node.AddRibbon("", Hue.Leave).Node.At(0, 20);
        mainObj.Find("Label")?.Require<Text>().Localized("level_target_boss");
    }
}
