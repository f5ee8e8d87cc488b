/*
 * Builds the win screen: the dialog with stars, score, piggy bank and buttons, and around it the
 * rank container, the flight layer, the detail panel and the mask. LayOut fills the fields with
 * the help of AddStars, AddScore and AddScoreFlight, and Init wires the buttons afterwards. The
 * order of the calls matters, since it sets the order in the column and what covers what.
 */
namespace Glyphvale;

public sealed partial class UIGameWin
{
    [Template(UIManager.TemplateFolder + UIModuleEnum.UIGAME_WIN)]
    private void LayOut()
    {
        var dialog = new Dialog(Node);
        (maskImg, mainObj, closeBtn) = (dialog.Dim, dialog.Body, dialog.Close);

        // Hung by its top, so that with or without the piggy bank the owl stands below the level's moves, which stay lit.
        dialog.Content.Pivoted(Anchor.Top).At(0, 256);
        // Taking the body's index puts the confetti just behind the dialog.
        Node.AddParticles("Results/Confetti").Node.SiblingIndex = mainObj.SiblingIndex;
        dialog.AddOwl(OwlMood.Cheering).Node.Parent!.AddSkeleton("Results/Rays").At(0, 70).Scaled(1.3f).Node.SendToBack();
        dialog.AddTitle().Localized("win_title");
        dialog.Content.Require<ColumnLayout>().Spacing = 8;

        var level = dialog.Content.AddProse("", Dialog.ContentWidth, 30).Named("Level");
        level.Weight = FontWeight.ExtraBold;
        levelDisplayer = level.Node.Add(new LevelDisplayer { levelNumText = level });
        AddStars(dialog.Content.AddChild("Stars").Sized(Dialog.ContentWidth, 170));
        AddScore(dialog.Content.AddChild("Result").Sized(Dialog.ContentWidth, 114));
        piggyCanvas = PiggyCanvas.AddTo(dialog.Content);

        var buttons = dialog.Content.AddRow();
        dictionaryBtn = buttons.AddIconButton("Dictionary", "book", size: 120);
        nextBtn = buttons.AddButton("Next", Hue.Go, 376, 120).Localized("guilde_button_NEXT");

        rankContainer = Node.AddChild("Rank").At(Anchor.Bottom, 0, UIRankComponent.Margin + (UIRankComponent.Height / 2));
        // One above the data strip, which is itself one above the dialog, so that the comet passes
        // over both.
        AddScoreFlight(Node.AddChild("ScoreFlight").Stretched().Lifted(DataStripDepth + 1));
        detailPanel = GameWinDetailPanel.AddTo(Node);
        // Added last to cover the buttons and the detail panel. At alpha 0 it can't be seen, but
        // it still catches the pointer.
        opaqueMaskObj = Node.AddChild("Mask").Stretched().Add(new Image { Alpha = 0, CatchesPointer = true }).Node;
    }

    private void AddStars(Node stars)
    {
        stars.AddImage("Results/sheen");
        starAnimPlayer = stars.AddSkeleton("Results/Stars").Node.Add<SkeletonAnimationPlayer>();
        stars.AddParticles("Results/Twinkle");
        // OnStarLanded finds a burst by the index of its event in StarEvents, so a change of order
        // here has to be made there too.
        particles = [Burst(0, 6), Burst(-166, -18), Burst(166, -18)];

        ParticleSystem Burst(float x, float y) => stars.AddParticles("Results/StarBurst").At(x, y).Hidden();
    }

    private void AddScore(Node block)
    {
        block.AddCaption("", 22).Localized("win_score").At(0, 46).Tracking = 0.12f;
        var number = block.AddHeadline("", 76).FittedTo(280).Named("FinalScore").At(0, -8);
        scoreDisplayer = number.Node.Add(new ScoreDisplayer { scoreNumTxt = number });
        warmingBtn = block.AddRoundButton("Details", "info", size: 76).At(184, -8);

        // The level kind's emblem balances the details button, on the other side of the score.
        gameElementGuide = block.AddChild("ElementGuide").Scaled(0.8f).At(-184, -8).Add<GameElementGuide>();
    }

    private void AddScoreFlight(Node layer)
    {
        // An empty node that marks where the comet starts; FlyMovesToScore puts the comet back
        // here before each flight.
        m_GameWinParticleInitPos = layer.AddChild("Moves").At(Anchor.Top, 0, -84);
        m_ScoreBoomParticle = m_GameWinParticleInitPos.AddParticles("Results/StarBurst").Scaled(0.7f).Hidden();
        m_ScoreFlyParticle = layer.AddParticles("Results/Comet").Hidden();
    }
}
