using System.Globalization;
using Glyphvale.Standins;
using static Glyphvale.Harness.JourneyTally;

namespace Glyphvale.Harness;

// The shop, the store's dialog, the video offers and the piggy bank, as a new player meets them: on the home screen once a
// day, and where the game opens them. The lucky wheel and its login gifts are in JourneyBot.Wheel.cs.
public sealed partial class JourneyBot
{
    /// <summary>From here on a prop that has run out leads the player to a pack it cannot pay for, and so to the shop.</summary>
    private const int ShortOfCoinsFrom = 12;

    private const string DearestPack = "Pack3";

    /// <summary>The shop's cells that the player buys from, in the order it looks at them.</summary>
    private static readonly string[] Bundles = ["google_starter_bundle", "google_explorer_bundle", "google_coins_handful"];

    /// <summary>The home videos that the player watches in a row each day: the offer, then its repeats.</summary>
    private const int HomeVideosADay = 3;

    /// <summary>One visit to the shop in this many is left by the back key, which makes no video offer.</summary>
    private const int ShopLeavesPerBackKey = 3;

    /// <summary>The shop's coin video is taken up on one leave in this many.</summary>
    private const int ShopLeavesPerWatch = 2;

    /// <summary>A journey this long, over all the plan's days, meets every feature: a piggy bank fills well before.</summary>
    private const int WholeJourney = 100;

    /// <summary>A player looks at what a closed video brings before it taps anything else.</summary>
    private static readonly TimeSpan VideoAftermath = TimeSpan.FromSeconds(1);

    /// <summary>An offer's panel shrinks away and the video is loaded, well within this.</summary>
    private static readonly TimeSpan VideoArrives = TimeSpan.FromSeconds(5);

    private VideoOffer? playingVideo;
    private Purchase? askedPurchase;
    private bool isBuyingDown;
    private bool isShortOfCoins;
    private bool isInShop;
    private bool hasLeftShopByClose;
    private bool hasAnsweredCoinOffer;
    private int shopLeaves;
    private int shopOffers;
    private int homeVideosToday;
    private DateTime homeVideoDay;
    private DateTime shopDay;
    private DateTime wheelDay;
    private bool hasLookedAtPiggy;
    private DateTime videoClosedAt;
    private DateTime watchTappedAt;

    private DateTime Today => JourneyPlan.GameDay(game.Host.Clock.LocalNow);

    private int Coins => game.Read(static () => GameData.Current.UserData.coin);

    /// <summary>
    /// Whether the player is taken up with a video: one that it asked for, which is on its way or plays until it is closed,
    /// and a moment after that. While that lasts, the player touches nothing but the video's close button.
    /// </summary>
    private bool IsWatchingVideo()
    {
        if (playingVideo is null)
        {
            // An answered offer shrinks away before anything else happens.
            hasAnsweredCoinOffer &= IsCoinOfferShown();
            return hasAnsweredCoinOffer || game.Host.Clock.LocalNow - videoClosedAt < VideoAftermath;
        }

        if (!game.Shows(UIStandinRewardedVideo.Name) && game.Host.Clock.LocalNow - watchTappedAt > VideoArrives)
        {
            throw new PlaytestException($"The {playingVideo} video never showed.");
        }

        CloseWatchedVideo();
        return true;
    }

    /// <summary>Answers the stand-in store's dialog and its notices, which stand over whatever asked for them.</summary>
    private bool AnswerStore()
    {
        if (game.Shows(UIModuleEnum.UIPURCHASEFAILED))
        {
            throw new PlaytestException($"A purchase of {askedPurchase} failed: {string.Join(" | ", game.Texts())}");
        }

        if (game.Shows(UIModuleEnum.UIPURCHASECANCELED))
        {
            return TapIfCan("Confirm");
        }

        if (!game.Shows(UIStandinStorePurchase.Name))
        {
            return false;
        }

        // A buyer thinks twice about the first purchase it is asked for; a player who never buys always does.
        var buys = plan.IsBuyer && askedPurchase is not null && Tally.StoreDialogsCancelled > 0;
        if (!TapIfCan(buys ? "Row/Buy" : "Row/Cancel"))
        {
            return false;
        }

        if (buys)
        {
            Tally.Add(askedPurchase!.Value);
        }
        else
        {
            Tally.StoreDialogsCancelled++;
        }

        askedPurchase = null;
        return true;
    }

