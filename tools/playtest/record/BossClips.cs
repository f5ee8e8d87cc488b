using static Glyphvale.Playtest.LevelViews;

namespace Glyphvale.Playtest;

/// <summary>
/// The bosses, each striking back: one word is found before filming, and the filmed word fills the boss's anger, so that
/// the camera turns from the wheel to the boss as it strikes.
/// </summary>
internal static class BossClips
{
    /// <summary>Past the level that opens the boss mode.</summary>
    private const int PlayerLevel = 30;

    /// <summary>Spelled words per strike, fewer than the table's, so that the boss strikes at the filmed word.</summary>
    private const int QuickAnger = 2;

    public static IEnumerable<KeyValuePair<string, ClipScene>> Scenes { get; } =
    [
        new("boss_dragon", Boss(101, strikeSeconds: 2.0)),
        new("boss_goblin", Boss(102, strikeSeconds: 2.6)),
        new("boss_genie", Boss(103, strikeSeconds: 2.1)),
        new("boss_witch", Boss(104, strikeSeconds: 0.8, onWheel: 0.8)),
        new("boss_pirate", Boss(105, strikeSeconds: 1.8)),
        new("boss_mummy", Boss(106, strikeSeconds: 0.8, onWheel: 0.9)),
        new("boss_vampire", Boss(107, strikeSeconds: 2.0)),
    ];

    /// <param name="strikeSeconds">How long the camera stays on the boss as it strikes.</param>
    /// <param name="onWheel">How long it then stays on the wheel, for a strike that lands there.</param>
    private static ClipScene Boss(int boss, double strikeSeconds, double onWheel = 0) => new(
        seed => Game.Start(level: PlayerLevel, seed: seed),
        game =>
        {
            game.LoadFight(boss, QuickAnger);
            game.WaitUntil(game.CanSwipeInFight);
            game.Swipe(game.FightRoute(game.NextFightWord()!)!);
            game.WaitUntil(game.CanSwipeInFight);
            game.Wait(ClipCamera.SettleSeconds);

            var route = game.FightRoute(game.FightWrongWord())!;
            var (grid, wheel) = (game.FightGridView(), game.FightWheelView());
            using var camera = new ClipCamera(game, wheel, RestBeside(route[0]));
            camera.Wait(0.2);
            camera.Swipe(route);
            camera.PanTo(Around(game.ViewOf("BossPanel"), grid));
            camera.Wait(strikeSeconds);
            if (onWheel > 0)
            {
                camera.PanTo(Around(grid, wheel));
                camera.Wait(onWheel);
            }

            return camera.Finish();
        });
}
