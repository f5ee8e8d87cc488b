namespace Glyphvale.Playtest;

/// <summary>Each boss's figure on its own: standing, winding up, striking, flinching and dying.</summary>
internal static partial class FiguresTour
{
    private const float FigureScale = 1;

    /// <summary>The figure on show, in the game's own copy of this class.</summary>
    private static DailyBossAnimationPlayer? figure;

    public static void Take(Gallery gallery)
    {
        TakeFigures(gallery);
        TakeEffects(gallery);
    }

    private static void TakeFigures(Gallery gallery) => gallery.Play(Game.Start(seed: gallery.Seed), game =>
    {
        game.Step();
        foreach (var kind in Enumerable.Range(1, 7))
        {
            var name = game.Read(() => Stand(kind));
            if (name is null)
            {
                continue;
            }

            gallery.Shoot(game, $"figure-{name}-idle", after: 1);
            game.Arrange(() => figure!.BossReadyAttack());
            gallery.Shoot(game, $"figure-{name}-ready", after: 1.2);
            game.Arrange(() => figure!.BossAttack());
            gallery.Shoot(game, $"figure-{name}-attack", after: 0.45);
            game.Arrange(() => figure!.BossIdle());
            game.Wait(1);
            game.Arrange(() => figure!.BossHit());
            gallery.Shoot(game, $"figure-{name}-hit", after: 0.15);
            game.Arrange(() => figure!.BossDie());
            gallery.Shoot(game, $"figure-{name}-death", after: 0.7);
        }

        ShootKindEffects(gallery, game);
    });

    /// <summary>Puts the figure of a boss kind on a page of its own; null when it has none yet.</summary>
    private static string? Stand(int kind)
    {
        var path = Common.GetDailyBossResPath((DailyBossType)kind);
        figure?.Node.Parent?.DestroyNow();
        figure = null;
        if (Stage.Current.Templates.Find(path) is null)
        {
            return null;
        }

        var page = Node.Build("Stand", null, root =>
        {
            root.AsScreen().AddTitleBackdrop();
            root.AddDim();
        });
        var node = ResourceManager.LoadGameObject(path, page, new Vector2(0, -150), new Vector2(FigureScale), isLocal: true);
        figure = node.Require<DailyBossAnimationPlayer>();
        figure.SetBossType((DailyBossType)kind);
        node.Active = true;
        figure.BossIdle();
        return path.Split('/')[^1];
    }
}
