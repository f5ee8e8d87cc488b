/*
 * Follows the piggy bank from its unlocking to its breaking, in four separate games. The local
 * Play starts each one with its own saved state and runs a single script on a new tour. Fill
 * writes that state before play begins, so a script finds the bank already unlocked and holding
 * the coins it needs.
 */
namespace Glyphvale.Playtest;

/// <summary>The piggy bank: opening at a win, filling up, on the home page, its screen, and breaking open when bought.</summary>
internal sealed class PiggyTour(Gallery gallery, Game game)
{
    /// <summary>
    /// Both the level that the filled banks are shown at and the ClaimLevel that Fill stores;
    /// changing it moves the two together.
    /// </summary>
    private const int Level = 25;

    public static void Take(Gallery gallery)
    {
        // Level 19 is started with an empty prepare step, so the bank is not unlocked in advance
        // and the win can unlock it.
        Play(19, tour => tour.Unlock(), static () => { });
        // 995 is five short of the 1000 that Break starts with, so the coins of one win fill the
        // bank.
        Play(Level, tour => tour.FillUp(), static () => Fill(995));
        Play(Level, tour => tour.HomeAndScreen(), static () => Fill(850));
        Play(Level, tour => tour.Break(), static () => Fill(1000));

        void Play(int level, Action<PiggyTour> take, Action prepare) =>
            gallery.Play(Game.Start(level, seed: gallery.Seed, prepare: prepare), game => take(new PiggyTour(gallery, game)));
    }

    /// <summary>
    /// Replaces the whole bank record, so anything not set here goes back to its default.
    /// </summary>
    private static void Fill(int coins) =>
        GameData.Current.UserData.piggyBankData = new() { IsUnlocked = true, ClaimLevel = Level, Coins = coins };

    private void Unlock()
    {
        game.EnterLevel();
        game.WinLevel();
        game.WaitUntil(() => game.Shows(UIModuleEnum.UIPIGGYBANK_UNLOCK));
        gallery.Shoot(game, "piggy-unlock-light", after: 0.3);
        gallery.Shoot(game, "piggy-unlock", after: 1.2);
        game.Tap("Close");
        // Closing the screen starts the flight: the pictures fall 0.35 and 1.15 seconds after the
        // tap.
        gallery.Shoot(game, "piggy-unlock-flight", after: 0.35);
        gallery.Shoot(game, "piggy-unlock-landed", after: 0.8);
    }

    private void FillUp()
    {
        game.EnterLevel();
        game.WinLevel();
        game.WaitFor("FullCoinDrop");
        gallery.Shoot(game, "piggy-win-drops", after: 0.3);
        gallery.Shoot(game, "piggy-win-full", after: 1.5);
    }

    private void HomeAndScreen()
    {
        game.WaitFor("EventPiggyBank");
        gallery.Shoot(game, "piggy-home-icon", after: 1);
        game.Tap("EventPiggyBank");
        gallery.Shoot(game, "piggy-bank", after: 0.6);
    }

    private void Break()
    {
        game.WaitFor("EventPiggyBank");
        game.Tap("EventPiggyBank");
        gallery.Shoot(game, "piggy-bank-full", after: 0.6);

        // No store sells anything here, so the tour completes the purchase as the store would.
        game.Arrange(() => DataManager.PurchaseCompleted(PiggyBankManager.GetSku()!.ProductId));
        gallery.Shoot(game, "piggy-break", after: 0.5);
        game.WaitUntil(() => game.Shows(UIModuleEnum.UIADD_ITEMS));
        gallery.Shoot(game, "piggy-break-coins", after: 0.4);
        // The coins' screen goes away without a tap, and the home page is pictured only after
        // that.
        game.WaitUntil(() => !game.Shows(UIModuleEnum.UIADD_ITEMS));
        gallery.Shoot(game, "piggy-home-after", after: 0.5);
    }
}
