/*
 * Checks the rules of the piggy bank one at a time: what a win does to it, what buying it does,
 * which animation breaks it, and that an empty one is not for sale. Each test puts a bank straight
 * into the user data instead of playing up to it. CompletePurchase reports the payment directly to
 * DataManager, so the store's dialog takes no part.
 */
namespace Glyphvale.Tests;

public sealed class PiggyBankTests
{
    private const int Level = 25;

    /// <summary>
    /// A bank opens at level 20 with 720 coins, and the report of that win adds nothing to them.
    /// Later wins add 5 coins a star up to 1000, so three stars on 995 add 5 and not 15. An empty
    /// open bank is filled to 720 again, and its stars are not added.
    /// </summary>
    [Fact]
    public void A_win_opens_refills_or_feeds_the_bank_and_tells_the_win_screen_what_it_did()
    {
        using var game = Game.Start(Level);
        game.WaitFor("Play");

        (int Level, bool Open, int Coins, int Stars, string Expected)[] wins =
        [
            (19, false, 0, 3, "locked 0: +0 from 0"),
            (20, false, 0, 1, "first 720: +0 from 720"),
            (Level, true, 800, 3, "open 815: +15 from 800"),
            (Level, true, 995, 3, "open full 1000: +5 from 995"),
            (Level, true, 1000, 2, "open full 1000: +0 from 1000"),
            (Level, true, 0, 1, "open 720: +720 from 0"),
            (Level, true, 500, 0, "open 500: +0 from 500"),
        ];
        // Setting up, winning and reporting happen in one call, so each row starts from its own
        // bank and not from the one the row before left. Only the level, the open state and the
        // coins are set; the rest of the save is shared by the rows.
        var reports = wins.Select(win => game.Read(() =>
        {
            var user = GameData.Current.UserData;
            (user.level, user.piggyBankData) = (win.Level, new() { IsUnlocked = win.Open, Coins = win.Coins });
            var shown = PiggyBankManager.Instance.CollectWin(win.Stars);
            var state = (shown.IsFirstUnlock ? "first" : shown.IsUnLocked ? "open" : "locked") + (shown.WillFull ? " full" : "");
            return $"{state} {user.piggyBankData.Coins}: +{shown.WillAddCoins} from {shown.CurrentCoins}";
        }));

        Assert.Equal(wins.Select(win => win.Expected), reports);
    }

    [Fact]
    public void Buying_the_bank_moves_its_coins_to_the_purse_for_good_and_the_next_win_brings_a_new_one()
    {
        using var game = Game.Start(Level);
        game.WaitFor("Play");
        game.Arrange(() => GameData.Current.UserData.piggyBankData = new() { IsUnlocked = true, Coins = 1000 });
        // The home screen was already up when the bank was put in, so it is shown again before its
        // button is tapped.
        game.Arrange(() => UIManager.Instance.ShowUI(UIModuleEnum.UIMAINUI));
        var purse = game.Read(() => GameData.Current.UserData.coin);

        game.Tap("EventPiggyBank");
        game.WaitUntil(() => game.Shows(UIModuleEnum.UIPIGGYBANK));
        game.Tap("Buy");
        CompletePurchase(game);

        Assert.True(game.Shows(UIModuleEnum.UIPIGGYBANK_CLAIM));
        Assert.False(game.Shows(UIModuleEnum.UIPIGGYBANK));
        // The kill shows that the emptied bank and the fuller purse were both saved at the time of
        // the purchase.
        game.KillAndRestart();
        Assert.Equal((purse + 1000, 0), game.Read(() => (GameData.Current.UserData.coin, GameData.Current.UserData.piggyBankData.Coins)));

        game.WaitFor("Play");
        // An empty bank has no button at home until a win fills it again.
        Assert.False(game.Sees("EventPiggyBank"));
        game.EnterLevel();
        game.WinLevel();
        Assert.Equal(720, game.Read(() => GameData.Current.UserData.piggyBankData.Coins));
    }

    /// <summary>
    /// A full bank of 1000 breaks with an animation of its own; one with less plays the other.
    /// </summary>
    [Theory]
    [InlineData(1000, "disappear2")]
    [InlineData(900, "disappear1")]
    public void The_break_plays_flies_the_coins_home_and_leaves_the_bank_hidden(int coins, string animation)
    {
        using var game = Game.Start(Level);
        game.WaitFor("Play");
        game.Arrange(() => GameData.Current.UserData.piggyBankData = new() { IsUnlocked = true, Coins = coins });
        CompletePurchase(game);

        // The name is read at once, since the claim screen closes after the break and the
        // animation is gone with it.
        var breaking = game.Read(() => UIManager.Instance.GetUI<UIPiggyBankClaim>(UIModuleEnum.UIPIGGYBANK_CLAIM).Node
            .GetInChildren<SkeletonGraphic>()!.State!.Current(0)!.Name);
        // The coins must be seen to set off first; otherwise the next wait could end before they
        // fly.
        game.WaitUntil(() => game.Shows(UIModuleEnum.UIADD_ITEMS));
        game.WaitUntil(() => !game.Shows(UIModuleEnum.UIPIGGYBANK_CLAIM) && !game.Shows(UIModuleEnum.UIADD_ITEMS));

        Assert.Equal((animation, false), (breaking, game.Sees("EventPiggyBank")));
    }

    [Fact]
    public void The_bank_cannot_be_bought_empty()
    {
        using var game = Game.Start(Level);
        game.WaitFor("Play");
        game.Arrange(() => GameData.Current.UserData.piggyBankData = new() { IsUnlocked = true, Coins = 0 });

        game.Arrange(() => UIManager.Instance.ShowUI(UIModuleEnum.UIPIGGYBANK));
        game.WaitUntil(() => game.Shows(UIModuleEnum.UIPIGGYBANK));

        // With no coins inside, the screen still opens, but its Buy button cannot be tapped.
        Assert.False(game.CanTap("Buy"));
    }

    /// <summary>What the store reports once the player has paid; with no store, the test pays.</summary>
    private static void CompletePurchase(Game game)
    {
        game.Arrange(() => DataManager.PurchaseCompleted(PiggyBankManager.GetSku()!.ProductId));
        // Gives the game a few frames to open the claim screen, which callers read right after
        // this.
        game.Wait(0.1);
    }
}
