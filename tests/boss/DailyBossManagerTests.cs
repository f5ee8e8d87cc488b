/*
 * Tests how the boss manager picks word sets and how it opens a fight. Draws are made directly on
 * the manager inside a running game. Opening is followed frame by frame: LoadLevel builds the
 * fight over several frames and reports through its callback, true once the fight is shown and
 * false if its screen was destroyed first. The tests watch which screens are visible meanwhile,
 * and that no blocked screen is left behind.
 */
namespace Glyphvale.Tests;

public sealed class DailyBossManagerTests
{
    [Fact]
    public void A_boss_draws_first_fight_sets_until_it_is_beaten_and_never_runs_out_of_sets()
    {
        using var game = Game.Start(level: 30);
        game.WaitFor("Play");

        var (firstSets, draws) = game.Read(static () =>
        {
            // Forgets the sets drawn so far, so the draws below start from a full pool.
            DailyBossManager.alreadyRandomIds.Clear();
            var ids = DailyBossManager.BossWordLibraryIds(105);
            // Twice the number of sets plus one runs past the end of the pool twice: with 3 sets,
            // 7 draws. The draws must come before the win recorded below, which changes the pool.
            var drawn = Enumerable.Range(0, (2 * ids.Count) + 1).Select(_ => Draw()).ToList();
            return (ids.ConvertAll(id => TableManager.TableBossWordLibrary.GetElement(id)!.IfFirst), drawn);
        });
        var laterSets = game.Read(static () =>
        {
            GameData.Current.PlayerData.AddDailyBossWinTimes(105);
            return DailyBossManager.BossWordLibraryIds(105).ConvertAll(id => TableManager.TableBossWordLibrary.GetElement(id)!.IfFirst);
        });

        Assert.All(firstSets, isFirst => Assert.Equal(1, isFirst));
        Assert.All(laterSets, isFirst => Assert.Equal(0, isFirst));
        Assert.All(draws, answers => Assert.NotEmpty(answers));
        // No two draws in a row may be alike, including across the point where the pool starts
        // again.
        Assert.All(draws.Zip(draws.Skip(1)), pair => Assert.NotEqual(pair.First, pair.Second));
    }

    /// <summary>
    /// A fight is made over a few frames: until it shows, the home screen stays up under the waiting screen, which keeps taps
    /// off it; then the fight shows whole, its grid and wheel waiting to grow in, and the home screen goes in the same frame.
    /// </summary>
    [Fact]
    public void A_fight_from_home_shows_whole_once_it_is_made_and_home_stays_up_until_then()
    {
        using var game = Game.Start(level: 30, prepare: static () => TestLevel.Equip());
        game.WaitFor("Play");
        game.Arrange(static () => DailyBossManager.LoadLevel(BossFight.BossId, _ => UIManager.Instance.HideUI(UIModuleEnum.UIMAINUI)));

        List<string> looks = [];
        // Looks before each step, so the frame right after LoadLevel is seen too. The limit of 30
        // keeps a fight that never opens from looping forever; the check on the last look then
        // fails.
        for (var frame = 0; frame < 30 && looks is not [.., "fight"]; frame++)
        {
            looks.Add(game.Read(Look));
            game.Step();
        }

        Assert.Equal("fight", looks[^1]);
        // A single frame with neither screen, or with a half-made fight, leaves another text in
        // the list and fails here.
        Assert.All(looks[..^1], look => Assert.Equal("home, blocked", look));

        static string Look()
        {
            bool Shows(string screen) => UIManager.Instance.IsUIVisible(screen);
            if (!Shows(UIModuleEnum.UIBOSSGAMEVIEW))
            {
                return Shows(UIModuleEnum.UIMAINUI) && Shows(UIModuleEnum.UINETWORK_WAITING) ? "home, blocked" : "neither";
            }

            var fight = DailyBossManager.baseDailyBoss!;
            // TrueForAll holds for an empty list, so the patterns first demand at least one cell
            // and one tile. Scale zero and position zero mean that the grid and wheel have not
            // begun to grow.
            var isWhole = fight.allCellList is [_, ..] && fight.allCellList.TrueForAll(cell => cell.Node.Scale == Vector2.Zero)
                && fight.bossPan.panLetterList is [_, ..] && fight.bossPan.panLetterList.TrueForAll(tile => tile.Node.LocalPosition == Vector2.Zero);
            var isAlone = !Shows(UIModuleEnum.UIMAINUI) && !Shows(UIModuleEnum.UINETWORK_WAITING);
            return isWhole && isAlone ? "fight" : $"fight, whole {isWhole}, alone {isAlone}";
        }
    }

    /// <summary>A fight that is still being made may lose its screen, or give way to a newer load: neither leaves taps blocked.</summary>
    [Fact]
    public void A_fight_abandoned_while_it_is_made_frees_home_and_a_newer_load_opens()
    {
        using var game = Game.Start(level: 30, prepare: static () => TestLevel.Equip());
        game.WaitFor("Play");
        List<string> answers = [];
        game.Arrange(() => DailyBossManager.LoadLevel(BossFight.BossId, opened => answers.Add($"first {opened}")));
        // One step leaves the load begun but unfinished, so destroying the screen next interrupts
        // it.
        game.Step();
        game.Arrange(static () => UIManager.Instance.TryDestroyUI(UIModuleEnum.UIBOSSGAMEVIEW, immediate: true));
        game.Wait(0.5);

        Assert.Equal(["first False"], answers);
        Assert.False(game.Shows(UIModuleEnum.UINETWORK_WAITING));
        Assert.True(game.Shows(UIModuleEnum.UIMAINUI));

        game.Arrange(() => DailyBossManager.LoadLevel(BossFight.BossId, opened => answers.Add($"second {opened}")));
        game.Step();
        game.Arrange(() => DailyBossManager.LoadLevel(BossFight.BossId, opened => answers.Add($"third {opened}")));
        game.WaitForBossTurn();

        // The load that was overtaken gets no callback at all, so "second" must not appear in the
        // list.
        Assert.Equal(["first False", "third True"], answers);
        Assert.False(game.Shows(UIModuleEnum.UINETWORK_WAITING));
        Assert.True(game.Shows(UIModuleEnum.UIBOSSGAMEVIEW));
    }

    private static string Draw()
    {
        List<string> answers = [];
        DailyBossManager.GetAnswersFromLibrary(105, answers, []);
        // Sorting makes the text depend only on which answers were drawn, not on their order, so
        // equal sets compare equal.
        return string.Join(' ', answers.Order());
    }
}
