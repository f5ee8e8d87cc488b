/*
 * Builds a row with a goal's icon and a current/total count, which UIGameContinue and UIGameLose
 * place in their dialogs and fill through Show.
 */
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
        curCount = row.AddHeadline("", 76).Named("Current");
        Separator = row.AddCaption("/", 52);
        totalCount = row.AddCaption("", 52).Named("Total");
        // Each text sets the size of its own node, so the row fits a short 7/20 as well as a long
        // 120/200.
        curCount.SizesNode = Separator.SizesNode = totalCount.SizesNode = true;
    }

    public Image Icon { get; }

    public Text curCount { get; }

    public Text Separator { get; }

    public Text totalCount { get; }

    public void Show(Sprite? icon, int current, int total)
    {
        Icon.Sprite = icon;
        curCount.Value = current.ToString(CultureInfo.InvariantCulture);
        totalCount.Value = total.ToString(CultureInfo.InvariantCulture);
    }
}
