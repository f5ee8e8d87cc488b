using System.Globalization;
using Glyphvale.Standins;

namespace Glyphvale.Tests;

/// <summary>The video before a level, played on the stand-in ad network: watched, left early, not ready, and loads that fail.</summary>
public sealed class VideoJourneys
{
    private const int PlainLevel = 10;
    private const string VideoButton = "StartWithVideo";
    private const string Countdown = "Countdown";

    [Fact]
    public void A_video_left_early_gives_nothing_and_one_watched_to_its_end_starts_the_level_with_a_prop()
    {
        using var game = OnLevelStart();

        game.Tap(VideoButton);
        game.WaitFor(Countdown);
        game.Wait(1);
        game.Tap("Close");
        game.Step(5);
        // Leaving early closes the video, but the level start stays open and nothing is counted as
        // watched.
        Assert.Equal((false, true, 0), (game.Sees(Countdown), game.Shows(UIModuleEnum.UIENTERLEVELINFO), Watches(game)));

        game.Host.ExpectError("RandomId:");
        game.Tap(VideoButton);
        game.WaitFor(Countdown);
        // Half a second past the video's length, so that its end has surely been reached before
        // the close.
        game.Wait(StandinRewardedVideos.DefaultSeconds + 0.5);
        game.WaitFor("Reward earned! Close the video to collect it.");
        game.Tap("Close");
        game.WaitUntil(() => game.Shows(UIModuleEnum.UIMAINGAMEVIEW));
        game.Step(5);

        Assert.Equal(1, Watches(game));
        // Single also proves that one prop was drawn in all, so the video left early drew none.
        var prop = game.Host.Logged.Single(entry => entry.Message.StartsWith("RandomId:", StringComparison.Ordinal)).Message;
        Assert.Contains(int.Parse(prop["RandomId:".Length..], CultureInfo.InvariantCulture), game.Read(static () =>
            IncentiveVideoCfg.gainItems.Select(item => item.x).ToList()));
        // The first line belongs to the video left early, the other two to the one watched: the
        // reward comes before the closing. The filter drops the lines about loading and showing.
        Assert.Equal(
            ["HandleRewardedAdFailedToClose event received", "HandleRewardedAdRewarded event received for 1 reward",
                "HandleRewardedAdClosed event received"],
            Outcomes(game, "LevelEnter").Where(outcome => outcome.Contains("Close") || outcome.Contains("Rewarded event")));
    }

    [Fact]
    public void A_video_that_fails_to_show_leaves_the_player_on_the_level_start()
    {
        using var game = OnLevelStart();
        game.Arrange(static () => Network().FailsToShow = true);

        game.Tap(VideoButton);
        game.Step(3);

        Assert.Equal((false, true, 0), (game.Sees(Countdown), game.Shows(UIModuleEnum.UIENTERLEVELINFO), Watches(game)));
        Assert.StartsWith("HandleRewardedAdFailedToShow event received with message: ", Outcomes(game, "LevelEnter").Last());
    }

    [Fact]
    public void A_failing_load_is_tried_again_five_times_and_the_next_ask_starts_anew()
    {
        using var game = OnLevelStart();
        // A video is already loaded by now, so the first tap still plays one. The failures meet
        // the load that follows it.
        game.Arrange(static () => Network().LoadFailures = StandinRewardedVideos.Always);
        game.Tap(VideoButton);
        game.WaitFor(Countdown);
        game.Tap("Close");

        // Waits that double from the first one add up to 1 + 2 + 4 + 8 + 16 = 31 times its length
        // over five retries. This waits 64 times its length, long enough for a sixth retry to show
        // if there were one.
        game.Wait(2 * RewardedAdRequest.FirstRetrySeconds * Math.Pow(2, RewardedAdRequest.MaxLoadRetries));
        // The first try and its retries: 1 + 5 = 6.
        Assert.Equal(RewardedAdRequest.MaxLoadRetries + 1, FailedLoads(game));

        game.Tap(VideoButton);
        game.Step(5);
        // The tap shows no video but asks for a new load at once, which fails as the seventh.
        Assert.Equal((false, RewardedAdRequest.MaxLoadRetries + 2), (game.Sees(Countdown), FailedLoads(game)));
        Assert.Equal("Rewarded ad is not ready yet", Outcomes(game, "LevelEnter").Where(outcome => !IsFailedLoad(outcome)).Last());

        game.Arrange(static () => Network().LoadFailures = 0);
        // The wait is only just longer than the first retry delay, so it suffices only if the new
        // ask began again at the shortest delay.
        game.Wait(RewardedAdRequest.FirstRetrySeconds + 0.5);
        game.Tap(VideoButton);
        game.WaitFor(Countdown);
    }

    private static Game OnLevelStart()
    {
        var game = Game.Start(PlainLevel);
        game.WaitFor("Play");
        game.Tap("Play");
        game.WaitFor(VideoButton);
        return game;
    }

    private static StandinRewardedVideos Network() => (StandinRewardedVideos)GameServices.Current.Videos;

    private static int Watches(Game game) =>
        game.Read(static () => PlayerPrefsManager.GetInt(IncentiveVideoCfg.GainWatchTimesKey));

    private static int FailedLoads(Game game) =>
        Outcomes(game, "LevelEnter").Count(IsFailedLoad);

    private static bool IsFailedLoad(string outcome) =>
        outcome.StartsWith("HandleRewardedAdFailedToLoad", StringComparison.Ordinal);

    /// <summary>The outcomes that a place's videos have had, as the game logs them.</summary>
    private static List<string> Outcomes(Game game, string place)
    {
        // A line such as "<color=red>GoogleMobileAdsManager->LevelEnter:Rewarded ad is not ready
        // yet</color>" comes out as "Rewarded ad is not ready yet": the prefix is cut by its
        // length and the closing tag is removed.
        var prefix = $"<color=red>GoogleMobileAdsManager->{place}:";
        return
        [
            .. game.Host.Logged.Select(entry => entry.Message)
                .Where(message => message.StartsWith(prefix, StringComparison.Ordinal))
                .Select(message => message[prefix.Length..].Replace("</color>", "", StringComparison.Ordinal)),
        ];
    }
}
