namespace Glyphvale;

public sealed partial class UIDailySign
{
    private const float StreakY = 400;
    private const float GiftY = 492;
    private const float GiftSize = 118;

    /// <summary>Builds the streak bar with a gift standing over day 3 and day 7, and the gift panel over everything.</summary>
    private void LayOutLoginGifts(Node screen)
    {
        // The screen covers the canvas, so that the gift panel can cover it too.
        screen.Stretched();
        var band = screen.AddChild("LoginGifts");
        sevenLoginProgress = DailySignProgress.AddTo(band);
        sevenLoginProgress.Node.At(0, StreakY);
        thirdRewardBtn = AddGiftButton(band, "ThirdDayGift", "daily_gift_3", 3);
        sevenRewardBtn = AddGiftButton(band, "SeventhDayGift", "daily_gift_7", UserData.StreakLength);
        loginReward = UISignLoginReward.AddTo(screen);
    }

    private static Button AddGiftButton(Node band, string name, string sprite, int day)
    {
        var root = band.AddChild(name).Sized(GiftSize).At(DailySignProgress.MarkX(day), GiftY);
        var glow = root.AddImage("Results/sheen").Sized(GiftSize * 1.7f).Named("Glow");
        glow.Glows = true;
        glow.Node.TweenRotationBy(360, 9).SetLoops(Tween.Forever).SetTarget(glow.Node);
        var picture = root.AddImage(GiftArt.Sprite(sprite)).Stretched();
        picture.Node.Add<GiftWobble>();
        var button = root.Add(new Button { Image = picture });
        button.StateChanged += root.ReactTo;
        root.Add<ClickBtnSound>();
        return button;
    }
}
