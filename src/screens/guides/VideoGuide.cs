namespace Glyphvale;

/// <summary>
/// Short looping clips with captions, one page each, that show how a prop, a level kind, a goal or a boss works. In guide
/// mode the buttons come a while after a page first plays, so that the clip is watched; in help mode they come at once, and
/// closing brings back the screen that the help was asked for from.
/// </summary>
public sealed partial class VideoGuide : BaseUI, IDragHandler, IAppListener
{
    /// <summary>The packaged folder of the clips.</summary>
    public const string VideoFolder = "GuideVideos/";

    private const float GuideWaitSeconds = 3;
    private const float PopInSeconds = 0.4f;
    private const float SlideSeconds = 0.4f;
    private const float PulseScale = 1.2f;
    private const float PulseRebound = 0.9f;
    private const string NextKey = "guilde_button_NEXT";
    private const string LastKey = "guilde_button_OK";
    private const string DotSelection = "select";

    private readonly List<Node> pagePointList = [];
    private readonly List<VideoPlayer> _mediaList = [];
    private readonly List<VideoDisplay> videoList = [];
    private readonly List<Text> _infoList = [];
    private readonly HashSet<int> _hasEnterVideoDic = [];

    private Text descriptionText = null!;
    private KitButton closeBtn = null!;
    private Node videoMask = null!;
    private Node videoContainer = null!;
    private Node discriptionMask = null!;
    private Node discriptionContainer = null!;
    private Localization actionTipLocation = null!;
    private KitButton leftBtn = null!;
    private KitButton rightBtn = null!;
    private Node pagePointToggleGroup = null!;
    private Node pagePointModel = null!;
    private VideoDisplay videoUI = null!;

    private int _currentIndex;
    private float _waitTime;
    private string? _closeOpenViewName;
    private VideoPlayer? _currentMedia;
    private Action? _callback;
    private bool hasLoad;
    private Vector2 oriPos;
    private Tween? buttonsDelay;

    /// <summary>The length of each step of the action button's pulse, in seconds.</summary>
    public float scoreTime { get; } = 0.2f;

    /// <summary>How far a drag must go sideways, in canvas pixels, to turn the page.</summary>
    public float slideDis { get; } = 20;

    private int PageCount => _mediaList.Count;

    /// <summary>The guide whose videos show, or showed last.</summary>
    public GuideStepInfo? currentGuideInfo { get; private set; }

    public override void Init(string assetName)
    {
        base.Init(assetName);
        closeBtn.Clicked += () => DoAction(1);
        rightBtn.Clicked += () => DoAction(1);
        leftBtn.Clicked += () => DoAction(-1);
    }

    /// <summary>Fills the screen with a guide's pages and pops it in. Called while the screen is being shown.</summary>
    /// <param name="viewName">In help mode, the screen to show again when this one closes.</param>
    /// <param name="callback">Runs once when the showing ends, past its last page or by the back key.</param>
    public void InitData(GuideStepInfo info, string? viewName, Action? callback)
    {
        Release();
        _hasEnterVideoDic.Clear();
        (hasLoad, _currentIndex, _currentMedia) = (false, 0, null);
        (_callback, _closeOpenViewName, currentGuideInfo) = (callback, viewName, info);
        _waitTime = info.VideoType == VideoType.Help ? 0 : GuideWaitSeconds;

        BuildPages(info);
        LabelAction();
        ShowButtons(false);
        ShowDots();
        PopIn();
    }

    public override void Hide()
    {
        buttonsDelay?.Kill();
        base.Hide();
        if (currentGuideInfo?.VideoType == VideoType.Help && !string.IsNullOrEmpty(_closeOpenViewName))
        {
            UIManager.Instance.ShowUI(_closeOpenViewName);
        }
    }

    /// <summary>
    /// The back key ends the showing as the last page would, callback and all, but leaves the pages for the next opening to
    /// release: a prop's unlock waits for that callback to let its level go on.
    /// </summary>
    public override void RespondToEscape()
    {
        var callback = TakeCallback();
        Hide();
        callback?.Invoke();
    }

    public void OnBeginDrag(PointerEvent pointer) => oriPos = pointer.Position;

    public void OnDrag(PointerEvent pointer)
    {
    }

    public void OnEndDrag(PointerEvent pointer)
    {
        if (!closeBtn.Node.Active)
        {
            return;
        }

        var moved = pointer.Position.X - oriPos.X;
        if (moved > slideDis)
        {
            DoAction(-1);
        }
        else if (moved < -slideDis)
        {
            DoAction(1);
        }
    }

    public void OnFocusChanged(bool hasFocus)
    {
        if (hasFocus && _currentMedia is { CanPlay: true } media)
        {
            media.Play();
        }
    }

    public void OnQuit()
    {
    }

