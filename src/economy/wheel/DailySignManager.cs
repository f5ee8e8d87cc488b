namespace Glyphvale;

/// <summary>
/// The lucky wheel's spins of the day and the time to their refill. The login gifts' states live beside it. It is made at
/// start-up, before the store can deliver a spin that was bought in an earlier run.
/// </summary>
public sealed partial class DailySignManager : Singleton<DailySignManager>, ITimer
{
    /// <summary>The wheel has eight sectors; prizes past them are neither shown nor drawn.</summary>
    public const int Sectors = 8;

    public const float SectorDegrees = 360f / Sectors;

    /// <summary>The tag of the free wheel's prizes, which the video spins share.</summary>
    public const string FreeTag = "free";

    public const string AwardSource = "签到奖励";

    private float elapsedTime;

    public int RequiredLevel { get; private set; }

    public int TopLimit { get; private set; }

    public int FreeSpins { get; private set; }

    public string signTime { get; private set; } = "";

    /// <summary>Seconds until the spins refill.</summary>
    public float RefreshCountDown { get; private set; }

    public TimerMode TimerMode => TimerMode.RealTime;

    /// <summary>
    /// The open wheel screen's answer to a spin bought from the store; it returns whether it spun. While none answers, the
    /// bought spin is drawn and credited here, so that a spin delivered while the wheel is closed is never lost.
    /// </summary>
    public Func<bool>? SpinOnOpenWheel { get; set; }

    private static PlayerData Player => GameData.Current.PlayerData;

    /// <summary>Raised every frame with <see cref="RefreshCountDown"/>.</summary>
    public event Action<float>? OnCountDown;

    public bool CanSpin() => Player.lotteryNumber > 0;

    /// <summary>No spin of the day has been used yet.</summary>
    public bool CanFreeSpin() => Player.lotteryNumber >= TopLimit;

    public bool CanVideoSpin() => !CanFreeSpin() && IncentiveVideoCfg.TurntableCanWatch();

    /// <summary>Uses one spin of the day. The spin sequence saves.</summary>
    public void Spin() => Player.lotteryNumber--;

    /// <summary>Refills the day's spins and saves them at once, for a restart may see no new day once the clock is set back.</summary>
    public void ResetLottery()
    {
        Player.lotteryNumber = TopLimit;
        GameData.Current.Save();
        ResetRefreshTime();
    }

    public void ResetRefreshTime() => RefreshCountDown =
        (float)(DataManager.GetNextResetDataTime(signTime) - TimeUtils.GetLocalNowDateTime()).TotalSeconds;

    public void AdvanceTime(float deltaTime)
    {
        elapsedTime += deltaTime;
        var wholeSeconds = MathF.Floor(elapsedTime);
        elapsedTime -= wholeSeconds;
        RefreshCountDown = Math.Max(0, RefreshCountDown - wholeSeconds);
        OnCountDown?.Invoke(RefreshCountDown);
        if (RefreshCountDown <= 0)
        {
            // The day's login check refills the spins and records the day, so that the next start does not refill them again.
            GameData.Current.JudgeFirstLogin();
            ResetRefreshTime();
        }
    }

    public void OnTimerAdded()
    {
        ResetRefreshTime();
        if (RefreshCountDown <= 0)
        {
            ResetLottery();
        }
    }

    public void OnTimerRemoved()
    {
    }

    /// <summary>
    /// The cost of the next spin with this many spins left: the first ones of the day are free, later ones are videos while
    /// they may be watched, else each is priced by its entry in the config. A spin without an entry is free.
    /// </summary>
    public ConsumeItemWithTag<string, int> GetConsumeItemByTimes(int left)
    {
        var index = TopLimit - (FreeSpins + left);
        if (index < 0)
        {
            return Free();
        }

        if (IncentiveVideoCfg.TurntableCanWatch())
        {
            return new(ConsumeType.Video, FreeTag, 0);
        }

        var costs = PaidSpinCosts();
        return index < costs.Count ? new((ConsumeType)costs[index].field2, costs[index].field1, costs[index].field3) : Free();

        static ConsumeItemWithTag<string, int> Free() => new(ConsumeType.Free, FreeTag, 0);
    }

    /// <summary>The prizes of one wheel, in sector order.</summary>
    public static List<DailySignItemData> GetPrizes(string tag) =>
    [
        .. TableManager.TableDailySign.Datas().Where(row => string.Equals(row.Tag, tag, StringComparison.Ordinal))
            .Take(Sectors),
    ];

