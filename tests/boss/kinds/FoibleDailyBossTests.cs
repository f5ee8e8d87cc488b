/*
 * Tests the mummy, who takes extra damage from words of one length and changes that length when he
 * attacks. The length is read from the fight, as the tests do not fix which one he picks.
 */
namespace Glyphvale.Tests;

public sealed class FoibleDailyBossTests
{
    private static FoibleDailyBoss Mummy => (FoibleDailyBoss)BossProbes.Fight;

    [Fact]
    public void A_word_of_the_weak_length_hits_for_the_extra_damage_and_one_more()
    {
        using var game = new BossFight { Boss = 106, Burns = 2 }.Start();
        var weak = game.Read(static () => Mummy.foibleLen);
        Assert.True(game.Read(static () => Mummy.mirrorEffObj.Exists()));

        game.SpellInFight(game.Answers().First(answer => answer.Length == weak));
        // The extra damage of 2 and the usual 1 take him from 10 to 7.
        Assert.Equal(7, game.BossHp());

        game.SpellInFight(game.Answers().First(answer => answer.Length != weak && !game.WordState(answer).Found));
        Assert.Equal(6, game.BossHp());
    }

    [Fact]
    public void His_attack_moves_the_weak_spot_at_once_and_the_mirror_turns_to_it_after()
    {
        // AttackCD of 1 makes the first swipe an attack. The words have 5 or 3 letters, and with
        // either length one is there to spell.
        using var game = new BossFight { Boss = 106, Burns = 2, AttackCD = 1, Answers = "stare tears rates tea eat", Bonus = "" }.Start();
        var mirror = game.Read(static () => Mummy.mirrorEffObj);

        game.SpellInFight("ta");
        game.Wait(0.7);
        var weak = game.Read(static () => Mummy.foibleLen);
        Assert.Contains(weak, (int[])[3, 5]);

        // Spelled while the mirror is still clouded over.
        game.SpellInFight(game.Answers().First(answer => answer.Length == weak));
        Assert.Equal(7, game.BossHp());
        // The mirror is turned, not replaced by another object.
        Assert.Same(mirror, game.Read(static () => Mummy.mirrorEffObj));
    }
}
