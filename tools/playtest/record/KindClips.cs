using static Glyphvale.Playtest.LevelViews;

namespace Glyphvale.Playtest;

/// <summary>The special kinds of level, each on its first level: the word that sets off what the kind does, and what it does.</summary>
internal static class KindClips
{
    public static IEnumerable<KeyValuePair<string, ClipScene>> Scenes { get; } =
    [
        new("kind_buff", Kind(GamePlayType.BUFF, FlowerWord, onGrid: 0.7, onWheel: 1.0)),
        new("kind_frozen", Kind(GamePlayType.FROZEN, SunWord, onGrid: 0.9, onWheel: 0.8)),
        new("kind_scissor", Kind(GamePlayType.SCISSOR, static game => game.SpellMarkedButOne(), onGrid: 1.1, onWheel: 0.8)),
        new("kind_step_refresh", Kind(GamePlayType.STEPREFRESH, static game => game.NextWord()!, onGrid: 0.6, onWheel: 0.8)),
        new("kind_disturb", Kind(GamePlayType.DISTURB, static game => game.SpellMarkedButOne(), onGrid: 0.8, onWheel: 0.8)),
        new("kind_adsorb", Kind(GamePlayType.ADSORB, MagnetWord, onGrid: 0.7, onWheel: 0.8)),
        new("kind_pattern", Kind(GamePlayType.PATTERN, PathWord, onGrid: 1.8, onWheel: 0, withBoss: true)),
    ];

    /// <param name="word">Plays what comes before, unfilmed, and names the word to film.</param>
    /// <param name="onGrid">How long the camera stays on the grid after the word, where the kind's item rises.</param>
    /// <param name="onWheel">How long it then stays on the wheel, where most items go.</param>
    /// <param name="withBoss">Whether the grid is filmed with the boss of the bar, whom the kind hurts.</param>
    private static ClipScene Kind(GamePlayType kind, Func<Game, string> word, double onGrid, double onWheel, bool withBoss = false) => new(
        seed => Game.Start(LevelTable.OfKind(kind)[0], seed: seed),
        game =>
        {
            var (camera, grid, wheel) = WordOnTheWheel.Swipe(game, word);
            using var filming = camera;
            camera.PanTo(withBoss ? Around(grid, game.ViewOf("BossPanel")) : grid);
            camera.Wait(onGrid);
            if (onWheel > 0)
            {
                camera.PanTo(wheel);
                camera.Wait(onWheel);
            }

            return camera.Finish();
        });

    private static string FlowerWord(Game game) => game.Read(static () => LevelManager.basePlay!.GetAllCells()
        .First(cell => cell.GetItemEffObj(ItemEffecType.FLOWER) is not null).attachedWords[0].answer);

    private static string SunWord(Game game) => game.Read(static () => ((FrozenLetterPlay)LevelManager.basePlay!).GetGuideWord()!.answer);

    private static string MagnetWord(Game game) => game.Read(static () => ((AdsorbMergePlay)LevelManager.basePlay!).GetGuideWord()!.answer);

    /// <summary>The answer that uncovers most of the marked path.</summary>
    private static string PathWord(Game game) => game.Read(static () =>
    {
        var play = (PatternPlay)LevelManager.basePlay!;
        return play.GetWordList().Where(word => !word.hasFind)
            .MaxBy(word => word.cellList.Count(cell => play.MapPath.Contains(cell.GetPos())))!.answer;
    });
}
