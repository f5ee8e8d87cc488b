/*
 * Plays one fight of the vampire through two bombs: the first runs out and goes off, the second is
 * defused. TakeVampire leans on the members of the same class for loading the boss, spelling and
 * waiting, and each spelled word needs a wait for the turn before the next.
 */
namespace Glyphvale.Playtest;

/// <summary>The vampire: a bomb thrown and ticking by found letters, its blast and the hearts it gives him, and a defused bomb.</summary>
internal static partial class BossFightTour
{
    private const int Vampire = 107;
    private const int Fuse = 6;

    private static void TakeVampire(Gallery gallery) => gallery.Play(Game.Start(level: 30, seed: gallery.Seed), game =>
    {
        StartKind(game, Vampire, attackCD: 2, skill: Fuse.ToString(System.Globalization.CultureInfo.InvariantCulture));
        Spell(game, OpenAnswers(game)[0]);
        WaitForTurn(game);
        Spell(game, OpenAnswers(game)[0]);
        gallery.Shoot(game, "vampire-throw", after: 1.3);
        WaitForTurn(game);
        gallery.Shoot(game, "vampire-bomb", after: 0.5);
        // With Fuse at 6 this wait is 2.5 seconds, so the three pictures fall 0.5, 3.0 and 6.7
        // seconds after the turn came back, the last one past the fuse.
        gallery.Shoot(game, "vampire-last-seconds", after: Fuse - 3.5);
        gallery.Shoot(game, "vampire-blast", after: 3.7);
        gallery.Shoot(game, "vampire-healed", after: 1.2);
        WaitForTurn(game);

        Spell(game, Wrong(game));
        WaitForTurn(game);
        Spell(game, Wrong(game));
        game.Wait(1.5);
        WaitForTurn(game);
        // Null when no cell carries a bomb by now, and then the defusing is left out.
        var through = game.Read(static () => ((BombDailyBoss)Fight).bombCellPosDatas.Select(p => p.word).FirstOrDefault());
        if (through is not null)
        {
            Spell(game, through);
            gallery.Shoot(game, "vampire-defused", after: 1.2);
        }
    });
}
