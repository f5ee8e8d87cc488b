namespace Glyphvale;

/// <summary>A prize on its medallion.</summary>
public sealed partial class UIAwardProps : Component, IClaimableItem
{
    private const float Width = 150;
    private const float Gap = 10;

    private UICommonAward commonAward = null!;
    private UIDiscountAward? discountAward;
    private ParticleSystem? selfParticles;

    /// <summary>Hidden until someone flies the prize.</summary>
    public Node trail { get; private set; } = null!;

    public ItemInfoWithType? ItemInfo { get; private set; }

    /// <summary>The place of one of several prizes that stand side by side around their parent's centre.</summary>
    public static Vector2 PlaceInRow(int index, int count) => new((Width + Gap) * (index - ((count - 1) / 2f)), 0);

    public void SetData(ItemInfo item, string source) => SetData(item.id, item.count, source);

    public void SetData(int id, int count, string source) =>
        SetData(new ItemInfoWithType(id, count, TableManager.TableItem.GetElement(id)!.ItemType, source));

    public void SetData(ItemInfoWithType info)
    {
        ItemInfo = info;
        var isDiscount = info.Type == PropsTypeEnum.LIMITTIME_DISCOUNT_PROPS;
        commonAward.SetActive(!isDiscount);
        discountAward?.SetActive(isDiscount);
        (isDiscount ? discountAward : commonAward)?.SetData(info.Id, info.Count);
    }

    /// <summary>Makes it sparkle.</summary>
    public void Trigger()
    {
        selfParticles?.SetActive(true);
        selfParticles?.Clear();
        selfParticles?.Play();
    }

    /// <summary>Credits the prize. The screens never do: they present what is credited already.</summary>
    public void Claim()
    {
        if (ItemInfo is { } prize)
        {
            DataManager.SetPropsAward(prize.Id, prize.Count, prize.Source, broadcast: false);
        }
    }

    public void DestroySelf()
    {
        ItemInfo = null;
        Node.DestroyNow();
    }
}
