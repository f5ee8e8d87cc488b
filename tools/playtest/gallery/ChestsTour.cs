/*
 * Photographs the level chest and the star chest in two states, closed with a preview and ready to
 * open, and then the award screen with several sets of items. Take starts a new game for each of
 * these, with a preparation that puts the player's data in the state wanted, and hands it to a new
 * tour object. Every script first waits for the home page's Play button.
 */
namespace Glyphvale.Playtest;

/// <summary>The two chests of the home page, shut and opening, and the screens that present what they bring.</summary>
internal sealed class ChestsTour(Gallery gallery, Game game)
{
    /// <summary>A level with a level chest behind it, whose first star chest is not full yet.</summary>
    private const int Level = 10;

    private const int SomeStars = 5;
    /// <summary>
    /// Enough stars to make the star chest ready; SomeStars leaves it short.
    /// </summary>
    private const int FullStarChest = 12;

    public static void Take(Gallery gallery)
    {
        // With the last awarded level equal to the current one the chest has nothing to give, so a
        // tap brings the preview. The later run leaves this alone and finds the chest ready.
        Play(tour => tour.Preview("LevelChest", "chest-level-preview"), static () =>
            GameData.Current.PlayerData.StageAwardLastLevel = Level);
        Play(tour => tour.Preview("StarChest", "chest-star-preview"), static () =>
            GameData.Current.PlayerData.starAward.stars = SomeStars);
        Play(tour => tour.Open("LevelChest", "chest-level"), static () => { });
        Play(tour => tour.Open("StarChest", "chest-star"), static () =>
            GameData.Current.PlayerData.starAward.stars = FullStarChest);
        Play(tour => tour.Awards(), static () => { });

        // A fresh game per run keeps an opened chest or a claimed prize from showing up in the
        // next one.
        void Play(Action<ChestsTour> take, Action prepare) =>
            gallery.Play(Game.Start(Level, seed: gallery.Seed, prepare: prepare), game => take(new ChestsTour(gallery, game)));
    }

    private void Preview(string chest, string name)
    {
        game.WaitFor("Play");
        // The closed picture takes its name from the preview's: "chest-level-preview" gives
        // "chest-level-closed".
        gallery.Shoot(game, name.Replace("-preview", "-closed", StringComparison.Ordinal), after: 1.5);
        game.Tap(chest);
        gallery.Shoot(game, name, after: 1.2);
    }

    /// <summary>The chest opens by itself a second after it lands; each later hit brings out one more prize.</summary>
    private void Open(string chest, string name)
    {
        game.WaitFor("Play");
        gallery.Shoot(game, name + "-ready", after: 1.5);
        game.Tap(chest + "/Ready");
        game.WaitUntil(() => game.Shows(UIModuleEnum.UIClaimChest));
        // Counted from the chest screen's appearance, the four pictures fall at 0.5, 1.2, 1.7 and
        // 2.4 seconds, so a change in one wait shifts all that follow.
        gallery.Shoot(game, name + "-landing", after: 0.5);
        gallery.Shoot(game, name + "-opening", after: 0.7);
        gallery.Shoot(game, name + "-prize", after: 0.5);
        gallery.Shoot(game, name + "-second-hit", after: 0.7);
        game.WaitFor("Claim");
        gallery.Shoot(game, name + "-claim", after: 0.8);
        game.Tap("Claim");
        gallery.Shoot(game, name + "-disappear", after: 0.3);
        // The flight home has a screen of its own: wait for it to appear, or the pictures come too
        // early, and then for it to go, so that the run ends with the prizes delivered.
        game.WaitUntil(() => game.Shows(UIModuleEnum.UIADD_ITEMS));
        gallery.Shoot(game, name + "-fly-home", after: 0.35);
        gallery.Shoot(game, name + "-flying", after: 0.5);
        game.WaitUntil(() => !game.Shows(UIModuleEnum.UIADD_ITEMS));
    }

    private void Awards()
    {
        game.WaitFor("Play");
        Show("award-coins", (int)PropsEnum.COIN, 250);
        Show("award-props", (int)PropsEnum.COIN, 120, (int)PropsEnum.ADD_STEP, 2, (int)PropsEnum.SUPER_HINT, 1);
        Show("award-discount", 1605004, 1, 1604001, 1);
    }

    private void Show(string name, params int[] pairs)
    {
        // The numbers are read two by two as item and count: COIN, 120, ADD_STEP, 2, SUPER_HINT, 1
        // makes three items. An odd number of values would fail on the last pair.
        game.Arrange(() => UIManager.Instance.ShowUiWithAction<UIShowAward>(UIModuleEnum.UISHOWAWARD, screen => screen.SetData(
            [.. pairs.Chunk(2).Select(pair => new ItemInfo(pair[0], pair[1]))], callback: null)));
        gallery.Shoot(game, name, after: 1.5);
        game.Tap("Collect");
        // Gives the collected screen time to leave before the next Show opens it again.
        game.Wait(0.5);
    }
}
