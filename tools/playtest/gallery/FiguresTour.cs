namespace Glyphvale.Playtest;

/// <summary>
/// Each boss's figure on its own: standing, winding up, striking, flinching and dying; then the kinds' effects, the mummy's
/// mirror and the vampire's bombs, and the mirror where it stands in a fight.
/// </summary>
internal static partial class FiguresTour
{
    private const float FigureScale = 1;

    private const string MirrorEffect = "Prefab/Effect/UI/DailyBoss/EF_Glyphvale2_jingzi";

    /// <summary>Four things side by side across a page: where the first stands, and how far apart they are.</summary>
    private const float FirstX = -270, Apart = 180;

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
        TakeMirrorOverTheWheel(gallery);
    }

    private static void TakeFigures(Gallery gallery) => gallery.Play(Game.Start(level: 5, seed: gallery.Seed), game =>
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

    /// <summary>The mirror where it stands in a fight, over the middle of a letter wheel.</summary>
    private static void TakeMirrorOverTheWheel(Gallery gallery) => gallery.Play(Game.Start(level: 5, seed: gallery.Seed), game =>
    {
        game.EnterLevel();
        game.Arrange(() =>
        {
            var wheel = UIManager.Instance.uiCanvas.GetAllInChildren<PanView>().First().Node;
            var mirror = PlayEffectManager.GetEffectAnimator(new EffectInfo(
                MirrorEffect, UIManager.Instance.uiCanvas, wheel.Position, Vector2.One, isLocal: false));
            mirror.InitWith("5", "jingzi_done", loop: false);
            mirror.AddAnimation("jingzi_idle", loop: true);
        });
        gallery.Shoot(game, "mirror-over-the-wheel", after: 1.5);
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
                    MirrorEffect, shownOn, new Vector2(FirstX + (Apart * i), -100), Vector2.One, isLocal: true));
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

    /// <summary>
    /// Bombs with many seconds, with their last few, and one being defused; a heart that a blast gives back, the streak from
    /// the mirror and its burst on the mummy, and the icons of both bosses and their skills.
    /// </summary>
    private static void ShowBombs(Gallery gallery, Game game)
    {
        const float Shown = 2f;
        float[] seconds = [18, 4.6f, 2.2f, 9];
        game.Arrange(() =>
        {
            var page = Page();
            bombs = [.. seconds.Select((time, i) =>
            {
                var bomb = PlayEffectManager.CreateEffect(
                    "Prefab/Effect/UI/DailyBoss/EF_Glyphvale2_BOSS6_zhadan", page, new Vector2(FirstX + (Apart * i), 0), new Vector2(Shown), isLocal: true)
                    .Require<Bomb>();
                bomb.SetData(time, null);
                return bomb;
            })];
            string[] icons = ["mummy", "play_object_magicmirror", "vampire", "daily_boss_bomb"];
            foreach (var (icon, i) in icons.Select((icon, i) => (icon, i)))
            {
                page.AddImage($"Atlas/{Common.BossAtlas}/{icon}").At(FirstX + (Apart * i), 330).Scaled(1.5f);
            }

            PlayEffectManager.CreateEffect("Prefab/Effect/+Hp", page, new Vector2(-200, -300), new Vector2(Shown), isLocal: true);
            PlayEffectManager.CreateEffect("Prefab/Effect/UI/DailyBoss/EF_Glyphvale2_boss5_tuowei", page, new Vector2(0, -300), Vector2.One, isLocal: true);
            PlayEffectManager.CreateEffect("Prefab/Effect/UI/DailyBoss/EF_Glyphvale2_attactboss5_bao", page, new Vector2(200, -300), Vector2.One, isLocal: true);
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
