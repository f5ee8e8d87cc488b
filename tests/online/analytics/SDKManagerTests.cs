/*
 * Runs SDKManager through its life on a node, against a recorder of the analytics calls, and
 * checks their exact sequence: the starts in order, one crash report for an exception thrown in a
 * frame, then one stop.
 */
namespace Glyphvale.Tests;

public sealed class SDKManagerTests : GameTest
{
    [Fact]
    public void Once_started_it_hands_each_exception_of_a_frame_to_the_crash_reports_until_it_is_gone()
    {
        var analytics = RecordingAnalytics.Install();
        var app = new Node("App");
        app.Add<SDKManager>();
        var fault = new Node("Fault").Add<Faulty>();
        Host.ExpectError("InvalidOperationException: frame");
        Player.Step();
        app.DestroyNow();
        // Faulty is still on its node during this step, yet the list below holds one exception
        // only, so the destroyed manager must no longer report.
        Player.Step();

        Assert.Equal(
            ["game analytics start", "game analytics exception reporting", "app analytics start", "crash reports start",
                "ads start", "crash reports exception", "app analytics stop"],
            analytics.Calls.Select(call => $"{call.Service} {call.Call}"));
        Assert.Equal("InvalidOperationException: frame", analytics.Calls.Single(call => call.Call == "exception").Values["message"]);
        fault.Node.DestroyNow();
    }

    private sealed class Faulty : Component
    {
        protected override void Update() => throw new InvalidOperationException("frame");
    }
}
