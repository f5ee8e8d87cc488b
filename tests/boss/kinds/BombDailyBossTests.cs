/*
 * Tests the vampire's bombs: how they blow up, are defused and outlive a new layout, and that a
 * word spelled twice in flight counts once. WithBomb brings most tests to the same point, with two
 * words found, 8 hit points left and one bomb burning. From there time is the driver, since the
 * waits are measured against Fuse. Bombs are tracked by word and index, which CellPosDataToCell
 * turns into a cell of the current grid.
 */
namespace Glyphvale.Tests;

public sealed class BombDailyBossTests
{
    /// <summary>
    /// In seconds. A wait of Fuse + 2 is sure to outlast a bomb thrown before it.
    /// </summary>
    private const int Fuse = 5;

    private static BombDailyBoss Vampire => (BombDailyBoss)BossProbes.Fight;

    /// <summary>Two words found, and a bomb thrown after the second.</summary>
    private static Game WithBomb()
    {
        // With AttackCD at 2, the second swiped word sets off the attack, and Burns becomes the
        // time on the bomb.
        var game = new BossFight { Boss = 107, AttackCD = 2, Burns = Fuse }.Start();
        game.SpellInFight("tea");
        game.SpellInFight("rate");
        game.Wait(1);
        game.WaitForBossTurn();
        Assert.Equal(1, game.Read(static () => Vampire.bombCellPosDatas.Count));
        return game;
    }

    [Fact]
    public void A_bomb_that_runs_out_blows_found_letters_back_and_heals_him_by_one_for_each()
    {
        using var game = WithBomb();
        var (blown, words) = game.Read(static () =>
        {
            // Read before the blast, which clears the found marks. Cells are counted one by one,
            // since each heals a point, but a word with several cells in the block is listed once.
            var bomb = Vampire.CellPosDataToCell(Vampire.bombCellPosDatas[0])!;
            var cells = Vampire.CellsIn3X3(bomb).FindAll(cell => cell.hasFind);
            return (cells.Count, cells.SelectMany(cell => cell.attachedWords).Where(word => word.hasFind).Select(word => word.answer).Distinct().ToList());
        });
        Assert.True(blown > 0);

        game.Wait(Fuse + 2);

        // The heal stops at 10: one letter blown back gives 9, while two or more give 10.
        Assert.Equal(Math.Min(10, 8 + blown), game.BossHp());
        Assert.All(words, answer => Assert.False(game.WordState(answer).Found));
        Assert.Equal((1, 0), game.Read(static () => (Vampire.BombExplosionCount, Vampire.bombCellPosDatas.Count)));

        // A word that the blast took can be found again, for damage.
        game.SpellInFight(words[0]);
        Assert.Equal(Math.Min(10, 8 + blown) - 1, game.BossHp());
    }

    [Fact]
    public void Two_bombs_in_each_others_blocks_blow_up_together_and_heal_once_for_each_letter()
    {
        using var game = WithBomb();
        var expected = game.Read(static () =>
        {
            // A second, slower bomb beside the first, and a wounded vampire, so that the whole heal shows.
            var first = Vampire.CellPosDataToCell(Vampire.bombCellPosDatas[0])!;
            // False sorts before true, so a neighbour still to be found is taken if there is one.
            var second = Vampire.CellsIn3X3(first).Where(cell => cell != first).OrderBy(cell => cell.hasFind).First();
            var word = second.attachedWords[0];
            second.CreateBomb(Fuse * 3, Vampire.BombExplosion);
            Vampire.bombCellPosDatas.Add(new CellPosData(word.answer, second.CellIndexInWord(word)));
            // From 2 points, a heal of up to 8 shows in full below the limit of 10.
            Vampire.BossHp.Set(2);
            // A found cell that lies in both blocks counts once.
            return Vampire.CellsIn3X3(first).Concat(Vampire.CellsIn3X3(second)).Where(cell => cell.hasFind).Distinct().Count();
        });

        // Seven seconds outlast the first fuse but not the second of fifteen, so the second bomb
        // can go only through the first.
        game.Wait(Fuse + 2);

        Assert.Equal(2 + expected, game.BossHp());
        Assert.Equal((1, 0, 0), game.Read(static () => (Vampire.BombExplosionCount, Vampire.bombCellPosDatas.Count,
            Vampire.allCellList.Count(cell => cell.bombState))));

        // Past the second bomb's own fuse as well: it must not go off again.
        game.Wait(Fuse * 2);
        Assert.Equal((1, 2 + expected), (game.Read(static () => Vampire.BombExplosionCount), game.BossHp()));
    }

    [Fact]
    public void A_word_through_the_bomb_defuses_it_and_does_no_damage()
    {
        using var game = WithBomb();
        var through = game.Read(static () => Vampire.bombCellPosDatas[0].word);

        game.SpellInFight(through);
        // Longer than the fuse, so a bomb still live would have gone off.
        game.Wait(Fuse + 2);

        Assert.Equal(8, game.BossHp());
        Assert.Equal(0, game.Read(static () => Vampire.BombExplosionCount));
    }

    [Fact]
    public void A_new_layout_sets_the_bombs_again_with_the_time_they_had_left()
    {
        using var game = WithBomb();
        game.Wait(2);

        game.TapBossProp(PropsEnum.RE_LAYOUT);
        game.Wait(1);
        game.WaitForBossTurn();

        var left = game.Read(static () => Vampire.bombCellPosDatas.Select(p => Vampire.CellPosDataToCell(p)!)
            .Where(cell => cell.bombState).Select(cell => cell.GetItemEffObj(ItemEffecType.BOMB)!.Require<Bomb>().GetTime()).ToList());
        // Two of the five seconds were gone before the new layout, so at most 3 may be left. A
        // fuse started anew would show about 4.
        Assert.InRange(Assert.Single(left), 0.5f, Fuse - 2);

        game.Wait(Fuse);
        Assert.Equal(1, game.Read(static () => Vampire.BombExplosionCount));
    }

    [Fact]
    public void A_word_spelled_again_while_its_letters_fly_counts_once()
    {
        using var game = new BossFight { Boss = 107 }.Start();

        game.FlickInFight("stare");
        game.FlickInFight("stare");
        game.WaitForBossTurn();

        // The second swipe costs neither a hit point nor a move.
        Assert.Equal((9, 19), (game.BossHp(), game.BossMoves()));
    }
}
