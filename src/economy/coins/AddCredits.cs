/*
 * Animates a gain as a rising number and a few coins that together carry the whole amount.
 * SetAmount clears the last show, asks SpritesFor how many coins to use, scatters their starting
 * points and inserts one Launch per coin into a single sequence; each coin ends in Land, which
 * passes its share to the counter. The coins come from creditQueue, a pool used from its start for
 * each gain, so its entries are recycled first. The home screen must exist, as its counter sets
 * the coins' final size and takes the amounts.
 */
using static System.FormattableString;

namespace Glyphvale;

/// <summary>Shows a gain of coins: its number, and a handful of spinning coins that fly into the home screen's counter.</summary>
public sealed class AddCredits : Component, IClaimableItem
{
    private const string CoinTemplate = "Prefab/UI/BaseCom/Credit";
    private const float CoinWidth = 64;
    private const int MostPooledCoins = 10;
    private const float SecondsBetweenCoins = 0.1f;
    private const float DipDistance = 30;
    private const float FlightSeconds = 0.85f;

    private static readonly Vector2 ScatterSize = new(100, 60);

    /// <summary>Where the coins gather, below the label.</summary>
    private static readonly Vector2 GatheringPoint = new(0, -90);

    private readonly List<CreditEntry> creditQueue = [];
    /// <summary>
    /// The label's place before a tween first moved it; null until the first gain.
    /// </summary>
    private Vector2? amountPosition;
    private Sequence? animSeq;

    /// <summary>Pairs of a number of coins and the sprites for up to that many, ascending.</summary>
    private List<Tuple2<int>>? addCreditRanges;

    private float? creditScale;

    public required Node container { get; init; }

    public required Template creditPrefab { get; init; }

    public required Text countText { get; init; }

    public ItemInfoWithType? currentItemInfo { get; private set; }

    private static CoinDisplayer Counter => UIManager.Instance.GetUI<UIMainUI>(UIModuleEnum.UIMAINUI).coinDisplayer;

    public static AddCredits AddTo(Node parent)
    {
        var node = parent.AddChild("AddCredits");
        return node.Add(new AddCredits
        {
            container = node.AddChild("Flight"),
            creditPrefab = Template.Load(CoinTemplate),
            countText = node.AddHeadline("", 72).At(0, -60),
        });
    }

    /// <param name="callback">Hears the count at the end, unless another gain is shown first.</param>
    public void SetAmount(ItemInfoWithType itemInfo, Action<int>? callback)
    {
        animSeq?.Kill();
        creditQueue.ForEach(credit => credit.Recycle());
        TrimPool();
        currentItemInfo = itemInfo;

        var total = itemInfo.Count;
        animSeq = Tween.Sequence().Append(RaiseLabel(total));
        var offsets = Scatter(SpritesFor(total));
        // The first coin takes the remainder, so that the parts add up to the total: 23 over 5
        // coins gives 7, 4, 4, 4 and 4.
        var (share, rest) = Math.DivRem(total, offsets.Count);
        foreach (var (index, offset) in offsets.Index())
        {
            var credit = PooledCoin(index);
            (credit.Index, credit.Amount) = (index, index == 0 ? share + rest : share);
            // The starts are staggered: coin 0 sets off at once, coin 4 after 0.4 seconds.
            animSeq.Insert(index * SecondsBetweenCoins, credit.Tween = Launch(credit, GatheringPoint + offset));
        }

        animSeq.SetTarget(this).OnComplete(TrimPool).OnComplete(() => callback?.Invoke(total));
    }

    public void DestroySelf()
    {
        currentItemInfo = null;
        Node.DestroyNow();
    }

    /// <summary>
    /// Launch divides by the same CoinWidth to find the final scale, so the width must be changed
    /// through the constant.
    /// </summary>
    [Template(CoinTemplate)]
    private static void LayOutCoin(Node root) => root.Sized(CoinWidth).Add(new SkeletonGraphic { Data = SkeletonData.Load("Coin") });

