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
            DailyBossManager.alreadyRandomIds.Clear();
            var ids = DailyBossManager.BossWordLibraryIds(105);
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
        Assert.All(draws.Zip(draws.Skip(1)), pair => Assert.NotEqual(pair.First, pair.Second));
    }

    private static string Draw()
    {
        List<string> answers = [];
        DailyBossManager.GetAnswersFromLibrary(105, answers, []);
        return string.Join(' ', answers.Order());
    }
}
