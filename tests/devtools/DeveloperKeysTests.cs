/*
 * Checks that F9 and F10 open the developers' tools over the main screen with the developer
 * setting, and do nothing without it. Both tests wait for "Play" before pressing a key, and end by
 * checking that it can be tapped, so nothing is left covering the game.
 */
namespace Glyphvale.Tests;

public sealed class DeveloperKeysTests
{
    private const string ProfilerButton = "开始计算普通关卡";

    [Fact]
    public void With_the_developer_setting_F9_opens_the_profiler_and_F10_the_star_test_over_the_game_and_both_close()
    {
        using var game = Game.Start(new VirtualHost(), new GameOptions(DeveloperMode: true), level: 5);
        game.WaitFor("Play");

        game.PressKey(Key.F9);
        game.Wait(0.5);
        Assert.True(game.CanTap(ProfilerButton));
        // The profiler is closed with the back key, the star test further down with its own
        // button.
        game.PressBack();
        game.Wait(0.5);
        Assert.False(game.Sees(ProfilerButton));

        game.PressKey(Key.F10);
        game.Tap("One star");
        game.WaitUntil(() => game.TextOf("Events") == "Events: attack3 move2");
        game.PressKey(Key.N);
        // The key's effect is seen only in the host's log, so the test waits for the entry there.
        game.WaitUntil(() => game.Host.Logged.Any(static entry => entry.Message == "finish3"));
        game.Tap("Close");
        game.Wait(0.5);
        Assert.False(game.Sees("Star test"));
        Assert.True(game.CanTap("Play"));
    }

    [Fact]
    public void Without_the_developer_setting_F9_and_F10_do_nothing()
    {
        using var game = Game.Start(level: 5);
        game.WaitFor("Play");

        game.PressKey(Key.F9);
        game.PressKey(Key.F10);
        game.Wait(0.5);

        Assert.False(game.Sees(ProfilerButton));
        Assert.False(game.Sees("Star test"));
        Assert.True(game.CanTap("Play"));
    }
}
