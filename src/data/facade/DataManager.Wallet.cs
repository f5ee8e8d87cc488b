namespace Glyphvale;

// Coins, lives and props. Only the operations that say so save the slot.
public static partial class DataManager
{
    public static bool HasUnlimitedLives => Player.powerData.LimitFreeTime() > 0;

    public static void UpdateCoin(int num, bool broadcast)
    {
        User.coin = Math.Max(int.CreateSaturating((long)User.coin + num), 0);
        if (broadcast)
        {
            EventManager.MoneyChanged();
        }
    }

    /// <summary>Takes the coins if the player has that many.</summary>
    /// <param name="buy">Whether to open the shop when they are short.</param>
    public static bool CostCoin(int costNum, bool buy)
    {
        if (User.coin >= costNum)
        {
            UpdateCoin(-costNum, broadcast: true);
            return true;
        }

        if (buy)
        {
            UIManager.Instance.ShowUI(UIModuleEnum.UIGAME_SHOP);
        }

        return false;
    }

    /// <param name="buy">Whether to open the lives screen when the lives do not cover a level.</param>
    public static bool IsPowerEnough(bool buy)
    {
        var isEnough = HasUnlimitedLives || Player.powerData.power >= PowerInfo.Instance.ConsumePowerPerLevel;
        if (!isEnough && buy)
        {
            UIManager.Instance.ShowUI(UIModuleEnum.UIGAME_LIFEINFO);
        }

        return isEnough;
    }

    /// <summary>Takes the lives of one level and saves, unless unlimited lives are running.</summary>
    public static void CostLevelPower()
    {
        if (HasUnlimitedLives)
        {
            return;
        }

        var lives = PowerInfo.Instance.ConsumePowerPerLevel;
        UpdatePower(-lives, broadcast: true);
        AchievementData.PlusAchievementData(AchievementTypeEnum.RUNDING_CHAMPION, lives);
        GameData.Current.Save();
    }

    public static void UpdatePower(int power, bool broadcast)
    {
        var startsRegeneration = power < 0 && Player.powerData.power == PowerInfo.Instance.MaxPower;
        if (startsRegeneration)
        {
            PlayerPrefsManager.SetInt(PrefKeys.LastSavePowerTime, (int)TimeUtils.NowStamp);
        }

        Player.powerData.UpdatePowerValue(power);
        if (broadcast)
        {
            EventManager.PowerChanged();
        }
    }

    public static ItemData? GetPropsData(int id) => Player.GetPropsData(id);

    public static int GetPropsCount(int id) => GetPropsData(id)?.count ?? 0;

    /// <summary>Credits any item and saves. An item that the player cannot hold is refused with an error in the log.</summary>
    /// <param name="from">Where the award came from, for the analytics.</param>
    public static void SetPropsAward(int propsId, int num, string from, bool broadcast)
    {
        if (TableManager.TableItem.GetElement(propsId) is not { } item || !TryCredit(item, num, from, broadcast))
        {
            EngineLog.Error(FormattableString.Invariant($"Item {propsId} cannot be awarded."));
            return;
        }

        GameData.Current.Save();
        if (broadcast)
        {
            EventManager.UpdatePropsCountNotice(propsId);
        }
    }

    /// <summary>Counts the use of a prop, and takes it from the stock unless it is free at the moment.</summary>
    public static void SetPropsUseCount(int propsId, int num, string reason)
    {
        var isCounted = TableManager.TableItem.GetElement(propsId)?.ItemType == PropsTypeEnum.COMMON_PROPS;
        if (isCounted && GetPropsData(propsId) is { } stock && !stock.PropsTimeUsing())
        {
            stock.count = Math.Max(stock.count - num, 0);
            EventManager.UpdatePropsCountNotice(propsId);
        }

        TellMe.OnUse(reason, propsId, num);
        AchievementData.UseProps(propsId, num);
    }

    private static bool TryCredit(ItemItemData item, int num, string from, bool broadcast)
    {
        var seconds = (long)num * item.LimitTime;
        switch (item.ItemType)
        {
            case PropsTypeEnum.MONEY:
                UpdateCoin(num, broadcast);
                DataStatisticsManager.GetInstance().AwardCoin(num, from);
                return true;
            case PropsTypeEnum.POWER when item.LimitTime > 0:
                AddUnlimitedLives(seconds, broadcast);
                return true;
            case PropsTypeEnum.POWER:
                UpdatePower(num, broadcast);
                return true;
            case PropsTypeEnum.COMMON_PROPS when GetPropsData(item.Id) is { } stock:
                stock.count += num;
                return true;
            case PropsTypeEnum.LIMITTIME_USE_PROPS when GetPropsData(item.EffectItemId) is { } stock:
                stock.SetPropsLimitTime(PropsState.TIME_USE, seconds);
                return true;
            case PropsTypeEnum.LIMITTIME_DISCOUNT_PROPS when GetPropsData(item.EffectItemId) is { } stock:
                stock.SetPropsLimitTime(PropsState.TIME_DISCOUNT, seconds);
                stock.SetDiscount(item.Discount);
                return true;
            default:
                // An item of an unknown type has nothing to credit; a prop without a stock is a fault of the tables.
                return !Enum.IsDefined(item.ItemType);
        }
    }

    private static void AddUnlimitedLives(long seconds, bool broadcast)
    {
        Player.powerData.SetPowerFreeTime(seconds);
        if (broadcast)
        {
            EventManager.PowerChanged();
        }
    }
}
