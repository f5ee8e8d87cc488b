namespace Glyphvale.Harness;

/// <summary>What a player sees of the tutorials, and the taps that get through them.</summary>
public static class GuideSight
{
    extension(Game game)
    {
        /// <summary>The id of the tutorial on screen, if any.</summary>
        public int? ActiveGuide() => game.Read(static () => GuideManager.currentActiveGuide?.Id);

        /// <summary>
        /// The guide row of the tutorial on screen: an overlay's, or that of a video guide shown as a tutorial rather than as
        /// help. Null when there is none.
        /// </summary>
        public int? TutorialOnScreen() => game.ActiveGuide() ?? game.Read(static () =>
            UIManager.Instance.Exists() && UIManager.Instance.IsUIVisible(UIModuleEnum.VIDEOGUIDE)
                && UIManager.Instance.GetUI<VideoGuide>(UIModuleEnum.VIDEOGUIDE).currentGuideInfo is { VideoType: VideoType.Guide } info
                ? TableManager.TableGuide.Datas().Find(row => row.Tag == info.Tag)?.Id
                : null);

        /// <summary>The word that the finger of a guided swipe shows; null when no swipe is being guided.</summary>
        public string? GuidedWord() => game.Read(static () =>
            UIManager.Instance.Exists() && UIManager.Instance.IsUIVisible(UIModuleEnum.UIGAME_PLAY_GUIDE)
                ? UIManager.Instance.GetUI<UIGamePlayGuide>(UIModuleEnum.UIGAME_PLAY_GUIDE).GuidedWord?.answer
                : null);

        /// <summary>The tip bubble is up and waits for a tap to go on.</summary>
        public bool CanTapThroughTip() => game.Shows(UIModuleEnum.UIGAME_GUIDE_TIPS) && game.CanTap("Continue");

        /// <summary>Taps the tip bubble's button, if it waits for one.</summary>
        public bool TapThroughTip()
        {
            if (!game.CanTapThroughTip())
            {
                return false;
            }

            game.Tap("Continue");
            return true;
        }
    }
}
