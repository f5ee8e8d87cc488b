/*
 * Builds the level screen's nodes and stores them in the fields that the screen's animations and
 * updates work on. LayOut goes from back to front: background, board, the three sliding parts, the
 * word buttons, and the overlays last. Nodes of one parent are drawn in the order they are added
 * unless moved or lifted, so changing the order of the steps can change what covers what.
 */
namespace Glyphvale;

public sealed partial class UIMainGameView
{
    /// <summary>
    /// The score and goal plates share this height and y, which keeps them in one line across the
    /// bar.
    /// </summary>
    private const float PlateHeight = 104;
    private const float PlateY = -68;
    private const float GoalX = 242;

    [Template(UIManager.TemplateFolder + UIModuleEnum.UIMAINGAMEVIEW)]
    private void LayOut()
    {
        Node.Stretched();
        background = GameBackground.AddTo(Node);
        LayOutBoard();
        // PlayInitLayoutAnim slides in just these three. The bonus counter has a GameAnimation of
        // its own, outside this list, which is reached through BonusSlide.
        animations = [LayOutTopBar(), LayOutLeftProps(), LayOutRightProps()];
        LayOutWordButtons();
        LayOutOverlays();
    }

    private void LayOutBoard()
    {
        // StopAnimations sets this node's scale to 1 and its rotation to 0, so a different value
        // given here would be lost. The same goes for the moves count, the goal's icon and
        // figures, and the tick.
        wordAreaRectTrans = Node.AddChild("WordArea").Sized(720, 520).At(0, 210);
        cellHideTrans = wordAreaRectTrans.AddChild("HiddenCells").Stretched();
        cellHideTrans.Add(new UIDepthControl { startEnable = false });
        cellShowTrans = wordAreaRectTrans.AddChild("ShownCells").Stretched();

        // In the gap between the grid and the wheel, under the word that a swipe spells.
        gm = UIGMInfo.AddTo(Node).At(0, -99);
        panView = PanView.AddTo(Node).At(0, -406);
        itemEffectAnchor = Node.AddChild("PropRow").At(0, 60);
    }

    private GameAnimation LayOutTopBar()
    {
        var slide = Node.AddSlidingPart("TopBar", Direction.Top);
        slide.Node.AddBeam();
        // Hangs from the top edge, so the negative heights of the displays measure downwards from
        // it.
        var bar = slide.Node.AddChild("Displays").At(Anchor.Top, 0, 0);
        pauseBtn = bar.AddIconButton("Pause", "pause", size: 86).At(-334, PlateY - 1).Node;

        // The first levels have no pause button, and show what it covers.
        bar.AddImage("Hud/carving").At(-334, PlateY + 2).Node.SendToBack();
        LayOutGoal(bar);
        LayOutBoss(bar);
        LayOutScoreAndMoves(bar);
        levelDisplayer = LevelDisplayer.AddTo(bar).At(-198, -146);
        return slide;
    }

    private void LayOutScoreAndMoves(Node bar)
    {
        GameDataObj = bar.AddChild("ScoreAndMoves").Add(new UIDepthControl { startEnable = false }).Node;
        var plate = GameDataObj.AddPlate(176, PlateHeight).At(-198, PlateY);
        plate.AddCaption("", 20).Localized("hud_score").At(0, 24);
        scoreDisplayer = ScoreDisplayer.AddTo(plate, 140).At(0, -12);
        starProgress = StarProgress.AddTo(GameDataObj).At(0, -99);
        var dial = new MovesDial(starProgress.Node);
        // The stars were made inside StarProgress.AddTo, before the dial, which would otherwise be
        // drawn over them.
        starProgress.starSet.Node.BringToFront();
        (moveNumTxt, _effect, addMoveAnimPlayer) = (dial.Count, dial.Warning, dial.Gain);
    }

