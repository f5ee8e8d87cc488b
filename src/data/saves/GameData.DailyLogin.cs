using System.Globalization;

namespace Glyphvale;

// What happens once a day. A game day starts at a configured local time; the statistics follow the calendar day.
public sealed partial class GameData
{
    private const string CalendarDayStart = "00:00:01";
    private const int FirstGiftDay = 3;

    private static readonly string[] OnceADayFlags =
        [PrefKeys.IsTouchThirdAward, PrefKeys.IsTouchSevenAward, PrefKeys.IsTouchShop, PrefKeys.IsTouchShopMore];

    private static int SpinsPerDay => ConfigLoaderUtils.Get<int>(ConfigEnum.DAILY_SIGN_TOP_LIMIT);

    /// <param name="hhmmss">The local time at which a day starts.</param>
    /// <param name="seqLogin">Whether the last login lay in the day before this one.</param>
    /// <param name="firstLogin">Whether it lay before this day.</param>
    public static void FirstLoginAcrossDay(DateTime lastTime, string hhmmss, out bool seqLogin, out bool firstLogin)
    {
        var dayStart = DataManager.GetNextResetDataTime(hhmmss).AddDays(-1);
        firstLogin = lastTime < dayStart;
        seqLogin = firstLogin && dayStart - lastTime < TimeSpan.FromDays(1);
    }

    public static void InstallSecondDayLogin()
    {
        if (LastLogin() is not { } lastLogin)
        {
            StampLogin();
        }
        else if (Common.IsSecondDayLogin(lastLogin))
        {
            AppsFlyerManager.TrackRichEvent("2days login");
        }
    }

    public void JudgeFirstLogin()
    {
        var lastLogin = LastLogin();
        if (HasDayChanged(lastLogin, ConfigLoaderUtils.Get<string>(ConfigEnum.DAILY_SIGN_RFRESH_TIME), out var isSeq))
        {
            AchievementData.PlusAchievementData(AchievementTypeEnum.FULL_ATTENDANCE_AWARD, 1);
            ResetLoginInfo(isSeq);
            IncentiveVideoCfg.ClearWatchTimes();

            // The stamp below is stored at once. Without this, a crash would cost the day's spins and its step of the streak.
            Save();
        }

        if (HasDayChanged(lastLogin, CalendarDayStart, out _))
        {
            InstallSecondDayLogin();
            foreach (var flag in OnceADayFlags)
            {
                PlayerPrefsManager.SetBool(flag, false);
            }
        }

        // A clock set back leaves the stamp where it was: else setting it forward again would bring the same day twice.
        if (lastLogin is not { } last || last <= TimeUtils.GetLocalNowDateTime())
        {
            StampLogin();
        }
    }

    /// <summary>Refills the wheel's spins and moves the login streak on, or starts it again.</summary>
    public void ResetLoginInfo(bool isSeq)
    {
        PlayerData.lotteryNumber = SpinsPerDay;
        UserData.seqLoginDay = isSeq && UserData.seqLoginDay < UserData.StreakLength ? UserData.seqLoginDay + 1 : 1;
        switch (UserData.seqLoginDay)
        {
            case 1:
                PlayerData.SetLoginRewardState(SignDay.Third, SignDayRewardState.Invalid, paid: false);
                PlayerData.SetLoginRewardState(SignDay.Seventh, SignDayRewardState.Invalid, paid: false);
                break;
            case FirstGiftDay:
                PlayerData.SetLoginRewardState(SignDay.Third, SignDayRewardState.Claimable, paid: false);
                break;
            case UserData.StreakLength:
                PlayerData.SetLoginRewardState(SignDay.Seventh, SignDayRewardState.Claimable, paid: false);
                break;
        }
    }

    private static bool HasDayChanged(DateTime? lastLogin, string dayStart, out bool isSeq)
    {
        FirstLoginAcrossDay(lastLogin ?? DateTime.MinValue, dayStart, out isSeq, out var isFirst);
        return isFirst;
    }

    /// <summary>Null before the first login, and when the stored text is no time stamp.</summary>
    private static DateTime? LastLogin()
    {
        var stamp = PlayerPrefsManager.GetString(PrefKeys.LastLoginGameTime, "");
        var isStamp = uint.TryParse(stamp, NumberStyles.None, CultureInfo.InvariantCulture, out _);
        return isStamp ? TimeUtils.StampToDateTime(stamp) : null;
    }

    private static void StampLogin() => PlayerPrefsManager.SetString(PrefKeys.LastLoginGameTime, TimeUtils.GetLocalTimeStamp());
}
