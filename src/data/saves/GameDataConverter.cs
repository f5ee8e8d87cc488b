/*
 * Turns player JSON into a record in one step, and user JSON member by member, because the server
 * names and nests some members differently. SaveJson does the reading in both, so numbers given as
 * text are accepted.
 */
using System.Text.Json.Nodes;

namespace Glyphvale;

/// <summary>Builds records from parsed JSON. An absent member keeps its default, and one of another shape throws.</summary>
public static class GameDataConverter
{
    public static PlayerData ConvertToPlayerData(JsonNode? json)
    {
        var player = SaveJson.Read<PlayerData>(json);
        foreach (var (id, item) in player.itemInfos)
        {
            // The map's key decides the id, whatever the value itself held.
            item.id = id;
        }

        return player;
    }

    /// <summary>Reads the game server's form of the user record.</summary>
    public static UserData ConvertToUserData(JsonNode json)
    {
        var user = new UserData();
        user.version = SaveJson.ReadOr(json["version"], user.version);
        user.level = SaveJson.ReadOr(json["level"], user.level);
        user.coin = SaveJson.ReadOr(json["coin"], user.coin);
        user.playTime = SaveJson.ReadOr(json["playTime"], user.playTime);
        user.seqLoginDay = SaveJson.ReadOr(json["seqLoginDay"], user.seqLoginDay);
        user.throughAllLevel = SaveJson.ReadOr(json["throughAllLevel"], user.throughAllLevel);
        if (json["piggyBankInfo"] is { } piggyBank)
        {
            // The status may be a number: 0 gives false, another whole number true.
            user.piggyBankData.IsUnlocked = SaveJson.ReadOr(piggyBank["status"], false);
            user.piggyBankData.Coins = SaveJson.ReadOr(piggyBank["coin"], 0);
        }

        // Without themeInfo the defaults stay; with it, a member it lacks becomes 0.
        if (json["themeInfo"] is { } theme)
        {
            user.episodeData.episode = SaveJson.ReadOr(theme["episode"], 0);
            user.episodeData.building = SaveJson.ReadOr(theme["building"], 0);
            user.episodeData.buildLevel = SaveJson.ReadOr(theme["level"], 0);
        }

        return user;
    }
}
