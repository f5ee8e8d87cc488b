/*
 * Checks what happens when words, hints, wrong moves and the end of a level overlap. A test enters
 * a short level, sends events with Flick or Submit before earlier ones have landed, then waits for
 * the turn or the win and compares score, moves, progress and found words. In a boss level the
 * first figure of Progress is the hit points left, which fall from Target to 0, whereas a letter
 * goal counts up.
 */
namespace Glyphvale.Tests;

public sealed class PassTests
{
    private static readonly TestLevel BossLevel =
        new() { Answers = "stare tears rate seat", Goal = GameWinMode.BEAT_BOSS, Target = 4 };

    [Fact]
    public void A_last_move_spent_while_the_winning_hit_is_in_the_air_does_not_lose_the_level()
    {
        using var game = (BossLevel with { Target = 1, Moves = 2 }).Enter();

        // The wrong word "srt" takes the second and last move after "rate" has scored but before
        // its hit removes the boss's single hit point. Zero moves alone must not end the level
        // while a hit is on its way.
        game.Spell("rate");
        game.WaitUntil(() => game.Score() > 0);
        game.Flick("srt");
        Assert.Equal((0, false), (game.Moves(), game.IsLevelOver()));
        game.WaitForTurn();

        Assert.True(game.IsWon());
    }

    [Fact]
    public void Words_that_arrive_together_each_hit_once_and_end_one_pass()
    {
        using var game = BossLevel.Enter();

        // Four hits in one frame bring 4 hit points to 0, and a playTimes of 1 shows that the pass
        // was recorded only once.
        game.Submit("stare", "tears", "rate", "seat");
        game.WaitUntil(() => game.Shows(UIModuleEnum.UIGAME_WIN));

        Assert.Equal((0, 4), game.Progress());
        Assert.Equal(1, game.Read(static () => DataManager.GetLevelInfoByLevel(5).playTimes));
    }

    [Fact]
    public void Every_word_that_a_volley_of_hints_completes_scores_though_the_first_meets_the_goal()
    {
        using var game = new TestLevel
        {
            Answers = "stare tears rate seat",
            Goal = GameWinMode.PART_WORD,
            Target = 4,
            Moves = 3,
            Continues = "1603010:1603001:-1",
        }.Enter();
        game.RunOutOfMoves();
        var gapped = game.Read(static () =>
        {
            // Two words lack a letter of their own each, and no other cell is open to a hint.
            var play = LevelManager.basePlay!;
            // A cell that is no crossing belongs to a single word, so filling one gap cannot
            // complete the other word. Either word has at least 4 letters and meets the target of
            // 4 alone; the second must still be found and counted.
            var words = play.GetWordList().Where(word => word.cellList.Exists(cell => !cell.IsCorssCell())).Take(2).ToList();
            var gaps = words.ConvertAll(word => word.cellList.First(cell => !cell.IsCorssCell()));
            foreach (var cell in play.GetAllCells().Except(gaps))
            {
                if (words.Exists(word => word.ContainCell(cell)))
                {
                    cell.SetHintState();
                }
                else
                {
                    cell.willHint = true;
                }
            }

            return words.ConvertAll(word => word.answer);
        });

        game.Tap("Continue");
        game.WaitUntil(() => game.Shows(UIModuleEnum.UIGAME_WIN));

        Assert.Equal(gapped.Order(), game.FoundWords().Order());
        Assert.Equal(2, game.Read(static () => LevelManager.findWordCount));
    }

    [Fact]
    public void No_word_can_be_slipped_in_after_the_last_move()
    {
        using var game = new TestLevel { Moves = 2 }.Enter();

        // "stare" and "rate" use up both moves. "tea" is flicked before that turn has ended and
        // must be ignored, so it is still missing when the continue dialog opens.
        game.PlayWords("stare");
        game.Flick("rate");
        game.Flick("tea");
        game.WaitForTurn();

        Assert.True(game.Shows(UIModuleEnum.UIGAME_CONTINUE));
        Assert.Equal(["tea"], game.MissingWords());
    }

    [Fact]
    public void A_word_that_lands_before_the_moves_of_a_continue_does_not_lose_the_level_again()
    {
        using var game = new TestLevel { Moves = 2 }.Enter();
        game.Flick("stare");
        game.Flick("srt");

        // The continue is taken while the game is still unsettled and "stare" may yet land with 0
        // moves on the counter. The 5 moves, the Param of the continue's item, must arrive without
        // a second loss.
        game.Tap("Continue");
        Assert.False(game.IsSettled());
        game.WaitForTurn();

        Assert.Equal((false, 5), (game.IsLevelOver(), game.Moves()));
    }

