/*
 * Builds the node tree of the wheel screen as a template and fills the fields that the screen's
 * behaviour relies on. The dim comes first, then the wheel, the title beam, the login gifts and
 * the hidden rule panel. The sliding parts carry a SceneAnimation, which the screen plays each
 * time it appears.
 */
namespace Glyphvale;

public sealed partial class UIDailySign
{
    private const float RuleWidth = 640;

    [Template(UIManager.TemplateFolder + UIModuleEnum.UIDAILYSIGN)]
    private void LayOut()
    {
        Node.AsScreen();
        maskImg = Node.AddDim();
        var wheelPanel = Node.AddChild("WheelPanel").Stretched();
        // The spin view must be a direct child of this panel, since WheelPanel is found as its
        // parent.
        spinView = DailySignSpinView.Template.Instantiate<DailySignSpinView>(wheelPanel);

        // The title stands above the login streak's band, which starts 122 units below the top.
        var beam = Sliding(Node.AddBeam(), Direction.Top, 300);
        beam.AddHeadline("", 60).Localized("DailySign_title").FittedTo(400).At(0, 10);
        closeBtn = beam.AddCloseButton().At(316, 10);

        LayOutLoginGifts(Node);
        rule = LayOutRule(Node.AddChild("Rule").Stretched().Hidden());
        // Gathered last, so that the animations added above are found.
        sceneAnimations = [.. Node.GetAllInChildren<SceneAnimation>()];
    }

    private static Node Sliding(Node part, Direction toDirection, float distance) =>
        part.Add(new SceneAnimation { toDirection = toDirection, distance = distance }).Node;

    private static DailySignRule LayOutRule(Node root)
    {
        root.AddDim();
        var panel = root.AddPanel(RuleWidth, 760).At(0, 0);
        panel.AddRibbon(LanguageManager.GetValue("DailySign_rule_title"), Hue.Magic).Node.At(0, 352);
        var wheel = Section(panel, "DailySign_rule_wheel", 220);
        var gifts = Section(panel, "DailySign_rule_gifts", -90);
        var close = panel.AddCloseButton().At((RuleWidth / 2) - 24, 352);
        return root.Add(new DailySignRule { dailySignDescriptionsTexts = wheel, loginPrizeDescriptionsTexts = gifts, closeBtn = close });
    }

    private static Text[] Section(Node panel, string titleKey, float top)
    {
        panel.AddHeadline("", 40).Localized(titleKey).At(0, top);
        // Three lines, 62 apart: under a top of 220 they stand at 156, 94 and 32.
        return [.. Enumerable.Range(0, 3).Select(line =>
            panel.AddProse("", RuleWidth - 100, 28).At(0, top - 64 - (line * 62)))];
    }
}
