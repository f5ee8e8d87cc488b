namespace Glyphvale;

/// <summary>The rules of lives. It knows their limits; lives do not come back by themselves yet.</summary>
public sealed class PowerInfo : Singleton<PowerInfo>
{
    public int MaxPower { get; } = ConfigLoaderUtils.Get<int>(ConfigEnum.EVERY_DAY_GIVE_POWER);

    public int ConsumePowerPerLevel { get; } = ConfigLoaderUtils.Get<int>(ConfigEnum.ENTER_LEVEL_POWER);
}
