namespace Glyphvale;

/// <summary>Flies credited goods home: coins into the counter, all else into the play button. It closes by itself.</summary>
public sealed class UIAddItems : BaseUI
{
    private const float GrowSeconds = 1;
    private const float FlightSeconds = 0.5f;
    private const float ArrivalScale = 0.5f;

    private readonly List<IClaimableItem> currentItems = [];

    private Node container = null!;
    private Vector2 containerInitPosition;
    private Action? callback;
    private bool moneyChanged;
    private bool powerChanged;

    public override void Init(string assetName)
    {
        base.Init(assetName);
        containerInitPosition = container.Position;
    }

    /// <param name="callback">Runs when all has arrived and this screen is gone.</param>
    /// <param name="position">The world point that the goods start from.</param>
    public void SetData(List<ItemInfoWithType> infos, Action? callback, Vector2? position = null)
    {
        StopFlights();
        this.callback = callback;
        if (infos.Count == 0)
        {
            Finish();
            return;
        }

        base.Show();
        container.Position = position ?? containerInitPosition;
        PromtManager.Instance.LockScreen(true);
        foreach (var (index, info) in infos.Index())
        {
            var start = UIAwardProps.PlaceInRow(index, infos.Count);
            moneyChanged |= info.Type == PropsTypeEnum.MONEY;
            powerChanged |= info.Type == PropsTypeEnum.POWER;
            currentItems.Add(info.Type == PropsTypeEnum.MONEY ? FlyCoins(info, start) : FlyPrize(info, start));
        }
    }

    /// <summary>With nothing to fly it would never close again, so it only shows while something does.</summary>
    public override void Show()
    {
        if (currentItems.Count > 0)
        {
            base.Show();
        }
    }

    public override bool Closeable() => false;

    protected override void OnDisable() => StopFlights();

    [Template(UIManager.TemplateFolder + UIModuleEnum.UIADD_ITEMS)]
    private void LayOut() => container = Node.AsScreen().AddChild("Container").At(0, 60);

    /// <summary>Coins fly into the home screen's counter, which counts them in as they land.</summary>
    private AddCredits FlyCoins(ItemInfoWithType info, Vector2 start)
    {
        var credits = AddCredits.AddTo(container).At(start.X, start.Y);
        credits.SetAmount(info, _ => OnArrived(credits, info));
        return credits;
    }

    private UIAwardProps FlyPrize(ItemInfoWithType info, Vector2 start)
    {
        var prize = UIAwardProps.AddTo(container).At(start.X, start.Y).Scaled(0);
        prize.SetData(info);
        var playButton = PlayLevelEntry.Instance;
        var target = playButton.Exists() ? playButton.Node.Position : prize.Node.Position;
        Tween.Sequence()
            .Append(prize.Node.TweenScale(1, GrowSeconds).SetEase(Ease.OutElastic))
            .Append(() => prize.trail.Active = true)
            .Append(prize.Node.TweenPosition(target, FlightSeconds).SetEase(Ease.InBack))
            .Join(prize.Node.TweenScale(ArrivalScale, FlightSeconds).SetEase(Ease.InBack))
            .SetTarget(prize)
            .OnComplete(() => OnArrived(prize, info, playButton));
        return prize;
    }

    /// <param name="receiver">The play button that took the item in, and strikes as it does.</param>
    private void OnArrived(IClaimableItem item, ItemInfoWithType info, PlayLevelEntry? receiver = null)
    {
        currentItems.Remove(item);
        item.DestroySelf();
        EventManager.UpdatePropsCountNotice(info.Id);
        if (receiver.Exists() && receiver.Node.IsActiveInTree)
        {
            receiver.TriggerAnimation();
        }

        if (currentItems.Count == 0)
        {
            PromtManager.Instance.LockScreen(false);
            Finish();
        }
    }

    private void Finish()
    {
        if (Interlocked.Exchange(ref moneyChanged, false))
        {
            EventManager.MoneyChanged();
        }

        if (Interlocked.Exchange(ref powerChanged, false))
        {
            EventManager.PowerChanged();
        }

        // First, or it would swallow the back key for good, or hide a flight that the callback starts.
        Hide();
        Interlocked.Exchange(ref callback, null)?.Invoke();
    }

    private void StopFlights()
    {
        if (currentItems.Count > 0 && PromtManager.Instance.Exists())
        {
            PromtManager.Instance.LockScreen(false);
        }

        currentItems.ForEach(item => item.DestroySelf());
        currentItems.Clear();
    }
}
