/*
 * Builds the video's node tree and fills closeBtn, countdownTxt and message, so it has to run
 * before Init subscribes to the button and before Play sets the message and shows the count.
 */
namespace Glyphvale.Standins;

public sealed partial class UIStandinRewardedVideo
{
    private const string PlayingKey = "standin_video_playing";
    private const string WatchedKey = "standin_video_watched";
    private const float PictureHeight = 420;
    private const float CoinSpacing = 170;
    private const float CoinScale = 1.6f;
    private const float CountdownScale = 2;

    [Template(UIManager.TemplateFolder + Name)]
    private void LayOut()
    {
        var dialog = new Dialog(Node);
        Node.Lifted(Depths.ServiceSheet);
        (maskImg, mainObj, closeBtn) = (dialog.Dim, dialog.Body, dialog.Close);
        dialog.AddTitle(Hue.Neutral).Localized("standin_video_title");

        var picture = dialog.Content.AddWell(Dialog.ContentWidth, PictureHeight).Named("Video");
        // The coins stand at x -170, 0 and 170, and Math.Abs lowers the outer two by 40, which
        // gives heights of 90, 130 and 90.
        for (var coin = -1; coin <= 1; coin++)
        {
            picture.AddSkeleton("Coin").Scaled(CoinScale).At(coin * CoinSpacing, 130 - (Math.Abs(coin) * 40));
        }

        var owl = picture.AddSkeleton("Owl").At(0, -150);
        (owl.StartingAnimation, owl.StartingLoop) = ("cheering", true);
        var countdown = picture.AddTag("Countdown", Hue.Go);
        countdown.Node.Scaled(CountdownScale).At(200, 150);
        countdownTxt = countdown.Label;

        var prose = dialog.Content.AddProse("", Dialog.ContentWidth, 28);
        // The prose starts empty because its text comes from this Localization, whose key Play
        // sets to PlayingKey and Update to WatchedKey.
        message = prose.Node.Add(new Localization(PlayingKey));
    }
}
