/*
 * Checks the small number and lock helpers, which need no game host: Counter, ProgressInt and
 * Locker. Change callbacks are collected or counted, so the tests cover both the final value and
 * what was reported on the way.
 */
namespace Glyphvale.Tests;

public sealed class CounterTests
{
    [Fact]
    public void A_counter_stays_in_its_bounds_and_reports_what_really_changed()
    {
        var reports = new List<(int Value, int Amount, bool IsDecrease)>();
        var counter = new Counter(2, 0, 10, (changed, amount, isDecrease) => reports.Add((changed.current, amount, isDecrease)));

        counter.Minus(5);
        counter.Plus(3);
        counter.Plus(int.MaxValue);
        counter.Set(-4);
        counter.Set(15);

        // Minus and Plus report the amount that was really applied: 2 - 5 stops at 0 and reports
        // 2, and 3 plus int.MaxValue stops at 10 and reports 7 without overflowing. Set reports
        // the requested number and, with 15, lifts the maximum too.
        Assert.Equal([(0, 2, true), (3, 3, false), (10, 7, false), (0, -4, false), (15, 15, false)], reports);
        Assert.Equal(("15/15", true, false), (counter.GetProgressText(), counter.ReachMax(), counter.ReachMin()));
    }

    /// <summary>
    /// 5 still fits into 0 to 20 and is kept silently. 15 is halfway between 10 and 20, and half of
    /// 5 ends up as 2. Swapped bounds give the same result.
    /// </summary>
    [Theory]
    [InlineData(5, 0, 10, 0, 20, "5/20", 0)]
    [InlineData(15, 10, 20, 0, 5, "2/5", 1)]
    [InlineData(15, 20, 10, 5, 0, "2/5", 1)]
    public void Progress_keeps_its_value_in_a_new_range_or_else_its_share(
        int value, int min, int max, int newMin, int newMax, string text, int changes)
    {
        var heard = 0;
        var progress = new ProgressInt(value, min, max, _ => heard++);

        // Setting the value it already has must not be heard, or the first case would count a
        // change.
        progress.SetValue(value);
        progress.SetMinAndMax(newMin, newMax);

        Assert.Equal((text, changes), (progress.ToString(), heard));
    }

    [Fact]
    public void A_key_that_was_locked_twice_needs_two_unlocks()
    {
        var locker = new Locker<string>();
        locker.Lock("anim");
        locker.Lock("anim");

        locker.Unlock("anim");
        locker.Unlock("other");
        Assert.True(locker.IsLock("anim"));

        locker.Unlock("anim");
        Assert.False(locker.HasLock());
    }
}
