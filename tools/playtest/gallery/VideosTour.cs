/*
 * Shows where the game offers a rewarded video, in three separate games at level 23. Each follows
 * its own way to an offer: from the home icon, on leaving the shop, or after running out of moves.
 * The home and revive games also watch the video through, to show what comes of it, while the
 * shop's game stops at the offer.
 */
namespace Glyphvale.Playtest;

/// <summary>The video offers: the home icon, the coin offer and its repeat, the shop's offer on leaving, and the revive offer.</summary>
internal sealed class VideosTour(Gallery gallery, Game game)
{
    private const int Level = 23;

    public static void Take(Gallery gallery)
    {
        Play(tour => tour.HomeChain());
        Play(tour => tour.ShopExit());
        Play(tour => tour.Revive());

        void Play(Action<VideosTour> take) =>
            gallery.Play(Game.Start(Level, seed: gallery.Seed), game => take(new VideosTour(gallery, game)));
    }

    private void Shoot(string name, double after = 0.6) => gallery.Shoot(game, "video-" + name, after);

    private void WatchToTheEnd()
    {
        game.Tap("Watch");
        game.WaitFor("Countdown");
        // Counted from the moment the countdown is seen, half a second longer than the default
        // length, so that Close is tapped once the video has run out.
        game.Wait(Standins.StandinRewardedVideos.DefaultSeconds + 0.5);
        game.Tap("Close");
    }

    private void HomeChain()
    {
        game.WaitFor("EventIncentiveVideo");
        Shoot("home-icon", after: 1);
        game.Tap("EventIncentiveVideo");
        Shoot("coins-opening", after: 0.5);
        Shoot("coins-offer", after: 1.4);
        WatchToTheEnd();
        Shoot("coins-flight", after: 0.5);
        // The repeated offer comes up without a tap, after the coins of the first video.
        game.WaitUntil(() => game.Shows(UIModuleEnum.UIBONUSCOINDIRTYVIDEO));
        Shoot("coins-again", after: 1.8);

        // The day's views run out elsewhere while the icon still shows: a tap says so.
        game.Tap("Close");
        game.Arrange(static () => IncentiveVideoCfg.totalWatchTimes = 0);
        game.Wait(0.5);
        game.Tap("EventIncentiveVideo");
        Shoot("no-views", after: 0.3);
    }

    private void ShopExit()
    {
        game.WaitFor("Play");
        game.Tap("Coins");
        game.WaitUntil(() => game.Shows(UIModuleEnum.UIGAME_SHOP));
        game.Wait(1.5);
        game.Tap("Close");
        game.WaitUntil(() => game.Shows(UIModuleEnum.UIBONUSCOINVIDEO));
        Shoot("shop-offer", after: 1.8);
    }

    private void Revive()
    {
        game.EnterLevel();
        game.RunOutOfMoves();
        // The revive offer comes only once the continue screen is turned down, which can take more
        // than one tap on Close.
        while (game.Shows(UIModuleEnum.UIGAME_CONTINUE))
        {
            game.Tap("Close");
        }

        game.WaitUntil(() => game.Shows(UIModuleEnum.UIFREEMOVEVIDEO));
        Shoot("revive-offer", after: 0.8);
        WatchToTheEnd();
        Shoot("revive-resumed", after: 1.5);
    }
}
