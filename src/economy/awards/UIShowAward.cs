/*
 * Runs in a fixed order: SetData builds the prizes at scale 0 and locks the popup, Show opens it,
 * and OnPoppedIn grows the prizes in turn. Only when that parade completes do the collect button
 * appear and Closeable turn true. Hide then stops the effects and hands control back through the
 * callback.
 */
namespace Glyphvale;

/// <summary>Presents goods that were just credited, one after the other.</summary>
public sealed partial class UIShowAward : PopupUI
{
    /// <summary>Up to this many prizes are shown larger.</summary>
    private const int FewPrizes = 2;

    private const float LargeScale = 1.5f;
    private const float PrizeIntervalSeconds = 0.2f;
    private const float PrizeGrowSeconds = 0.3f;

    private static readonly Vector2 originalCellSize = new(150);
    private static readonly Vector2 originalCellSpacing = new(36, 30);

    private readonly List<UIAwardProps> itemList = [];

    private KitButton getRewardBtn = null!;
    private GridLayout gridTrans = null!;
    private Node effectObj = null!;
    private float itemScale = 1;
    private Action? callback;
    private bool closeable = true;

    public override void Init(string assetName)
    {
        base.Init(assetName);
        getRewardBtn.Clicked += Hide;
    }

    /// <summary>To be called before the popup is shown.</summary>
    /// <param name="callback">Runs once, when the popup closes.</param>
    public void SetData(List<ItemInfo> list, Action? callback)
    {
        // Stops an earlier parade before its prizes are destroyed, since its steps still scale and
        // trigger them.
        mainObj.KillTweens();
        itemList.ForEach(prize => prize.DestroySelf());
        itemList.Clear();
        this.callback = callback;
        SetCloseable(false);

        // Two prizes get scale 1.5, so cells of 225 and gaps of 54 by 45; three get cells of 150.
        // The prizes grow to the same factor and so fit their cells.
        itemScale = list.Count > FewPrizes ? 1 : LargeScale;
        (gridTrans.CellSize, gridTrans.Spacing) = (originalCellSize * itemScale, originalCellSpacing * itemScale);
        foreach (var item in list)
        {
            var prize = UIAwardProps.AddTo(gridTrans.Node).Scaled(0);
            prize.SetData(item, source: "");
            itemList.Add(prize);
        }
    }

    public override void Show()
    {
        base.Show();
        SoundManager.Instance.PlaySound("Sound/sound_coin_1");
    }

    public override void Hide()
    {
        mainObj.KillTweens();
        effectObj.Active = false;
        base.Hide();
        // Emptied before it runs, so a second Hide can't repeat it, and a callback that calls
        // SetData keeps the new one it sets.
        Interlocked.Exchange(ref callback, null)?.Invoke();
    }

    public override bool Closeable() => closeable;

    protected override void OnPoppedIn()
    {
        effectObj.Active = true;
        var parade = Tween.Sequence();
        foreach (var (index, prize) in itemList.Index())
        {
            // Three prizes start at 0.2, 0.4 and 0.6 seconds. Each grows for 0.3, so neighbours
            // overlap and the parade ends at 0.9.
            var start = (index + 1) * PrizeIntervalSeconds;
            parade.Insert(start, prize.Node.TweenScale(itemScale, PrizeGrowSeconds).SetEase(Ease.OutBack));
            parade.Insert(start, () => Announce(prize));
        }

        // Tied to the column so that KillTweens on it, in SetData and Hide, reaches the whole
        // parade.
        parade.SetTarget(mainObj).OnComplete(() => SetCloseable(true));
    }

    private static void Announce(UIAwardProps prize)
    {
        prize.Trigger();
        SoundManager.Instance.PlaySound("Sound/sound_prize");
    }

    /// <summary>
    /// Keeps the button and Closeable in step, so neither offers a way out while the other refuses.
    /// </summary>
    private void SetCloseable(bool value) => getRewardBtn.Node.Active = closeable = value;
}
