namespace Glyphvale;

/// <summary>The home page's chest that fills with the stars of won levels.</summary>
public sealed partial class StarChestController : Component
{
    private const float StarPunchScale = 1.3f;
    private const float StarPunchSeconds = 0.2f;
    private const float CollectSeconds = 1;

    /// <summary>From the chest to the point of the tip's arrow, which points down at it from above.</summary>
    private static readonly Vector2 offset = new(0, 0.8f);

    private ChestLook look = null!;
    private Node starTransform = null!;
    private PlayCollectStarsAnimation collectStarsAnimation = null!;
    private Tween? starTweener;

    /// <summary>Set once the chest listens to it.</summary>
    private StateRecorder<AwardState>? recorder;

    private static StarChestProxy Chest => StarChestProxy.Instance;

    private Slider progressBar => look.Bar;

    private Text progressText => look.BarText;

    public void Init()
    {
        Refresh();
        UIEventListener.AddClickHandler(Node, _ => OnClicked());
        recorder = Chest.Recorder;
        recorder.StateChanged += Refresh;
    }

    public void WillAddStars(int amount)
    {
        starTweener?.Kill(complete: true);
        starTweener = starTransform.TweenScale(StarPunchScale, StarPunchSeconds).OnComplete(() => starTransform.Scaled(1));
        SoundManager.Instance.PlaySound("Sound/sound_inIcon_1");
        if (Chest.CanAddStars())
        {
            collectStarsAnimation.CollectStart();
            collectStarsAnimation.ShowParticles();

            // The star is counted after this call, so this is what makes the chest look ready after its last one.
            Tween.After(CollectSeconds, () => ChangeToState(Chest.Recorder.State)).SetTarget(this);
        }
    }

    public void DidAddStars(int amount) => ShowProgress();

    public void ChangeToState(AwardState state) => look.ChangeToState(state);

    /// <returns>Whether the chest's tutorial was started.</returns>
    public bool CheckGuide()
    {
        var guide = GuideManager.GetMiscGuideData(GuideMiscEnum.StarChestIntro);
        if (guide is null || GuideManager.IsGuideCompleted(guide) || guide.UnlockLevel != GameData.Current.UserData.level)
        {
            return false;
        }

        StatisticsTools.TutorialComplete(guide.UnlockLevel);
        UIManager.Instance.ShowUI<UIGameGuide>(UIModuleEnum.UIGAME_GUIDE).SetData(
            guide,
            [Node],
            _ => new TipEntry(Node, ArrowDirection.Down, offset),
            () => DataStatisticsManager.GetInstance().TrackGuide("首次点击星星宝箱"));
        return true;
    }

    protected override void OnDestroy() => recorder?.StateChanged -= Refresh;

    private static void OnClicked()
    {
        if (Chest.Recorder.State is (AwardState.Pending or AwardState.Claimable) and var state)
        {
            new ChestData(ChestType.Star, Chest.GetStarChestAwards(), state == AwardState.Claimable, Chest.Progress.Max).Present();
        }
    }

    private void Refresh()
    {
        ChangeToState(Chest.Recorder.State);
        ShowProgress();
    }

    private void ShowProgress() => (progressBar.Value, progressText.Value) = (Chest.Progress.Progress, Chest.Progress.ToString());
}
