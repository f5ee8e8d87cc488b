/*
 * Plays the step of one level on the bar between two chests. SetData shows the bar as it stood and
 * prepares its end; AnimationComplete starts the tween through UpdateProgress; OnFilled puts up
 * the new count and, at a full bar, plays the box's opening, whose end brings up the award screen.
 * Along this path each input lock is released before the next is taken, so a step added in between
 * must keep the pairs.
 */
namespace Glyphvale;

/// <summary>A bar of the levels between two chests, that moves on by one level and opens its box when it is full.</summary>
public sealed class StageAwardControl(Slider bar, Text countText, SkeletonAnimationPlayer box) : Component
{
    private const string IdleAnimation = "idel";
    private const string OpenAnimation = "open";
    private const float FillSeconds = 0.8f;
    private const float OpenSeconds = 1.5f;
    /// <summary>
    /// A little below 1 to allow for rounding. In spans under 100, the step before the last stays
    /// below it, such as 4 / 5 = 0.8.
    /// </summary>
    private const float FullAbove = 0.99f;

    private List<ItemInfo> awards = [];
    private float endFill;
    private string endText = "";

    public static StageAwardControl AddTo(Node parent)
    {
        var root = parent.AddChild("StageAward");
        var bar = root.AddBar("Bar", Hue.Go, 400);
        var count = root.AddLabel("", 24);
        var box = root.AddSkeleton("Chests/Icon").At(220, 8).Node.Add<SkeletonAnimationPlayer>();
        return root.Add(new StageAwardControl(bar, count, box));
    }

    /// <summary>Locks the input until <see cref="AnimationComplete"/>.</summary>
    public void SetData(int level)
    {
        Lock(true);
        Node.Active = true;
        var chests = DataManager.GetStageAwardLevel(level);
        // Both ends count, hence the 1, which also makes the divisions below fractional: from 6 to
        // 10 the span is 5, so level 8 moves from 2/5 to 3/5, and level 10 fills the bar with 5/5.
        var (count, span) = (level - chests.field1, chests.field2 - chests.field1 + 1f);
        (bar.Value, countText.Value) = (count / span, FormattableString.Invariant($"{count}/{span}"));
        (endFill, endText) = ((count + 1) / span, FormattableString.Invariant($"{count + 1}/{span}"));
        awards = [];
    }

    public void AnimationComplete()
    {
        Lock(false);
        UpdateProgress();
    }

    public void UpdateProgress()
    {
        box.SetAnimation(IdleAnimation, loop: true);
        Lock(true);
        bar.TweenValue(endFill, FillSeconds).OnComplete(OnFilled);
    }

    protected override void OnCreate() => box.OnAnimComplete += OnBoxAnimationComplete;

    protected override void OnDisable() => box.SetAnimation(IdleAnimation, loop: true);

    private static void Lock(bool isLocked) => PromtManager.Instance.LockScreen(isLocked);

    private void OnFilled()
    {
        Lock(false);
        countText.Value = endText;
        if (endFill > FullAbove)
        {
            box.SetAnimation(OpenAnimation);
            Lock(true);
            Tween.After(OpenSeconds, () => Lock(false));
        }
    }

    private void OnBoxAnimationComplete(TrackEntry entry)
    {
        // The handler hears of the box's animations in general, so the name decides.
        if (entry.Name == OpenAnimation)
        {
            UIManager.Instance.ShowUiWithAction<UIShowAward>(UIModuleEnum.UISHOWAWARD, screen => screen.SetData(awards, null));
        }
    }
}
