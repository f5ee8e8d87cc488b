/*
 * Tests the goblin, whose attack tears unfound words out of the grid. A torn-out word leaves the
 * answers at once, but blinks and flies before its own cells become placeholders, and a new set
 * waits for that to end. The tests reach the attack by swiping as many words as AttackCD says,
 * using wrong ones where the words are to stay unfound. They then compare the goblin's lists of
 * words, cells and placeholders, which must agree with each other.
 */
namespace Glyphvale.Tests;

public sealed class DestoryDailyBossTests
{
    private const int GoblinRow = 102;

    [Fact]
    public void The_goblin_tears_an_unfound_word_out_which_then_neither_counts_nor_hurts_it()
    {
        // The third swipe sets off the attack. One of the three is an answer, so two words are
        // still there to be torn from.
        using var game = new BossFight { Boss = GoblinRow, AttackCD = 3 }.Start();
        var cells = game.Read(static () => BossProbes.Fight.allCellList.Count);

        game.SpellInFight("stare");
        game.SpellInFight("rst");
        game.SpellInFight("ta");

        var torn = Assert.Single(game.Read(static () => Goblin().alreadyDestroyWords.ToList()));
        Assert.DoesNotContain(torn, game.Answers());
        // Cells that the torn word had to itself leave the cell list and lose their words. A cell
        // shared with a standing word must stay, or that word could no longer be completed.
        Assert.True(game.Read(static () => Goblin() is var goblin
            && goblin.placeholderCells.Count > 0
            && goblin.placeholderCells.TrueForAll(cell => cell.attachedWords.Count == 0 && !goblin.allCellList.Contains(cell))
            && goblin.allWordList.TrueForAll(word => word.cellList.TrueForAll(goblin.allCellList.Contains))));
        Assert.Equal(cells - game.Read(static () => Goblin().placeholderCells.Count), game.Read(static () => BossProbes.Fight.allCellList.Count));

        // Spelled now, the torn-out word is a wrong one.
        game.SpellInFight(torn);
        // The 9 is from the first word alone; the torn-out word does no damage.
        Assert.Equal((9, 17), (game.BossHp(), game.BossMoves()));
        // The attack set the counter back to 0, and the wrong word has raised it by one.
        Assert.Equal(1, game.Read(static () => BossProbes.Fight.bossAngerCounter!.counter));

        game.SetNextWordSets("lamp palm map", "lap pal");
        // Of three words one is found and one torn out, so exactly one is left, and finding it
        // finishes the set.
        game.SpellInFight(game.Answers().Except(game.FoundAnswers()).Single());

        Assert.Equal(["lamp", "map", "palm"], game.Answers().Order());
        Assert.Equal(8, game.BossHp());
        Assert.Equal(0, game.Read(static () => Goblin().placeholderCells.Count));
    }

    [Fact]
    public void Tearing_out_the_last_unfound_words_brings_the_next_set_once_they_are_swallowed()
    {
        // Burns is the number of words torn out here: both that are left after the first.
        using var game = new BossFight { Boss = GoblinRow, AttackCD = 2, Burns = 2 }.Start();
        game.SetNextWordSets("lamp palm map", "lap pal");

        game.SpellInFight("stare");
        // Flicked, not spelled, so that the test can look at the fight in the middle of the turn.
        game.FlickInFight("rst");

        // The turn waits for the words to fly into the goblin.
        game.Wait(1.5);
        Assert.Equal(["stare"], game.Answers());
        // The old set is still in place while the words fly, though two of them no longer count as
        // answers.
        Assert.Equal(["rate", "stare", "tea"], game.Read(static () => BossProbes.Fight.rightAnswerList.Order().ToList()));
        game.WaitForBossTurn();

        Assert.Equal(["lamp", "map", "palm"], game.Answers().Order());
        Assert.Empty(game.FoundAnswers());
        // Two swipes cost two moves, but only the found word hurt him: the torn-out ones finish
        // the set without damage.
        Assert.Equal((9, 18, 0), (game.BossHp(), game.BossMoves(), game.Read(static () => BossProbes.Fight.bossAngerCounter!.counter)));
        // The cell count equals the distinct cells of the words, so no cell of the old grid is
        // left over.
        Assert.True(game.Read(static () => Goblin() is { placeholderCells.Count: 0, alreadyDestroyWords.Count: 0 } goblin
            && goblin.allCellList.Count == goblin.allWordList.SelectMany(word => word.cellList).Distinct().Count()));
    }

