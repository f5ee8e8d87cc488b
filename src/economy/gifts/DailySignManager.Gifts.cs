namespace Glyphvale;

public sealed partial class DailySignManager
{
    /// <summary>A day that the saves hold no record of has not been earned.</summary>
    public SignDayRewardState GetSignDayRewardState(SignDay day) =>
        PlayerData.LoginRewardKey(day) is { } key && GameData.Current.PlayerData.loginRewardState.TryGetValue(key, out var record)
            ? record.state
            : SignDayRewardState.Invalid;

    public bool IsSignDayRewardAvailable(SignDay day) => GetSignDayRewardState(day) == SignDayRewardState.Claimable;
}
