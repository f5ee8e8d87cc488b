/*
 * Sets the lives and the time they were last saved, lets PowerInfo catch up, and checks the lives,
 * both countdowns and the new saved time.
 */
namespace Glyphvale.Tests;

public sealed class LivesTests : InstalledGameTest
{
    // A life takes 1200 seconds, and five is the most that come back.
    [Theory]
    [InlineData(2, 1199, 2, 1, 2401, 1199)]
    [InlineData(1, 2410, 3, 1190, 2390, 10)]
    [InlineData(4, 36000, 5, 0, 0, 0)]
    [InlineData(7, 36000, 7, 0, 0, 0)]
    [InlineData(2, -500, 2, 1200, 3600, -500)]
    public void Lives_come_back_with_time_and_the_part_of_a_period_is_carried_over(
        int lives, int secondsAway, int livesAfter, int nextIn, int fullIn, int secondsCarried)
    {
        // For 1 life and 2410 seconds, two periods give 3 lives and 10 seconds carry over, so the
        // next life is 1190 seconds away and the fifth 2390. Lives above five are kept. A saved
        // time in the future gives nothing and is left as it was.
        var saved = GameData.Current.PlayerData.powerData;
        saved.SetPowerValue(lives);
        PlayerPrefsManager.SetInt(PrefKeys.LastSavePowerTime, (int)TimeUtils.NowStamp - secondsAway);

        var info = PowerInfo.Instance;
        info.Flush();

        Assert.Equal((livesAfter, nextIn, fullIn), (saved.power, info.NextPowerRecoverTime, info.FullPowerTime));
        Assert.Equal(secondsCarried, TimeUtils.NowStamp - PlayerPrefsManager.GetInt(PrefKeys.LastSavePowerTime));
    }
}