    private void LayOutGoal(Node bar)
    {
        ModelTitle = bar.AddChild("GoalTitle").Sized(264, PlateHeight).At(GoalX, PlateY);
        modelInfoObj = ModelTitle.AddPlate(264, PlateHeight).Named("GoalPanel");
        modelIcon = modelInfoObj.AddChild("Icon").Sized(78).At(-76, 1).Add<Image>();
        modelInfoObj.AddCaption("", 20).Localized("hud_goal").At(40, 24);
        modelCondition = modelInfoObj.AddCaption("", 42).FittedTo(144).Named("Progress").At(40, -12);
        // UpdateModeCondition wraps the total in a colour tag, which would appear as plain text
        // without this.
        modelCondition.ReadsMarkup = true;
        // Takes the place of the figures: ShowGameWinEffect hides them and lets the tick grow
        // here.
        rightIcon = modelInfoObj.AddImage("Hud/tick").Sized(62, 56).At(40, -14).Hidden().Node;
        modelEffect = modelInfoObj.AddParticles("GoalSparkle").At(40, -12).Hidden();
    }

    /// <summary>The dragon rears out of a window in the bar, so that the grid keeps all its room.</summary>
    private void LayOutBoss(Node bar)
    {
        const float LairScale = 0.46f;
        const float FeetBelowParent = 200 * LairScale;
        // Stands in the goal's place and starts hidden, so the goal's title has to be hidden when
        // this is shown, or the two overlap.
        bossInfoRect = bar.AddImage("Hud/lair").Named("BossPanel").At(GoalX, PlateY - 6).Hidden().Node;
        // The feet are 200 * 0.46 = 92 below the parent, which sits at 92 - 97 = -5. They
        // therefore stand at -97 in the panel, and stay there if LairScale changes.
        bossInfoRect.AddChild("BossParent").Scaled(LairScale).At(0, FeetBelowParent - 97);
        progressBar = DailyBossProgressBar.AddTo(bossInfoRect, 236, 38).At(12, -108);
    }

    private GameAnimation LayOutLeftProps()
    {
        var side = Node.AddSlidingPart("LeftProps", Direction.Left);
        // Badges face the middle of the screen: on the right for these props, on the left for
        // those at the other edge.
        resetWordLayoutPorps = UIGameInItem.AddTo(side.Node, "new_layout", badgeSide: 1).At(-304, -218);
        resetPanLayoutProps = UIGameInItem.AddTo(side.Node, "shuffle", badgeSide: 1).At(-324, -400);
        (resetLayoutItemBtn, resetPanItemBtn) = (resetWordLayoutPorps.Node, resetPanLayoutProps.Node);
        return side;
    }

    private GameAnimation LayOutRightProps()
    {
        var side = Node.AddSlidingPart("RightProps", Direction.Right);
        randomHintCellProps = UIGameInItem.AddTo(side.Node, "random_hint", badgeSide: -1).At(304, -218);
        // The only prop here that can be called off, because its use waits for the player to pick
        // a cell.
        assignHintCellProps = UIGameInItem.AddTo(side.Node, "cell_hint", badgeSide: -1, canCancel: true).At(324, -400);
        (randomHintItemBtn, assignHintItemBtn) = (randomHintCellProps.Node, assignHintCellProps.Node);
        assignHintItemBtn.Add(new UIDepthControl { startEnable = false });
        return side;
    }

    /// <summary>
    /// The names must keep the order of the tuple that AddWordButtons returns. The dictionary
    /// button and the coin are both of type Node, so swapping them would still compile.
    /// </summary>
    private void LayOutWordButtons() =>
        (bonusDisplay, m_DictionaryBtnObj, BonusWordFlyTxt, bonusAddCoin) = Node.AddWordButtons(x: 304);

    private void LayOutOverlays()
    {
        hintCover = Node.AddHintCover(captionY: -100);

        comboHitUI = ComboHitUI.AddTo(Node).At(0, 62).Lifted(Depths.Effect);
        levelGoal = LevelGoal.AddTo(Node).At(0, 150).Lifted(Depths.Effect);
        var happyTime = Node.AddRibbon("", Hue.Offer);
        // ShowHappyTime finds this label by the name "step", so the two have to change together.
        happyTime.Label.Named("step");
        // Scale 0 keeps the ribbon out of sight; ShowHappyTime grows it from there and shrinks it
        // back to 0.
        happyTimeObj = happyTime.Node.Named("HappyTime").At(0, 150).Scaled(0).Lifted(Depths.Effect);
        gameWinAwardPanel = GameWinAward.AddTo(Node);

        maskingOperate = Node.AddInputBlocker();
    }
}
