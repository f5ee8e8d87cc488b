namespace Glyphvale;

/// <summary>The rules of lives. They come back one at a time, also while the app is closed.</summary>
public sealed class PowerInfo : Singleton<PowerInfo>
{
    public int MaxPower { get; } = ConfigLoaderUtils.Get<int>(ConfigEnum.EVERY_DAY_GIVE_POWER);

    /// <summary>The seconds that one life takes to come back.</summary>
    public int RecoverPowerCostTime { get; } = ConfigLoaderUtils.Get<int>(ConfigEnum.RECOVER_POWER_RATE);

    public int ConsumePowerPerLevel { get; } = ConfigLoaderUtils.Get<int>(ConfigEnum.ENTER_LEVEL_POWER);

    public int FullLifeCostCredits { get; } = ConfigLoaderUtils.Get<int>(ConfigEnum.RECOVER_FULL_POWER_COST);

    /// <summary>The lives before the last refresh.</summary>
    public int CurrentPower { get; private set; }

    /// <summary>The time stamp from which the last refresh counted.</summary>
    public int LastSavePowerTime { get; private set; }

    public int DeltaTime { get; private set; }

    /// <summary>The lives after the last refresh.</summary>
    public int WillSetPower { get; private set; }

    /// <summary>The seconds from the last refresh to the next life; 0 when full.</summary>
    public int NextPowerRecoverTime { get; private set; }

    /// <summary>The time stamp from which the next refresh will count.</summary>
    public int WillSavePowerTime { get; private set; }

    /// <summary>The seconds from the last refresh until all lives are back.</summary>
    public int FullPowerTime { get; private set; }

    /// <summary>Adds the lives that have come back, and saves. Lives above the maximum were gifts, and stay.</summary>
    public void Flush()
    {
        var lives = GameData.Current.PlayerData.powerData;
        var now = (int)TimeUtils.NowStamp;
        CurrentPower = lives.power;
        LastSavePowerTime = PlayerPrefsManager.GetInt(PrefKeys.LastSavePowerTime, now);
        DeltaTime = (int)Math.Clamp((long)now - LastSavePowerTime, 0, int.MaxValue);

        var (periods, rest) = Math.DivRem(DeltaTime, RecoverPowerCostTime);
        WillSetPower = CurrentPower + Math.Min(periods, Math.Max(MaxPower - CurrentPower, 0));
        var missing = MaxPower - WillSetPower;
        (NextPowerRecoverTime, FullPowerTime, WillSavePowerTime) = missing > 0
            ? (RecoverPowerCostTime - rest, (RecoverPowerCostTime * missing) - rest, LastSavePowerTime + DeltaTime - rest)
            : (0, 0, now);

        PlayerPrefsManager.SetInt(PrefKeys.LastSavePowerTime, WillSavePowerTime);
        lives.SetPowerValue(WillSetPower);
        GameData.Current.Save();
    }
}
