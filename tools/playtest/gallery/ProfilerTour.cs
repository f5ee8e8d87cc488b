/*
 * Opens the two developer screens over the home page in a game started in developer mode. F9
 * brings up the layout profiler, which is pictured idle, running and finished; after Back, F10
 * brings up the star test.
 */
namespace Glyphvale.Playtest;

/// <summary>The developers' screens over the home screen: the layout profiler idle, measuring and done, and the star test.</summary>
internal sealed class ProfilerTour(Gallery gallery, Game game)
{
    public static void Take(Gallery gallery) => gallery.Play(
        Game.Start(new VirtualHost(gallery.Seed), new GameOptions(DeveloperMode: true), level: 5),
        game => new ProfilerTour(gallery, game).Take());

    private void Shoot(string name, double after = 0.6) => gallery.Shoot(game, "profiler-" + name, after);

    private void Take()
    {
        game.WaitFor("Play");
        game.PressKey(Key.F9);
        Shoot("idle");

        game.Tap("TextField");
        game.PressKey(Key.End);
        // One Backspace at the end removes only the last character, which the 1 then replaces.
        game.PressKey(Key.Backspace);
        game.Type("1");
        game.Tap("开始计算dailyboss");
        Shoot("running", after: 0.8);
        game.WaitFor("完成计算");
        Shoot("finished", after: 0.3);
        game.PressBack();

        game.PressKey(Key.F10);
        Shoot("stars");
        game.PressKey(Key.N);
        Shoot("stars-flying", after: 1.1);
        // Gives the flying stars time to finish, so that the next picture shows the single star
        // alone.
        game.Wait(2);
        game.Tap("One star");
        Shoot("stars-one", after: 1.2);
    }
}
