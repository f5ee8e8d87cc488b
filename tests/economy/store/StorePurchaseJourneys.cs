using Glyphvale.Standins;

namespace Glyphvale.Tests;

/// <summary>Buying from the stand-in store in the running game: its dialog, the grant, the notices and a kill mid-purchase.</summary>
public sealed class StorePurchaseJourneys
{
    private const string CoinPack = "google_coins_handful";
    private const string Bundle = "google_explorer_bundle";
    private const string OnceOnlyBundle = "google_starter_bundle";
    private const int BundleProp = 1603004;

    [Theory]
    [InlineData(CoinPack, 500, false)]
    [InlineData(Bundle, 1400, true)]
    public void Buying_in_the_store_dialog_credits_the_product_reports_the_payment_and_consumes_the_purchase(
        string product, int coins, bool showsAward)
    {
        using var game = StartAtHome();
        var before = game.Coins();
        Buy(game, product);
        game.WaitFor("This is a stand-in store on this computer. No money is charged.");
        // The price tells the two rows apart: $1.99 for the coin pack, $5.99 for the bundle.
        Assert.Equal(CoinPack == product ? "$1.99" : "$5.99", game.TextOf("Price"));
        game.Tap("Buy");

        // Exact equality matters here: a balance that jumped past the expected sum, say by 1000
        // instead of 500, would never satisfy the wait.
        game.WaitUntil(() => game.Coins() == before + coins);
        Assert.Equal(
            (showsAward, false, 0),
            game.Read(static () => (UIManager.Instance.IsUIVisible(UIModuleEnum.UISHOWAWARD),
                UIManager.Instance.IsUIVisible(UIModuleEnum.UIMASKLOADING), Store.Pending.Count)));
        var appEvents = game.Read(static () =>
            File.ReadAllText(((AnalyticsLog)GameServices.Current.Analytics).FileOf(AnalyticsServices.AppEvents)));
        Assert.Contains($"\"productid\":\"{product}\"", appEvents, StringComparison.Ordinal);
        Assert.Contains("购买花费：$", game.Read(static () => UIDebugInfo.DebugInfo), StringComparison.Ordinal);

        // The maker's own endpoint hears of the payment with the store's prefix taken off the product id.
        string? payment = null;
        // The event may be logged after the coins arrive, so the log is polled. EventLog gives an
        // empty array while there is no log, which leaves payment null and keeps the wait going;
        // the matching line is kept for the checks below.
        game.WaitUntil(() => (payment = EventLog(game).FirstOrDefault(line => line.Contains("PayBuyRet", StringComparison.Ordinal))) is not null);
        // The slice drops the seven characters of the prefix, so "google_coins_handful" is looked
        // for as "coins_handful".
        Assert.Contains(product["google_".Length..], payment, StringComparison.Ordinal);
        Assert.DoesNotContain("google_", payment, StringComparison.Ordinal);
    }

    [Fact]
    public void Cancelling_the_store_dialog_buys_nothing_and_says_so()
    {
        using var game = StartAtHome();
        var before = game.Coins();
        Buy(game, CoinPack);
        game.Tap("Cancel");

        game.WaitUntil(() => game.Shows(UIModuleEnum.UIPURCHASECANCELED));
        // By the time the notice shows, the loading mask must be gone too, or it would still cover
        // the game.
        Assert.Equal((before, false), (game.Coins(), game.Shows(UIModuleEnum.UIMASKLOADING)));
        game.Tap("Confirm");
        Assert.False(game.Read(static () => UIManager.Instance.IsInstantiateUI(UIModuleEnum.UIPURCHASECANCELED)));
    }

    [Fact]
    public void A_purchase_started_offline_never_reaches_the_store()
    {
        using var game = StartAtHome();
        // The connection is cut after StartAtHome has seen the store initialized, so the notice
        // comes from being offline and not from a store that was not ready.
        game.SetOnline(false);
        Buy(game, CoinPack);

        game.WaitUntil(() => game.Shows(UIModuleEnum.UIPURCHASELOSTNET));
        Assert.False(game.Sees("Buy"));
    }

    [Fact]
    public void A_purchase_whose_login_cannot_reach_the_server_says_that_the_login_failed()
    {
        // Nothing answers at this address, so the login request fails. The host is told beforehand
        // to expect the error that the failed request logs.
        using var closed = new LoopbackClosedPort();
        var host = new VirtualHost();
        host.ExpectError("Request Finished with Error!");
        using var game = Game.Start(host, new GameOptions(Servers: closed.Address), level: 10);
        game.WaitUntil(() => game.CanTap("Settings"));
        // Clearing the login makes the purchase log in first, and that attempt runs into the
        // closed port.
        game.Arrange(static () => LoginManager.IsLogin = false);
        Buy(game, CoinPack);

        game.WaitFor(PurchaserManager.LoginFailedPrompt);
        Assert.False(game.Sees("Buy"));
    }

    /// <summary>Where in a purchase the game dies: the store's dialog is open, the store took the payment, the game saved
    /// the grant, the store heard that it was credited.</summary>
    public enum KilledAt
    {
        DialogOpen,
        Charged,
        Credited,
        Confirmed,
    }

