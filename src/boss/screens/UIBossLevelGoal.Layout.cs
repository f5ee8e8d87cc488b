namespace Glyphvale;

// A band across the screen over the boss: its head, the goal on a ribbon, and the skill it fights with.
public sealed partial class UIBossLevelGoal
{
    private const float BandHeight = 290;

    /// <summary>The middle of the parchment that the ribbon leaves free.</summary>
    private const float PiecesY = -32;

    [Template(UIManager.TemplateFolder + UIModuleEnum.UIBOSSLEVELGOAL)]
    private void LayOut()
    {
        Node.AsScreen(Depths.Effect);
        mainObj = Node.AddChild("Banner").At(0, 16);
        mainObj.AddPanel(660, BandHeight);
        mainObj.AddImage("Results/sheen").Sized(230).At(-150, PiecesY);
        mainObj.AddRibbon("", Hue.Leave).Node.At(0, (BandHeight / 2) - 20).Find("Label")?.Require<Text>()
            .Localized("level_target_boss");

        var head = mainObj.AddImage(Kit.Piece("round", Hue.Magic)).Sized(156).At(-150, PiecesY).Node;
        bossIcon = head.AddImage(Common.GetBossHeadIcon(DailyBossType.COMMON_DAILYBOSS)!).Sized(138);

        var skill = mainObj.AddWell(140, 140).At(150, PiecesY);
        skillIcon = skill.AddImage(Common.GetBossSkillIcon(DailyBossType.COMMON_DAILYBOSS)!).Sized(112);
    }
}
