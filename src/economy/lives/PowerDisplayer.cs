using System.Globalization;

namespace Glyphvale;

/// <summary>The lives and the time until the next one. It keeps both up to date while it shows, and takes no taps yet.</summary>
public sealed class PowerDisplayer : Component
{
    /// <summary>The time stamp of the next life; none while the lives are full.</summary>
    private long? nextLifeStamp;

    public required Text lifeNumText { get; init; }

    public required Text lifeCountDown { get; init; }

    public static PowerDisplayer AddTo(Node parent)
    {
        var plate = parent.AddPlate(224, 76).Named("Lives");
        var count = plate.AddIcon("heart", 100).At(-84, 0).Node.AddLabel("", 44, Hue.Leave).At(0, 4);
        var countDown = plate.AddCaption("", 34).FittedTo(128).At(32, 0);
        return plate.Add(new PowerDisplayer { lifeNumText = count, lifeCountDown = countDown });
    }

    public void OnPowerChanged()
    {
        var lives = PowerInfo.Instance;
        lives.Flush();
        lifeNumText.Value = lives.WillSetPower.ToString(CultureInfo.InvariantCulture);
        lifeCountDown.Value = LanguageManager.GetValue("energy_exhaust_max");
        nextLifeStamp = lives.FullPowerTime > 0 ? TimeUtils.NowStamp + lives.NextPowerRecoverTime : null;
    }

    protected override void OnEnable()
    {
        EventManager.PowerChangedEvent += OnPowerChanged;
        OnPowerChanged();
    }

    protected override void OnDisable() => EventManager.PowerChangedEvent -= OnPowerChanged;

    protected override void LateUpdate()
    {
        if (nextLifeStamp <= TimeUtils.NowStamp)
        {
            EventManager.PowerChanged();
        }

        if (nextLifeStamp - TimeUtils.NowStamp is { } seconds)
        {
            lifeCountDown.Value = TimeUtils.GetCountDownTimeFormat((int)seconds, TimeFormat.AUTO);
        }
    }
}
