using System.Buffers;
using System.Collections;
using System.Globalization;
using System.Text;
using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Nodes;
using System.Text.Json.Serialization.Metadata;
using static Glyphvale.AnalyticsServices;

namespace Glyphvale;

/// <summary>
/// Relays the statistics to the game server's tracking messages and to the game analytics. Each record travels alone in a
/// one-element array; the server's analytics reads lists and maps that travel as JSON text inside its strings.
/// </summary>
public static class TellMe
{
    private const string CoinKey = "coin";
    private const string ItemKey = "item";
    private const string PurchaseAction = "购买道具";
    private const string UseAction = "使用道具";
    private const string UpdateAction = "更新道具信息";

    /// <summary>The server's analytics reads the texts as they are, so they are not escaped beyond what JSON needs.</summary>
    private static readonly JsonSerializerOptions TextOptions = new()
    {
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
        TypeInfoResolver = new DefaultJsonTypeInfoResolver(),
    };

    public static void OnEvent(string actionId, Dictionary<string, object>? parameters)
    {
        HttpMsgManager.TrackEvent([EventRecord(actionId, parameters)]);
        Record(GameAnalytics, "event", ("name", actionId), ("parameters", parameters));
    }

    public static void OnEventWithLabel(string actionId, string label, Dictionary<string, object>? parameters)
    {
        var record = new JsonObject { ["key"] = actionId };
        AddUnlessEmpty(record, "action", label);
        if (parameters is { Count: > 0 })
        {
            record["values"] = JsonText(parameters);
        }

        HttpMsgManager.TrackEventWithLabel([record]);
    }

    public static void OnChargeRequest(
        string orderId, string iapId, double currencyAmount, string currencyType, double virtualCurrencyAmount, string paymentType)
    {
        OnEvent("ChargeRequest", new Dictionary<string, object>
        {
            ["orderId"] = orderId,
            ["iapId"] = iapId,
            ["currencyAmount"] = currencyAmount.ToString(CultureInfo.InvariantCulture),
            ["currencyType"] = currencyType,
            ["virtualCurrencyAmount"] = virtualCurrencyAmount.ToString(CultureInfo.InvariantCulture),
            ["paymentType"] = paymentType,
        });
        Record(
            GameAnalytics, "charge request", ("orderId", orderId), ("iapId", iapId), ("currencyAmount", currencyAmount),
            ("currencyType", currencyType), ("virtualCurrencyAmount", virtualCurrencyAmount), ("paymentType", paymentType));
    }

    public static void OnChargeSuccess(string orderId)
    {
        OnEvent("ChargeSuccess", new Dictionary<string, object> { ["orderId"] = orderId });
        Record(GameAnalytics, "charge success", ("orderId", orderId));
    }

    /// <summary>Coins that the player was given.</summary>
    public static void OnReward(
        string eventName, string reason, int virtualCurrencyAmount, Dictionary<string, object>? parameters)
    {
        SendCoinEvent(eventName, reason, -virtualCurrencyAmount, parameters);
        Record(GameAnalytics, "reward", ("amount", virtualCurrencyAmount), ("reason", reason));
        OnEvent(eventName, new Dictionary<string, object> { [reason] = virtualCurrencyAmount });
    }

    /// <summary>Coins that the player spent on something.</summary>
    public static void OnPurchase(
        string itemName, int itemNumber, int priceInVirtualCurrency, Dictionary<string, object>? parameters)
    {
        SendCoinEvent(PurchaseAction, itemName, priceInVirtualCurrency, parameters);
        Record(GameAnalytics, "item purchase", ("item", itemName), ("number", itemNumber), ("price", priceInVirtualCurrency));
    }

    public static void OnUse(string reason, int item, int itemNumber)
    {
        SendItemEvent(UseAction, reason, [new ItemInfo(item, -itemNumber)]);
        Record(GameAnalytics, "item use", ("item", item.ToString(CultureInfo.InvariantCulture)), ("number", itemNumber));
    }

