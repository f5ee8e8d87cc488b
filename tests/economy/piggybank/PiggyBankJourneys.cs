/*
 * Plays whole levels and purchases through the user interface and follows the coins between the
 * piggy bank and the purse. The Bank property reads the save afresh at each use, so it also holds
 * after a restart. Buying takes two taps: Buy on the bank's screen, then a button in the row of
 * the store's dialog. The tests wait for the screens in between, as delivery takes several frames.
 */
using Glyphvale.Standins;

namespace Glyphvale.Tests;

/// <summary>The piggy bank played through: opened by a win, fed by wins, and bought in the stand-in store's dialog.</summary>
public sealed class PiggyBankJourneys
{
    [Fact]
    public void The_bank_opens_at_level_twenty_grows_with_wins_and_is_bought_twice_for_its_coins()
    {
        using var game = Game.Start(level: 19);
        game.WaitUntil(() => game.Read(static () => PurchaserManager.IsInitialized));

        game.EnterLevel();
        game.WinLevel();
        game.WaitUntil(() => game.Shows(UIModuleEnum.UIPIGGYBANK_UNLOCK));
        // Winning level 19 leads to level 20, where the bank opens with 720 coins whatever the
        // stars.
        Assert.Equal((true, 720), game.Read(static () => (Bank.IsUnlocked, Bank.Coins)));
        game.CheckWinAndLeave();

        game.EnterLevel();
        game.WinLevel();
        game.CheckWinAndLeave();
        // Each star adds 5 coins, and the test does not fix how many stars the win earns, so any
        // of one to three will do.
        Assert.Contains(game.Read(static () => Bank.Coins), new[] { 725, 730, 735 });

        // That win opened the next chapter, whose list shows itself first.
        game.WaitUntil(() => game.Shows(UIModuleEnum.UITHEMELIST));
        game.Tap("Close");

        for (var round = 1; round <= 2; round++)
        {
            // The amounts are read anew in each round, because the first bank holds the stars'
            // coins on top of the 720.
            var (purse, saved) = game.Read(static () => (GameData.Current.UserData.coin, Bank.Coins));
            game.Tap("EventPiggyBank");
            game.WaitUntil(() => game.Shows(UIModuleEnum.UIPIGGYBANK));
            Assert.Equal("$2.29", game.TextOf("Price"));
            game.Tap("Buy");
            game.WaitFor("Row/Buy");
            game.Tap("Row/Buy");

            game.WaitUntil(() => game.Shows(UIModuleEnum.UIPIGGYBANK_CLAIM));
            Assert.Equal((purse + saved, 0), game.Read(static () => (GameData.Current.UserData.coin, Bank.Coins)));
            // The claim screen and the flying coins must both be gone before the home screen can
            // be judged.
            game.WaitUntil(() => !game.Shows(UIModuleEnum.UIPIGGYBANK_CLAIM) && !game.Shows(UIModuleEnum.UIADD_ITEMS));
            Assert.False(game.Sees("EventPiggyBank"));

            // A broken bank comes back whole at the next win, whatever its stars.
            game.EnterLevel();
            game.WinLevel();
            Assert.Equal(720, game.Read(static () => Bank.Coins));
            game.CheckWinAndLeave();
            // The next round starts with a tap on this button, so it must be back first.
            game.WaitFor("EventPiggyBank");
        }
    }

    [Fact]
    public void A_cancelled_purchase_leaves_the_bank_and_the_purse_as_they_were()
    {
        using var game = StartWithBankOf900();
        var purse = game.Read(static () => GameData.Current.UserData.coin);

        game.Tap("EventPiggyBank");
        game.Tap("Buy");
        game.WaitFor("Row/Cancel");
        game.Tap("Row/Cancel");

        game.WaitUntil(() => game.Shows(UIModuleEnum.UIPURCHASECANCELED));
        // The bank's screen stays open after a cancelled purchase, and the claim screen never
        // comes up.
        Assert.Equal(
            (purse, 900, true, false),
            game.Read(static () => (GameData.Current.UserData.coin, Bank.Coins, UIManager.Instance.IsUIVisible(UIModuleEnum.UIPIGGYBANK),
                UIManager.Instance.IsUIVisible(UIModuleEnum.UIPIGGYBANK_CLAIM))));
    }

    [Fact]
    public void A_bank_paid_for_when_the_game_was_killed_is_broken_into_the_purse_once_at_the_next_start()
    {
        using var game = StartWithBankOf900();
        var purse = game.Read(static () => GameData.Current.UserData.coin);
        game.Tap("EventPiggyBank");
        game.Tap("Buy");
        game.Tap("Row/Buy");
        // The player has paid, but the purchase is pending and the coins are still in the bank;
        // the kill must come at this moment.
        Assert.Equal((1, 900), game.Read(static () => (((StandinAppStore)GameServices.Current.Store).Pending.Count, Bank.Coins)));

        game.KillAndRestart();
        game.WaitUntil(() => game.Read(static () => GameData.Current.UserData.coin) == purse + 900);
        game.WaitUntil(() => !game.Shows(UIModuleEnum.UIPIGGYBANK_CLAIM) && !game.Shows(UIModuleEnum.UIADD_ITEMS));

        // A second start must not deliver the same purchase again.
        game.Restart();
        game.WaitUntil(() => game.CanTap("Play"));
        Assert.Equal((purse + 900, 0), game.Read(static () => (GameData.Current.UserData.coin, Bank.Coins)));
    }

    private static PiggyBankSaveData Bank => GameData.Current.UserData.piggyBankData;

    /// <summary>At home with an open bank of 900 coins, once the store is ready to sell it.</summary>
    private static Game StartWithBankOf900()
    {
        // The bank is put into the save before the game starts, so the home screen shows its
        // button from the beginning.
        var game = Game.Start(level: 25, prepare: static () =>
            GameData.Current.UserData.piggyBankData = new() { IsUnlocked = true, ClaimLevel = 25, Coins = 900 });
        try
        {
            game.WaitUntil(() => game.CanTap("EventPiggyBank") && game.Read(static () => PurchaserManager.IsInitialized));
            return game;
        }
        catch
        {
            // The caller's using statement takes over the game only once it is returned, so a
            // failed wait must dispose of it here.
            game.Dispose();
            throw;
        }
    }
}
