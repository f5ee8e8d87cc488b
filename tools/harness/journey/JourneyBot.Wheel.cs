using System.Globalization;
using static Glyphvale.Harness.JourneyTally;

namespace Glyphvale.Harness;

// The lucky wheel's screen and the login gifts on it, which the player visits from the home screen once a day.
public sealed partial class JourneyBot
{
    /// <summary>A coin spin on one day in this many, when the purse holds plenty.</summary>
    private const int DaysPerCoinSpin = 3;

    private const int CoinsToSpare = 1000;

    /// <summary>How long the player watches a new wheel slide in before it touches it.</summary>
    private static readonly TimeSpan WheelSettles = TimeSpan.FromSeconds(2.5);

    private static readonly string[] Gifts = ["ThirdDayGift", "SeventhDayGift"];

    /// <summary>What the wheel's button says for a free spin and for a video spin.</summary>
    private const string FreeSpinText = "Free Spin";

    private const string VideoSpinText = "Watch & Spin";

    private DateTime coinSpinDay;
    private DateTime wheelTouchedAt;
    private Spin? spinning;

    /// <summary>
    /// On the wheel's screen: a login gift that waits, then the spins on offer: the free one, the video one, now and then one
    /// for coins, and once one from the store. Then the player closes the screen.
    /// </summary>
    private bool UseWheel()
    {
        if (!game.Shows(UIModuleEnum.UIDAILYSIGN) || IsPaying() || game.Shows(UIModuleEnum.UISHOWAWARD)
            || game.Shows(UIModuleEnum.UIGAME_SHOP) || game.Host.Clock.LocalNow - wheelTouchedAt < WheelSettles)
        {
            return false;
        }

        if (game.Sees("LoginReward/Body"))
        {
            return TakeGift();
        }

        if (Gifts.Any(gift => game.Sees(gift + "/Glow") && TapIfCan(gift)))
        {
            return true;
        }

        if (NextSpin() is { } spin && TapIfCan("Spin"))
        {
            spinning = spin;
            (playingVideo, watchTappedAt) = (spin == Spin.Video ? VideoOffer.Wheel : null, game.Host.Clock.LocalNow);
            coinSpinDay = spin == Spin.Coins ? Today : coinSpinDay;
            askedPurchase = spin == Spin.Store ? Purchase.WheelSpin : null;
            wheelTouchedAt = game.Host.Clock.LocalNow;
            return true;
        }

        return TapIfCan("UIDailySign/Close") || TapIfCan("Close");
    }

    /// <summary>The gift's panel: a buyer pays for one doubled gift; every other gift is taken as it is.</summary>
    private bool TakeGift()
    {
        if (plan.IsBuyer && Tally.Count(Purchase.DoubleGift) == 0 && Ask("BuyDouble", Purchase.DoubleGift))
        {
            return true;
        }

        if (!TapIfCan("ClaimOffer/Claim"))
        {
            return false;
        }

        Tally.GiftsClaimed++;
        return true;
    }

    /// <summary>The spin that the button offers, if the player wants it; null for none.</summary>
    private Spin? NextSpin()
    {
        if (!game.CanTap("Spin"))
        {
            return null;
        }

        if (game.Sees(VideoSpinText))
        {
            return Spin.Video;
        }

        if (!game.Sees("Spin/Face/Cost"))
        {
            return game.Sees(FreeSpinText) ? Spin.Free : null;
        }

        var cost = game.TextOf("Spin/Face/Cost");
        if (cost.StartsWith('$'))
        {
            return plan.IsBuyer && Tally.Count(Purchase.WheelSpin) == 0 ? Spin.Store : null;
        }

        var isRich = int.TryParse(cost, CultureInfo.InvariantCulture, out var price) && Coins >= price + CoinsToSpare;
        return isRich && coinSpinDay != Today && Tally.DaysPlayed.Count % DaysPerCoinSpin == 0 ? Spin.Coins : null;
    }

    /// <summary>A spin's prize is collected: the spin is counted, and the wheel is left to slide its next copy in.</summary>
    private void CollectedSpin()
    {
        if (spinning is { } spin)
        {
            Tally.Add(spin);
            spinning = null;
            wheelTouchedAt = game.Host.Clock.LocalNow;
        }
    }
}