    /// <summary>A prize drawn by weight, and its sector; none when every weight is 0.</summary>
    public static ItemInfo? RandomRewardData(IReadOnlyList<DailySignItemData> items, out int index)
    {
        index = PickByWeight([.. items.Select(static row => row.RandomProb)]);
        return index < 0 ? null : new ItemInfo(items[index].RewardId, items[index].RewardCount);
    }

    /// <summary>The video spins' prizes from the server: item id, count and weight, one per sector.</summary>
    public static List<Int3> GetVideoPrizes() => [.. IncentiveVideoCfg.turetableItems.Take(Sectors)];

    public static ItemInfo? RandomVideoReward(out int index)
    {
        var items = GetVideoPrizes();
        index = PickByWeight([.. items.Select(static item => item.z)]);
        return index < 0 ? null : new ItemInfo(items[index].x, items[index].y);
    }

    /// <summary>The first entry whose share of the weights holds a roll in [0, sum); -1 when the sum is 0.</summary>
    private static int PickByWeight(List<int> weights)
    {
        var sum = weights.Sum();
        var roll = sum > 0 ? Chance.Range(0, sum) : 0;
        var total = 0;
        for (var k = 0; k < weights.Count; k++)
        {
            if (total <= roll && roll < total + weights[k])
            {
                return k;
            }

            total += weights[k];
        }

        return -1;
    }

    /// <summary>Credits a spin's prize and reports it. The caller saves.</summary>
    public static void Credit(ItemInfo prize)
    {
        DataManager.SetPropsAward(prize.id, prize.count, AwardSource, broadcast: true);
        DataStatisticsManager.GetInstance().UpdateItems(AwardSource, [prize]);
    }

    public override void Dispose()
    {
        EventManager.SignSpinBuyEvent -= OnSpinBought;
        if (TimeManager.Instance.Exists())
        {
            TimeManager.Instance.Remove(this);
        }

        base.Dispose();
    }

    protected override void Initialize()
    {
        base.Initialize();
        RequiredLevel = ConfigLoaderUtils.Get<int>(ConfigEnum.DAILY_SIGN_OPEN_LEVEL);
        TopLimit = ConfigLoaderUtils.Get<int>(ConfigEnum.DAILY_SIGN_TOP_LIMIT);
        FreeSpins = ConfigLoaderUtils.Get<int>(ConfigEnum.DAILY_SIGN_FREE_TIMES);
        signTime = ConfigLoaderUtils.Get<string>(ConfigEnum.DAILY_SIGN_RFRESH_TIME);
        EventManager.SignSpinBuyEvent += OnSpinBought;

        // A screen may be built before the clock is, as in the checks of every template.
        if (TimeManager.Instance.Exists())
        {
            TimeManager.Instance.Add(this);
        }
    }

    /// <summary>Each paid spin of the day: the tag of its prizes, its <see cref="ConsumeType"/> and its price.</summary>
    private static List<MixedTuple<string, int, int>> PaidSpinCosts() =>
        ConfigLoaderUtils.Parse<List<MixedTuple<string, int, int>>, MixedTuple<string, int, int>>(
            TableManager.TableConfig, ConfigEnum.DAILY_SIGN_COST_EVERYTIMES) ?? [];

    /// <summary>The tag of the wheel that a spin bought from the store draws from.</summary>
    private static string PaidTag() => PaidSpinCosts()
        .Find(static cost => cost.field2 == (int)ConsumeType.Money && cost.field3 == (int)HiddenProduct.WheelSpin)?.field1 ?? FreeTag;

    /// <summary>
    /// A spin bought while no wheel is open to turn, such as one that the store delivers again after the game was closed:
    /// the prize is drawn from the paid wheel, credited and saved before the store hears that the purchase is done, and
    /// shown. It takes no spin of the day, for the day may have changed since it was paid.
    /// </summary>
    private void OnSpinBought()
    {
        if (SpinOnOpenWheel?.Invoke() == true)
        {
            return;
        }

        if (RandomRewardData(GetPrizes(PaidTag()), out _) is not { } prize)
        {
            EngineLog.Error("A bought spin of the lucky wheel found no prize to draw.");
            return;
        }

        Credit(prize);
        GameData.Current.Save();
        UIManager.Instance.ShowUiWithAction<UIShowAward>(UIModuleEnum.UISHOWAWARD, screen => screen.SetData([prize], null));
    }
}
