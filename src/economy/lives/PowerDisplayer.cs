/*
 * Shows either the number of lives or an endless heart, with a countdown beside it. OnPowerChanged
 * is the entry point: it stops the running countdown, reads the saved state and starts a new one
 * unless the lives are full. The countdown announces each second through EventManager and ends
 * with PowerChanged, so that the state can be read again. Init must come before the first
 * OnPowerChanged, or a full counter has no caption to show.
 */
using System.Collections;
using System.Globalization;

namespace Glyphvale;

/// <summary>The home screen's lives and the time until the next one. Its countdown also drives the lives screen's.</summary>
public sealed class PowerDisplayer : Component
{
    private int currentLifeCountDownNum;
    private string maxPowerString = "";

    /// <summary>There is nothing to wait for, so a tap says so instead of opening the lives screen.</summary>
    private bool isInFullPower;

    public required Image heartIcon { get; init; }

    public required Text lifeNumText { get; init; }

    public required Text lifeCountDown { get; init; }

    public required Node tipPosition { get; init; }

    public required Button plusBtn { get; init; }

    public static PowerDisplayer AddTo(Node parent)
    {
        var counter = new CounterPlate(parent, "Lives", "heart", hasPlus: true);
        var count = counter.Icon.Node.AddLabel("", 36, Hue.Leave).FittedTo(56).At(0, 4);
        return counter.Node.Add(new PowerDisplayer
        {
            heartIcon = counter.Icon,
            lifeNumText = count,
            lifeCountDown = counter.Caption.Named("LifeCountDown"),
            tipPosition = counter.Node.AddChild("Tip").At(214, -104),
            plusBtn = counter.Plus!,
        });
    }

    public void Init()
    {
        maxPowerString = LanguageManager.GetValue("energy_exhaust_max");
        UIEventListener.AddClickHandler(Node, _ => OnTapped());
        plusBtn.Clicked += OnTapped;
    }

    public void OnPowerChanged()
    {
        // Without this an earlier countdown would go on beside the new one, both writing
        // currentLifeCountDownNum and sending events.
        StopAllRoutines();
        // The cast drops fractions, so with less than a second of unlimited play left the lives
        // count as ordinary again.
        var unlimitedSeconds = (int)GameData.Current.PlayerData.powerData.LimitFreeTime();
        var isUnlimited = unlimitedSeconds > 0;
        heartIcon.Sprite = ResourceManager.LoadSprite("Atlas_Item", isUnlimited ? "play_object_infinity" : "img_heart");
        lifeNumText.SetActive(!isUnlimited);
        if (isUnlimited)
        {
            // Unlimited play counts as full for taps, though its remaining time still runs in the
            // caption.
            isInFullPower = true;
            StartRoutine(LifeCountDown(unlimitedSeconds));
        }
        else
        {
            ShowCountedLives();
        }
    }

    public void OnPowerTimeChanged(int seconds) => lifeCountDown.Value = TimeUtils.GetCountDownTimeFormat(seconds, TimeFormat.AUTO);

    private void ShowCountedLives()
    {
        var lives = PowerInfo.Instance;
        // Brings the lives up to date before the count and both times are read below.
        lives.Flush();
        lifeNumText.Value = lives.WillSetPower.ToString(CultureInfo.InvariantCulture);
        isInFullPower = lives.FullPowerTime <= 0;
        if (isInFullPower)
        {
            lifeCountDown.Value = maxPowerString;
        }
        else
        {
            StartRoutine(LifeCountDown(lives.NextPowerRecoverTime));
        }
    }

    private IEnumerator LifeCountDown(int seconds)
    {
        // Each tick takes the time left from this stamp, but lowers the number by at least 1. From
        // 10, a wait that really took 5 seconds gives 5; a clock set back so that 12 remain gives
        // 9. The loop runs only above 0, so the upper bound of the clamp never falls below its
        // lower one.
        var endStamp = TimeUtils.NowStamp + seconds;
        currentLifeCountDownNum = seconds;
        // Writes the caption directly only for the starting value; later ticks go out as
        // PowerTimeChanged events.
        OnPowerTimeChanged(seconds);
        while (currentLifeCountDownNum > 0)
        {
            yield return Wait.Seconds(1);

            // Game time falls behind the wall clock, most of all while the machine sleeps.
            currentLifeCountDownNum = (int)Math.Clamp(endStamp - TimeUtils.NowStamp, 0, currentLifeCountDownNum - 1);
            EventManager.PowerTimeChanged(currentLifeCountDownNum);
        }

        // Reached at once, without a wait, when the countdown starts at 0 or less.
        EventManager.PowerChanged();
    }

    private void OnTapped()
    {
        if (isInFullPower)
        {
            PromtManager.Instance.ShowMultiLanguageToast("energy_full_tip", tipPosition.Position);
        }
        else
        {
            UIManager.Instance.ShowUI(UIModuleEnum.UIGAME_LIFEINFO);
        }
    }
}
