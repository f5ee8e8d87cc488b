/*
 * Photographs the lucky wheel in three games, each put into another state before it starts. The
 * first goes through the free spin and the video spin and ends at the coin spin, which it shows
 * but does not take. The second starts at the store spin and buys it, and the third has no spins
 * left. Setting the state beforehand spares the later games the spins that would lead up to it.
 */
namespace Glyphvale.Playtest;

/// <summary>The lucky wheel: its home icon, the free, video, coin and store spins, the finished wheel and its rules.</summary>
internal sealed class WheelTour(Gallery gallery, Game game)
{
    private const int Level = 23;

    public static void Take(Gallery gallery)
    {
        Play(tour => tour.ADay(), static () => GameData.Current.UserData.coin = 340);
        Play(tour => tour.Store(), static () =>
        {
            // The two values belong together: one spin left and one video already watched bring
            // the wheel to its store spin.
            GameData.Current.PlayerData.lotteryNumber = 1;
            PlayerPrefsManager.SetInt(IncentiveVideoCfg.TurntableWatchTimesKey, 1);
        });
        Play(tour => tour.Finished(), static () => GameData.Current.PlayerData.lotteryNumber = 0);

        void Play(Action<WheelTour> take, Action prepare) =>
            gallery.Play(Game.Start(Level, seed: gallery.Seed, prepare: prepare), game => take(new WheelTour(gallery, game)));
    }

    private void Shoot(string name, double after = 0.6) => gallery.Shoot(game, "wheel-" + name, after);

    private void Open()
    {
        game.WaitFor("EventDailySign");
        game.Tap("EventDailySign");
        game.WaitUntil(() => game.Shows(UIModuleEnum.UIDAILYSIGN));
    }

    /// <summary>
    /// The name becomes part of each picture's name, so "free" gives "wheel-free-spinning",
    /// "wheel-free-stopped" and "wheel-free-prize".
    /// </summary>
    private void SpinAndCollect(string name)
    {
        game.Tap("Spin");
        Shoot(name + "-spinning", after: 2);
        Shoot(name + "-stopped", after: 3.45);
        game.WaitFor("Collect");
        Shoot(name + "-prize", after: 1);
        game.Tap("Collect");
    }

    private void ADay()
    {
        game.WaitFor("EventDailySign");
        Shoot("home-free", after: 1);
        // Not through Open, which returns only when the wheel is shown and would miss it opening.
        game.Tap("EventDailySign");
        Shoot("opening", after: 0.6);
        Shoot("free", after: 1.2);
        game.Tap("Help");
        Shoot("rules");
        game.PressBack();
        SpinAndCollect("free");
        Shoot("swap", after: 1);
        Shoot("video", after: 1.5);
        game.Tap("Close");
        Shoot("home-video", after: 1);
        Open();
        game.Tap("Spin");
        game.WaitFor("Video");
        Shoot("video-playing", after: 1);
        // Closing has to wait for the reward, as it is what sets the wheel spinning; there is no
        // second tap on Spin.
        game.WaitUntil(() => game.Texts().Any(static text => text.StartsWith("Reward earned", StringComparison.Ordinal)));
        game.Tap("Close");
        Shoot("video-spinning", after: 0.5);
        game.WaitFor("Collect");
        Shoot("video-prize", after: 1);
        game.Tap("Collect");
        Shoot("coin", after: 2.5);
        game.Tap("Close");
        Shoot("home-counting", after: 1);
    }

    private void Store()
    {
        Open();
        Shoot("store", after: 1.2);
        // Opens the store's dialog here; the wheel turns only after the purchase.
        game.Tap("Spin");
        game.WaitFor("Row/Buy");
        Shoot("store-dialog");
        game.Tap("Row/Buy");
        Shoot("store-spinning", after: 2);
        game.WaitFor("Collect");
        Shoot("store-prize", after: 1);
    }

    private void Finished()
    {
        Open();
        Shoot("finished", after: 1.2);
        game.Tap("Close");
        Shoot("home-finished", after: 1);
    }
}
