namespace Glyphvale.Tests;

public sealed class ShopTests
{
    /// <summary>
    /// Serves both as the product's id and as the name of its cell, so "/Buy" after it finds that
    /// cell's button.
    /// </summary>
    private const string StarterBundle = "google_starter_bundle";

    /// <summary>
    /// B is the cheapest at 10 but a coin pack, so it comes after the bundles at 20 and 30.
    /// </summary>
    [Fact]
    public void Bundles_come_before_coin_packs_and_each_kind_is_ordered_by_price()
    {
        ProductInfo[] products = [Product("A", 30, bundle: true), Product("B", 10, bundle: false), Product("C", 20, bundle: true)];

        Assert.Equal(["C", "A", "B"], UIShop.InDisplayOrder(products).Select(static product => product.ProductId));
    }

    [Fact]
    public void The_open_shop_lists_its_bundles_then_its_coin_packs_each_by_price_whatever_the_tables_order()
    {
        using var game = Game.Start(level: 5);
        game.Arrange(static () =>
        {
            // Makes one offer of each kind the cheapest. The coin pack at 1 costs less than the
            // bundle at 5 and must still stay behind all bundles.
            var rows = TableManager.TableShop.Datas().ToDictionary(static row => row.GoogleName);
            (rows["google_legend_bundle"].Cost1, rows["google_coins_hoard"].Cost1) = (5, 1);
        });
        OpenShop(game);
        // Offers held back behind this button would otherwise be missing from the list.
        game.Tap("MoreOffers");

        string[] expected =
        [
            "google_legend_bundle", "google_starter_bundle", "google_explorer_bundle", "google_wordsmith_bundle",
            "google_coins_hoard", "google_coins_handful", "google_coins_pouch", "google_coins_sack", "google_coins_chest",
        ];
        Assert.Equal(expected, game.Read(static () => UIShop.Instance!.Node.GetAllInChildren<ShopItem>()
            .Where(static item => item.Node.IsActiveInTree).Select(static item => item.Node.Name).ToArray()));
    }

    /// <summary>
    /// A part that is zero is left out: 5400 seconds are 1 hour, 30 minutes and no seconds. 3661
    /// seconds keep all three parts.
    /// </summary>
    [Theory]
    [InlineData(5400, "1h30min")]
    [InlineData(3600, "1h")]
    [InlineData(3661, "1h1min1s")]
    [InlineData(59, "59s")]
    [InlineData(7260, "2h1min")]
    public void A_limit_time_reads_as_hours_minutes_and_seconds_without_the_empty_ones(int seconds, string text) =>
        Assert.Equal(text, ProductItem.Duration(seconds));

    [Fact]
    public void Products_without_priority_wait_behind_more_and_stay_out_after_reopening_without_a_second_statistic()
    {
        using var game = Game.Start(level: 5);
        game.Arrange(static () =>
        {
            foreach (var row in TableManager.TableShop.Datas())
            {
                // With no priority on any row, every offer is held back and the shop opens without
                // a visible cell.
                row.Priority = 0;
            }
        });
        OpenShop(game);
        Assert.Equal(0, VisibleCells(game));

        game.Tap("MoreOffers");
        Assert.Equal("Fewer Offers", game.TextOf("MoreOffers"));
        var listed = game.Read(static () => UIShop.Instance!.Products.Count);
        // Without this check an empty list would match zero visible cells and prove nothing.
        Assert.True(listed > 0);
        Assert.Equal(listed, VisibleCells(game));
        Assert.True(game.Read(static () => PlayerPrefsManager.GetBool(PrefKeys.IsTouchShopMore)));

        game.PressBack();
        // The flag records the first tap on the button. With it deleted, the check at the end can
        // tell whether reopening writes it again.
        game.Arrange(static () => PlayerPrefsManager.DeleteKey(PrefKeys.IsTouchShopMore));
        OpenShop(game);
        // The shop comes back with its offers spread out, without another tap.
        Assert.Equal((listed, "Fewer Offers"), (VisibleCells(game), game.TextOf("MoreOffers")));
        Assert.False(game.Read(static () => PlayerPrefsManager.GetBool(PrefKeys.IsTouchShopMore)));
    }

    [Theory]
    [InlineData(true, true, true)]
    [InlineData(false, true, false)]
    [InlineData(true, false, false)]
    public void Only_the_close_button_offers_the_coin_video_and_only_where_it_is_allowed(bool byButton, bool allowed, bool offered)
    {
        using var game = Game.Start(level: 5);
        game.Arrange(static () =>
        {
            var path = UIManager.TemplateFolder + UIModuleEnum.UIBONUSCOINVIDEO;
            // Registering happens only where the game has no template under this path, so a real
            // screen would be used in place of the fake.
            if (Stage.Current.Templates.Find(path) is null)
            {
                Stage.Current.Templates.Register(path, static root => root.AsScreen().Add<FakeVideoOffer>());
            }
        });
        OpenShop(game);
        // Only the switch varies between the cases; the watch limits are above zero so that they
        // do not hold the offer back.
        game.Arrange(() =>
            (IncentiveVideoCfg.shopSwitch, IncentiveVideoCfg.shop_MaxWatchTimes, IncentiveVideoCfg.totalWatchTimes) = (allowed, 3, 10));

        if (byButton)
        {
            game.Tap("Close");
        }
        else
        {
            game.PressBack();
        }

        game.Wait(0.1);
        // The shop closes in each case; only the offer of the video differs.
        Assert.Equal((false, offered), game.Read(static () =>
            (UIManager.Instance.IsUIVisible(UIModuleEnum.UIGAME_SHOP), UIManager.Instance.IsUIVisible(UIModuleEnum.UIBONUSCOINVIDEO))));
        // Entry is null if the fake was not the screen shown, and then there is nothing to
        // compare.
        if (offered && game.Read(static () => FakeVideoOffer.Entry) is { } entry)
        {
            Assert.Equal(UIShop.VideoEntry, entry);
        }
    }

