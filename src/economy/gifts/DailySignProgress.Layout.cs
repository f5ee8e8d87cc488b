/*
 * Builds the streak bar from nested nodes: a groove, a fill inset in it and a row of marks with
 * their numbers. AddTo hands the fill, the row and both arrays to the component, whose SetDay
 * later sets the fill and lights the marks. MarkX works out the same row by arithmetic, so other
 * code can stand things over a day's mark without asking the layout.
 */
using System.Globalization;

namespace Glyphvale;

public sealed partial class DailySignProgress
{
    public const float Width = 600;
    public const float Height = 48;

    private const float Inset = 8;
    private const float MarkSize = 56;
    private const float TextSize = 30;

    /// <summary>The groove with its fill, a mark on it for each day, and each day's number below.</summary>
    public static DailySignProgress AddTo(Node parent)
    {
        var bar = parent.AddChild("LoginProgress").Sized(Width, Height);
        bar.AddImage(GiftArt.Sprite("daily_bar_bg")).Stretched(new Insets(-Inset, -4));
        var fill = bar.AddImage(GiftArt.Sprite("daily_bar_fill")).Stretched(new Insets(Inset, 6)).Named("Fill");

        var marks = bar.AddChild("DayMarks").Stretched();
        var row = marks.Add(new RowLayout { Spacing = Spacing, Padding = new Insets(Inset, 0) });
        var dayMarks = new Image[UserData.StreakLength];
        var dayTexts = new Text[UserData.StreakLength];
        for (var i = 0; i < dayMarks.Length; i++)
        {
            dayMarks[i] = marks.AddImage(GiftArt.Sprite("daily_day_mark_off")).Sized(MarkSize).Named("Day" + (i + 1));
            dayTexts[i] = dayMarks[i].Node.AddLabel((i + 1).ToString(CultureInfo.InvariantCulture), TextSize).At(0, -(MarkSize / 2) - 20);
        }

        return bar.Add(new DailySignProgress { sevenLoginProgress = fill, layoutGroup = row, dayMarks = dayMarks, dayTexts = dayTexts });
    }

    /// <summary>Where the mark of a day sits along the bar, from the bar's centre.</summary>
    public static float MarkX(int day) => -(Width / 2) + Inset + ((day - 1) * (MarkSize + Spacing)) + (MarkSize / 2);

    /// <summary>
    /// Shares the width that the marks leave among the gaps between them. For seven days that is
    /// (600 - 16 - 392) / 6 = 32, which puts MarkX(1) at -264, MarkX(3) at -88 and MarkX(7) at 264.
    /// </summary>
    private static float Spacing => (Width - (2 * Inset) - (UserData.StreakLength * MarkSize)) / (UserData.StreakLength - 1);
}
