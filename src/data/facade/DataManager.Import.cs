using System.Text.Json;
using System.Text.Json.Nodes;

namespace Glyphvale;

public static partial class DataManager
{
    /// <summary>Replaces the current slot's progress by the game server's copy.</summary>
    /// <returns>False when the reply is malformed; the slot is then as it was.</returns>
    public static bool CoverLocalDataFromServer(JsonNode? netData)
    {
        try
        {
            var reply = new ServerProgress(netData);
            GameData.Current.CopyFromJson(reply.ToPlayerJson(id => GetPropsData(id) is not null), reply.ToUserJson());
        }
        catch (Exception fault)
            when (fault is JsonException or InvalidDataException or InvalidOperationException or ArgumentException)
        {
            EngineLog.Error($"The server's copy of the progress was not taken: {fault.Message}");
            return false;
        }

        GameData.Current.Save();
        AchievementData.InitAchievementTaskData(isFromServer: true);
        Reg.OnGameDataChanged();
        return true;
    }
}
