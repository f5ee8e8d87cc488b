using System.Text.Json.Nodes;

namespace Glyphvale;

/// <summary>The player's stock of one prop. A timed effect is dropped when it is next asked for after its end.</summary>
public sealed class ItemData : IJsonSerializer
{
    public int id;
    public int count;

    /// <summary>The prop is locked while this is set and <see cref="completeUnlock"/> is not.</summary>
    public bool needLock;

    public bool completeUnlock;

    /// <summary>The time stamp at which each running effect ends, by <see cref="PropsState"/>.</summary>
    public Dictionary<int, long> limitTimeInfos = [];

    /// <summary>The price factor while a discount runs.</summary>
    public float discount;

    public ItemData()
    {
    }

    public ItemData(int id, int count, bool needLock = false, bool completeUnlock = false)
    {
        this.id = id;
        this.count = count;
        this.needLock = needLock;
        this.completeUnlock = completeUnlock;
        discount = 1;
    }

    public void AdjustPropsLimitTime() => DropEffectsEndedBy(TimeUtils.NowStamp);

    /// <summary>Free use wins over a discount.</summary>
    public PropsState GetPropsState()
    {
        AdjustPropsLimitTime();
        return limitTimeInfos.ContainsKey((int)PropsState.TIME_USE) ? PropsState.TIME_USE
            : limitTimeInfos.ContainsKey((int)PropsState.TIME_DISCOUNT) ? PropsState.TIME_DISCOUNT
            : PropsState.NORMAL;
    }

    /// <summary>The seconds that an effect has left; -1 when it is not running.</summary>
    public long GetSurplusTimeByState(PropsState state)
    {
        var now = TimeUtils.NowStamp;
        DropEffectsEndedBy(now);
        return limitTimeInfos.TryGetValue((int)state, out var end) ? end - now : -1;
    }

    public void GetPropsStateAndTime(out PropsState state, out long surplusTime)
    {
        state = GetPropsState();
        surplusTime = GetSurplusTimeByState(state);
    }

    public bool PropsTimeUsing() => GetSurplusTimeByState(PropsState.TIME_USE) > 0;

    public bool PropsCanUse() => count > 0 || PropsTimeUsing();

    /// <summary>Starts an effect, or lengthens it when it is running.</summary>
    public void SetPropsLimitTime(PropsState state, long limitTime)
    {
        AdjustPropsLimitTime();
        limitTimeInfos[(int)state] = limitTimeInfos.GetValueOrDefault((int)state, TimeUtils.NowStamp) + limitTime;
    }

    /// <summary>Keeps the lower factor. A record loaded without one holds 0, which would make the prop free.</summary>
    public void SetDiscount(float discount) => this.discount = this.discount > 0 ? Math.Min(this.discount, discount) : discount;

    /// <summary>The form that the game server takes.</summary>
    public JsonObject SerializeToJson() => new()
    {
        ["itemId"] = id,
        ["count"] = count,
        ["needLock"] = needLock ? 1 : 0,
        ["completeUnlock"] = completeUnlock ? 1 : 0,
        ["discount"] = SaveJson.ToNode(discount),
        ["limitTimeInfos"] = JsonUtil.ConvertToJson(limitTimeInfos).ToJsonString(),
    };

    private void DropEffectsEndedBy(long now)
    {
        foreach (var (state, end) in limitTimeInfos)
        {
            if (now >= end)
            {
                limitTimeInfos.Remove(state);
            }
        }
    }
}
