/*
 * Buys packs of props and checks prices, coins, stock and the screen that follows. Each test sets
 * coins and stock before the game starts, or picks a level that unlocks a prop, and then taps
 * through the purchase. All but one of the purchases start from the window before a level; the
 * other starts inside a level and must lead back there.
 */
namespace Glyphvale.Tests;

/// <summary>Buying props for coins, on the way into a level.</summary>
public sealed class ShopJourneys
{
    /// <summary>Extra moves and the super hint are unlocked by then; only the moves are out of stock.</summary>
    private const int Level = 23;

    private const int Coins = 1000;

    [Fact]
    public void A_timed_discount_lowers_every_pack_until_it_runs_out_and_the_slot_then_shows_what_was_bought()
    {
        using var game = Game.Start(Level, prepare: static () =>
        {
            GameData.Current.UserData.coin = Coins;
            DataManager.GetPropsData((int)PropsEnum.SUPER_HINT)!.count = 3;
            var moves = DataManager.GetPropsData((int)PropsEnum.ADD_STEP)!;
            moves.count = 0;
            moves.SetDiscount(0.8f);
            // Lasts 90, which the wait further down covers in full.
            moves.SetPropsLimitTime(PropsState.TIME_DISCOUNT, 90);
        });
        game.Tap("Play");
        game.Tap("AddProp");
        game.WaitUntil(() => game.CanTap("Pack2/Buy"));

        // The normal prices 50, 225 and 400 times the 0.8 set above.
        Assert.Equal(["40", "180", "320"], Prices());
        // The saving compares a pack with single props: the second holds five for 225, so 45 each,
        // 10% below 50. The timed discount has its own label. The first pack holds one prop and so
        // has no saving to show.
        Assert.Equal(("-10%", "-20%", "-20%"), (game.TextOf("Pack2/Saving"), game.TextOf("Pack3/Saving"), game.TextOf("Pack2/TimedDiscount")));
        Assert.False(game.Sees("Pack1/Saving"));

        game.Tap("Pack2/Buy");
        game.Tap("Collect");
        // 1000 coins less the discounted 180, and five props from the second pack.
        Assert.Equal((Coins - 180, 5), game.Read(static () =>
            (GameData.Current.UserData.coin, DataManager.GetPropsCount((int)PropsEnum.ADD_STEP))));

        game.Wait(90);
        Assert.Equal(["50", "225", "400"], Prices());
        Assert.False(game.Sees("Pack2/TimedDiscount"));

        game.Tap("Close");
        game.WaitUntil(() => game.Shows(UIModuleEnum.UIENTERLEVELINFO));
        // The 3 is the super hint's stock and the 5 the moves just bought. Sorting them makes the
        // check independent of their order in the tree.
        Assert.Equal(["3", "5"], game.Stage.Root.Subtree().Where(node => node.Name == "Count" && node.IsActiveInTree)
            .Select(node => node.GetInChildren<Text>()!.Value).Order());

        List<string> Prices() => [.. new[] { 1, 2, 3 }.Select(pack => game.TextOf($"Pack{pack}/Buy/Picture/Face/Price"))];
    }

    [Fact]
    public void Too_few_coins_open_the_shop_and_nothing_is_spent_or_granted()
    {
        using var game = Game.Start(Level, prepare: static () =>
        {
            // Below the 50 coins that the smallest pack costs without a discount.
            GameData.Current.UserData.coin = 30;
            DataManager.GetPropsData((int)PropsEnum.SUPER_HINT)!.count = 3;
            DataManager.GetPropsData((int)PropsEnum.ADD_STEP)!.count = 0;
        });
        game.Tap("Play");
        game.Tap("AddProp");

        game.Tap("Pack1/Buy");

        game.WaitUntil(() => game.Shows(UIModuleEnum.UIGAME_SHOP));
        Assert.Equal((30, 0), game.Read(static () =>
            (GameData.Current.UserData.coin, DataManager.GetPropsCount((int)PropsEnum.ADD_STEP))));
    }

    [Fact]
    public void A_prop_chosen_before_a_purchase_still_looks_chosen_afterwards_and_is_spent_when_the_level_starts()
    {
        using var game = Game.Start(Level, prepare: static () =>
        {
            GameData.Current.UserData.coin = Coins;
            DataManager.GetPropsData((int)PropsEnum.SUPER_HINT)!.count = 3;
            DataManager.GetPropsData((int)PropsEnum.ADD_STEP)!.count = 0;
        });
        game.Tap("Play");
        // Only the super hint is in stock, so it is the one that can be chosen; the moves' slot
        // offers a purchase instead.
        game.Tap("SelectProp");
        game.Tap("AddProp");
        game.Tap("Pack1/Buy");
        game.Tap("Collect");
        game.Tap("Close");
        game.WaitUntil(() => game.CanTap("Start"));

        // Fails if the mark was lost in the purchase, and also if the bought prop became chosen
        // too.
        Assert.Single(game.Stage.Root.Subtree(), node => node.Name == "Selected" && node.IsActiveInTree);
        game.Tap("Start");
        game.WaitUntilSwipeable();
        // The chosen super hint goes from 3 to 2. The one extra move pack was bought but not
        // chosen, so it stays.
        Assert.Equal((2, 1), game.Read(static () =>
            (DataManager.GetPropsCount((int)PropsEnum.SUPER_HINT), DataManager.GetPropsCount((int)PropsEnum.ADD_STEP))));
    }

    [Fact]
    public void A_prop_unlocked_at_its_level_grants_its_first_stock_once_even_if_the_game_then_crashes()
    {
        const int ExtraMovesLevel = 12;
        using var game = Game.Start(ExtraMovesLevel);
        game.Tap("Play");
        game.WaitUntil(() => game.Shows(UIModuleEnum.UIGAME_UNLOCK_PROPS));

        // The crash comes while the unlock window is still open, so the grant must already be
        // stored by then. Afterwards the stock is 3, not 6, and the window does not come back.
        game.KillAndRestart();
        game.Tap("Play");
        game.WaitUntil(() => game.CanTap("Start"));

        Assert.Equal((3, false), (game.Read(static () => DataManager.GetPropsCount((int)PropsEnum.ADD_STEP)),
            game.Shows(UIModuleEnum.UIGAME_UNLOCK_PROPS)));
    }

    [Fact]
    public void A_prop_bought_in_a_level_is_there_at_once_and_closing_the_purchase_leads_back_into_the_level()
    {
        using var game = Game.Start(Level, prepare: static () =>
        {
            GameData.Current.UserData.coin = Coins;
            // With none in stock, tapping the prop in the level opens the purchase.
            DataManager.GetPropsData((int)PropsEnum.ANY_HINT)!.count = 0;
        });
        game.EnterLevel();

        game.TapProp(PropsEnum.ANY_HINT);
        game.Tap("Pack1/Buy");
        game.Tap("Collect");
        game.Tap("Close");

        game.WaitUntilSwipeable();
        // The same purchase windows are used before a level, where closing them leads to this
        // screen; from inside a level it must not appear.
        Assert.False(game.Shows(UIModuleEnum.UIENTERLEVELINFO));
        Assert.Equal((Coins - 40, 1), game.Read(static () =>
            (GameData.Current.UserData.coin, DataManager.GetPropsCount((int)PropsEnum.ANY_HINT))));
    }
}
