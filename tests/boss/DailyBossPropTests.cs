/*
 * Checks what hints, a hammer and a new layout do to the grid, and that they leave alone what they
 * should not touch in hit points, anger, moves and stocks. Swipes and taps go in as a player's
 * would, while Arrange and Read act on the running fight itself. A swipe or an item sets off a
 * turn that takes time, so WaitForBossTurn comes before the numbers are read.
 */
namespace Glyphvale.Tests;

public sealed class DailyBossPropTests
{
    [Fact]
    public void A_hint_that_completes_a_word_hits_the_boss_without_angering_it()
    {
        using var game = new BossFight { Arrange = static () => DataManager.GetPropsData(1603004)!.count = 3 }.Start();
        game.SpellInFight("stare");
        game.SpellInFight("rate");
        var stock = game.StockOf(PropsEnum.ANY_HINT);

        var taps = 0;
        // The stock bounds the loop, so it ends even if the word never reads as found.
        while (!game.WordState("tea").Found && taps < stock)
        {
            game.TapBossProp(PropsEnum.ANY_HINT);
            taps++;
            game.Wait(0.1);
            game.WaitForBossTurn();
        }

        // Three words at one point each take him from 10 to 7, the hinted one included.
        Assert.Equal(7, game.BossHp());
        // The anger of 2 comes from the two swiped words; the hinted word adds none. Each tap must
        // have cost one item.
        Assert.Equal((2, stock - taps), (game.Read(static () => BossProbes.Fight.bossAngerCounter!.counter), game.StockOf(PropsEnum.ANY_HINT)));
    }

    [Fact]
    public void A_continues_hammer_strikes_a_tile_and_reveals_cells_of_its_letter_and_nothing_else()
    {
        using var game = new BossFight().Start();
        var hidden = game.Read(static () => BossProbes.Fight.allCellList.Where(cell => !cell.hasFind).Select(cell => cell.letter).ToList());

        game.Arrange(static () => BossProbes.Fight.ShowMagicHammerHint(2, callback: null));
        // Reads the grid afresh on each call, unlike the list above, which keeps the letters as
        // they were before the strike.
        List<string> Hidden() => game.Read(static () => BossProbes.Fight.allCellList.Where(cell => !cell.hasFind).Select(cell => cell.letter).ToList());
        game.WaitUntil(() => Hidden().Count < hidden.Count);
        game.WaitForBossTurn();

        var left = Hidden();
        // For each letter, the cells hidden before less those hidden now: three of a letter before
        // and one after give 2. Letters with no change are dropped, so one entry must remain.
        var revealed = hidden.GroupBy(letter => letter).Select(group => (group.Key, group.Count() - left.Count(letter => letter == group.Key)))
            .Where(change => change.Item2 > 0).ToList();
        var (letter, count) = Assert.Single(revealed);
        Assert.InRange(count, 1, 2);
        // The strike may open two cells, but a letter with a single hidden cell gives just one.
        Assert.Equal(Math.Min(2, hidden.Count(hiddenLetter => hiddenLetter == letter)), count);
    }

