/*
 * Checks that a promise settles once, with a value or with an error, and tells both those who
 * registered before and those who came after.
 */
namespace Glyphvale.Tests;

public sealed class PromiseTests
{
    [Theory]
    [InlineData(true, "early 7, late 7")]
    [InlineData(false, "early failed, late failed")]
    public void Those_who_wait_hear_of_the_outcome_once_whether_they_came_before_it_or_after(bool succeeds, string expected)
    {
        var (promise, heard) = (new Promise<int>(), new List<string>());
        Wait("early");
        Assert.Empty(heard);

        if (succeeds)
        {
            promise.Resolve(7);
        }
        else
        {
            promise.Reject(new PromiseException<int>(7, "failed"));
        }

        Wait("late");
        // Settling again throws after a rejection as well as after a success, and the value 8 must
        // not reach the listeners.
        Assert.Throws<InvalidOperationException>(() => promise.Resolve(8));
        Assert.Equal(expected, string.Join(", ", heard));

        void Wait(string who) =>
            promise.Then(value => heard.Add($"{who} {value}"), reason => heard.Add($"{who} {reason.Message}"));
    }
}
