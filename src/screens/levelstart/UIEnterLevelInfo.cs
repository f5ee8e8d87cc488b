/*
 * Runs the screen between choosing a level and playing it. SetData fills in the goal, the stars
 * and the prop slots, and Show then grows the panel under a screen lock that OnGrown releases. The
 * props that the player picks collect in LevelManager.levelOutProps. A plain start and a start by
 * rewarded video meet in TryEnterLevel, and OnLoaded closes the screens and sets up the level only
 * if loading succeeded.
 */
using static System.FormattableString;

namespace Glyphvale;

/// <summary>The screen before a level: its goal, the stars earned so far, and the props that the player may take along.</summary>
public sealed partial class UIEnterLevelInfo : BaseUI
{
    private const float GrowSeconds = 0.4f;

    /// <summary>
    /// The slots by prop id. InitProps rebuilds them whenever SetData runs, so a slot should not be
    /// kept across openings.
    /// </summary>
    private readonly Dictionary<int, UIGameOutItem> itemComs = [];
    private LevelDisplayer levelDisplayer = null!;
    private Image modelIcon = null!;
    private Localization targetDesLabel = null!;
    private Node itemContent = null!;
    private Button playBtn = null!;

    /// <summary>Takes the place of <see cref="playBtn"/> when the video button stands beside it.</summary>
    private Button playLevelBtn = null!;

    private Button playVideoBtn = null!;
    private Button closeBtnObj = null!;
    private GameElementGuide gameElementGuideControl = null!;
    private Image[] LightStarList = [];
    private Image[] GrayStarList = [];
    private Node rankContainer = null!;
    private UIRankComponent rankComponent = null!;
    private int currentLevel;
    private Vector2 gameElementGuideControlInitSize;

    private static UIMainUI Home => UIManager.Instance.GetUI<UIMainUI>(UIModuleEnum.UIMAINUI);

    private Node gameElementGuideControlTransform => gameElementGuideControl.Node;

    public override void Init(string assetName)
    {
        base.Init(assetName);
        // Read before UnfoldElementHint first sets the height to 0; the unfolding grows back to
        // this size.
        gameElementGuideControlInitSize = gameElementGuideControlTransform.Size;
        rankComponent = UIRankComponent.AddTo(rankContainer, includeSelf: false);
        playBtn.Clicked += OnPlayLevelBtnClick;
        playLevelBtn.Clicked += OnPlayLevelBtnClick;
        playVideoBtn.Clicked += OnPlayVideoBtnClick;
        closeBtnObj.Clicked += Hide;
    }

    /// <summary>Comes before <see cref="Show"/>. It forgets the props that were chosen the last time.</summary>
    public void SetData(int level)
    {
        currentLevel = level;
        levelDisplayer.SetLevel(level);
        rankComponent.SetData(level);

        var goal = LevelManager.RequireLevelData(level).PassMode;
        targetDesLabel.SetKey(Common.GetModeTargetDes(goal));
        modelIcon.Sprite = Common.GetModelIcon(goal);
        // A level without a record shows three grey stars.
        ShowStars(DataManager.TryGetLevelInfoByLevel(level, out var record) ? record.star : 0);
        InitProps();
    }

    public override void Show()
    {
        rankContainer.Active = false;
        // A growth left over from an earlier opening would compete with the new one for the scale.
        mainObj.KillTweens();
        // Set before the screen is shown, so that the panel does not appear at full size first.
        mainObj.Scale = Vector2.Zero;
        base.Show();
        SoundManager.Instance.PlaySound("Sound/sound_window_1");
        // OnGrown releases this when the growth completes, so a change that stops the tween early
        // has to unlock the screen too.
        PromtManager.Instance.LockScreen(true);
        UnfoldElementHint();
        mainObj.TweenScale(1, GrowSeconds).SetEase(Ease.OutBack).OnComplete(OnGrown);
        Home.DoExitAnim();

        var offersVideo = IncentiveVideoCfg.GainCanWatch();
        // With a video on offer, the narrow start button and the video button replace the wide
        // one; otherwise the wide one stands alone.
        playBtn.SetActive(!offersVideo);
        playLevelBtn.SetActive(offersVideo);
        playVideoBtn.SetActive(offersVideo);
    }

    public override void Hide()
    {
        // Undoes the DoExitAnim of Show. It also runs on the way into a level, where OnLoaded
        // hides the home screen right after.
        Home.DoEnterAnim();
        gameElementGuideControl.SetVisible(false);
        base.Hide();
    }

    /// <summary>The world point of a prop's slot once the panel has grown; the origin for a prop without one.</summary>
    public Vector2 GetPropPos(int itemId)
    {
        if (!itemComs.TryGetValue(itemId, out var slot))
        {
            return Vector2.Zero;
        }

        // A new prop asks for its slot while the panel is still growing.
        var growth = mainObj.Scale;
        // At a scale of 0.5 the slot would be found only half as far from the panel's origin as it
        // ends up. The full scale is set just for the reading, and the growth then goes on from
        // where it was.
        mainObj.Scale = Vector2.One;
        var position = slot.Node.Position;
        mainObj.Scale = growth;
        return position;
    }

