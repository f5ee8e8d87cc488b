/*
 * Checks DataManager.CoverLocalDataFromServer, which replaces the current save with a reply from
 * the server. A good reply is taken over in memory and on disk, listeners are told, and what the
 * reply cannot hold is carried over from the local save. A malformed reply returns false and
 * changes nothing. The tests change local records first, run the import, and then look at the
 * current slot or at what its files contain.
 */
using System.Text.Json.Nodes;

namespace Glyphvale.Tests;

public class ServerImportTests : InstalledGameTest
{
    private const int Hint = (int)PropsEnum.ANY_HINT;

    /// <summary>
    /// Numbers come bare or as strings, and the lists of items and guides come as strings that hold
    /// JSON. Level 23 lies beyond the reply's own level 22, and the item list has an empty object
    /// and an unknown id, 42, to be passed over.
    /// </summary>
    private const string Reply = """
        {
          "baseInfo": {
            "level": "22", "coin": "1234", "playTime": 90, "throughAllLevel": 0, "ordinal": "2", "stars": 7,
            "completedWords": {"tea": "0"}, "completedBonusWords": "{\"eat\":\"0\"}", "achievementData": {"FLASH": "4"}
          },
          "levelInfoData": [
            {"levelId": "3", "visitDirty": 1, "star": "2", "scoreMax": 800, "foundBonusWords": "{\"ate\":\"1\"}"},
            {"levelId": 23, "visitDirty": 0, "star": 1, "foundBonusWords": "{}"}
          ],
          "itemInfos": "[{}, {\"itemId\":42}, {\"itemId\":1603004,\"count\":6,\"needLock\":1,
            \"completeUnlock\":\"1\",\"discount\":\"0.5\",\"limitTimeInfos\":\"{\\\"2\\\":\\\"4000000000\\\"}\"}]",
          "guideLevel": "[{\"guideId\":1},{\"guideId\":\"5\"}]",
          "piggyBankInfo": {"status": 1, "coin": 850}
        }
        """;

    public ServerImportTests() => InstallLevels(30);

    /// <summary>
    /// Fetched anew each time, so that a look after the import sees the current record and not one
    /// held from before.
    /// </summary>
    private static PlayerData Records => GameData.Current.PlayerData;

    [Fact]
    public void The_server_copy_replaces_the_slot_on_disk_and_on_screen()
    {
        // Guide 9 is known only locally and must be gone afterwards, as the server's list replaces
        // this one.
        Records.GuideLevel[9] = true;
        var shownCoins = 0;
        // The handler copies the coins when the event comes, so it shows 1234 only if the new
        // balance is already in place by then.
        EventManager.MoneyChangedEvent += () => shownCoins = GameData.Current.UserData.coin;

        // A raw line break is not allowed inside a JSON string, and the item list spans two lines,
        // so the breaks have to go before parsing.
        Assert.True(DataManager.CoverLocalDataFromServer(JsonNode.Parse(Reply.ReplaceLineEndings(""))));

        var (user, player) = (GameData.Current.LoadUserData(), GameData.Current.LoadPlayerData());
        Assert.Equal((22, 1234, 90, 850, 1234), (user.level, user.coin, user.playTime, user.piggyBankData.Coins, shownCoins));
        // Being on level 22 means that levels 1 to 21 are passed. Level 3 keeps the 2 stars of the
        // reply, those it does not list get 3, and level 23 is left out.
        Assert.Equal(
            Enumerable.Range(1, 21).Select(level => (level, level == 3 ? 2 : 3)),
            player.LevelInfoData.Select(level => (level.Key, level.Value.star)).Order());
        Assert.True(player.LevelInfoData[3] is { visitDirty: true, scoreMax: 800 } third && third.ContainBonusWord("ate"));
        Assert.Equivalent(
            new ItemData(Hint, 6, true, true) { discount = 0.5f, limitTimeInfos = { [2] = 4000000000 } },
            player.itemInfos[Hint]);
        Assert.Null(player.GetPropsData(42));
        Assert.Equal([1, 5], player.GuideLevel.Keys);
        // The last level with a stage award is set to the one before the current level, 22 - 1.
        Assert.Equal((21, 2, 7), (player.StageAwardLastLevel, player.starAward.ordinal, player.starAward.stars));
        // completedBonusWords comes as a string and not as an object, and gives no words.
        Assert.Equal((1, 0, 4), (player.CompletedWords.Count, player.CompletedBonusWords.Count, player.AchievementData["FLASH"]));
    }

    [Fact]
    public void What_the_server_never_holds_is_kept_and_missing_props_are_seeded()
    {
        Records.powerData.SetPowerFreeTime(500);
        Records.AddDailyBossWinTimes(3);
        Records.lastDefeatedDailyBossDay = 6e17f;
        Records.SetLoginRewardState(SignDay.Third, SignDayRewardState.Claimed, paid: true);
        DataManager.BuyTempProduct("offer");

        DataManager.CoverLocalDataFromServer(JsonNode.Parse("""{"baseInfo":{"level":25,"stars":4}}"""));

        Assert.Equal(500, Records.powerData.LimitFreeTime());
        Assert.Equal((1, 6e17f), (Records.DailyBossWinTimesById(3), Records.lastDefeatedDailyBossDay));
        Assert.Equal((true, 1), (Records.loginRewardState["3"].paid, DataManager.GetTempProductBuyCount("offer")));
        // The reply has no items, so the eight props are seeded from the table. Its 4 stars come
        // without an ordinal and end up as 0.
        Assert.Equal((8, 0), (Records.itemInfos.Count, Records.starAward.stars));
        Assert.Equal(720, GameData.Current.UserData.piggyBankData.Coins);
    }

    /// <summary>
    /// The faults range from a missing baseInfo to a wrong type deep inside. 2000000000 fits an int
    /// but is no level of the game, and one guide has the same member twice.
    /// </summary>
    [Theory]
    [InlineData("null")]
    [InlineData("[]")]
    [InlineData("{}")]
    [InlineData("""{"baseInfo":{"level":"high"}}""")]
    [InlineData("""{"baseInfo":{"level":2000000000}}""")]
    [InlineData("""{"baseInfo":{"level":5,"coin":{}}}""")]
    [InlineData("""{"baseInfo":{"level":5,"completedWords":{"tea":[]}}}""")]
    [InlineData("""{"baseInfo":{"level":5},"levelInfoData":[7]}""")]
    [InlineData("""{"baseInfo":{"level":5},"levelInfoData":[{"star":1}]}""")]
    [InlineData("""{"baseInfo":{"level":5},"itemInfos":"[{\"itemId\":16"}""")]
    [InlineData("""{"baseInfo":{"level":5},"guideLevel":"[{\"guideId\":1,\"guideId\":2}]"}""")]
    [InlineData("""{"baseInfo":{"level":5},"piggyBankInfo":3}""")]
    public void A_malformed_reply_leaves_the_save_untouched(string reply)
    {
        Host.ExpectError("was not taken");
        // This change exists only in the local save, so a failed import that reset or reloaded the
        // records would be noticed.
        DataManager.SetPropsAward(Hint, 77, "test", broadcast: false);
        var before = SavedFiles();

        Assert.False(DataManager.CoverLocalDataFromServer(JsonNode.Parse(reply)));

        Assert.Equal(before, SavedFiles());
    }

    private string SavedFiles()
    {
        // Saving first brings changes in memory into the files, so the comparison covers the live
        // records as well as the disk.
        GameData.Current.Save();
        return File.ReadAllText(DataFile("udsave.dat")) + File.ReadAllText(DataFile("gamesave.dat"));
    }
}
