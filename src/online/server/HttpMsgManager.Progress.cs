/*
 * Sends the player's progress to the game server in full or in parts, and downloads the server's
 * copy. The senders build JSON from the current GameData through the small helpers at the end and
 * hand it to Post. SendAllGameData and SendLevelWinData also take a snapshot of the unsynchronised
 * records and clear it only when the server has answered, so a failed upload leaves them for a
 * later one. The partial senders hold back while IsProgressHeld is true. CompareGameData goes the
 * other way and passes the reply through Unpacked before its caller sees it.
 */
using System.Globalization;
using System.Text.Json.Nodes;

namespace Glyphvale;

// The player's progress, to the server and back.
public static partial class HttpMsgManager
{
    private const float SyncTimeout = 10;

    /// <summary>Members of the downloaded "baseInfo" that hold JSON as a text, unpacked when the server has real progress.</summary>
    private static readonly string[] PackedBaseMembers =
        ["completedWords", "completedBonusWords", "achievementData", "achievementTaskStatus", "passBookLevel"];

    private static PlayerData Player => GameData.Current.PlayerData;

    private static UserData User => GameData.Current.UserData;

    /// <summary>Uploads the whole progress; the server's copy becomes this one.</summary>
    public static void SendAllGameData(OnRequestFinished? callback)
    {
        // Taken together with the payload and not when the reply arrives, because the player may
        // go on playing while the request is under way.
        var sent = UnsyncedSnapshot.Take(Player);
        var data = new JsonObject
        {
            ["baseInfo"] = FullBaseInfo(),
            ["levelInfoList"] = LevelList(Player.LevelInfoData),
            ["guideLevelList"] = GuideList(),
            ["itemList"] = ItemList(),
            ["piggyBankInfo"] = PiggyBankInfo(),
            ["themeInfo"] = ThemeInfo(),
        };
        Post("syncAll", data, (state, response) =>
        {
            if (IsAnswered(state, response))
            {
                sent.Clear();
            }

            callback?.Invoke(state, response);
        }, SyncTimeout, SyncTimeout);
    }

    /// <summary>Sends a win, and every earlier level whose win did not reach the server.</summary>
    public static void SendLevelWinData(LevelWinData levelWinData, Action<LevelWinData, bool> callback)
    {
        // The callback gets false before this method returns, and the unsynchronised records stay
        // as they are for the next win to carry.
        if (IsNetworkNotWorking() || IsProgressHeld())
        {
            callback(levelWinData, false);
            return;
        }

        var baseInfo = new JsonObject
        {
            ["facebookId"] = LoginManager.LoginData.FacebookId,
            ["coin"] = Text(User.coin),
            ["level"] = Text(User.level),
            ["playTime"] = Text(User.playTime),
            ["achievementData"] = MapText(Player.AchievementData),
            ["passBookLevel"] = "",
        };
        var data = new JsonObject();
        // Starts as None so that the reply handler can call Clear whichever branch below was
        // taken.
        var sent = UnsyncedSnapshot.None;
        // Level 8 sends the pending levels and level 8. A daily boss with level 0 sends just the
        // pending ones. Level 0 without a daily boss sends no level list and takes no snapshot.
        if (levelWinData.Level > 0 || levelWinData.IsDailyBoss)
        {
            sent = UnsyncedSnapshot.Take(Player);
            data["levelInfoList"] = LevelList(LevelsToSync(levelWinData.Level));
            baseInfo["achievementTaskStatus"] = MapText(Player.UnsynchronizedAchievement);
            // These two maps come from DataManager, whereas the other branch sends the player's
            // own maps, the same ones that a full upload uses.
            baseInfo["completedWords"] = MapText(DataManager.CompleteWords);
            baseInfo["completedBonusWords"] = MapText(DataManager.CompleteBonus);
        }
        else
        {
            baseInfo["completedWords"] = MapText(Player.CompletedWords);
            baseInfo["completedBonusWords"] = MapText(Player.CompletedBonusWords);
        }

        data["baseInfo"] = baseInfo;
        data["piggyBankInfo"] = PiggyBankInfo();
        Post("syncLevelWin", data, (state, response) =>
        {
            var isSent = IsAnswered(state, response);
            if (isSent)
            {
                sent.Clear();
            }

            callback(levelWinData, isSent);
        }, SyncTimeout, SyncTimeout);
    }

