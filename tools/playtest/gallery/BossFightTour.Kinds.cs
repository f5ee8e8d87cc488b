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
            Spell(game, Wrong(game));
            gallery.Shoot(game, "bossfight-goblin-blink", after: 1.3);
            gallery.Shoot(game, "bossfight-goblin-swallow", after: 1.25);
            WaitForTurn(game);
            gallery.Shoot(game, "bossfight-goblin-slots", after: 0.5);
        });

        Visit(gallery, Genie, "genie", game =>
        {
            Spell(game, Wrong(game));
            gallery.Shoot(game, "bossfight-genie-drain", after: 0.9);
            gallery.Shoot(game, "bossfight-genie-shield", after: 1.2);
            WaitForTurn(game);
            var hammer = game.Read(static () => ((GuardDailyBoss)Fight).cellPosData?.word);
            if (Missing(game).FirstOrDefault(word => word != hammer) is { } other)
            {
                Spell(game, other);
                gallery.Shoot(game, "bossfight-genie-shield-hit", after: 0.4);
                WaitForTurn(game);
            }

            if (hammer is not null && Missing(game).Contains(hammer))
            {
                Spell(game, hammer);
                gallery.Shoot(game, "bossfight-genie-hammer", after: 1.6);
                gallery.Shoot(game, "bossfight-genie-shield-breaks", after: 1.4);
            }

            WaitForTurn(game);
            gallery.Shoot(game, "bossfight-genie-after", after: 1.5);
        });

        Visit(gallery, Pirate, "pirate", game =>
        {
            Spell(game, Wrong(game));
            gallery.Shoot(game, "bossfight-pirate-ice-shot", after: 0.6);
            WaitForTurn(game);
            gallery.Shoot(game, "bossfight-pirate-frozen", after: 0.6);
            var fire = game.Read(static () => ((InvisibleDailyBoss)Fight).firePanLetter?.letter ?? "");
            if (Missing(game).FirstOrDefault(word => fire.Length > 0 && word.Contains(fire, StringComparison.OrdinalIgnoreCase)) is { } thawing)
            {
                Spell(game, thawing);
                gallery.Shoot(game, "bossfight-pirate-thaw", after: 0.9);
                WaitForTurn(game);
                gallery.Shoot(game, "bossfight-pirate-thawed", after: 1.2);
            }
        });
    }

    /// <summary>A fight of a boss that strikes after two words: one right word first, then the kind's own play.</summary>
    private static void Visit(Gallery gallery, int boss, string name, Action<Game> strike) =>
        gallery.Play(Game.Start(level: 30, seed: gallery.Seed), game =>
        {
            game.WaitFor("Play");
            game.Arrange(() =>
            {
                TableManager.TableDailyBoss.GetElement(boss)!.AttackCD = QuickAnger;
                DailyBossManager.LoadLevel(boss, _ => UIManager.Instance.HideUI(UIModuleEnum.UIMAINUI));
            });
            WaitForTurn(game);
            Spell(game, Missing(game)[0]);
            WaitForTurn(game);
            gallery.Shoot(game, $"bossfight-{name}-before", after: 0.6);
            strike(game);
        });

    private static List<string> Missing(Game game) =>
        game.Read(static () => Fight.allWordList.Where(word => !word.hasFind).Select(word => word.answer).ToList());
}