    [Fact]
    public void The_tenth_tap_on_the_hidden_button_opens_the_purchase_log()
    {
        // Developer mode is on for this test, which needs the hidden button.
        using var game = Game.Start(new VirtualHost(), new GameOptions(DeveloperMode: true), level: 5);
        OpenShop(game);

        for (var tap = 1; tap <= 9; tap++)
        {
            game.Tap(UIShop.DebugButtonName);
        }

        // Nine taps must not be enough, which pins the limit at exactly ten.
        Assert.False(game.Shows(UIModuleEnum.UIDEBUGINFO));
        game.Tap(UIShop.DebugButtonName);
        Assert.True(game.Shows(UIModuleEnum.UIDEBUGINFO));
    }

    [Fact]
    public void Buying_a_bundle_through_the_stores_dialog_credits_its_coins_and_a_bundle_bought_up_to_its_limit_leaves_the_shop()
    {
        using var game = Game.Start(level: 5, prepare: static () => GameData.Current.UserData.coin = 100);
        OpenShop(game);
        // Read before the purchase, because afterwards the product can no longer be looked up.
        var coins = game.Read(static () => PurchaserManager.GetProductInfoByProductId(StarterBundle)!.CoinNum);

        game.Tap(StarterBundle + "/Buy");
        game.Tap("Row/Buy");

        game.WaitUntil(() => game.Read(static () => GameData.Current.UserData.coin) == 100 + coins);
        // The bundle must be gone from the open shop's list and from the purchaser's products
        // alike.
        Assert.False(game.Read(static () =>
            UIShop.Instance!.Products.Any(static product => product.ProductId == StarterBundle) || PurchaserManager.ExistsProduct(StarterBundle)));
        // The cell disappears only with the next frame after the list has changed.
        game.Step();
        Assert.False(game.Sees(StarterBundle));

        game.Restart();
        game.WaitUntil(() => game.CanTap("Coins"));
        OpenShop(game);
        // The other bundle shows that the shop did list its offers, so the missing one is missing
        // because it was bought.
        Assert.Equal((false, true), (game.Sees(StarterBundle), game.Sees("google_explorer_bundle")));
    }

    [Fact]
    public void A_purchase_cancelled_in_the_stores_dialog_credits_nothing_and_leaves_the_shop_as_it_was()
    {
        using var game = Game.Start(level: 5, prepare: static () => GameData.Current.UserData.coin = 100);
        OpenShop(game);

        game.Tap(StarterBundle + "/Buy");
        game.Tap("Row/Cancel");
        game.WaitUntil(() => game.Shows(UIModuleEnum.UIPURCHASECANCELED));
        game.Tap("Confirm");

        // Dismissing the notice leads back to the open shop, with the purse at 100 and the bundle
        // still for sale.
        Assert.Equal((100, true), game.Read(static () =>
            (GameData.Current.UserData.coin, UIManager.Instance.IsUIVisible(UIModuleEnum.UIGAME_SHOP))));
        Assert.True(game.CanTap(StarterBundle + "/Buy"));
    }

    [Fact]
    public void Every_picture_of_the_shop_is_drawn()
    {
        using var game = Game.Start(level: 5);
        OpenShop(game);
        game.Tap("MoreOffers");

        // Collects the names of the visible images without a sprite, so a failure tells which ones
        // are missing.
        Assert.Empty(game.Read(static () => UIShop.Instance!.Node.GetAllInChildren<ShopItem>()
            .SelectMany(static cell => cell.Node.GetAllInChildren<Image>()).Where(static image => image.Node.IsActiveInTree && image.Sprite is null).Select(static image => image.Node.Name).ToArray()));
    }

    private static void OpenShop(Game game)
    {
        game.Tap("Coins");
        game.WaitUntil(() => game.Shows(UIModuleEnum.UIGAME_SHOP));
        // Being shown is not enough for the taps and counts that follow, so some time passes after
        // it.
        game.Wait(1.5);
    }

    /// <summary>
    /// A cell counts only if its parents are active too, so cells in a hidden part are left out.
    /// </summary>
    private static int VisibleCells(Game game) =>
        game.Read(static () => UIShop.Instance!.Node.GetAllInChildren<ShopItem>().Count(static item => item.Node.IsActiveInTree));

    /// <summary>
    /// An item in the first slot is what makes the product a bundle; with all slots set to NoItem
    /// it is a plain coin pack.
    /// </summary>
    private static ProductInfo Product(string id, int price, bool bundle) => new(new ShopItemData
    {
        GoogleName = id,
        Display = 1,
        Cost1 = price,
        ItemId1 = bundle ? 1603004 : TableItemDataBase.NoItem,
        ItemNum1 = bundle ? 1 : 0,
        ItemId2 = TableItemDataBase.NoItem,
        ItemId3 = TableItemDataBase.NoItem,
        ItemId4 = TableItemDataBase.NoItem,
        ItemId5 = TableItemDataBase.NoItem,
        ItemId6 = TableItemDataBase.NoItem,
        ItemId7 = TableItemDataBase.NoItem,
        ItemId8 = TableItemDataBase.NoItem,
    });

    /// <summary>Stands for the coin video offer until the game has one.</summary>
    private sealed class FakeVideoOffer : BaseUI, IVideoOfferScreen
    {
        /// <summary>
        /// Static, so the test can read it without finding the screen; it keeps the last value
        /// given.
        /// </summary>
        public static string? Entry { get; private set; }

        public void SetData(string entry) => Entry = entry;
    }
}
