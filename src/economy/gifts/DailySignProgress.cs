namespace Glyphvale;

/// <summary>The seven days of the login streak as a bar that fills up to today's mark.</summary>
public sealed partial class DailySignProgress : Component
{
    private Image sevenLoginProgress = null!;
    private RowLayout layoutGroup = null!;
    private Image[] dayMarks = [];
    private Text[] dayTexts = [];

    /// <summary>Fills the bar to the right edge of the day's mark and lights the marks of the days behind.</summary>
    public void SetDay(int seqLoginDay)
    {
        sevenLoginProgress.FillAmount = FillFor(seqLoginDay);
        for (var i = 0; i < dayMarks.Length; i++)
        {
            var passed = i < seqLoginDay;
            dayMarks[i].Sprite = GiftArt.Sprite(passed ? "daily_day_mark" : "daily_day_mark_off");
            dayTexts[i].Gradient = i == seqLoginDay - 1 ? Palette.Gold : null;
        }
    }

    private float FillFor(int day)
    {
        if (day >= dayMarks.Length)
        {
            return 1;
        }

        var bar = layoutGroup.Node.Size.X - layoutGroup.Padding.Left - layoutGroup.Padding.Right;
        var mark = dayMarks[Math.Max(day - 1, 0)].Node.Size.X;
        return Math.Clamp(((layoutGroup.Spacing * (day - 1)) + (mark * day)) / bar, 0, 1);
    }
}