    /// <summary>Items that the player was given, reported after they were credited.</summary>
    public static void OnUpdateItems(string reason, ItemInfo[] items) => SendItemEvent(UpdateAction, reason, items);

    public static void OnMissionBegin(string missionId)
    {
        OnEvent("MissionBegin", new Dictionary<string, object> { ["mission"] = missionId });
        Record(GameAnalytics, "mission begin", ("mission", missionId));
    }

    public static void OnMissionCompleted(string missionId)
    {
        OnEvent("MissionCompleted", new Dictionary<string, object> { ["mission"] = missionId });
        Record(GameAnalytics, "mission completed", ("mission", missionId));
    }

    public static void OnMissionFailed(string missionId, string failedCause)
    {
        OnEvent("MissionFailed", new Dictionary<string, object> { ["mission"] = missionId, ["failed_cause"] = failedCause });
        Record(GameAnalytics, "mission failed", ("mission", missionId), ("cause", failedCause));
    }

    /// <param name="costCoins">Spent, after the fact; negative for coins that were given.</param>
    public static void SendCoinEvent(string action, string reason, int costCoins, Dictionary<string, object>? parameters)
    {
        var coins = GameData.Current.UserData.coin;
        var detail = new JsonObject
        {
            ["version"] = Platform.AppVersion,
            ["changeAfter"] = coins,
            ["changeBefore"] = (long)coins + costCoins,
        };
        if (parameters is { Count: > 0 })
        {
            detail["values"] = JsonText(parameters);
        }

        TrackCoinAndItems(CoinKey, action, reason, JsonText(detail));
    }

    /// <summary>
    /// Works each item's amounts before and after out backwards from what the player holds now, as callers report after the
    /// change; several items of one kind chain.
    /// </summary>
    public static void SendItemEvent(string action, string reason, ItemInfo[] items)
    {
        var amounts = new Dictionary<(int Id, PropsState State), long>();
        var entries = new JsonArray();
        foreach (var item in items.Reverse())
        {
            if (TableManager.TableItem.GetElement(item.id) is not { } row || AmountOf(row) is not (var amountId, var state, var step))
            {
                continue;
            }

            var after = amounts.TryGetValue((amountId, state), out var running) ? running : HeldNow(amountId, state);
            var before = after - (step * item.count);
            amounts[(amountId, state)] = before;
            entries.Add(new JsonObject
            {
                ["id"] = item.id,
                ["version"] = Platform.AppVersion,
                ["changeAfter"] = after,
                ["changeBefore"] = before,
            });
        }

        if (entries.Count > 0)
        {
            TrackCoinAndItems(ItemKey, action, reason, JsonText(entries));
        }
    }

    public static void TrackCoinAndItems(string key, string action, string reason, string parameters)
    {
        var record = new JsonObject { ["key"] = key };
        AddUnlessEmpty(record, "action", action);
        AddUnlessEmpty(record, "reason", reason);
        AddUnlessEmpty(record, "values", parameters);
        record["in_level"] = LevelManager.IsPlayingInLevel;
        record["level"] = GameData.Current.UserData.level;
        HttpMsgManager.TrackCoinAndItems([record]);
    }

    /// <summary>
    /// The keys and values in three lists of one length. A value that is no number is dropped, and the slots behind it move
    /// up, so the lists may end in empty slots.
    /// </summary>
    private static JsonObject EventRecord(string actionId, Dictionary<string, object>? parameters)
    {
        var record = new JsonObject { ["actionId"] = actionId };
        if (parameters is not { Count: > 0 })
        {
            record["count"] = 0;
            record["keys"] = null;
            record["str_values"] = null;
            record["num_values"] = null;
            return record;
        }

        var (keys, texts, numbers) = (new string?[parameters.Count], new string?[parameters.Count], new double[parameters.Count]);
        var count = 0;
        foreach (var (key, value) in parameters)
        {
            if (value is string text)
            {
                texts[count] = text;
            }
            else if (TryGetNumber(value, out var number))
            {
                numbers[count] = number;
            }
            else
            {
                continue;
            }

            keys[count++] = key;
        }

        record["count"] = count;
        record["keys"] = JsonText(keys);
        record["str_values"] = JsonText(texts);
        record["num_values"] = JsonText(numbers);
        return record;
    }

