/*
 * Plays levels to their end and checks what a win leaves behind: the next level, the collected
 * words and the unlocked props. Where a test needs a certain kind of level, it first searches the
 * game's tables through Game.ReadTables and then starts a game there. The rest is driven through
 * the screens, with restarts or a crash in between to show that the progress was stored.
 */
namespace Glyphvale.Tests;

public sealed class LevelJourneys
{
    [Fact]
    public void A_new_player_wins_two_levels_reaches_the_home_screen_and_keeps_the_progress()
    {
        using var game = Game.Start();

        game.EnterLevel();
        game.PressBack();
        Assert.True(game.CanSwipe(), "The first levels cannot be paused.");
        game.WinLevel();
        // The first win leads straight on into level 2, while the second one is left through
        // CheckWinAndLeave.
        game.Tap("Next");
        game.WaitUntilSwipeable();
        Assert.True(game.Sees("Level 2"));
        game.WinLevel();
        game.CheckWinAndLeave();
        game.Restart();

        game.EnterLevel();
        Assert.True(game.Sees("Level 3"));
    }

    [Fact]
    public void The_words_of_a_won_level_are_counted_and_kept_through_a_crash_after_it()
    {
        using var game = Game.Start(level: 3);
        game.EnterLevel();
        // Collected before the win, because afterwards no word is missing any more.
        var answers = game.MissingWords();
        game.WinLevel();
        game.CheckWinAndLeave();
        game.KillAndRestart();

        var (words, counted) = game.Read(static () => (
            GameData.Current.PlayerData.CompletedWords.Keys.ToList(),
            AchievementData.GetAchievementData(AchievementTypeEnum.WALKING_DIC)));
        // The answers must all be among the stored words, which may hold more than these; the
        // achievement must count every stored word.
        Assert.Superset(answers.ToHashSet(), words.ToHashSet());
        Assert.Equal(words.Count, counted);
    }

    [Theory]
    [InlineData(GameWinMode.TOTAL_WORD)]
    [InlineData(GameWinMode.PART_WORD)]
    [InlineData(GameWinMode.FRAGMENT)]
    [InlineData(GameWinMode.BEAT_BOSS)]
    public void A_level_of_each_goal_is_won_by_a_careful_and_by_a_sloppy_player(GameWinMode goal)
    {
        const int LevelWithAllProps = 50;
        // The second argument of Range is a count, so the search covers 50 up to one below the
        // highest level: with 200 levels, 50 to 199. First throws if none has the wanted goal.
        var level = Game.ReadTables(() => Enumerable.Range(LevelWithAllProps, LevelManager.GetMaxLevel() - LevelWithAllProps)
            .First(level => LevelManager.GetLevelData(level) is { LevelPlay: GamePlayType.BASE } row && row.PassMode == goal));

        using (var game = Game.Start(level))
        {
            game.EnterLevel();
            game.WinLevel();
            game.CheckWinAndLeave();
        }

        using (var game = Game.Start(level, prepare: static () => SloppyBot.Equip()))
        {
            // Seeded with the level number, so the bot's random choices start from the same seed
            // in each run.
            new SloppyBot(game, new Random(level)).WinLevel();
            game.CheckWinAndLeave();
        }
    }

    [Fact]
    public void The_new_layout_prop_is_unlocked_by_the_first_right_word_of_its_level()
    {
        var level = Game.ReadTables(static () => TableManager.TableItem.GetElement((int)PropsEnum.RE_LAYOUT)!.OpenLevel);
        using var game = Game.Start(level);
        game.EnterLevel();
        // Makes sure that the stock found after the word was not there before it.
        Assert.Equal(0, game.StockOf(PropsEnum.RE_LAYOUT));

        game.PlayWords(game.NextWord()!);

        Assert.NotEqual(0, game.StockOf(PropsEnum.RE_LAYOUT));
    }

    [Fact]
    public void A_prop_that_is_still_locked_past_its_level_is_unlocked_in_the_next()
    {
        // Puts the player at level 6 with the prop still marked as locked, so that entering the
        // level has to make up for it.
        using var game = Game.Start(level: 6, prepare: static () =>
            DataManager.GetPropsData((int)PropsEnum.ANY_HINT)!.completeUnlock = false);

        game.EnterLevel();

        Assert.NotEqual(0, game.StockOf(PropsEnum.ANY_HINT));
    }
}
