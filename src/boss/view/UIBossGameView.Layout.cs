/*
 * Builds the node tree of the fight's screen and fills the properties that the rest of the class
 * works with. LayOut adds the parts from back to front: background, boss, board, status bar,
 * props, word buttons and overlays. The status bar and the two prop columns are sliding parts,
 * collected in animations for PlayInitLayoutAnim to bring in. Init, InitData and InitBoss rely on
 * the finished tree, partly by child name.
 */
namespace Glyphvale;

public sealed partial class UIBossGameView
{
    private const float BeamY = 247;
    private const float BossFeetY = 290;
    /// <summary>
    /// The panel's middle, 290 + 190 = 480.
    /// </summary>
    private const float BossPanelY = BossFeetY + 190;

    /// <summary>How far the moves and the anger dials stand from the middle, their gold rims inside the screen.</summary>
    private const float DialX = 296;

    [Template(UIManager.TemplateFolder + UIModuleEnum.UIBOSSGAMEVIEW)]
    private void LayOut()
    {
        Node.Stretched();
        background = GameBackground.AddTo(Node);
        LayOutBoss();
        LayOutBoard();
        animations = [LayOutStatus(), LayOutLeftProps(), LayOutRightProps()];
        LayOutWordButtons();
        LayOutOverlays();
    }

    /// <summary>Where the boss's figure is put, in the screen's middle: it stands on the bar of its hit points.</summary>
    public static Vector2 BossParentAt => new(0, BossFeetY + (200 * BossScale));

    /// <summary>The boss towers over the grid, its feet on the bar of its hit points.</summary>
    private void LayOutBoss()
    {
        bossInfoRect = Node.AddChild("BossPanel").Sized(620, 400).At(0, BossPanelY);
        // The clear image draws nothing but catches the pointer, so that a tap on the boss reaches
        // the help handler set in Init.
        bossInfoRect.Add(new Image { Color = Color.Clear, CatchesPointer = true });
        // InitBoss finds this node by its name. Its place is relative to the panel: 290 + 200 *
        // 0.84 = 458, less 480, gives -22.
        bossInfoRect.AddChild("BossParent").At(0, BossParentAt.Y - BossPanelY);
    }

    private void LayOutBoard()
    {
        wordAreaRectTrans = Node.AddChild("WordArea").Sized(700, 330).At(0, 20);
        cellHideTrans = wordAreaRectTrans.AddChild("HiddenCells").Stretched();
        // The depth control starts disabled; SetAssignHintState raises the cells above the hint
        // cover, and cancelling takes the canvas away again.
        cellHideTrans.Add(new UIDepthControl { startEnable = false });
        cellShowTrans = wordAreaRectTrans.AddChild("ShownCells").Stretched();
        panView = PanView.AddTo(Node).At(0, -406);
    }

    /// <summary>The bar across the screen: the moves on its left, the boss's hit points along it, and the pause above.</summary>
    private GameAnimation LayOutStatus()
    {
        var slide = Node.AddSlidingPart("Status", Direction.Top);
        var beam = slide.Node.AddImage(Kit.Piece("beam")).Named("HpBeam").Sized(768, 96).At(0, BeamY).Node;
        // A child of the beam, so the hit points slide in with it.
        progressBar = DailyBossProgressBar.AddTo(beam, 410, 46).At(6, 0);
        slide.Node.AddImage("Hud/dial_rim").Named("MovesRim").At(-DialX, BeamY);
        // The warning and gain animations are hidden by InitData, and again by the handlers from
        // Init when they complete.
        var dial = new MovesDial(slide.Node);
        dial.Node.At(-DialX, BeamY);
        (moveNumTxt, _effect, addMoveAnimPlayer) = (dial.Count, dial.Warning, dial.Gain);
        slide.Node.AddImage("Hud/dial_rim").Named("AngerRim").At(DialX, BeamY);
        var anger = slide.Node.AddImage("Hud/dial_red").Named("AngerDial").At(DialX, BeamY).Node;
        anger.AddLabel("", 20, Hue.Leave).FittedTo(84).Localized("hud_anger").At(0, 30);
        angerNumTxt = anger.AddLabel("", 58, Hue.Leave).FittedTo(100).Named("Anger").At(0, -11);
        pauseBtnObj = slide.Node.AddIconButton("Pause", "pause", size: 86).At(Anchor.TopLeft, 62, -62).Node;
        return slide;
    }

    private GameAnimation LayOutLeftProps()
    {
        var side = Node.AddSlidingPart("LeftProps", Direction.Left);
        resetWordLayoutPorps = UIGameInItem.AddTo(side.Node, "new_layout", badgeSide: 1).At(-300, -224);
        resetPanLayoutProps = UIGameInItem.AddTo(side.Node, "shuffle", badgeSide: 1).At(-320, -400);
        return side;
    }

    private GameAnimation LayOutRightProps()
    {
        var side = Node.AddSlidingPart("RightProps", Direction.Right);
        randomHintCellProps = UIGameInItem.AddTo(side.Node, "random_hint", badgeSide: -1).At(300, -224);
        // The one prop that can be cancelled: while a cell is being picked, a second tap ends the
        // choice.
        assignHintCellProps = UIGameInItem.AddTo(side.Node, "cell_hint", badgeSide: -1, canCancel: true).At(320, -400);
        // Lifted together with the hidden cells, so that the button can still be tapped above the
        // cover.
        assignHintCellProps.Node.Add(new UIDepthControl { startEnable = false });
        return side;
    }

    /// <summary>
    /// The bonus display has a GameAnimation of its own and is not in animations;
    /// PlayInitLayoutAnim slides it in only while it is active.
    /// </summary>
    private void LayOutWordButtons() =>
        (bonusDisplay, m_DictionaryBtnObj, bonusWordFlyTxt, bonusAddCoin) = Node.AddWordButtons(x: 300);

    private void LayOutOverlays()
    {
        hintCover = Node.AddHintCover(captionY: BeamY + 120);

        comboHitUI = ComboHitUI.AddTo(Node).At(0, 62).Lifted(Depths.Effect);
        LayOutDeveloperStrip();
        // Added last, after all the parts whose taps it has to catch while an operation lock is
        // held.
        maskingOperate = Node.AddInputBlocker();
    }

    /// <summary>A row of small buttons under the pause button, for developers only.</summary>
    private void LayOutDeveloperStrip()
    {
        var strip = Node.AddChild("DeveloperStrip").Sized(300, 56).At(Anchor.TopLeft, 190, -150).Lifted(Depths.Effect);
        // The buttons can be assigned after the component is added, because its OnCreate, which
        // hooks up their clicks, waits for the complete template.
        gmInfo = strip.Add<UIBossGMInfo>();
        gmInfo.hintWordBtnObj = AddDeveloperButton(strip, "HintWord", "Letters", -78);
        gmInfo.randomRefreshBtnObj = AddDeveloperButton(strip, "RandomRefresh", "Refresh", 78);
    }

    /// <summary>
    /// The label gets plain text without a localization key. At x = -78 and 78, two buttons 148
    /// wide leave a gap of 8.
    /// </summary>
    private static Node AddDeveloperButton(Node strip, string name, string text, float x)
    {
        var button = strip.AddButton(name, Hue.Neutral, 148, 56).At(x, 0);
        button.Label!.Value = text;
        return button.Node;
    }
}
