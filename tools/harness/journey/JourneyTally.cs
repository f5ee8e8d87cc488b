namespace Glyphvale.Harness;

/// <summary>What happened on a journey.</summary>
public sealed class JourneyTally
{
    public int LevelsWon { get; set; }

    public int ChaptersOpened { get; set; }

    public int ChestsOpened { get; set; }

    public int PropsBought { get; set; }

    public int Losses { get; set; }

    public int LifeOutages { get; set; }

    public int Restarts { get; set; }

    public TimeSpan TimeAway { get; set; }

    public TimeSpan TimeWaitedForLives { get; set; }

    /// <summary>The days on which the game was started or played.</summary>
    public HashSet<DateTime> DaysPlayed { get; } = [];

    public int ShopVisits { get; set; }

    /// <summary>Shop visits that a purchase without the coins for it opened.</summary>
    public int ShortOfCoins { get; set; }

    /// <summary>Videos watched to their reward, by the offer that played them.</summary>
    public Dictionary<VideoOffer, int> Videos { get; } = [];

    /// <summary>Store purchases paid for, by what they bought.</summary>
    public Dictionary<Purchase, int> Purchases { get; } = [];

    public int StoreDialogsCancelled { get; set; }

    /// <summary>Wheel spins, by how they were paid.</summary>
    public Dictionary<Spin, int> Spins { get; } = [];

    /// <summary>Login gifts taken as they are.</summary>
    public int GiftsClaimed { get; set; }

    public int PiggyBanksSeen { get; set; }

    /// <summary>The tutorials met, by guide id, each counted once a showing.</summary>
    public Dictionary<int, int> Guides { get; } = [];

    /// <summary>The tutorials during which the game was closed or crashed.</summary>
    public HashSet<int> TutorialsInterrupted { get; } = [];

    public int BackKeysInTutorials { get; set; }

    /// <summary>Levels left by closing the game in them; the game may count their start or not, as the save fell.</summary>
    public int LevelsAbandoned { get; set; }

    /// <summary>The kinds of the daily bosses beaten.</summary>
    public HashSet<int> BossesFought { get; } = [];

    public int VideosWatched => Videos.Values.Sum();

    public int PurchasesMade => Purchases.Values.Sum();

    public int Count(VideoOffer offer) => Videos.GetValueOrDefault(offer);

    public int Count(Purchase purchase) => Purchases.GetValueOrDefault(purchase);

    public int Count(Spin spin) => Spins.GetValueOrDefault(spin);

    public void Add(VideoOffer offer) => Videos[offer] = Count(offer) + 1;

    public void Add(Purchase purchase) => Purchases[purchase] = Count(purchase) + 1;

    public void Add(Spin spin) => Spins[spin] = Count(spin) + 1;

    public void Add(int guide) => Guides[guide] = Guides.GetValueOrDefault(guide) + 1;

    public enum VideoOffer
    {
        Home,
        Shop,
        Revive,
        Wheel,
    }

    public enum Purchase
    {
        Bundle,
        PiggyBank,
        DoubleGift,
        WheelSpin,
    }

    public enum Spin
    {
        Free,
        Video,
        Coins,
        Store,
    }
}
