using System.Diagnostics.CodeAnalysis;

namespace Glyphvale;

// Telling the game server of a win.
public static partial class LevelManager
{
    private const int SyncAttempts = 3;

    private static readonly Dictionary<int, Promise<LevelWinData>> syncLevelWinDict = [];

    /// <param name="level">For the daily boss, its kind.</param>
    public static void LevelWin(bool isDailyBoss, int level)
    {
        var promise = new Promise<LevelWinData>();
        if (isDailyBoss)
        {
            SyncLevelWin(isDailyBoss: true, level, promise);
        }
        else
        {
            SyncInTurn(level, promise);
        }
    }

    /// <summary>A level whose win could not be sent is kept in the save, and goes with the next one.</summary>
    public static void SyncLevelWin(bool isDailyBoss, int level, Promise<LevelWinData> promise)
    {
        var data = new LevelWinData(isDailyBoss, level);
        SyncLevelWin(data, isSent => FinishSync(data, isSent, promise), SyncAttempts);
    }

    /// <param name="count">The attempts left; they follow each other without a pause.</param>
    public static void SyncLevelWin(LevelWinData data, Action<bool> callback, int count) =>
        HttpMsgManager.SendLevelWinData(data, (_, isSent) =>
        {
            if (isSent || count <= 1)
            {
                callback(isSent);
            }
            else
            {
                SyncLevelWin(data, callback, count - 1);
            }
        });

    /// <summary>Finds the sync of a level that is still on its way.</summary>
    public static bool TryGetPromise(int level, [NotNullWhen(true)] out Promise<LevelWinData>? promise) =>
        syncLevelWinDict.TryGetValue(level, out promise);

    private static void SyncInTurn(int level, Promise<LevelWinData> promise)
    {
        if (TryGetPromise(level, out var pending))
        {
            pending.Finally(() => SyncInTurn(level, promise));
            return;
        }

        syncLevelWinDict[level] = promise;
        SyncLevelWin(isDailyBoss: false, level, promise);
    }

    private static void FinishSync(LevelWinData data, bool isSent, Promise<LevelWinData> promise)
    {
        if (!data.IsDailyBoss)
        {
            syncLevelWinDict.Remove(data.Level);
            if (!isSent)
            {
                GameData.Current.PlayerData.AddUnsyncLevel(data.Level);
            }
        }

        if (isSent)
        {
            promise.Resolve(data);
        }
        else
        {
            promise.Reject(new PromiseException<LevelWinData>(data, "SyncLevel failed"));
        }
    }
}
