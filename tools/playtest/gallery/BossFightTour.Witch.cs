namespace Glyphvale.Playtest;

/// <summary>The witch: her antidotes, her venom in flight and on a tile, a word that it shields her from, and the cure.</summary>
internal static partial class BossFightTour
{
    private const int Witch = 104;

    private static void TakeWitch(Gallery gallery) => gallery.Play(Game.Start(level: 30, seed: gallery.Seed), game =>
    {
        StartKind(game, Witch, attackCD: 2);
        gallery.Shoot(game, "witch-antidotes", after: 0.2);

        Spell(game, Wrong(game));
        WaitForTurn(game);
        Spell(game, Wrong(game));
        gallery.Shoot(game, "witch-venom", after: 0.6);
        WaitForTurn(game);
        gallery.Shoot(game, "witch-poisoned-tile", after: 0.3);

        var (shielded, antidote) = game.Read(static () =>
        {
            var witch = (PoisonDailyBoss)Fight;
            var venom = witch.posionPanLetters.Select(tile => tile.letter).ToList();
            var cured = witch.cellPosDatas.Select(p => p.word).ToList();
            var open = witch.allWordList.Where(word => !word.hasFind).Select(word => word.answer).ToList();
            return (open.FirstOrDefault(answer => !cured.Contains(answer) && venom.Exists(answer.ToUpperInvariant().Contains)),
                open.FirstOrDefault(cured.Contains));
        });
        if (shielded is not null)
        {
            Spell(game, shielded);
            gallery.Shoot(game, "witch-shielded", after: 1.1);
            WaitForTurn(game);
        }

        if (antidote is not null)
        {
            Spell(game, antidote);
            gallery.Shoot(game, "witch-cure", after: 1.2);
            WaitForTurn(game);
            gallery.Shoot(game, "witch-cured", after: 0.3);
        }
    });

    /// <summary>Loads a boss whose row strikes after this many spelled words, and waits until the player may swipe.</summary>
    private static void StartKind(Game game, int boss, int attackCD, string? skill = null)
    {
        game.LoadFight(boss, attackCD, skill);
        WaitForTurn(game);
    }

    private static List<string> OpenAnswers(Game game) =>
        game.Read(static () => Fight.allWordList.Where(word => !word.hasFind).Select(word => word.answer).ToList());
}
