/*
 * Checks the text that UIDebugInfo gathers, the colour each line gets and what empties the log.
 * The log is static and outlives a test, so each test clears it first.
 */
namespace Glyphvale.Tests;

/// <summary>The purchase log that testers read on the device.</summary>
public sealed class PurchaseLogTests : GameTest
{
    [Fact]
    public void Lines_alternate_yellow_and_red_from_each_clear()
    {
        UIDebugInfo.ClearDebugInfo();
        UIDebugInfo.SetDebugInfo("one");
        UIDebugInfo.SetDebugInfo("two");
        UIDebugInfo.SetDebugInfo("three");
        var nl = Environment.NewLine;
        Assert.Equal($"<color=yellow>one</color>{nl}<color=red>two</color>{nl}<color=yellow>three</color>{nl}", UIDebugInfo.DebugInfo);

        // A value other than zero shows that clearing also resets the tap count.
        UIDebugInfo.clickTimes = 4;
        UIDebugInfo.ClearDebugInfo();
        UIDebugInfo.SetDebugInfo("again");
        Assert.Equal(($"<color=yellow>again</color>{nl}", 0), (UIDebugInfo.DebugInfo, UIDebugInfo.clickTimes));
    }

    [Fact]
    public void A_line_that_takes_the_log_past_its_cap_empties_it_and_the_colours_count_on()
    {
        UIDebugInfo.ClearDebugInfo();
        // The first line after a clear is yellow, so its tags and line break are what the text
        // must leave room for to fill the log exactly to its cap.
        var wrapping = "<color=yellow></color>".Length + Environment.NewLine.Length;
        UIDebugInfo.SetDebugInfo(new string('a', UIDebugInfo.MaxLogLength - wrapping));
        Assert.Equal(UIDebugInfo.MaxLogLength, UIDebugInfo.DebugInfo.Length);

        UIDebugInfo.SetDebugInfo("b");
        Assert.Equal("", UIDebugInfo.DebugInfo);
        // This is the third line since the clear, so it is yellow; the dropped second line still
        // used up its turn at red.
        UIDebugInfo.SetDebugInfo("c");
        Assert.Equal($"<color=yellow>c</color>{Environment.NewLine}", UIDebugInfo.DebugInfo);
    }
}