    /// <summary>The finished tutorials; it leaves the unsynchronised lists alone.</summary>
    public static void SendGuideData()
    {
        if (IsNetworkNotWorking() || IsProgressHeld())
        {
            return;
        }

        var data = new JsonObject
        {
            ["baseInfo"] = new JsonObject { ["facebookId"] = LoginManager.LoginData.FacebookId, ["coin"] = Text(User.coin) },
            ["guideLevelList"] = GuideList(),
            ["itemList"] = ItemList(),
        };
        Post("syncGuide", data, static (_, _) => { }, SyncTimeout, SyncTimeout);
    }

    public static void SyncChest(Action<bool>? callback)
    {
        // A held sync reports false at once, without a request.
        if (IsProgressHeld())
        {
            callback?.Invoke(false);
            return;
        }

        var data = new JsonObject
        {
            ["stageInfo"] = new JsonObject
            {
                ["stageAwardLastLevel"] = Player.StageAwardLastLevel,
                ["starAward"] = new JsonObject { ["ordinal"] = Player.starAward.ordinal, ["stars"] = Player.starAward.stars },
            },
        };
        Post("syncChest", data, (state, response) => callback?.Invoke(IsAnswered(state, response)),
            SyncTimeout, SyncTimeout);
    }

    public static void SyncEpisode()
    {
        if (!IsProgressHeld())
        {
            Post("syncEpisode", new JsonObject { ["themeInfo"] = ThemeInfo() }, static (_, _) => { }, SyncTimeout, SyncTimeout);
        }
    }

    /// <summary>
    /// Downloads the server's copy, with its packed members unpacked, and "baseInfo"."level" set to the highest level that the
    /// server holds a record of.
    /// </summary>
    public static void CompareGameData(Action<bool, JsonNode?>? callback)
    {
        UIManager.Instance.ShowUI(UIModuleEnum.UINETWORK_WAITING);
        Post("fetchData", data: null, (state, response) =>
        {
            // Hidden before the callback is checked, so the waiting screen also closes when nobody
            // wants the result.
            UIManager.Instance.HideUI(UIModuleEnum.UINETWORK_WAITING);
            if (callback is null)
            {
                return;
            }

            // Unpacked relies on "baseInfo" being an object, so a reply without one counts as a
            // failed download.
            if (SuccessfulReply(state, response) is { } reply && reply["baseInfo"] is JsonObject)
            {
                callback(true, Unpacked(reply));
            }
            else
            {
                callback(false, null);
            }
        }, SyncTimeout, SyncTimeout);
    }

    /// <summary>
    /// While a social sign-in settles which progress its account keeps, the progress here may be another account's than the
    /// one that the server would file it under. A win held back goes with the next one, as after a failed sync.
    /// </summary>
    private static bool IsProgressHeld()
    {
        // True only while the sign-in is running. Callers must then skip their request, and those
        // with a callback report false.
        if (!FacebookManager.IsSigningIn)
        {
            return false;
        }

        EngineLog.Info("A social sign-in is settling which progress its account keeps, so no progress is sent yet.");
        return true;
    }