    /// <summary>A store dialog is on its way or shows, or a paid purchase is still being delivered.</summary>
    private bool IsPaying() => askedPurchase is not null || game.Shows(UIStandinStorePurchase.Name)
        || game.Shows(UIModuleEnum.UIMASKLOADING) || game.Shows(UIModuleEnum.UIPURCHASECANCELED);

    /// <summary>Asks the store for something through a button, and remembers what it asked for.</summary>
    private bool Ask(string button, Purchase purchase)
    {
        if (!TapIfCan(button))
        {
            return false;
        }

        askedPurchase = purchase;
        return true;
    }

    /// <summary>In the shop: when short of coins, a bundle once; then out, by its close button or now and then the back key.</summary>
    private bool UseShop()
    {
        if (!game.Shows(UIModuleEnum.UIGAME_SHOP) || IsPaying() || game.Shows(UIModuleEnum.UISHOWAWARD))
        {
            return false;
        }

        if (!isInShop)
        {
            (isInShop, isShortOfCoins, isBuyingDown) = (true, isBuyingDown, false);
            Tally.ShopVisits++;
            Tally.ShortOfCoins += isShortOfCoins ? 1 : 0;
        }

        var wantsBundle = isShortOfCoins && Tally.Count(Purchase.Bundle) == 0 && (plan.IsBuyer || Tally.StoreDialogsCancelled == 0);
        if (wantsBundle)
        {
            // The cells pop up one after another as the shop opens.
            return Bundles.Any(bundle => Ask(bundle + "/Buy", Purchase.Bundle));
        }

        var byBackKey = shopLeaves % ShopLeavesPerBackKey == ShopLeavesPerBackKey - 1;
        if (byBackKey)
        {
            game.PressBack();
        }
        else if (!TapIfCan("Close"))
        {
            return false;
        }

        shopLeaves++;
        (isInShop, isShortOfCoins, hasLeftShopByClose) = (false, false, !byBackKey);
        return true;
    }

    /// <summary>The coin videos of the home icon and of the shop, and the repeat offer after a home reward.</summary>
    private bool AnswerCoinOffer()
    {
        hasAnsweredCoinOffer = IsCoinOfferShown() && AnswerCoinOfferShown();
        return hasAnsweredCoinOffer;
    }

    private bool IsCoinOfferShown() => game.Shows(UIModuleEnum.UIBONUSCOINVIDEO) || game.Shows(UIModuleEnum.UIBONUSCOINDIRTYVIDEO);

    private bool AnswerCoinOfferShown()
    {
        if (game.Shows(UIModuleEnum.UIBONUSCOINVIDEO))
        {
            if (hasLeftShopByClose)
            {
                var watches = shopOffers % ShopLeavesPerWatch == 0;
                if (!(watches ? Watch(VideoOffer.Shop) : DeclineOffer()))
                {
                    return false;
                }

                (shopOffers, hasLeftShopByClose) = (shopOffers + 1, false);
                return true;
            }

            return Watch(VideoOffer.Home);
        }

        if (game.Shows(UIModuleEnum.UIBONUSCOINDIRTYVIDEO))
        {
            return homeVideosToday < HomeVideosADay ? Watch(VideoOffer.Home) : DeclineOffer();
        }

        return false;
    }

    private bool Watch(VideoOffer offer)
    {
        if (!TapIfCan("Watch"))
        {
            return false;
        }

        (playingVideo, watchTappedAt) = (offer, game.Host.Clock.LocalNow);
        homeVideosToday += offer == VideoOffer.Home ? 1 : 0;
        return true;
    }

    private bool DeclineOffer() => TapIfCan("Close");

    /// <summary>A video that has counted down to its reward is closed, as a player closes it.</summary>
    private void CloseWatchedVideo()
    {
        if (game.Shows(UIStandinRewardedVideo.Name) && game.Sees("Countdown") && game.TextOf("Countdown") == "0"
            && TapIfCan("Close"))
        {
            Tally.Add(playingVideo!.Value);
            (playingVideo, videoClosedAt) = (null, game.Host.Clock.LocalNow);
        }
    }

    /// <summary>
    /// Once, the player buys the dearest pack of a prop again and again, until the purse is short of it and the shop opens.
    /// </summary>
    private bool BuyUntilShort()
    {
        if (Tally.ShortOfCoins > 0 || Level < ShortOfCoinsFrom || !TapIfCan(DearestPack + "/Buy"))
        {
            return false;
        }

        isBuyingDown = true;
        return true;
    }

