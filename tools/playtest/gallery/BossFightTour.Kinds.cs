namespace Glyphvale.Playtest;

// The goblin, the genie and the frost pirate, each before, during and after its strike and what undoes it.
internal static partial class BossFightTour
{
    private const int Goblin = 102;
    private const int Genie = 103;
    private const int Pirate = 105;

    /// <summary>Spelled words per strike, fewer than the table's, so that each boss strikes soon.</summary>
    private const int QuickAnger = 2;

    private static void TakeKinds(Gallery gallery)
    {
        Visit(gallery, Goblin, "goblin", game =>
        {
            Shots(gallery, game, Wrong(game), ("goblin-blink", 1.3), ("goblin-swallow", 1.25));
            gallery.Shoot(game, "bossfight-goblin-slots", after: 0.5);
        });

        Visit(gallery, Genie, "genie", game =>
        {
            Shots(gallery, game, Wrong(game), ("genie-drain", 0.9), ("genie-shield", 1.2));
            var hammer = game.Read(static () => ((GuardDailyBoss)Fight).cellPosData?.word);
            if (Missing(game).FirstOrDefault(word => word != hammer) is { } other)
            {
                Shots(gallery, game, other, ("genie-shield-hit", 0.4));
            }

            if (hammer is not null && Missing(game).Contains(hammer))
            {
                Shots(gallery, game, hammer, ("genie-hammer", 1.6), ("genie-shield-breaks", 1.4));
            }

            gallery.Shoot(game, "bossfight-genie-after", after: 1.5);
        });

        Visit(gallery, Pirate, "pirate", game =>
        {
            Shots(gallery, game, Wrong(game), ("pirate-ice-shot", 0.6));
            gallery.Shoot(game, "bossfight-pirate-frozen", after: 0.6);
            var fire = game.Read(static () => ((InvisibleDailyBoss)Fight).firePanLetter?.letter ?? "");
            if (Missing(game).FirstOrDefault(word => fire.Length > 0 && word.Contains(fire, StringComparison.OrdinalIgnoreCase)) is { } thawing)
            {
                Shots(gallery, game, thawing, ("pirate-thaw", 0.9));
                gallery.Shoot(game, "bossfight-pirate-thawed", after: 1.2);
            }
        });
    }

    /// <summary>Spells a word, takes pictures of what follows, each so long after the one before, and waits for the next turn.</summary>
    private static void Shots(Gallery gallery, Game game, string word, params (string Name, double After)[] shots)
    {
        Spell(game, word);
        foreach (var (name, after) in shots)
        {
            gallery.Shoot(game, "bossfight-" + name, after);
        }

        WaitForTurn(game);
    }

    /// <summary>A fight of a boss that strikes after two words: one right word first, then the kind's own play.</summary>
    private static void Visit(Gallery gallery, int boss, string name, Action<Game> strike) =>
        gallery.Play(Game.Start(level: 30, seed: gallery.Seed), game =>
        {
            game.LoadFight(boss, QuickAnger);
            WaitForTurn(game);
            Spell(game, Missing(game)[0]);
            WaitForTurn(game);
            gallery.Shoot(game, $"bossfight-{name}-before", after: 0.6);
            strike(game);
        });

    private static List<string> Missing(Game game) =>
        game.Read(static () => Fight.allWordList.Where(word => !word.hasFind).Select(word => word.answer).ToList());
}