    /// <summary>Starts the page's clip as soon as it can play, and then brings its buttons.</summary>
    protected override void Update()
    {
        if (hasLoad || _currentMedia is not { } media || !(media.CanPlay || media.HasFailed))
        {
            return;
        }

        // A clip that cannot be played leaves its caption to explain the page, so the player may still go on.
        media.Play();
        hasLoad = true;
        if (_hasEnterVideoDic.Add(_currentIndex))
        {
            buttonsDelay = Tween.After(_waitTime, () =>
            {
                ShowButtons(true);
                Pulse();
            }).SetTarget(this);
        }
        else
        {
            ShowButtons(true);
        }
    }

    private void BuildPages(GuideStepInfo info)
    {
        videoContainer.AnchoredPosition = discriptionContainer.AnchoredPosition = Vector2.Zero;
        for (var i = 0; i < info.VideoCount; i++)
        {
            var page = info.Item(i);
            var player = videoContainer.AddChild($"Player{i}").Add<VideoPlayer>();
            _mediaList.Add(player);

            var caption = descriptionText.Node.Copy(discriptionContainer).Require<Text>();
            caption.Node.Scaled(1).AnchoredPosition = new Vector2(discriptionMask.Size.X * i, 0);
            caption.Value = LanguageManager.GetValue(page.Content);
            caption.Node.Active = true;
            _infoList.Add(caption);

            var display = videoUI.Node.Copy(videoContainer).Require<VideoDisplay>();
            display.Node.Scaled(1).Sized(videoMask.Size.X, videoMask.Size.Y).At(Anchor.Center, videoMask.Size.X * i, 0);
            (display.Player, display.Node.Active) = (player, true);
            videoList.Add(display);

            (player.IsMuted, player.IsLooping) = (true, true);
            player.Open(VideoFolder + page.Name + ".mp4");
        }
    }

    private void LabelAction() => actionTipLocation.SetKey(PageCount - _currentIndex < 2 ? LastKey : NextKey);

    /// <summary>The action button always; the arrows where there is a page that way.</summary>
    private void ShowButtons(bool isShown)
    {
        closeBtn.Node.Active = isShown;
        rightBtn.Node.Active = isShown && _currentIndex < PageCount - 1;
        leftBtn.Node.Active = isShown && _currentIndex > 0;
    }

    private void ShowDots()
    {
        for (var i = 0; i < PageCount; i++)
        {
            if (i == pagePointList.Count)
            {
                var dot = pagePointModel.Copy(pagePointToggleGroup).Named($"Dot{i}");
                dot.Scaled(1).LocalPosition = Vector2.Zero;
                pagePointList.Add(dot);
            }

            pagePointList[i].Active = true;
        }

        pagePointList.Skip(PageCount).ToList().ForEach(dot => dot.Active = false);
        SelectDot(0);
    }

    private void SelectDot(int index)
    {
        for (var i = 0; i < pagePointList.Count; i++)
        {
            pagePointList[i].Find(DotSelection)!.Active = i == index;
        }
    }

    private void PopIn()
    {
        mainObj.KillTweens();
        mainObj.Scale = Vector2.Zero;
        mainObj.TweenScale(1, PopInSeconds).SetEase(Ease.OutBack).OnComplete(() => _currentMedia = _mediaList.FirstOrDefault());
    }

    private void Pulse()
    {
        var button = closeBtn.Node;
        Tween.Sequence()
            .Append(button.TweenScale(PulseScale, scoreTime).SetEase(Ease.Flash))
            .Append(button.TweenScale(PulseRebound, scoreTime).SetEase(Ease.Flash))
            .Append(button.TweenScale(1, scoreTime).SetEase(Ease.Flash))
            .SetTarget(button);
    }

    /// <summary>Turns the page by one either way; past the last page the showing ends.</summary>
    private void DoAction(int step)
    {
        var index = _currentIndex + step;
        if (index < 0 || index > PageCount)
        {
            return;
        }

        if (index == PageCount)
        {
            descriptionText.Value = "";
            Release();
            var callback = TakeCallback();
            Hide();
            callback?.Invoke();
            return;
        }

        buttonsDelay?.Kill();
        _currentMedia?.Pause();
        _currentIndex = index;
        SelectDot(index);
        _currentMedia = _mediaList[index];
        LabelAction();
        ShowButtons(false);
        videoContainer.TweenAnchoredPosition(new Vector2(-videoMask.Size.X * index, 0), SlideSeconds);
        discriptionContainer.TweenAnchoredPosition(new Vector2(-discriptionMask.Size.X * index, 0), SlideSeconds);
        hasLoad = false;
    }

    private Action? TakeCallback()
    {
        var callback = _callback;
        _callback = null;
        return callback;
    }

    /// <summary>Destroys the pages of the last showing: captions, displays and players.</summary>
    private void Release()
    {
        buttonsDelay?.Kill();
        _infoList.ForEach(caption => caption.Node.DestroyNow());
        videoList.ForEach(display => display.Node.DestroyNow());
        _mediaList.ForEach(player =>
        {
            player.Close();
            player.Node.DestroyNow();
        });
        _infoList.Clear();
        videoList.Clear();
        _mediaList.Clear();
        _currentMedia = null;
    }
}