    [Fact]
    public void A_new_layout_keeps_the_found_words_and_the_hinted_letters()
    {
        using var game = new BossFight().Start();
        game.SpellInFight("stare");
        // The first hidden cell of an unfound word, kept as word and index because the new layout
        // may put that letter elsewhere. The cell itself would belong to the old grid.
        var hinted = game.Read(static () => BossProbes.Fight.allWordList.Where(word => !word.hasFind)
            .SelectMany(word => word.cellList.Select((cell, index) => (word.answer, index, cell)))
            .First(place => !place.cell.hasFind) is var (answer, index, _) ? (answer, index) : default);
        game.TapBossProp(PropsEnum.POINT_HINT);
        // This item needs a target: the first tap picks it up, and this one chooses the cell.
        game.TapAt(game.CellPoint(hinted.answer, hinted.index));
        game.Wait(0.1);
        game.WaitForBossTurn();
        var (hp, found, layout) = (game.BossHp(), game.FoundAnswers(), game.Read(static () => BossProbes.Fight.answerLayout!.GetHashCode()));

        game.TapBossProp(PropsEnum.RE_LAYOUT);
        game.Wait(0.1);
        game.WaitForBossTurn();

        // A changed hash code shows that the layout object was replaced; without this, the checks
        // below would also pass if the item did nothing.
        Assert.NotEqual(layout, game.Read(static () => BossProbes.Fight.answerLayout!.GetHashCode()));
        Assert.Equal(found.Order(), game.FoundAnswers().Order());
        Assert.True(game.Read(() => BossProbes.Fight.CellPosDataToCell(new CellPosData(hinted.answer, hinted.index))!.hasFind));
        Assert.Equal(hp, game.BossHp());
        Assert.Equal(TestLevel.Stock - 1, game.StockOf(PropsEnum.RE_LAYOUT));
    }

    // The vampire's words count as found only once their letters have landed. The grid goes before the letters set off, or
    // while they are in the air.
    [Theory]
    [InlineData(BossFight.BossId, 0)]
    [InlineData(BossFight.BossId, 0.4)]
    [InlineData(107, 0)]
    [InlineData(107, 0.4)]
    public void Letters_on_their_way_when_a_new_layout_is_built_land_on_the_new_grid(int boss, double after)
    {
        using var game = new BossFight { Boss = boss }.Start();

        game.FlickInFight("stare");
        game.Wait(after);
        game.Arrange(static () => BossProbes.Fight.ResetLayout(null));
        game.WaitForBossTurn();

        Assert.True(game.Read(static () => BossProbes.Fight.wordsDictionary["stare"].cellList.TrueForAll(cell => cell.hasFind)));
        // One point lost for each found word: a letter flight that landed twice, or not at all,
        // would break the sum.
        Assert.Equal(10 - game.FoundAnswers().Count, game.BossHp());

        // The fight goes on: the rest of the set brings the next one.
        game.SpellInFight("rate");
        game.SpellInFight("tea");
        // Three words make three hits and three moves, 10 to 7 and 20 to 17. The next set is
        // already in place, so none of its words is found.
        Assert.Equal((7, 17), (game.BossHp(), game.BossMoves()));
        Assert.Empty(game.FoundAnswers());
    }

    [Fact]
    public void A_continue_goes_on_with_its_items_after_a_free_cell_hint_is_cancelled()
    {
        // With a single move, the wrong word below uses it up and brings the continue view.
        using var game = new BossFight { Moves = 1, Continues = "1603010:1603005:1603004" }.Start();
        game.SpellInFight("rst");
        game.WaitUntil(() => game.Shows(UIModuleEnum.UIBOSSCONTINUE));
        var stocks = (game.StockOf(PropsEnum.POINT_HINT), game.StockOf(PropsEnum.ANY_HINT));

        game.Arrange(static () =>
        {
            UIManager.Instance.HideUI(UIModuleEnum.UIBOSSCONTINUE);
            DailyBossManager.ContinueLevelHandle();
        });
        game.WaitUntil(() => game.Read(static () => BossProbes.Fight.IsPickingHintCell), "the free cell hint");
        // Tapping the item while the free hint waits for a cell cancels that hint, and must not
        // use one from the stock.
        game.TapBossProp(PropsEnum.POINT_HINT);
        game.Wait(3);
        game.WaitForBossTurn();

        // No move was left, so these five come from the continue.
        Assert.Equal(5, game.BossMoves());
        // The cancelled hint marks no cell; the one position here comes from the items that
        // followed it.
        Assert.Equal(1, game.Read(static () => BossProbes.Fight.hintCellPosDatas.Count));
        Assert.Equal(stocks, (game.StockOf(PropsEnum.POINT_HINT), game.StockOf(PropsEnum.ANY_HINT)));
    }
}