    /// <summary>
    /// The last two values are what the player must own on top of the starting goods once all
    /// restarts are over. An open dialog has taken no payment and so adds 0; the once-only bundle
    /// adds 600 coins and 5 props.
    /// </summary>
    [Theory]
    [InlineData(KilledAt.DialogOpen, CoinPack, 0, 0)]
    [InlineData(KilledAt.Charged, CoinPack, 500, 0)]
    [InlineData(KilledAt.Credited, CoinPack, 500, 0)]
    [InlineData(KilledAt.Confirmed, CoinPack, 500, 0)]
    [InlineData(KilledAt.Charged, OnceOnlyBundle, 600, 5)]
    [InlineData(KilledAt.Credited, OnceOnlyBundle, 600, 5)]
    public void A_game_killed_at_any_step_of_a_purchase_credits_what_was_paid_for_exactly_once(
        KilledAt step, string product, int paidCoins, int paidProps)
    {
        using var game = StartAtHome();
        var before = Goods(game);
        // Worked out before the purchase, so that later checks compare coins and props together
        // with one fixed target.
        var paid = (before.Coins + paidCoins, before.Props + paidProps);
        Buy(game, product);
        // For DialogOpen this is the last step before the kill, so the dialog has to be up by now.
        game.WaitFor("Buy");
        // Has to be set before the tap on Buy: the grant is then saved while the purchase stays
        // pending, which is the state between Credited and Confirmed.
        if (step == KilledAt.Credited)
        {
            game.Arrange(static () => Store.LosesConfirmations = true);
        }

        if (step != KilledAt.DialogOpen)
        {
            game.Tap("Buy");
            Assert.Equal(1, game.Read(static () => Store.Pending.Count));
        }

        // No wait comes before this check, because waiting would let the grant go through and the
        // kill would no longer fall between payment and credit.
        if (step == KilledAt.Charged)
        {
            Assert.Equal(before, Goods(game));
        }
        else if (step != KilledAt.DialogOpen)
        {
            game.WaitUntil(() => Goods(game) == paid);
            // A lost confirmation leaves the purchase pending (1); one that arrived has removed it
            // (0).
            Assert.Equal(step == KilledAt.Credited ? 1 : 0, game.Read(static () => Store.Pending.Count));
        }

        // A bundle's award screen may greet the player at the restart, over the home screen.
        game.KillAndRestart();
        // An empty Pending shows that the restarted game has dealt with the purchase left over
        // from the kill. For DialogOpen and Confirmed nothing was left, so initialization decides.
        game.WaitUntil(() => game.Read(static () => PurchaserManager.IsInitialized && Store.Pending.Count == 0));
        // Gives a second, wrong credit or a late failure notice time to appear before the goods
        // are compared.
        game.Wait(1);
        Assert.Equal(
            (paid, false, false),
            (Goods(game), game.Sees("Buy"), game.Shows(UIModuleEnum.UIPURCHASEFAILED)));

        // One more start shows that the settled purchase is not credited again from saved data.
        game.Restart();
        game.WaitUntil(() => game.Read(static () => PurchaserManager.IsInitialized));
        game.Wait(1);
        Assert.Equal(paid, Goods(game));
    }

    [Fact]
    public void A_restore_delivers_again_what_the_game_never_confirmed_and_it_is_not_credited_twice()
    {
        using var game = StartAtHome();
        var before = game.Coins();
        game.Arrange(static () => Store.LosesConfirmations = true);
        Buy(game, CoinPack);
        game.Tap("Buy");
        game.WaitUntil(() => game.Coins() == before + 500);

        game.Arrange(static () =>
        {
            // Switched off before the restore; otherwise the repeated delivery would stay pending
            // as well and the wait below would not end.
            Store.LosesConfirmations = false;
            Store.RestoreTransactions(static _ => { });
        });
        game.WaitUntil(() => game.Read(static () => Store.Pending.Count) == 0);
        game.Wait(1);
        // Unchanged coins alone could mean that no delivery came. The debug text shows that it
        // reached the game and was turned down.
        Assert.Equal(
            (before + 500, true),
            (game.Coins(), game.Read(static () => UIDebugInfo.DebugInfo.Contains("Already credited", StringComparison.Ordinal))));
    }

    [Fact]
    public void A_once_only_product_is_gone_from_the_catalogue_after_its_purchase_and_after_a_restart()
    {
        using var game = StartAtHome();
        Assert.True(game.Read(static () => PurchaserManager.ExistsProduct(OnceOnlyBundle)));
        Buy(game, OnceOnlyBundle);
        game.Tap("Buy");
        game.WaitUntil(() => !game.Read(static () => PurchaserManager.ExistsProduct(OnceOnlyBundle)));

        game.Restart();
        game.WaitUntil(() => game.CanTap("Settings"));
        // The other bundle is checked alongside, so that an empty or unloaded catalogue cannot
        // pass for the removal of one product.
        Assert.Equal(
            (false, true),
            game.Read(static () => (PurchaserManager.ExistsProduct(OnceOnlyBundle), PurchaserManager.ExistsProduct(Bundle))));
    }