    [Fact]
    public void A_word_that_fills_the_last_gap_of_a_crossing_word_scores_both_in_turn_for_one_move()
    {
        using var game = new TestLevel { Answers = "stare tears rate seat" }.Enter();
        var (spelled, completed) = game.Read(static () =>
        {
            // Revealing the crossing word's other cells leaves just the shared cell open, so
            // spelling the first word completes both. The second continues the combo, hence 1010
            // after 1000. First() throws if no two words cross.
            var (word, crossing) = LevelManager.basePlay!.GetWordList()
                .SelectMany(candidate => candidate.corssWords, (candidate, other) => (candidate, other))
                .First();
            crossing.cellList.FindAll(cell => !word.ContainCell(cell)).ForEach(cell => cell.SetHintState());
            return (word.answer, crossing.answer);
        });
        var moves = game.Moves();

        game.PlayWords(spelled);

        Assert.Equal((1000 + 1010, moves - 1), (game.Score(), game.Moves()));
        Assert.Equal([spelled, completed], game.FoundWords());

        // The goal's figures move once for both, and end on the count of both.
        game.WaitUntil(() => game.Read(static () => LevelManager.basePlay!.mainGameView.modelCondition.Value).StartsWith("2/", StringComparison.Ordinal));
    }

    [Fact]
    public void The_word_that_beats_the_boss_ends_the_level_before_its_anger_can_take_a_word_back()
    {
        using var game = (BossLevel with { Target = 3 }).Enter();

        // Three of the four answers bring 3 hit points to 0. All three must still be found
        // afterwards, as an angry boss would have taken one back.
        game.PlayWords(game.MissingWords().Take(3));
        game.WaitUntil(game.IsWon);

        Assert.Equal(3, game.FoundWords().Count);
    }

    [Fact]
    public void A_word_that_the_boss_takes_back_stays_unfound_until_it_is_spelled_again_and_then_does_not_hit()
    {
        using var game = BossLevel.Enter();
        // The wrong words anger the boss, which takes "rate" back. The 4 revealed cells further
        // down are those of "seat" alone.
        game.PlayWords("rate", "srt");
        game.Spell("srt");
        Assert.Contains("rate", game.MissingWords());

        // Its letters still show, so both the word itself and another word's check could find it again.
        game.Submit("rate", "seat");
        game.WaitForTurn();
        Assert.Contains("rate", game.MissingWords());
        Assert.Equal(["seat"], game.FoundWords());
        Assert.Equal(4, game.RevealedCells());

        // "rate" and "seat" have each hit once, leaving 2 of 4 hit points. Spelling "rate" again
        // finds it and costs a move, but the 2 must stand.
        var moves = game.Moves();
        game.PlayWords("rate");
        Assert.Equal(((2, 4), moves - 1), (game.Progress(), game.Moves()));
    }

    [Fact]
    public void Leaving_calls_off_everything_that_is_under_way()
    {
        // "tea" alone meets the target of 3 letters, so the level would be won if its flight went
        // on after leaving. Entering and winning afterwards shows that the next play still works.
        using var game = new TestLevel { Goal = GameWinMode.PART_WORD, Target = 3 }.Enter();
        game.Flick("set");
        game.Flick("tea");
        game.TapProp(PropsEnum.ANY_HINT);

        game.Arrange(static () => LevelManager.LeaveForHome(""));
        game.Wait(5);

        Assert.Equal((0, false), (game.Score(), game.IsLevelOver()));
        game.EnterLevel();
        game.WinLevel();
    }

    [Theory]
    [InlineData("Pause", UIModuleEnum.UIGAME_PAUSED)]
    [InlineData("BonusJar", UIModuleEnum.UISHOWBONUS)]
    [InlineData("Dictionary", UIModuleEnum.UIGAME_DICTIONARY)]
    public void A_level_that_ends_behind_a_dialog_closes_it(string button, string dialog)
    {
        using var game = new TestLevel { Goal = GameWinMode.PART_WORD, Target = 3 }.Enter();
        game.PlayWords("set");
        game.Wait(2);

        // The three letters of "tea" meet the target. The dialog is opened while the word is still
        // flying, so that the win comes up behind it.
        game.Flick("tea");
        game.Tap(button);
        Assert.True(game.Shows(dialog));
        game.WaitUntil(game.IsWon);

        Assert.False(game.Shows(dialog));
    }
}
