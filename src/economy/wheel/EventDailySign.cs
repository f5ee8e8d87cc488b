namespace Glyphvale;

/// <summary>
/// The lucky wheel on the home page, from its opening level on. Its lamps chase while spins are left, and it counts down to
/// the refill while no free spin is left.
/// </summary>
public sealed partial class EventDailySign : EventEntry
{
    private const float LampsOffSeconds = 2;
    private const float LampStepSeconds = 0.15f;
    private const int Flashes = 3;

    private Image wheelImage = null!;
    private Node countDownObj = null!;
    private Text m_CountDownText = null!;
    private Image[] holidayLamps = [];
    private Node videoIcon = null!;
    private bool? isCounting;
    private Sequence? lampsAnim;

    private static DailySignManager Manager => DailySignManager.Instance;

    public override void Init()
    {
        base.Init();
        ShowIfOpen();
        OnCountDown(Manager.RefreshCountDown);
        Manager.OnCountDown += OnCountDown;
        EventManager.LevelEndEvent += OnLevelEnd;
    }

    public override void Dispose()
    {
        base.Dispose();
        Manager.OnCountDown -= OnCountDown;
        EventManager.LevelEndEvent -= OnLevelEnd;
        lampsAnim?.Kill();
    }

    public override void CheckState()
    {
        ShowIfOpen();
        if (Manager.CanSpin())
        {
            RunLamps();
        }
        else
        {
            lampsAnim?.Kill();
            lampsAnim = null;
            SetLamps(on: false);
        }

        // A video stands in for a paid spin only while spins are left: without any, the wheel offers none.
        var paid = Manager.CanSpin() && !Manager.CanFreeSpin();
        var video = paid && Manager.CanVideoSpin();
        videoIcon.Active = video;
        SetWheel(paid && !video);
    }

    protected override void OnEntryClicked(Node clicked) => UIManager.Instance.ShowUI(UIModuleEnum.UIDAILYSIGN);

    private void ShowIfOpen() => Node.Active = GameData.Current.UserData.level >= Manager.RequiredLevel;

    private void OnLevelEnd(bool isNewLevel) => ShowIfOpen();

    private void OnCountDown(float secondsLeft)
    {
        var counting = !Manager.CanFreeSpin();
        if (counting)
        {
            m_CountDownText.Value = TimeUtils.GetCountDownTimeFormat(Math.Max(0, (int)secondsLeft), TimeFormat.AUTO);
        }

        if (counting == isCounting)
        {
            return;
        }

        isCounting = counting;
        countDownObj.Active = counting;
        if (!counting)
        {
            SetWheel(paid: false);
        }
    }

    private void SetWheel(bool paid) => wheelImage.Sprite = ResourceManager.LoadSprite("Atlas_Main", paid ? "events_wheel_paid" : "events_wheel");

    /// <summary>All off for a while, then on one by one, then three flashes; round and round.</summary>
    private void RunLamps()
    {
        lampsAnim?.Kill();
        var lamps = Tween.Sequence();
        lamps.Append(Tween.After(0, () => SetLamps(on: false)));
        var at = LampsOffSeconds;
        foreach (var lamp in holidayLamps)
        {
            lamps.Insert(at, () => lamp.Node.Active = true);
            at += LampStepSeconds;
        }

        for (var flash = 0; flash < Flashes; flash++)
        {
            lamps.Insert(at, () => SetLamps(on: false));
            lamps.Insert(at + LampStepSeconds, () => SetLamps(on: true));
            at += 2 * LampStepSeconds;
        }

        lamps.Insert(at, () => { });
        lampsAnim = (Sequence)lamps.SetLoops(Tween.Forever).SetTarget(Node);
    }

    private void SetLamps(bool on) => Array.ForEach(holidayLamps, lamp => lamp.Node.Active = on);
}