    [Fact]
    public void A_new_layout_tears_the_torn_out_words_out_again_and_keeps_what_was_found()
    {
        using var game = new BossFight { Boss = GoblinRow, AttackCD = 2 }.Start();
        game.SpellInFight("stare");
        game.SpellInFight("rst");
        var torn = game.Read(static () => Goblin().alreadyDestroyWords.Single());

        game.TapBossProp(PropsEnum.RE_LAYOUT);
        game.Wait(1);
        game.WaitForBossTurn();

        Assert.DoesNotContain(torn, game.Answers());
        Assert.Equal(["stare"], game.FoundAnswers());
        // The new grid is built with different cells, so the word has to be taken out of it again
        // and its places turned into placeholders once more.
        Assert.True(game.Read(static () => Goblin() is var goblin
            && goblin.placeholderCells.Count > 0
            && goblin.placeholderCells.TrueForAll(cell => !goblin.allCellList.Contains(cell))
            && goblin.GetAllNotFindCells().TrueForAll(goblin.allCellList.Contains)));
        Assert.Equal(9, game.BossHp());
    }

    [Fact]
    public void A_continues_hammer_struck_while_a_torn_out_word_blinks_reveals_letters_of_the_words_that_stand_only()
    {
        // Moves and AttackCD are both 3, so the last swipe starts the attack and ends the moves,
        // and the continue view opens over the blinking word.
        using var game = new BossFight { Boss = GoblinRow, AttackCD = 3, Moves = 3, Continues = "1603009:-1:-1" }.Start();
        game.SpellInFight("stare");
        game.SpellInFight("rst");
        game.SpellInFight("str");
        game.WaitUntil(() => game.Shows(UIModuleEnum.UIBOSSCONTINUE));

        // The torn-out word still blinks on the grid, but no hint may aim at its letters.
        Assert.True(game.Read(static () => Goblin() is { placeholderCells.Count: 0 } goblin
            && goblin.HintCandidates.TrueForAll(cell => cell.attachedWords.Exists(goblin.allWordList.Contains))));

        game.Arrange(static () =>
        {
            UIManager.Instance.HideUI(UIModuleEnum.UIBOSSCONTINUE);
            DailyBossManager.ContinueLevelHandle();
        });
        game.Wait(4);
        game.WaitForBossTurn();

        // For the placeholders, whether they were revealed, marked for a hint or given a letter;
        // for the hints, whether each points at a revealed cell that is still in the grid.
        var (slots, hints) = game.Read(static () => Goblin() is var goblin
            ? (goblin.placeholderCells.ConvertAll(cell => (cell.hasFind, cell.willHint, cell.letter)),
                goblin.hintCellPosDatas.ConvertAll(p => (p.word, goblin.CellPosDataToCell(p) is { hasFind: true } cell && goblin.allCellList.Contains(cell))))
            : default);
        // A check over all items passes on an empty list, so both lists are first shown to hold
        // something.
        Assert.NotEmpty(slots);
        Assert.All(slots, slot => Assert.Equal((false, false, ""), slot));
        Assert.NotEmpty(hints);
        Assert.All(hints, hint => Assert.True(hint.Item2, hint.word));
    }

    private static DestoryDailyBoss Goblin() => (DestoryDailyBoss)BossProbes.Fight;
}