    /// <summary>
    /// Changes the given reply in place and returns that same object. The caller must have checked
    /// that "baseInfo" is an object.
    /// </summary>
    private static JsonObject Unpacked(JsonObject reply)
    {
        var highestLevel = 0;
        if (reply.ContainsKey("levelInfoData"))
        {
            var levels = Reply.Nested(reply["levelInfoData"]) as JsonArray;
            // Cloned because a JSON node can have only one parent, and the parsed array may still
            // belong to the reply. A value that is no array becomes null.
            reply["levelInfoData"] = levels?.DeepClone();
            // Records with levelId 3, 12 and 7 give 12, whatever their order. An empty list gives
            // 0 through DefaultIfEmpty, as Max would throw on it, and a missing array gives 0
            // through the last operator.
            highestLevel = levels?.Select(level => Reply.Int(Reply.At(level, "levelId"))).DefaultIfEmpty(0).Max() ?? 0;
        }

        var baseInfo = reply["baseInfo"]!.AsObject();
        // With a highest level of 0 or 1 the packed members are left as they came, so a reader of
        // the result must not expect them unpacked then.
        if (highestLevel > 1)
        {
            // The loop runs over the fixed name list and not over the object, so members can be
            // replaced meanwhile. Names that the server left out are skipped and not added as
            // null.
            foreach (var member in PackedBaseMembers.Where(baseInfo.ContainsKey))
            {
                baseInfo[member] = Reply.Nested(baseInfo[member])?.DeepClone();
            }
        }

        baseInfo["level"] = highestLevel;
        return reply;
    }

    /// <summary>
    /// Collects the levels for a win upload, keyed by level so that none is sent twice. Pending
    /// levels 5 and 7 with a win on 8 give three records; with a win on 7 they give two. A pending
    /// level without a stored record is skipped.
    /// </summary>
    private static Dictionary<int, LevelData> LevelsToSync(int wonLevel)
    {
        var levels = new Dictionary<int, LevelData>();
        foreach (var level in Player.UnsynchronizedLevel)
        {
            if (DataManager.TryGetLevelInfoByLevel(level, out var record))
            {
                levels[level] = record;
            }
        }

        // A daily boss can arrive with level 0, which has no record to add.
        if (wonLevel > 0)
        {
            levels[wonLevel] = DataManager.GetLevelInfoByLevel(wonLevel);
        }

        return levels;
    }

    /// <summary>
    /// Coin, level and play time travel as text, and the maps as JSON packed into text. The members
    /// named in PackedBaseMembers are the ones that Unpacked turns back after a download.
    /// </summary>
    private static JsonObject FullBaseInfo() => new()
    {
        ["facebookId"] = LoginManager.LoginData.FacebookId,
        ["coin"] = Text(User.coin),
        ["level"] = Text(User.level),
        ["playTime"] = Text(User.playTime),
        ["completedWords"] = MapText(Player.CompletedWords),
        ["completedBonusWords"] = MapText(Player.CompletedBonusWords),
        ["achievementData"] = MapText(Player.AchievementData),
        ["achievementTaskStatus"] = MapText(Player.AchievementTaskStatus),
        ["passBookLevel"] = "",
        ["stageAwardLastLevel"] = Player.StageAwardLastLevel,
        ["ordinal"] = Player.starAward.ordinal,
        ["stars"] = Player.starAward.stars,
    };

    private static JsonArray LevelList(IReadOnlyDictionary<int, LevelData> levels) =>
        JsonUtil.ConvertToJsonArray(levels, static level => level, "levelId");

    /// <summary>
    /// Only the keys matter: finished guides 2 and 5 become two objects with "guideId" 2 and 5.
    /// </summary>
    private static JsonArray GuideList() =>
        [.. Player.GuideLevel.Keys.Select(static id => new JsonObject { ["guideId"] = id })];

    private static JsonArray ItemList() => [.. Player.itemInfos.Values.Select(static item => item.SerializeToJson())];

    private static JsonObject PiggyBankInfo() => new()
    {
        ["status"] = User.piggyBankData.IsUnlocked ? 1 : 0,
        ["coin"] = User.piggyBankData.Coins,
    };

    private static JsonObject ThemeInfo() => new()
    {
        ["episode"] = User.episodeData.episode,
        ["building"] = User.episodeData.building,
        ["level"] = User.episodeData.buildLevel,
    };

    /// <summary>
    /// Gives the map as one string and not as a nested object, the form in which "baseInfo" carries
    /// its maps.
    /// </summary>
    private static string MapText<TKey, TValue>(IReadOnlyDictionary<TKey, TValue> map)
        where TKey : notnull => JsonText(JsonUtil.ConvertToJson(map));

    /// <summary>
    /// The invariant culture keeps the digits and the minus sign the same on every device language.
    /// </summary>
    private static string Text(int number) => number.ToString(CultureInfo.InvariantCulture);
}
