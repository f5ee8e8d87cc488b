namespace Glyphvale.Playtest;

// The effects of the bosses' kinds, on a page of their own: what flies, what stands on a cell, and the icons.
internal static partial class FiguresTour
{
    private const float CellWidth = Cell.TemplateWidth;
    private const float IconSize = 108;
    private const string Whirl = "Prefab/Effect/UI/DailyBoss/EF_Glyphvale2_BOSS1_show";
    private const string ShieldBreaker = "Prefab/Effect/UI/DailyBoss/EF_hummer_hit_dailyboss";

    /// <summary>The hammer that smashes the genie's shield, in the game's own copy of this class.</summary>
    private static PlayEffectAnimation? hammer;

    private static Node? whirl;

    private static void ShootKindEffects(Gallery gallery, Game game)
    {
        ShootGoblinSwallowing(gallery, game);
        ShootGenieShielded(gallery, game);
        game.Arrange(LayOutKindEffects);
        gallery.Shoot(game, "kind-effects", after: 0.5);
        game.Arrange(() => hammer!.SetAnimation("yumao_attack"));
        gallery.Shoot(game, "kind-effects-smash", after: 0.5);
    }

    /// <summary>The goblin's strike, the whirl at its mouth while the torn-out words fly in, and its gulp.</summary>
    private static void ShootGoblinSwallowing(Gallery gallery, Game game)
    {
        if (game.Read(() => Stand((int)DailyBossType.DESTORY_DAILYBOSS)) is null)
        {
            return;
        }

        game.Arrange(() => figure!.BossAttack());
        game.Wait(2.3);
        game.Arrange(() => whirl = Float(Whirl, figure!.Node.Parent!, figure.GetEffectPoint(BossEffPointType.MOUSE), isLocal: false));
        gallery.Shoot(game, "figure-goblin-swallows", after: 0.4);
        game.Arrange(() =>
        {
            whirl!.Destroy();
            figure!.BossFinishAttack();
        });
        gallery.Shoot(game, "figure-goblin-gulps", after: 0.85);
    }

    /// <summary>The genie behind its shield, a hit on it, the hammer that breaks it, and its fall.</summary>
    private static void ShootGenieShielded(Gallery gallery, Game game)
    {
        if (game.Read(() => Stand((int)DailyBossType.GUARD_DAILYBOSS)) is null)
        {
            return;
        }

        game.Arrange(() => figure!.BossAttack());
        gallery.Shoot(game, "figure-genie-casts", after: 0.6);
        game.Wait(0.45);
        game.Arrange(() =>
        {
            figure!.SetAnimation("born2");
            figure.AddAnimation("idle2", loop: true);
        });
        gallery.Shoot(game, "figure-genie-shielded", after: 1.2);
        game.Arrange(() => figure!.BossHit());
        gallery.Shoot(game, "figure-genie-shield-hit", after: 0.1);
        game.Arrange(() =>
        {
            var at = figure!.GetEffectPoint(BossEffPointType.BODY);
            hammer = Float(ShieldBreaker, figure.Node.Parent!, at, isLocal: false).Require<PlayEffectAnimation>();
            hammer.SetAnimation("yumao_attack");
        });
        gallery.Shoot(game, "figure-genie-hammered", after: 0.5);
        game.Arrange(() => figure!.BossIdle());
        gallery.Shoot(game, "figure-genie-shield-falls", after: 0.3);
    }

    private static void LayOutKindEffects()
    {
        figure?.Node.Parent?.DestroyNow();
        figure = null;
        var page = Node.Build("KindEffects", null, root =>
        {
            root.AsScreen().AddTitleBackdrop();
            root.AddDim();
        });
        Float(Whirl, page, new Vector2(-170, 330));
        hammer = Float(ShieldBreaker, page, new Vector2(170, 330)).Require<PlayEffectAnimation>();

        var cells = new[] { "Board/cell", "Atlas/Atlas_GameCommon/cell_placeholder", "Board/cell", "Board/cell" };
        for (var i = 0; i < cells.Length; i++)
        {
            page.AddImage(cells[i]).Sized(CellWidth).At(((i - 1.5f) * CellWidth * 1.04f) + 40, -60);
        }

        var icons = new[] { "dragon", "goblin", "genie", "play_object_scratch", "play_object_defend", "play_object_defend_icon" };
        for (var i = 0; i < icons.Length; i++)
        {
            page.AddImage($"Atlas/{Common.BossAtlas}/{icons[i]}").Sized(IconSize).At((i - 2.5f) * IconSize * 1.1f, -300);
        }

        var marked = page.AddChild("Marked").Sized(CellWidth).At((1.5f * CellWidth * 1.04f) + 40, -60);
        PlayEffectManager.CreateEffect(
            Common.GetItemEffectResPath(ItemEffecType.HAMMER), marked, Vector2.Zero, Vector2.One, isLocal: true);
    }

    /// <summary>An effect that flies over a level, lifted above this page, which covers the level.</summary>
    private static Node Float(string path, Node page, Vector2 at, bool isLocal = true)
    {
        var effect = PlayEffectManager.CreateEffect(path, page, at, Vector2.One, isLocal);
        effect.Depth = Depths.Dialog + 1;
        return effect;
    }
}
