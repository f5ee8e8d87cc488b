using System.Text.Json.Nodes;

namespace Glyphvale.Standins;

/// <summary>The rewarded-video configuration of the stand-in game server: all five offers on.</summary>
internal static class StandinVideoConfig
{
    private const string On = "1";

    public static JsonObject Reply() => new()
    {
        ["code"] = 0,
        ["vedioSwitchInfo"] = new JsonObject
        {
            ["turntableSwitch"] = Switch(new JsonObject
            {
                // One prize for each of the wheel's eight sectors.
                ["itemAward"] = Items(
                    ((int)PropsEnum.COIN, 30, 20), ((int)PropsEnum.ANY_HINT, 1, 16), ((int)PropsEnum.COIN, 80, 10),
                    ((int)PropsEnum.POINT_HINT, 1, 14), ((int)PropsEnum.COIN, 300, 2), ((int)PropsEnum.RE_LETTERS, 5, 14),
                    ((int)PropsEnum.SUPER_HINT, 1, 12), ((int)PropsEnum.MAGNIFIER, 1, 12)),
            }),
            ["addGoodsSwitch"] = Switch(new JsonObject
            {
                ["maxLookNum"] = 3,
                ["itemAward"] = Items(((int)PropsEnum.SUPER_HINT, 0, 40), ((int)PropsEnum.MAGNIFIER, 0, 30), ((int)PropsEnum.ADD_STEP, 0, 30)),
            }),
            ["mainPanelSwitch"] = Switch(new JsonObject { ["maxLookNum"] = 5, ["coin"] = 25 }),
            ["shopPanelSwitch"] = Switch(new JsonObject { ["maxLookNum"] = 5, ["coin"] = 25 }),
            ["rebornSwitch"] = Switch(new JsonObject { ["maxLookNum"] = 3 }),
            ["sumNumSwitch"] = new JsonObject { ["award"] = new JsonObject { ["maxLookNum"] = 15 } },
        },
    };

    private static JsonObject Switch(JsonObject award) => new() { ["status"] = On, ["award"] = award };

    /// <summary>A count of 0 leaves the member out, as for the props before a level, which have none.</summary>
    private static JsonArray Items(params (int Id, int Count, int Weight)[] items) =>
    [
        .. items.Select(item => (JsonNode)(item.Count > 0
            ? new JsonObject { ["id"] = item.Id, ["count"] = item.Count, ["weight"] = item.Weight }
            : new JsonObject { ["id"] = item.Id, ["weight"] = item.Weight })),
    ];
}