    /// <summary>The piggy bank's screen: a buyer breaks a full bank; a player who never buys looks, and closes it.</summary>
    private bool AnswerPiggyBank()
    {
        if (!game.Shows(UIModuleEnum.UIPIGGYBANK) || IsPaying())
        {
            return false;
        }

        if (plan.IsBuyer && IsPiggyFull() is true)
        {
            return Ask("Buy", Purchase.PiggyBank);
        }

        Tally.PiggyBanksSeen++;
        hasLookedAtPiggy = true;
        return TapIfCan("Close");
    }

    /// <summary>What the piggy's home icon says of its coins; null while it does not show.</summary>
    private bool? IsPiggyFull()
    {
        if (!game.Sees("EventPiggyBank/Coins"))
        {
            return null;
        }

        var parts = game.TextOf("EventPiggyBank/Coins").Split('/');
        return parts.Length == 2 && int.TryParse(parts[0], CultureInfo.InvariantCulture, out var coins)
            && int.TryParse(parts[1], CultureInfo.InvariantCulture, out var most) && coins >= most;
    }

    /// <summary>The day's visits from the home screen: the wheel, the coin videos, the piggy bank and the shop.</summary>
    private bool VisitFromHome()
    {
        var today = Today;
        Tally.DaysPlayed.Add(today);
        if (wheelDay != today && TapIfCan("EventDailySign"))
        {
            wheelDay = today;
            wheelTouchedAt = game.Host.Clock.LocalNow;
            return true;
        }

        if (homeVideoDay != today && TapIfCan("EventIncentiveVideo"))
        {
            (homeVideoDay, homeVideosToday) = (today, 0);
            return true;
        }

        if (IsPiggyFull() is true && (plan.IsBuyer || !hasLookedAtPiggy) && TapIfCan("EventPiggyBank"))
        {
            return true;
        }

        if (shopDay != today && TapIfCan("TopBar/Coins/Plus"))
        {
            shopDay = today;
            return true;
        }

        return false;
    }

    /// <summary>
    /// A journey of the whole plan, up to this level and over its days, has used every feature that it meets: the buyer has
    /// paid for each kind of purchase, and the player who never buys has paid for nothing.
    /// </summary>
    private void CheckFeatures(int level)
    {
        var credited = game.Read(static () => GameData.Current.PlayerData.CreditedPurchases.Count);
        if (credited != Tally.PurchasesMade)
        {
            throw new PlaytestException($"{Tally.PurchasesMade} purchases were paid for, but {credited} were credited.");
        }

        if (level < WholeJourney || plan.Days <= JourneyPlan.Nights)
        {
            return;
        }

        List<(bool IsUsed, string What)> uses =
        [
            (Tally.DaysPlayed.Count >= plan.Days, $"a login on each of {plan.Days} days"),
            (Tally.ShortOfCoins > 0 && Tally.ShopVisits > Tally.ShortOfCoins, "the shop, when short of coins and from home"),
            (Tally.Count(VideoOffer.Home) >= plan.Days, "the home videos each day"),
            (Tally.Count(VideoOffer.Shop) > 0, "the shop's video"),
            (Tally.Count(VideoOffer.Revive) > 0, "the revive video"),
            (Tally.Count(Spin.Free) >= plan.Days - 1, "the free spin each day"),
            (Tally.Count(Spin.Video) > 0, "a video spin"),
            (Tally.GiftsClaimed + Tally.Count(Purchase.DoubleGift) >= Gifts.Length, "both login gifts"),
            (Tally.StoreDialogsCancelled > 0, "a cancelled store dialog"),
            (Tally.PiggyBanksSeen + Tally.Count(Purchase.PiggyBank) > 0, "the full piggy bank"),
        ];
        if (plan.IsBuyer)
        {
            uses.AddRange(Enum.GetValues<Purchase>().Select(purchase => (Tally.Count(purchase) > 0, $"a purchase: {purchase}")));
            uses.Add((Tally.Count(Spin.Coins) > 0, "a coin spin"));
        }
        else
        {
            uses.Add((Tally.PurchasesMade == 0, "no purchase"));
        }

        var unused = uses.Where(static use => !use.IsUsed).Select(static use => use.What).ToList();
        if (unused.Count > 0)
        {
            throw new PlaytestException($"The journey never came to {string.Join(", ", unused)}.");
        }
    }
}
