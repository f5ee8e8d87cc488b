namespace Glyphvale.Playtest;

/// <summary>The mummy: his mirror over the wheel, a word of his weak length flying through it, and his attack turning it.</summary>
internal static partial class BossFightTour
{
    private const int Mummy = 106;

    private static void TakeMummy(Gallery gallery) => gallery.Play(Game.Start(level: 30, seed: gallery.Seed), game =>
    {
        StartKind(game, Mummy, attackCD: 3);
        gallery.Shoot(game, "mummy-mirror", after: 1.2);

        var weak = game.Read(static () => ((FoibleDailyBoss)Fight).foibleLen);
        if (OpenAnswers(game).Find(answer => answer.Length == weak) is { } strong)
        {
            Spell(game, strong);
            gallery.Shoot(game, "mummy-through-the-mirror", after: 1.0);
            WaitForTurn(game);
        }

        Spell(game, Wrong(game));
        gallery.Shoot(game, "mummy-ready", after: 0.8);
        WaitForTurn(game);
        Spell(game, Wrong(game));
        gallery.Shoot(game, "mummy-attack", after: 1.0);
        gallery.Shoot(game, "mummy-new-length", after: 1.2);
    });
}
