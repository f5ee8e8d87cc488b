using static Glyphvale.Playtest.LevelViews;

namespace Glyphvale.Playtest;

/// <summary>How the clips of the level kinds and of the goals begin: the filmed word is swiped on the wheel.</summary>
internal static class WordOnTheWheel
{
    /// <summary>Enters the level, plays what comes before unfilmed, and films the word being swiped, with the wheel in view.</summary>
    /// <param name="word">Plays what comes before, unfilmed, and names the word to film.</param>
    /// <returns>The camera, still filming, and the views of the grid and of the wheel.</returns>
    public static (ClipCamera Camera, Rect Grid, Rect Wheel) Swipe(Game game, Func<Game, string> word)
    {
        game.EnterLevel();
        var answer = word(game);
        game.WaitForTurn();
        game.Wait(ClipCamera.SettleSeconds);
        var route = game.RouteOf(answer) ?? throw new PlaytestException($"The wheel cannot spell \"{answer}\".");
        var (grid, wheel) = (game.GridView(), game.WheelView());
        var camera = new ClipCamera(game, wheel, RestBeside(route[0]));
        camera.Wait(0.2);
        camera.Swipe(route);
        return (camera, grid, wheel);
    }
}
