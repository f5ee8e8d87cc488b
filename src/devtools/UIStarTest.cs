namespace Glyphvale;

/// <summary>
/// The star flights of a win, to be tried without winning a level: V, M and N fly one, two or three stars to the target, and
/// a button plays one star on its own and shows the two events of its animation as they come.
/// </summary>
public sealed partial class UIStarTest : PopupUI
{
    /// <summary>The screen's name below "Prefab/UI/".</summary>
    public const string Name = "Debug/StarTest";

    private const string Waiting = "Events: none yet";

    private KitButton closeBtn = null!;
    private KitButton oneStarBtn = null!;
    private TestStar1 lonelyStar = null!;
    private PlayStarSkeleton[] stars = [];
    private Text eventsTxt = null!;

    public override void Init(string assetName)
    {
        base.Init(assetName);
        closeBtn.Clicked += RespondToEscape;
        oneStarBtn.Clicked += PlayLonelyStar;
    }

    public override void Show()
    {
        eventsTxt.Value = Waiting;
        lonelyStar.Node.Active = false;
        Array.ForEach(stars, static star => star.Node.Active = false);
        base.Show();
    }

    private void PlayLonelyStar()
    {
        eventsTxt.Value = "Events:";
        lonelyStar.Node.Active = true;
        lonelyStar.PlayAnim(appearCallback: _ => Tell(lonelyStar.appearEvtName), moveCallback: _ => Tell(lonelyStar.moveEvtName));
    }

    private void Tell(string moment) => eventsTxt.Value += " " + moment;
}
