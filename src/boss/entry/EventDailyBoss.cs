namespace Glyphvale;

/// <summary>
/// The boss of the day on the home page. A tap starts its fight; once it is beaten, the icon counts down to midnight and
/// already shows tomorrow's boss, and a tap only says so.
/// </summary>
public sealed partial class EventDailyBoss : EventEntry, ITimer
{
    private const string LoopingAnimation = "animation";
    private const int DaysOfWeek = 7;

    private SkeletonAnimationPlayer animationPlayer = null!;
    private Node countDownObj = null!;
    private Text countDownText = null!;
    private float countDown;
    private bool isOpened;

    /// <summary>The row of the DailyBoss table that a tap loads.</summary>
    public int currentBossId { get; private set; }

    /// <summary>Today's boss has been beaten: the count-down shows.</summary>
    public bool isCounting { get; private set; }

    public TimerMode TimerMode => TimerMode.RealTime;

    public override void Init()
    {
        base.Init();
        isOpened = DailyBossManager.DailyBossFuncOpen();
        if (isOpened)
        {
            Check();
        }
        else
        {
            Node.Active = false;
        }

        EventManager.DailyBossOpenEvent += DailyBossOpen;
        EventManager.DailyBossCompleteEvent += DailyBossComplete;
        TimeManager.Instance.Add(this);
    }

    public override void Dispose()
    {
        base.Dispose();
        EventManager.DailyBossOpenEvent -= DailyBossOpen;
        EventManager.DailyBossCompleteEvent -= DailyBossComplete;

        // The clock may be gone already when the game shuts down.
        if (TimeManager.Instance.Exists())
        {
            TimeManager.Instance.Remove(this);
        }
    }

    public override void CheckState()
    {
        if (!isOpened && DailyBossManager.DailyBossFuncOpen())
        {
            isOpened = true;
            Check();
        }
    }

    public void DailyBossOpen() => InitDailyBoss();

    public void DailyBossComplete() => Check();

    public void AdvanceTime(float deltaTime)
    {
        if (!isOpened)
        {
            return;
        }

        countDown -= deltaTime;
        if (countDown < 0)
        {
            countDown = 0;
            Check();
        }
        else
        {
            ShowCountDown();
        }
    }

    public void OnTimerAdded()
    {
    }

    public void OnTimerRemoved()
    {
    }

    protected override void OnEntryClicked(Node clicked)
    {
        if (isCounting)
        {
            PromtManager.Instance.ShowMultiLanguagePrompt("DailyBoss_info_success_tip");
            return;
        }

        DailyBossManager.LoadLevel(currentBossId, isLoaded =>
        {
            if (isLoaded)
            {
                UIManager.Instance.HideUI(UIModuleEnum.UIMAINUI);
            }
        });
    }

    /// <summary>
    /// Whether today's boss is beaten, and how long until the next look. The day of the last win is stored as a float of
    /// ticks, which keeps only about an hour's precision, so it is compared by calendar day alone.
    /// </summary>
    private void Check()
    {
        var now = TimeManager.Instance.Now;
        var ticks = (long)GameData.Current.PlayerData.lastDefeatedDailyBossDay;
        var untilMidnight = (float)(TimeUtils.GetNextDateTimeBegin(now) - now).TotalSeconds;
        if (ticks < 1 || new DateTime(ticks).Date < now.Date)
        {
            (isCounting, countDown) = (false, untilMidnight);
        }
        else if (new DateTime(ticks).Date == now.Date)
        {
            (isCounting, countDown) = (true, untilMidnight);
        }
        else
        {
            var won = new DateTime(ticks);
            (isCounting, countDown) = (true, (float)(TimeUtils.GetNextDateTimeBegin(won) - won).TotalSeconds);
        }

        countDownObj.Active = isCounting;
        ShowCountDown();
        Node.Active = true;
        InitDailyBoss();
    }

    private void ShowCountDown()
    {
        if (isCounting)
        {
            countDownText.Value = TimeUtils.GetCountDownTimeFormat((int)countDown, TimeFormat.AUTO);
        }
    }

    /// <summary>Today's boss, or tomorrow's once today's is beaten.</summary>
    private void InitDailyBoss()
    {
        var day = ((int)TimeManager.Instance.Now.DayOfWeek + (isCounting ? 1 : 0)) % DaysOfWeek;
        if (TableManager.TableDailyBoss.Datas().Find(row => row.DayOfWeek == day) is not { } row)
        {
            return;
        }

        currentBossId = row.Id;
        animationPlayer.InitWith(Common.GetBossAnimatedIconName(row.BossType)!, LoopingAnimation, loop: true);
    }
}
