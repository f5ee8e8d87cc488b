/*
 * Ties the home icon to the video rules: each configuration read to its end raises the event that
 * runs CheckState, and a click opens the coin offer.
 */
namespace Glyphvale;

/// <summary>The home screen's icon for coins from a video. It shows while the day's home videos last.</summary>
public sealed partial class EventIncentiveVideo : EventEntry
{
    private const string IconAnimation = "icon";
    private const string NoViewsLeft = "Insufficient views!";
    private const float PromptSeconds = 0.5f;

    private SkeletonAnimationPlayer animationPlayer = null!;

    public override void Init()
    {
        base.Init();
        EventDispatcher.AddEventListener(GameEventType.OnIncentiveVideoCfgData, CheckState);
    }

    public override void Dispose()
    {
        // Needs the same event and method as in Init, or the dispatcher would still call a
        // disposed entry.
        EventDispatcher.RemoveEventListener(GameEventType.OnIncentiveVideoCfgData, CheckState);
        base.Dispose();
    }

    public override void CheckState()
    {
        Node.Active = IncentiveVideoCfg.MainPanelCanWatch();
        if (Node.Active)
        {
            animationPlayer.SetAnimation(IconAnimation, loop: true);
        }
    }

    protected override void OnEntryClicked(Node clicked)
    {
        // Asked again at the click, since counting a watch raises no event and the icon may still
        // show after the last one.
        if (IncentiveVideoCfg.MainPanelCanWatch())
        {
            UIManager.Instance.ShowUI<UIBonusCoinVideo>(UIModuleEnum.UIBONUSCOINVIDEO).SetData(UIBonusCoinVideo.MainPanelEntry);
        }
        else
        {
            PromtManager.Instance.ShowPrompt(NoViewsLeft, PromptSeconds);
        }
    }
}