    /// <summary>An absent value counts as 0. Neither infinity nor NaN can be written as JSON, so they are dropped too.</summary>
    private static bool TryGetNumber(object? value, out double number)
    {
        try
        {
            number = Convert.ToDouble(value, CultureInfo.InvariantCulture);
        }
        catch (Exception exception) when (exception is InvalidCastException or FormatException or OverflowException)
        {
            number = 0;
            return false;
        }

        return double.IsFinite(number);
    }

    /// <summary>Where an item's amount is kept, and how much one of it adds there; null for coins and lives.</summary>
    private static (int Id, PropsState State, long Step)? AmountOf(ItemItemData row) => row.ItemType switch
    {
        PropsTypeEnum.COMMON_PROPS => (row.Id, PropsState.NORMAL, 1),
        PropsTypeEnum.LIMITTIME_USE_PROPS => (row.EffectItemId, PropsState.TIME_USE, row.LimitTime),
        PropsTypeEnum.LIMITTIME_DISCOUNT_PROPS => (row.EffectItemId, PropsState.TIME_DISCOUNT, row.LimitTime),
        _ => null,
    };

    /// <summary>A prop's count, or the time stamp at which its timed effect ends.</summary>
    private static long HeldNow(int id, PropsState state) => DataManager.GetPropsData(id) is not { } stock ? 0
        : state == PropsState.NORMAL ? stock.count
        : stock.limitTimeInfos.GetValueOrDefault((int)state);

    private static void AddUnlessEmpty(JsonObject record, string key, string value)
    {
        if (value.Length > 0)
        {
            record[key] = value;
        }
    }

    private static string JsonText(JsonNode value) => value.ToJsonString(TextOptions);

    // The lists and maps are written by hand: the general serializer builds its code for a type the first time it meets
    // one, which held up the frame in which a level starts.
    private static string JsonText(IList values) => Written(values, static (writer, values) =>
    {
        writer.WriteStartArray();
        foreach (var value in values)
        {
            WriteValue(writer, value);
        }

        writer.WriteEndArray();
    });

    private static string JsonText(Dictionary<string, object> values) => Written(values, static (writer, values) =>
    {
        writer.WriteStartObject();
        foreach (var (key, value) in values)
        {
            writer.WritePropertyName(key);
            WriteValue(writer, value);
        }

        writer.WriteEndObject();
    });

    /// <summary>As the general serializer writes a value of its own type; numbers keep their kind, enumerations are numbers.</summary>
    private static void WriteValue(Utf8JsonWriter writer, object? value)
    {
        switch (value)
        {
            case null:
                writer.WriteNullValue();
                break;
            case string text:
                writer.WriteStringValue(text);
                break;
            case bool flag:
                writer.WriteBooleanValue(flag);
                break;
            case int or short or sbyte or byte or ushort or long or Enum:
                writer.WriteNumberValue(Convert.ToInt64(value, CultureInfo.InvariantCulture));
                break;
            case uint or ulong:
                writer.WriteNumberValue(Convert.ToUInt64(value, CultureInfo.InvariantCulture));
                break;
            case float single:
                writer.WriteNumberValue(single);
                break;
            case double number:
                writer.WriteNumberValue(number);
                break;
            case decimal money:
                writer.WriteNumberValue(money);
                break;
            default:
                JsonSerializer.Serialize(writer, value, value.GetType(), TextOptions);
                break;
        }
    }

    private static string Written<T>(T values, Action<Utf8JsonWriter, T> write)
    {
        var buffer = new ArrayBufferWriter<byte>();
        using (var writer = new Utf8JsonWriter(buffer, new JsonWriterOptions { Encoder = TextOptions.Encoder }))
        {
            write(writer, values);
        }

        return Encoding.UTF8.GetString(buffer.WrittenSpan);
    }
}
