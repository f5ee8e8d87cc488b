/*
 * Photographs the home screen and what opens from it, in three games. The first has coins and
 * props and goes through the pages, the top bar and a won level, each part ending where the next
 * can start. The second starts without lives, to show the lives screens, and the third puts a prop
 * on sale and buys it. Player data is set through the prepare actions or changed inside the
 * running game with Arrange.
 */
namespace Glyphvale.Playtest;

/// <summary>The home screen with its pages, the start screen, the lives screen and the way home from a win.</summary>
internal sealed class HomeTour(Gallery gallery, Game game)
{
    /// <summary>Two of the four props for the start screen are unlocked by then.</summary>
    private const int Level = 23;

    public static void Take(Gallery gallery)
    {
        gallery.Play(Game.Start(Level, lives: 4, seed: gallery.Seed, prepare: StockUp), game =>
        {
            var tour = new HomeTour(gallery, game);
            tour.Pages();
            tour.TopBar();
            tour.LevelAndBack();
        });
        gallery.Play(Game.Start(Level, lives: 0, seed: gallery.Seed), game => new HomeTour(gallery, game).Lives());
        gallery.Play(Game.Start(Level, seed: gallery.Seed, prepare: OnSale), game => new HomeTour(gallery, game).Purchase());
    }

    /// <summary>
    /// Runs as the game is prepared. The prop must exist in the player's data, or setting its count
    /// throws.
    /// </summary>
    private static Action StockUp => static () =>
    {
        GameData.Current.UserData.coin = 2350;
        DataManager.GetPropsData((int)PropsEnum.ADD_STEP)!.count = 3;
    };

    /// <summary>
    /// Gives the coins that Purchase spends and puts the extra moves on sale, at a factor of 0.8
    /// and for a limited time.
    /// </summary>
    private static Action OnSale => static () =>
    {
        GameData.Current.UserData.coin = 2350;
        DataManager.GetPropsData((int)PropsEnum.SUPER_HINT)!.count = 3;
        var moves = DataManager.GetPropsData((int)PropsEnum.ADD_STEP)!;
        moves.SetDiscount(0.8f);
        moves.SetPropsLimitTime(PropsState.TIME_DISCOUNT, 5400);
    };

    private void Purchase()
    {
        game.Tap("Play");
        game.Tap("AddProp");
        gallery.Shoot(game, "prop-purchase");
        game.Tap("Pack2/Buy");
        gallery.Shoot(game, "prop-purchase-bought", after: 1.2);
    }

    private void Pages()
    {
        game.WaitFor("Play");
        gallery.Shoot(game, "home", after: 1.5);
        game.Tap("TeamTab");
        // Only 0.05 seconds after the tap, to catch the page while it is still turning; the next
        // picture waits the usual time and shows it at rest.
        gallery.Shoot(game, "home-turning", after: 0.05);
        gallery.Shoot(game, "home-team");
        game.Tap("CardsTab");
        gallery.Shoot(game, "home-cards");
        game.PressBack();
    }

    private void TopBar()
    {
        game.Tap("Settings");
        gallery.Shoot(game, "home-settings");
        game.Tap("Close");
        game.Tap("Lives");
        gallery.Shoot(game, "lives");
        game.Tap("Close");

        // Starts the flight of 250 coins directly, without a purchase or reward to set it off.
        game.Arrange(static () => AddCredits.AddTo(UIManager.Instance.uiCanvas)
            .SetAmount(new ItemInfoWithType((int)PropsEnum.COIN, 250, PropsTypeEnum.MONEY, ""), callback: null));
        gallery.Shoot(game, "coins-gather", after: 1.4);
        gallery.Shoot(game, "coins-land", after: 1.2);
        // Lets the coins finish, 4.6 seconds after they set off, before LevelAndBack taps Play.
        game.Wait(2);
    }

    private void LevelAndBack()
    {
        game.Tap("Play");
        // Picks a prop for the level, which StockUp has put in the player's hands.
        game.Tap("SelectProp");
        gallery.Shoot(game, "level-start");
        game.Tap("Start");
        game.WaitUntil(() => game.Shows(UIModuleEnum.UIMAINGAMEVIEW));
        game.WinLevel();
        game.Tap("Close");
        gallery.Shoot(game, "home-stars-arrive", after: 1.9);
        // The star's leap is timed from the moment this flag clears, not from the picture before,
        // so the next two come 0.55 and 0.82 seconds after it.
        game.WaitUntil(() => !game.Read(static () => Reg.IsNewLevelUnlocked));
        gallery.Shoot(game, "home-star-leaps", after: 0.55);
        gallery.Shoot(game, "home-next-level", after: 0.27);
    }

    private void Lives()
    {
        // With no lives left, Play leads to the lives screen and not to the start of a level.
        game.Tap("Play");
        gallery.Shoot(game, "lives-none");
        game.Arrange(static () => UIManager.Instance.uiCanvas.GetInChildren<LifeFriendsPanel>()!.OpenToAsk());
        gallery.Shoot(game, "lives-friends");
        game.Tap("Close");
        game.Tap("Refill");
        // After the refill the same button shows the screen for full lives.
        game.Tap("Lives");
        gallery.Shoot(game, "lives-full");

        game.Arrange(static () =>
        {
            GameData.Current.PlayerData.powerData.SetPowerFreeTime(5400);
            // Raised after the data has changed, so that whatever listens reads the new state and
            // home shows the endless lives.
            EventManager.PowerChanged();
        });
        gallery.Shoot(game, "home-endless-lives", after: 2);
        game.Arrange(static () => UIManager.Instance.ShowUI(UIModuleEnum.UIGAME_LIFEINFO));
        gallery.Shoot(game, "lives-endless");
    }
}
