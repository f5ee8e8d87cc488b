/*
 * Carries a server's progress into this save slot. Both records are built and completed as new
 * objects first and then replace the slot's fields together, so a throw on the way leaves the old
 * ones in place. The new records reach the disk only when Save is called.
 */
using System.Text.Json.Nodes;

namespace Glyphvale;

public sealed partial class GameData
{
    private const int StarsOfUnrecordedLevel = 3;

    /// <summary>Replaces the user and player records by the server's. When it throws, nothing has changed.</summary>
    public void CopyFromJson(JsonNode playerJson, JsonNode userJson)
    {
        var user = GameDataConverter.ConvertToUserData(userJson);
        var player = GameDataConverter.ConvertToPlayerData(playerJson);
        if (user.level > TableManager.TableWord.Count())
        {
            throw new InvalidDataException(FormattableString.Invariant($"The game has no level {user.level}."));
        }

        user.OnRestore();
        // With user.level 4, levels 1 to 3 get three stars where they lack a record, and recorded
        // ones keep theirs.
        for (var level = 1; level < user.level; level++)
        {
            player.LevelInfoData.TryAdd(level, new LevelData { star = StarsOfUnrecordedLevel });
        }

        player.StageAwardLastLevel = user.level - 1;
        player.SeedProps();
        KeepWhatTheServerNeverHolds(PlayerData, player);
        m_userData = user;
        m_playerData = player;
    }

    /// <summary>
    /// Changes only the imported record, whose own reward states win unless it has none.
    /// </summary>
    private static void KeepWhatTheServerNeverHolds(PlayerData local, PlayerData imported)
    {
        if (imported.loginRewardState.Count == 0)
        {
            imported.loginRewardState = local.loginRewardState;
        }

        imported.powerData.freeEndTime = local.powerData.freeEndTime;
        imported.ProductBuyTimesRecord = local.ProductBuyTimesRecord;
        imported.CreditedPurchases = local.CreditedPurchases;
        imported.dailybossWinTimes = local.dailybossWinTimes;
        imported.lastDefeatedDailyBossDay = local.lastDefeatedDailyBossDay;
    }
}
