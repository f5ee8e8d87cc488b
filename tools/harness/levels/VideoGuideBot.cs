namespace Glyphvale.Harness;

/// <summary>How a player gets through the video guides: waits for the buttons and taps the action button, page by page.</summary>
public static class VideoGuideBot
{
    /// <summary>The button that turns the page, and on the last page closes the guide.</summary>
    public const string ActionButton = "UIVideoGuide/Body/Action";

    extension(Game game)
    {
        /// <summary>Taps the action button of a video guide whose buttons have come.</summary>
        /// <returns>Whether it tapped: a guide was there, and the player may have more to do about it.</returns>
        public bool TapThroughVideoGuide()
        {
            if (!game.Shows(UIModuleEnum.VIDEOGUIDE) || !game.CanTap(ActionButton))
            {
                return false;
            }

            game.Tap(ActionButton);
            return true;
        }

        /// <summary>Goes through a video guide that is up, or coming, to its end.</summary>
        public void FinishVideoGuide()
        {
            game.WaitFor(ActionButton);
            while (game.Shows(UIModuleEnum.VIDEOGUIDE))
            {
                game.WaitUntil(() => game.TapThroughVideoGuide() || !game.Shows(UIModuleEnum.VIDEOGUIDE), "the video guide's buttons");
            }
        }

        /// <summary>Waits until a thing can be tapped, going through the video guides that come first.</summary>
        public void WaitToTap(string thing) =>
            game.WaitUntil(() => !game.TapThroughVideoGuide() && game.CanTap(thing), $"\"{thing}\" to be tappable");
    }
}
