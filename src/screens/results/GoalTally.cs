using System.Globalization;

namespace Glyphvale;

/// <summary>A goal's icon and how far the player got, in a well of a dialog.</summary>
public sealed class GoalTally
{
    private const float Height = 136;

    public GoalTally(Node parent)
    {
        var row = parent.AddWell(Dialog.ContentWidth, Height).Named("Progress").AddRow(14);
        Icon = row.AddChild("Goal").Sized(104).Add<Image>();
        Current = row.AddHeadline("", 76).Named("Current");
        Separator = row.AddCaption("/", 52);
        Total = row.AddCaption("", 52).Named("Total");
        Current.SizesNode = Separator.SizesNode = Total.SizesNode = true;
    }

    public Image Icon { get; }

    public Text Current { get; }

    public Text Separator { get; }

    public Text Total { get; }

    public void Show(Sprite? icon, int current, int total)
    {
        Icon.Sprite = icon;
        Current.Value = current.ToString(CultureInfo.InvariantCulture);
        Total.Value = total.ToString(CultureInfo.InvariantCulture);
    }
}
