/*
 * Stages the bosses' marks, icons and shots on an ordinary level, with no boss in play.
 * TakeEffects enters the level, finds one word and then alternates between arranging something in
 * the game and photographing it at set moments. The order matters: LayMarks needs a found word,
 * and the melting at the end needs the ice that LayMarks put down. Effects are placed relative to
 * the grid by Grid and Above.
 */
namespace Glyphvale.Playtest;

/// <summary>The bosses' marks on tiles and cells, and their shots, on a level of the game.</summary>
internal static partial class FiguresTour
{
    private const string Bosses = "Prefab/Effect/UI/DailyBoss/";
    private const string Venom = Bosses + "EF_Glyphvale2_boss3_duye_tuowei";
    private const string Splash = Bosses + "EF_Glyphvale2_attackpoisonboss_bao";
    private const string Cure = Bosses + "EF_Glyphvale2_BOSS3_show2";
    private const string IceShot = Bosses + "EF_Glyphvale2_boss4_bingdan";
    private const string Thaw = Bosses + "EF_Glyphvale2_boss4_huokuosan";
    private const int MarksLevel = 12;

    /// <summary>The icons on show, in the game's own copy of this class.</summary>
    private static List<Node> icons = [];

    private static void TakeEffects(Gallery gallery) => gallery.Play(Game.Start(MarksLevel, seed: gallery.Seed), game =>
    {
        game.EnterLevel();
        // LayMarks poisons the cells of a found word, so one has to be found first.
        game.Spell(game.NextWord()!);
        game.WaitForTurn();
        game.Arrange(LayMarks);
        gallery.Shoot(game, "boss-marks", after: 1);
        game.Arrange(ShowIcons);
        gallery.Shoot(game, "boss-icons", after: 0.1);
        // Done through Arrange like ShowIcons, because the list is filled in the game's copy of
        // this class and not in the tour's own.
        game.Arrange(() => icons.ForEach(icon => icon.Destroy()));

        // Tile 2, since tiles 0 and 1 already carry venom and fire. The pictures come 0.15, 0.6
        // and 0.95 seconds after the spit.
        game.Arrange(() => SpitVenom(Play().basePan.panLetterList[2]));
        gallery.Shoot(game, "boss-venom-spat", after: 0.15);
        gallery.Shoot(game, "boss-venom-flies", after: 0.45);
        gallery.Shoot(game, "boss-venom-lands", after: 0.35);
        game.Arrange(() => PlayEffectManager.GetEffectAnimator(new EffectInfo(Cure, Play().Effects, Above(), Vector2.One)));
        gallery.Shoot(game, "boss-cure-shakes", after: 0.45);
        gallery.Shoot(game, "boss-cure-bursts", after: 0.3);

        // Leaves the cure time to fade before the ice is shot over the same grid.
        game.Wait(1);
        game.Arrange(ShootIce);
        gallery.Shoot(game, "boss-ice-flies", after: 0.5);
        gallery.Shoot(game, "boss-ice-shatters", after: 0.65);
        game.Arrange(() => PlayEffectManager.PlayNormalEffect(new EffectInfo(Thaw, Play().Effects, Grid(), Vector2.One), 1, null));
        gallery.Shoot(game, "boss-thaw", after: 0.35);
        // Called on all cells, also those that LayMarks gave no ice.
        game.Arrange(() => Play().GetAllCells().ForEach(cell => cell.MeltIce()));
        gallery.Shoot(game, "boss-ice-melts", after: 0.2);
    });

    private static BasePlay Play() => LevelManager.basePlay!;

    private static Vector2 Grid() => Play().mainGameView.cellShowTrans.Position;

    /// <summary>
    /// 3.3 units over the grid's position, where the shots start in place of a boss.
    /// </summary>
    private static Vector2 Above() => Grid() + new Vector2(0, 3.3f);

    /// <summary>Venom and fire on tiles, the poisoned look on the found word, an antidote, and ice on the rest.</summary>
    private static void LayMarks()
    {
        var play = Play();
        play.basePan.panLetterList[0].CreateItemEff(PanEffectType.VENOM);
        play.basePan.panLetterList[1].CreateItemEff(PanEffectType.FIRE, ignoreDepthReset: true);
        // Throws if no word has been found yet.
        var found = play.GetWordList().First(word => word.hasFind);
        found.cellList.ForEach(cell => cell.SetPoisonCellState());
        var hidden = play.GetAllCells().Where(cell => !cell.hasFind).ToList();
        // The first hidden cell gets the antidote and is skipped for the ice, so each cell shows
        // one mark. At least one cell must still be hidden.
        hidden[0].CreateItemEff(ItemEffecType.ANTIDOTE);
        hidden.Skip(1).ToList().ForEach(cell => cell.CreateIce());
    }

    /// <summary>The heads and skill icons in a row over the grid, at twice their size.</summary>
    private static void ShowIcons()
    {
        string[] names = ["witch", "pirate", "play_object_poison", "icicle_icon", "dragon"];
        // Five icons at steps of 1.35 from -2.7 stand at -2.7, -1.35, 0, 1.35 and 2.7, centred
        // over the grid. Another number of names would need another start. The nodes are kept so
        // that they can be destroyed after the picture.
        icons = [.. names.Select((name, index) =>
        {
            var icon = Play().Effects.AddImage(ResourceManager.LoadSprite(Common.BossAtlas, name)!).Scaled(2);
            icon.Node.Position = Above() + new Vector2(-2.7f + (1.35f * index), -0.9f);
            return icon.Node;
        })];
    }

    private static void SpitVenom(BasePanLetter tile)
    {
        // The animation's own events set the pace: "move" starts the 0.7 second flight to the
        // tile, "attack" plays the splash there, and the end of the animation removes the venom.
        // Both read the tile's position when they fire.
        var venom = PlayEffectManager.PlayAnimationEffect(new EffectInfo(Venom, Play().Effects, Above(), Vector2.One));
        venom.SetAnimation("fly");
        venom.OnAnimEvent += (_, moment) =>
        {
            if (moment.Name == "move")
            {
                // Only the node is moved here; the animation runs on by itself and later raises
                // "attack".
                venom.Node.TweenPosition(tile.Node.Position, 0.7f);
            }
            else if (moment.Name == "attack")
            {
                PlayEffectManager.PlayNormalEffect(new EffectInfo(Splash, Play().Effects, tile.Node.Position, Vector2.One), 0.5f, null);
            }
        };
        venom.OnAnimComplete += _ => venom.Node.Destroy();
    }

    private static void ShootIce() => PlayEffectManager.PlayFlyEffect(
        new EffectInfo(IceShot, Play().Effects, Above(), Vector2.One), Above(), Grid(), 1, 0, shot =>
        {
            // The shot gets its animation only once the effect hands it over, and it is destroyed
            // when that animation completes.
            var player = shot.Require<SkeletonAnimationPlayer>();
            player.SetAnimation("fly2", clearTracks: false);
            player.OnAnimComplete += entry => shot.Destroy();
        });
}
