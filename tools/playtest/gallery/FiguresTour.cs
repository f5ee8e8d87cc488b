namespace Glyphvale.Playtest;

/// <summary>Each boss's figure on its own: standing, winding up, striking, flinching and dying.</summary>
internal static partial class FiguresTour
{
    private const float FigureScale = 1;

    /// <summary>The figure on show, in the game's own copy of this class.</summary>
    private static DailyBossAnimationPlayer? figure;

    /// <summary>The page of the effects on show.</summary>
    private static Node? page;

    private static List<SkeletonAnimationPlayer> mirrors = [];

    private static List<Bomb> bombs = [];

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
        ShowMirrors(gallery, game);
        ShowBombs(gallery, game);
    });

    /// <summary>The mummy's mirror in a few of its lengths: rising, standing, clouding over and turning to a new length.</summary>
    private static void ShowMirrors(Gallery gallery, Game game)
    {
        string[] lengths = ["2", "4", "7", "9"];
        game.Arrange(() =>
        {
            var shownOn = Page();
            mirrors = [.. lengths.Select((length, i) =>
            {
                var mirror = PlayEffectManager.GetEffectAnimator(new EffectInfo(
                    "Prefab/Effect/UI/DailyBoss/EF_Glyphvale2_jingzi", shownOn, new Vector2(-270 + (180 * i), -200), Vector2.One, isLocal: true));
                mirror.InitWith(length, "jingzi_done", loop: false);
                mirror.AddAnimation("jingzi_idle", loop: true);
                return mirror;
            })];
        });
        gallery.Shoot(game, "mirror-born", after: 0.3);
        gallery.Shoot(game, "mirror-idle", after: 1.2);
        game.Arrange(() => mirrors.ForEach(mirror =>
        {
            mirror.SetAnimation("jingzi_hit01", clearTracks: false);
            mirror.AddAnimation("jingzi_hit02", loop: true);
        }));
        gallery.Shoot(game, "mirror-ready", after: 0.8);
        game.Arrange(() => mirrors.ForEach(mirror => mirror.SetAnimation("jingzi_hit03")));
        gallery.Shoot(game, "mirror-turn", after: 0.2);
        game.Arrange(() => mirrors.ForEach(mirror =>
        {
            mirror.InitWith("8", "jingzi_hit04", loop: false);
            mirror.AddAnimation("jingzi_idle", loop: true);
        }));
        gallery.Shoot(game, "mirror-new-length", after: 0.25);
    }

    /// <summary>Bombs with many seconds, with their last few, and one being defused; and a heart that a blast gives back.</summary>
    private static void ShowBombs(Gallery gallery, Game game)
    {
        const float Shown = 2.4f;
        float[] seconds = [18, 4.6f, 2.2f, 9];
        game.Arrange(() =>
        {
            var page = Page();
            bombs = [.. seconds.Select((time, i) =>
            {
                var bomb = PlayEffectManager.CreateEffect(
                    "Prefab/Effect/UI/DailyBoss/EF_Glyphvale2_BOSS6_zhadan", page, new Vector2(-270 + (180 * i), 0), new Vector2(Shown), isLocal: true)
                    .Require<Bomb>();
                bomb.SetData(time, null);
                return bomb;
            })];
            PlayEffectManager.CreateEffect("Prefab/Effect/+Hp", page, new Vector2(-90, -300), new Vector2(Shown), isLocal: true);
            PlayEffectManager.CreateEffect("Prefab/Effect/UI/DailyBoss/EF_Glyphvale2_boss5_tuowei", page, new Vector2(90, -300), Vector2.One, isLocal: true);
        });
        gallery.Shoot(game, "bomb-counting", after: 0.5);
        game.Arrange(() => bombs[^1].ResetData());
        gallery.Shoot(game, "bomb-defused", after: 0.2);
    }

    /// <summary>A fresh page for the effects on show, low enough for them to float over it as they do over a level.</summary>
    private static Node Page()
    {
        figure?.Node.Parent?.DestroyNow();
        figure = null;
        page?.DestroyNow();
        return page = Node.Build("Stand", null, root =>
        {
            root.AsScreen(Depths.UI).AddTitleBackdrop();
            root.AddDim();
        });
    }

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