    /// <param name="id">The prop whose count has changed. Every slot is refreshed, whichever it is.</param>
    public void UpdateItems(int id)
    {
        foreach (var (propId, slot) in itemComs)
        {
            slot.SetData(currentLevel, DataManager.GetPropsData(propId)!, OnPropSelected);
        }
    }

    /// <summary>
    /// Counts that change while the screen is disabled are not followed; the next SetData builds
    /// the slots from current data.
    /// </summary>
    protected override void OnEnable() => EventManager.UpdatePropsCountEvent += UpdateItems;

    protected override void OnDisable() => EventManager.UpdatePropsCountEvent -= UpdateItems;

    /// <summary>
    /// Each slot reports its toggling here, which keeps levelOutProps in step with what is
    /// selected. The results are discarded, so a report that changes nothing passes silently.
    /// </summary>
    private static void OnPropSelected(bool isSelect, int propId) =>
        _ = isSelect ? LevelManager.levelOutProps.TryAdd(propId) : LevelManager.levelOutProps.TryRemove(propId);

    private void ShowStars(int stars)
    {
        // With 2 stars, indexes 0 and 1 are lit and index 2 is grey. Both lists need the same
        // length, which they have from sharing StarSeats.
        for (var i = 0; i < LightStarList.Length; i++)
        {
            LightStarList[i].SetActive(i < stars);
            GrayStarList[i].SetActive(i >= stars);
        }
    }

    private void InitProps()
    {
        // Emptied together with the slots, so that no prop stays chosen without a slot to show it.
        LevelManager.levelOutProps.Clear();
        foreach (var slot in itemComs.Values)
        {
            slot.Node.DestroyNow();
        }

        itemComs.Clear();
        // Starts from the item ids in the player's save. OfType drops those for which the table
        // yields no item data, and only props meant for use before a level remain.
        var props = GameData.Current.PlayerData.itemInfos.Keys.Select(TableManager.TableItem.GetElement).OfType<ItemItemData>()
            .Where(prop => prop.ItemLocation == ItemLocation.BeforeLevel)
            .OrderBy(prop => prop.Order);
        foreach (var prop in props)
        {
            // Slots join the row in the sorted order, so Order decides where a prop stands.
            itemComs[prop.Id] = UIGameOutItem.AddTo(itemContent);
            itemComs[prop.Id].SetData(currentLevel, DataManager.GetPropsData(prop.Id)!, OnPropSelected);
        }
    }

    private void UnfoldElementHint()
    {
        gameElementGuideControlTransform.KillTweens();
        // Only the height is folded; the width stays, so the hint opens vertically.
        gameElementGuideControlTransform.Size = gameElementGuideControlInitSize with { Y = 0 };
        gameElementGuideControl.SetData(currentLevel);
        // Asked after SetData, which tells the hint its level. Without anything to show, the
        // height stays 0.
        if (gameElementGuideControl.IsAvailable)
        {
            gameElementGuideControlTransform.TweenSize(gameElementGuideControlInitSize, GrowSeconds).SetEase(Ease.OutBack);
        }
    }

    private void OnGrown()
    {
        rankContainer.Active = true;
        PromtManager.Instance.LockScreen(false);

        // The level's look is read while the player chooses props, rather than in the level's first frame.
        ThemeManager.GetSectionData(currentLevel);
    }

    private void OnPlayLevelBtnClick()
    {
        // Clears the prop id that an earlier video may have left, so that a plain start does not
        // carry it along.
        LevelManager.adRandomId = 0;
        TryEnterLevel();
    }

    private void OnPlayVideoBtnClick() => GoogleMobileAdsManager1.Instance.ShowRewardedAd(AdUnitType.LevelEnter, OnVideoOutcome);

    private void OnVideoOutcome(AdHandleRewardedType outcome)
    {
        // After any other outcome the screen simply stays open, with the chosen props untouched.
        if (outcome == AdHandleRewardedType.EarnedReward)
        {
            IncentiveVideoCfg.AddWartchTimes("GainWatchTimesKey");
            LevelManager.adRandomId = IncentiveVideoCfg.GetRandomPropsId();
            // Not an error: every error reaches the crash reports, and this is a normal outcome.
            EngineLog.Info(Invariant($"RandomId:{LevelManager.adRandomId}"));
            TryEnterLevel();
        }
    }

    private void TryEnterLevel()
    {
        // Reported on the way in, whether or not the level then loads. For levels other than
        // FirstHomeLevel.Number it does nothing.
        FirstHomeLevel.TrackOnce(currentLevel, PrefKeys.ClickEnterThirdLevelFirst, "点击第3关enter");
        LevelManager.TryEnterLevel(currentLevel, OnLoaded);
    }

    private void OnLoaded(int level, bool isLoaded)
    {
        // If loading fails, the dialog stays as it is and the player can try again.
        if (isLoaded)
        {
            // Goes before the hiding of the home screen, because Hide still slides the home
            // controls back in.
            Hide();
            UIManager.Instance.HideUI(UIModuleEnum.UIMAINUI);
            LevelManager.InitLevelData(level);
        }
    }
}
