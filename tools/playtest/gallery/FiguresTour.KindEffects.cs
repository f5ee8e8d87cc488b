namespace Glyphvale.Playtest;

// The effects of the bosses' kinds, on a page of their own: what flies, what stands on a cell, and the icons.
internal static partial class FiguresTour
{
    private const float CellWidth = Cell.TemplateWidth;

    /// <summary>The hammer that smashes the genie's shield, in the game's own copy of this class.</summary>
    private static PlayEffectAnimation? hammer;

    private static void ShootKindEffects(Gallery gallery, Game game)
    {
        game.Arrange(LayOutKindEffects);
        gallery.Shoot(game, "kind-effects", after: 0.5);
        game.Arrange(() => hammer!.SetAnimation("yumao_attack"));
        gallery.Shoot(game, "kind-effects-smash", after: 0.5);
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
        Float("Prefab/Effect/UI/DailyBoss/EF_Glyphvale2_BOSS1_show", page, new Vector2(-170, 330));
        hammer = Float("Prefab/Effect/UI/DailyBoss/EF_hummer_hit_dailyboss", page, new Vector2(170, 330))
            .Require<PlayEffectAnimation>();

        var cells = new[] { "Board/cell", "Atlas/Atlas_GameCommon/cell_placeholder", "Board/cell", "Board/cell" };
        for (var i = 0; i < cells.Length; i++)
        {
            page.AddImage(cells[i]).Sized(CellWidth).At(((i - 1.5f) * CellWidth * 1.04f) + 40, -60);
        }

        var marked = page.AddChild("Marked").Sized(CellWidth).At((1.5f * CellWidth * 1.04f) + 40, -60);
        PlayEffectManager.CreateEffect(
            Common.GetItemEffectResPath(ItemEffecType.HAMMER), marked, Vector2.Zero, Vector2.One, isLocal: true);
    }

    /// <summary>An effect that flies over a level, lifted above this page, which covers the level.</summary>
    private static Node Float(string path, Node page, Vector2 at)
    {
        var effect = PlayEffectManager.CreateEffect(path, page, at, Vector2.One, isLocal: true);
        effect.Depth = Depths.Dialog + 1;
        return effect;
    }
}
