namespace Glyphvale;

/// <summary>The player's lives.</summary>
public sealed class PowerData(int power)
{
    private const int DefaultLives = 5;
    private const long Never = -1;

    public int power = power;

    /// <summary>The time stamp at which unlimited lives end; -1 for none.</summary>
    public long freeEndTime = Never;

    public PowerData()
        : this(DefaultLives)
    {
    }

    public void SetPowerValue(int num) => power = Math.Max(num, 0);

    public void UpdatePowerValue(int add) => SetPowerValue(power + add);

    /// <summary>The seconds of unlimited lives left; 0 or less when none are running.</summary>
    public long LimitFreeTime()
    {
        if (freeEndTime <= 0)
        {
            return freeEndTime;
        }

        var left = freeEndTime - TimeUtils.NowStamp;
        if (left > 0)
        {
            return left;
        }

        freeEndTime = Never;
        return Never;
    }

    /// <summary>Starts a period of unlimited lives, or lengthens the one that is running.</summary>
    public void SetPowerFreeTime(long time) => freeEndTime = (LimitFreeTime() > 0 ? freeEndTime : TimeUtils.NowStamp) + time;
}
