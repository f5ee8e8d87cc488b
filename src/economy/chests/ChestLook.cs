namespace Glyphvale;

/// <summary>What the two chests of the home page have in common: they rest over a bar, or rattle in a halo when ready.</summary>
public sealed partial class ChestLook : Component
{
    private const string RestingClip = "Chest_Normal";
    private const string ReadyClip = "Chest_Scale";

    private Sprite[] bgSprites = [];
    private Image bgIcon = null!;
    private Animator chestAnimator = null!;
    private SkeletonGraphic outlineSkeleton = null!;
    private SkeletonGraphic chest = null!;
    private Node openObject = null!;

    public Node PendingObject { get; private set; } = null!;

    public Slider Bar { get; private set; } = null!;

    public Text BarText { get; private set; } = null!;

    public Node Figure => chest.Node;

    public void ChangeToState(AwardState state)
    {
        if (state == AwardState.Invalid)
        {
            Node.Active = false;
        }
        else if (state is AwardState.Pending or AwardState.Claimable or AwardState.Claimed)
        {
            Show(isReady: state == AwardState.Claimable);
        }
    }

    // As the starting animations, so that they hold whether or not the page has been shown yet.
    private static void Loop(SkeletonGraphic skeleton, string animation)
    {
        (skeleton.StartingAnimation, skeleton.StartingLoop) = (animation, true);
        skeleton.Initialize();
    }

    private void Show(bool isReady)
    {
        Node.Active = true;
        (PendingObject.Active, openObject.Active, outlineSkeleton.Node.Active) = (!isReady, isReady, isReady);
        bgIcon.Sprite = bgSprites[isReady ? 1 : 0];
        chestAnimator.Play(chestAnimator.StartingClip = isReady ? ReadyClip : RestingClip);
        Loop(outlineSkeleton, "idle");
        Loop(chest, isReady ? "icon_idle2" : "icon_idle00");
    }
}
