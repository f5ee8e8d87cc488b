/*
 * Adds 1 or 2 to a static counter that must start at zero for each case; if the state were shared,
 * the second case would find 3.
 */
namespace Glyphvale.Tests;

public sealed class IsolationTests : GameTest
{
    private static int runs;

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void Each_case_has_fresh_static_state(int step) => Assert.Equal(step, runs += step);
}