    /// <summary>
    /// The second value is a screen, a prompt text or null. Null means that neither purchase notice
    /// screen may show.
    /// </summary>
    [Theory]
    [InlineData("no products", UIModuleEnum.UIPURCHASECANCELED)]
    [InlineData("store unavailable", PurchaserManager.StoreNotReadyPrompt)]
    [InlineData("payment declined", UIModuleEnum.UIPURCHASEFAILED)]
    [InlineData("product missing", null)]
    [InlineData("product not for sale", null)]
    public void A_store_that_fails_buys_nothing_and_shows_its_notice(string fault, string? notice)
    {
        // StartAtHome is not used, since it waits for PurchaserManager.IsInitialized, which a
        // failing store may not reach. The fault is set right after the start, ahead of the wait
        // for the home screen.
        using var game = Game.Start(level: 10);
        game.Arrange(() =>
        {
            switch (fault)
            {
                case "no products":
                    Store.InitializeFailure = StoreInitializationFailure.NoProductsAvailable;
                    break;
                case "store unavailable":
                    Store.InitializeFailure = StoreInitializationFailure.PurchasingUnavailable;
                    break;
                case "payment declined":
                    Store.PurchaseFailure = StorePurchaseFailure.PaymentDeclined;
                    break;
                case "product missing":
                    Store.MissingProducts.Add(CoinPack);
                    break;
                default:
                    Store.UnpurchasableProducts.Add(CoinPack);
                    break;
            }
        });
        game.WaitUntil(() => game.CanTap("Settings"));
        game.Wait(0.5);
        var before = game.Coins();
        Buy(game, CoinPack);
        // A declined payment is the one fault here that lets the dialog open, so it alone needs
        // the tap.
        if (fault == "payment declined")
        {
            game.Tap("Buy");
        }

        if (notice == PurchaserManager.StoreNotReadyPrompt)
        {
            game.WaitFor(notice);
        }

        game.Wait(1);
        Assert.Equal(
            (before, false, false, 0),
            (game.Coins(), game.Shows(UIModuleEnum.UIMASKLOADING), game.Sees("Buy"), game.Read(static () => Store.Pending.Count)));
        // Filtering by the notice gives the exact set of screens to expect: one for "no products"
        // or "payment declined", and an empty array for the prompt text and for null.
        Assert.Equal(
            [.. new[] { UIModuleEnum.UIPURCHASECANCELED, UIModuleEnum.UIPURCHASEFAILED }.Where(screen => screen == notice)],
            game.Read(static () => new[] { UIModuleEnum.UIPURCHASECANCELED, UIModuleEnum.UIPURCHASEFAILED }
                .Where(UIManager.Instance.IsUIVisible).ToArray()));
    }

    [Fact]
    public void A_delivered_product_that_the_game_does_not_sell_is_consumed_without_credit_and_reported_as_failed()
    {
        using var game = StartAtHome();
        var before = game.Coins();
        // Delivers a purchase that nobody started in this game, under an id that its catalogue
        // lacks.
        game.Arrange(static () => Store.Deliver("google_unknown_product"));

        game.WaitUntil(() => game.Shows(UIModuleEnum.UIPURCHASEFAILED));
        Assert.Equal((before, 0), (game.Coins(), game.Read(static () => Store.Pending.Count)));
    }

    /// <summary>
    /// Looked up at each use, so after a restart it follows whatever GameServices.Current then
    /// holds.
    /// </summary>
    private static StandinAppStore Store => (StandinAppStore)GameServices.Current.Store;

    private static Game StartAtHome()
    {
        var game = Game.Start(level: 10);
        WaitForStore(game);
        return game;
    }

    /// <summary>
    /// Both conditions are needed: a tappable Settings button means that the home screen takes
    /// input, but does not say that the purchaser is ready.
    /// </summary>
    private static void WaitForStore(Game game) =>
        game.WaitUntil(() => game.CanTap("Settings") && game.Read(static () => PurchaserManager.IsInitialized));

    /// <summary>
    /// Starts the purchase in code and skips the shop screen. It returns without waiting for a
    /// dialog, so callers wait for what they need.
    /// </summary>
    private static void Buy(Game game, string product) => game.Arrange(() => PurchaserManager.BuyConsumable(product));

    /// <summary>
    /// A missing log counts as no events, which lets callers poll before the first one is written.
    /// </summary>
    private static string[] EventLog(Game game) => game.Read(static () =>
    {
        var log = Path.Combine(Platform.DataFolder, StandinServices.FolderName, StandinEventServer.LogName);
        return File.Exists(log) ? File.ReadAllLines(log) : [];
    });

    /// <summary>The coins, and the count of the first prop of the once-only bundle.</summary>
    private static (int Coins, int Props) Goods(Game game) => game.Read(static () =>
        (GameData.Current.UserData.coin, GameData.Current.PlayerData.GetPropsData(BundleProp)?.count ?? 0));
}
