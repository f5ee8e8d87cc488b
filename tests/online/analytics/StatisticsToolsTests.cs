/*
 * Checks that the first-install event is held back offline, goes once to each of four services
 * when online, and is then marked in the preferences.
 */
namespace Glyphvale.Tests;

public sealed class StatisticsToolsTests : GameTest
{
    [Fact]
    public void The_first_install_waits_for_a_start_with_internet_and_is_then_sent_to_every_service_once()
    {
        var analytics = RecordingAnalytics.Install();
        var device = VirtualDevice.For(Host.DataFolder);
        GameServices.Current = GameServices.Current with { Device = device };

        device.IsOnline = false;
        // This offline call must not set the flag; otherwise the next call would take the install
        // as reported and send nothing.
        StatisticsTools.FirstInstall();
        device.IsOnline = true;
        StatisticsTools.FirstInstall();
        StatisticsTools.FirstInstall();

        Assert.Equal(
            ["attribution rich event", "app events event", "social app events event", "game analytics event"],
            analytics.Calls.Select(call => $"{call.Service} {call.Call}"));
        Assert.All(analytics.Calls, call => Assert.Equal("first_install", call.Values["name"]));
        Assert.Equal(1, PlayerPrefsManager.GetInt(StatisticsTools.FIRST_INSTALL_KEY));
    }
}
