namespace Glyphvale.Tests;

public sealed class TimeScoreTests : InstalledGameTest
{
    // 4 words of 10 letters: the score falls through 400 at 0 s, 320 at 10 s, 200 at 30 s, 80 at 40 s, 40 at 60 s, 0 at 100 s.
    [Theory]
    [InlineData(0, 0)]
    [InlineData(2.5f, 380)]
    [InlineData(10, 320)]
    [InlineData(15, 290)]
    [InlineData(35, 140)]
    [InlineData(50.25f, 59)]
    [InlineData(90, 10)]
    [InlineData(100.5f, 0)]
    public void The_time_score_falls_in_straight_spans_and_is_rounded_down(float seconds, int score)
    {
        TestLevel.Set(ConfigEnum.TIME_RATIO, "1000:3000:4000:6000:10000");
        TestLevel.Set(ConfigEnum.INTEGRATE_RATIO, "100:80:50:20:10");

        Assert.Equal(score, LogicCommon.CalcTimeScore(wordCount: 4, letterCount: 10, seconds));
    }
}
