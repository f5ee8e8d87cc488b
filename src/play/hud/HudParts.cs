namespace Glyphvale;

/// <summary>The parts that the level's screen and the boss screen lay out alike.</summary>
internal static class HudParts
{
    /// <summary>How far the sliding parts move off the screen.</summary>
    private const float SlideDistance = 240;

    private const float WordButtonsY = -590;

    extension(Node screen)
    {
        /// <summary>A layer of the screen that slides off to one side when the screen leaves.</summary>
        public GameAnimation AddSlidingPart(string name, Direction offScreen) =>
            screen.AddChild(name).Stretched().Add(new GameAnimation { toDirection = offScreen, distance = SlideDistance });

        /// <summary>
        /// Under the wheel: the bonus counter on the left, the dictionary button on the right; and, hidden, the bonus word
        /// that flies into the counter and the coins that rise from it.
        /// </summary>
        /// <param name="x">How far the two buttons stand from the middle.</param>
        public (BonusDisplay Bonus, Node Dictionary, Text FlyingWord, Node BonusCoin) AddWordButtons(float x)
        {
            var bonus = BonusDisplay.AddTo(screen).At(-x, WordButtonsY);
            bonus.Node.Add(new GameAnimation { toDirection = Direction.Left, distance = SlideDistance });
            var dictionary = screen.AddRoundButton("Dictionary", "book", Hue.Offer).At(x, WordButtonsY).Hidden().Node;
            var flyingWord = screen.AddLabel("", 60, Hue.Neutral).Named("BonusWord").Hidden();
            var coin = screen.AddChild("BonusCoins").Scaled(0).Lifted(Depths.Effect);
            coin.AddIcon("coin", 36).At(-14, 24);
            coin.AddHeadline("", 30).Named("Text").At(20, 24);
            return (bonus, dictionary, flyingWord, coin);
        }

        /// <summary>The cover that dims the screen while the player picks a cell for a hint, with its caption.</summary>
        public Node AddHintCover(float captionY)
        {
            var cover = screen.AddDim().Named("HintCover").Lifted(Common.MaskDepth).Hidden().Node;
            cover.Require<Image>().Alpha = 0.62f;
            cover.AddLabel("", 38).FittedTo(700).Localized("hud_pick_cell").At(0, captionY);
            return cover;
        }

        /// <summary>Catches every touch while it is enabled, under the dialogs.</summary>
        public Image AddInputBlocker() => screen.AddChild("Blocker").Stretched().Lifted(Depths.Dialog - 1)
            .Add(new Image { Color = Color.Clear, CatchesPointer = true, Enabled = false });
    }
}