    /// <summary>Each offset lies in a cell of its own, so that the coins never clump.</summary>
    private static List<Vector2> Scatter(int count)
    {
        // Gives at least as many cells as coins: 5 coins get a side of 3, so 5 of 9 cells are
        // used, and 1 coin gets a single cell.
        var side = (count / 2) + 1;
        var cells = Enumerable.Range(0, side * side).ToList();
        cells.Shuffle();
        return cells[..count].ConvertAll(cell => new Vector2(Within(cell % side), Within(cell / side)) * ScatterSize);

        float Within(int line) => (Chance.Range(line, line + 1f) / side) - 0.5f;
    }

    private static void Land(CreditEntry credit)
    {
        // Read before the entry is recycled, so that the counter gets this coin's own share.
        var amount = credit.Amount;

        // Its sequence is ending by itself, as a part of the whole animation.
        credit.Tween = null;
        credit.Recycle();
        Counter.TriggerAnimation(amount);
    }

    private int SpritesFor(int total)
    {
        addCreditRanges ??= ConfigLoaderUtils.GetList<Tuple2<int>>(ConfigEnum.ADD_CREDITS_RANGES);
        // Takes the first range that reaches the total, or the last one if the total exceeds them
        // all. With ranges of 10 for 3 sprites and 50 for 6, a gain of 10 shows 3 coins, 11 shows
        // 6, and so does 200.
        return (addCreditRanges.Find(range => range.field1 >= total) ?? addCreditRanges[^1]).field2;
    }

    private CreditEntry PooledCoin(int index)
    {
        // SetAmount asks for the indexes in rising order from 0, so the pool is never short by
        // more than one coin.
        if (index == creditQueue.Count)
        {
            creditQueue.Add(new CreditEntry(creditPrefab.Instantiate<SkeletonGraphic>(container)));
        }

        return creditQueue[index];
    }

    private Sequence RaiseLabel(int total)
    {
        var label = countText.Scaled(0).Node;
        (countText.Value, countText.Alpha) = (Invariant($"+{total}"), 1);
        // The sequence carries the label up to 100, so a later gain must first put it back where
        // the first one found it.
        label.AnchoredPosition = amountPosition ??= label.AnchoredPosition;
        return Tween.Sequence()
            .Append(label.TweenScale(1, 1).SetEase(Ease.InFlash))
            .Join(label.TweenAnchoredY(0, 0.2f).SetEase(Ease.InSine))
            .AppendInterval(0.5f)
            .Append(label.TweenAnchoredY(100, 0.65f).SetEase(Ease.OutSine))
            .Append(countText.TweenAlpha(0, 0.6f));
    }

    private Sequence Launch(CreditEntry credit, Vector2 start)
    {
        var (coin, node) = (credit.Coin, credit.Coin.Node);
        // Worked out once and kept: a counter coin 48 wide would give 48 / 64 = 0.75.
        creditScale ??= Counter.coinRect.Size.X / CoinWidth;
        (node.Scale, node.AnchoredPosition, node.Active, coin.Alpha) = (Vector2.Zero, start, true, 0);
        // Each coin goes behind those launched before it, and the advance by its index keeps the
        // coins from spinning in step.
        node.SendToBack();
        coin.State!.Advance(credit.Index);
        // The coin appears within 1 second, dips for 0.5 and flies for 0.85, so it lands 2.35
        // seconds after its own start; the last of 5 coins lands at 2.75.
        return Tween.Sequence()
            .Append(node.TweenScale(1.5f, 0.75f).SetEase(Ease.InFlash))
            .Join(coin.TweenAlpha(1, 1))
            .Append(node.TweenAnchoredY(start.Y - DipDistance, 0.5f))
            .Append(node.TweenPosition(UIMainUI.CoinPosition, FlightSeconds).SetEase(Ease.InExpo))
            .Join(node.TweenScale(creditScale.Value, FlightSeconds).SetEase(Ease.Linear))
            .Append(() => Land(credit));
    }

    private void TrimPool()
    {
        // Removes from the end, so the low indexes that PooledCoin gives out first are kept. A
        // gain of more than 10 coins still gets them all, as the limit is not checked while coins
        // are handed out.
        while (creditQueue.Count > MostPooledCoins)
        {
            creditQueue[^1].Coin.Node.DestroyNow();
            creditQueue.RemoveAt(creditQueue.Count - 1);
        }
    }
}
