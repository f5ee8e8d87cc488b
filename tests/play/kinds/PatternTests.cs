/*
 * Plays a boss level in which a path is marked across the grid, and checks the path's shape and
 * the damage of each word. Before each word the test predicts the hit from the board, then plays
 * the word and compares the boss's loss of hit points. Completing the path pays three once; other
 * words hit for one, or for nothing if they carry the boss's mark.
 */
namespace Glyphvale.Tests;

public sealed class PatternTests
{
    /// <summary>
    /// More than the loop below can take: ten words with one path bonus deal at most 3 + 9 = 12, so
    /// the boss outlives the test.
    /// </summary>
    private const int HitPoints = 30;

    [Fact]
    public void Against_a_boss_the_word_that_uncovers_the_last_cell_of_the_path_hits_for_three_and_the_others_for_one()
    {
        using var game = new TestLevel
        {
            Kind = GamePlayType.PATTERN,
            Goal = GameWinMode.BEAT_BOSS,
            Target = HitPoints,
            PlayConfig = "0.3:0.5",
            Answers = "stone notes tone one net",
        }.Enter();

        // A new layout brings a new path, marked on its cells.
        game.TapProp(PropsEnum.RE_LAYOUT);
        game.WaitForTurn();
        var (path, marked, cells) = game.Read(static () => (Path(), MarkedCells(), Pattern().GetAllCells().Count));
        var (least, most) = PatternPlay.WantedLengths("0.3:0.5", cells);
        Assert.InRange(path.Count, least, most);
        // Both lists are sorted because the path runs in walking order and the marked cells in
        // board order.
        Assert.Equal(path.Order(), marked.Order());
        // Each cell is paired with the next, and the row and column distances must add up to 1:
        // (2, 3) to (2, 4) passes, a diagonal step gives 2.
        Assert.All(path.Zip(path.Skip(1)), step => Assert.Equal(1, Math.Abs(step.First.Row - step.Second.Row)
            + Math.Abs(step.First.Col - step.Second.Col)));

        var hits = new List<(string Word, int Hit, int Expected)>();
        var isPaid = false;
        while (game.MissingWords() is [var word, ..] && hits.Count < 10)
        {
            // All of this must be read before the word is played. The last part lists the cells
            // that will be open afterwards: those revealed already plus the word's own.
            var (before, isTakenBack, completes) = game.Read(() => (Pattern().BossHp!.current,
                Word(word).bossAttackMark, Pattern().GetAllCells().Where(cell => cell.hasFind || Word(word).ContainCell(cell))
                    .Select(cell => (cell.GetPos().row, cell.GetPos().col)).ToList()));
            // `path` is a copy from before the loop and stays complete once covered, so `isPaid`
            // keeps later words from being expected to hit for three again.
            var isPathWord = !isPaid && path.All(completes.Contains);
            game.PlayWords(word);
            hits.Add((word, before - game.Read(static () => Pattern().BossHp!.current), isPathWord ? 3 : isTakenBack ? 0 : 1));
            isPaid |= isPathWord;
        }

        Assert.All(hits, hit => Assert.Equal(hit.Expected, hit.Hit));
        // These two checks make sure that the loop met both special cases, as the comparison above
        // would pass without them.
        Assert.Contains(hits, hit => hit.Expected == 3);
        Assert.Contains(hits, hit => hit.Expected == 0);
        Assert.Empty(game.Read(static () => Path()));
    }

    private static PatternPlay Pattern() => (PatternPlay)LevelManager.basePlay!;

    private static Word Word(string answer) => Pattern().GetWordList().Single(word => word.answer == answer);

    private static List<(int Row, int Col)> Path() => [.. Pattern().MapPath.Select(pos => (pos.row, pos.col))];

    private static List<(int Row, int Col)> MarkedCells() => [.. Pattern().GetAllCells()
        .Where(cell => cell.pathMarkImg.Node.Active).Select(cell => (cell.GetPos().row, cell.GetPos().col))];
}
