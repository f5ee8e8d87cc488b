namespace Glyphvale;

// A band across the screen over the boss: its head, the goal on a ribbon, and the skill it fights with.
public sealed partial class UIBossLevelGoal
{
    private const float BandHeight = 230;

    [Template(UIManager.TemplateFolder + UIModuleEnum.UIBOSSLEVELGOAL)]
    private void LayOut()
    {
        Node.AsScreen(Depths.Effect);
        mainObj = Node.AddChild("Banner").At(0, 40);
        mainObj.AddPanel(660, BandHeight);
        mainObj.AddImage("Results/sheen").Sized(300).At(-150, -10);
        mainObj.AddRibbon("", Hue.Leave).Node.At(0, 112).Find("Label")?.Require<Text>().Localized("level_target_boss");

        var head = mainObj.AddImage(Kit.Piece("round", Hue.Magic)).Sized(170).At(-150, -10).Node;
        bossIcon = head.AddImage(Common.GetBossHeadIcon(DailyBossType.COMMON_DAILYBOSS)!).Sized(150);

        var skill = mainObj.AddWell(150, 150).At(150, -10);
        skillIcon = skill.AddImage(Common.GetBossSkillIcon(DailyBossType.COMMON_DAILYBOSS)!).Sized(120);
    }
}
