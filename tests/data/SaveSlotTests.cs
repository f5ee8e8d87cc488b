/*
 * Checks how a GameData slot loads, saves and switches its three JSON files: user, player and
 * dynamic level data. Reading one of the slot's properties loads that record on first use, Save
 * writes records that have been loaded, and the Load methods read the disk again. Writing goes
 * through a temporary file, and a file that cannot be read is renamed with a .damaged suffix while
 * defaults take its place. Tests put files in place with WriteFile, act through Slot and compare
 * the result with AssertFile.
 */
using System.Globalization;
using System.Text;
using CsCheck;

namespace Glyphvale.Tests;

public class SaveSlotTests : InstalledGameTest
{
    /// <summary>
    /// The same number as the 1603004 in the JSON texts below, where it is the key of the prop's
    /// record.
    /// </summary>
    private const int Hint = (int)PropsEnum.ANY_HINT;
    private const long Now = 1803895200;

    private const string UserFile = """
        {"version":"0.9","level":21,"coin":345,"playTime":600,"seqLoginDay":4,"throughAllLevel":false,
        "piggyBankData":{"IsUnlocked":true,"ClaimLevel":20,"Coins":735},"episodeData":{"episode":1,"building":2,"buildLevel":3}}
        """;

    /// <summary>
    /// Values differ from those of a new game where a lost member would otherwise go unnoticed,
    /// such as lotteryNumber 1 instead of 3. The boss day is exactly a single-precision number,
    /// 9298674 times 2 to the power 36, so it can come back digit for digit.
    /// </summary>
    private const string PlayerFile = """
        {"powerData":{"power":2,"freeEndTime":5000000000},"lotteryNumber":1,"lastDefeatedDailyBossDay":639000011618648064.0,
        "loginRewardState":{"3":{"state":2,"paid":true}},"dailybossWinTimes":{"6":2},
        "itemInfos":{"1603004":{"id":1603004,"count":4,"needLock":true,"completeUnlock":true,
        "limitTimeInfos":{"2":99},"discount":0.8}},
        "CompletedWords":{"tea":0,"café":0},"CompletedBonusWords":{"tea":0},
        "LevelInfoData":{"3":{"visitDirty":true,"playTimes":1,"scoreMax":2,"star":3,"minPassTime":4,"combo":5,"frozen":6,
        "disturbLetter":7,"cutConnect":8,"bonusCombo":9,"foundBonusWords":{"tea":1}}},
        "AchievementData":{"FLASH":2},"AchievementTaskStatus":{"401":1},"AchievementTaskTipsStatus":{"401":false},
        "GuideLevel":{"1":true},"ProductBuyTimesRecord":{"offer":1},"StageAwardLastLevel":20,"starAward":{"ordinal":2,"stars":7},
        "UnsynchronizedLevel":[20,19],"UnsynchronizedAchievement":{"401":2},"CreditedPurchases":["GPA.1","GPA.2"]}
        """;

    /// <summary>
    /// Level 9 stands before level 3 on purpose of the comparison: the text must match, so the
    /// order of the entries has to survive too.
    /// </summary>
    private const string DifficultyFile = """
        {"levels":{"9":{"fs":1,"es":2,"ws":5,"isWsMax":false,"erScale":5,"isErMax":true},
        "3":{"fs":0,"es":1,"ws":0,"isWsMax":false,"erScale":0,"isErMax":false}},"ShouldSave":true}
        """;

    public SaveSlotTests()
    {
        // Only the hint gets a record in a new save; the coin row, which sets no item location,
        // does not.
        InstallTable(
            new ItemItemData { Id = (int)PropsEnum.COIN },
            new ItemItemData { Id = Hint, ItemLocation = ItemLocation.InLevel, OpenLevel = 3, Initial = 5 });
        // 30 is the highest level that a loaded save may have; the level checks below rely on it.
        InstallLevels(30);
        PlayerPrefsManager.SetString(PrefKeys.LastLoginGameTime, $"{Now}");
    }

    /// <summary>
    /// Looked up on each use, because GameData.SwitchTo puts another slot in its place.
    /// </summary>
    private static GameData Slot => GameData.Current;

    [Fact]
    public void A_new_game_is_saved_in_exactly_this_form()
    {
        // No record has been read yet, so there is nothing to write.
        Slot.Save();
        Assert.Empty(Directory.GetFiles(Host.DataFolder, "*.dat"));

        // Read only for the side effect: each getter creates its record, which the next Save can
        // then write.
        _ = (Slot.UserData, Slot.PlayerData, Slot.DynamicLevelDataFormat);
        Slot.Save();

        // With three dollar signs only triple braces mark a value, so the braces of the JSON stay
        // plain text.
        AssertFile("udsave.dat", $$$"""
            {"version":"{{{Platform.AppVersion}}}","level":1,"coin":200,"playTime":0,"seqLoginDay":1,"throughAllLevel":false,
            "piggyBankData":{"IsUnlocked":false,"ClaimLevel":0,"Coins":0},"episodeData":{"episode":0,"building":0,"buildLevel":0}}
            """);
        AssertFile("gamesave.dat", """
            {"powerData":{"power":5,"freeEndTime":-1},"lotteryNumber":3,"lastDefeatedDailyBossDay":-1.0,"loginRewardState":{},
            "dailybossWinTimes":{},"itemInfos":{"1603004":{"id":1603004,"count":0,"needLock":true,"completeUnlock":false,
            "limitTimeInfos":{},"discount":1.0}},"CompletedWords":{},"CompletedBonusWords":{},"LevelInfoData":{},
            "AchievementData":{},
            "AchievementTaskStatus":{},"AchievementTaskTipsStatus":{},"GuideLevel":{},"ProductBuyTimesRecord":{},
            "StageAwardLastLevel":0,"starAward":{"ordinal":0,"stars":0},"UnsynchronizedLevel":[],"UnsynchronizedAchievement":{},
            "CreditedPurchases":[]}
            """);
        // Dynamic level data is written only when ShouldSave is set, and merely loading it does
        // not set it.
        Assert.False(File.Exists(DataFile("dyLvl.dat")));
        Assert.True(PlayerPrefsManager.GetBool(PrefKeys.IsReceiveNotification, false));
    }

    [Fact]
    public void Every_member_survives_a_load_and_a_save_in_any_locale()
    {
        // German writes a decimal comma, so 0.8 would turn into 0,8 if the current culture were
        // used for reading or writing.
        CultureInfo.CurrentCulture = new CultureInfo("de-DE");
        WriteFile("udsave.dat", UserFile);
        WriteFile("gamesave.dat", PlayerFile);
        // Level 3 starts with es at 0 so that EnterLevel(3) brings it to 1. That sets ShouldSave,
        // without which no file would be written, and makes the result equal to DifficultyFile
        // again.
        WriteFile("dyLvl.dat", DifficultyFile.Replace("\"es\":1", "\"es\":0", StringComparison.Ordinal));

        _ = (Slot.UserData, Slot.PlayerData);
        // The file says true, but the flag describes unsaved changes in memory, so a fresh load
        // starts with false.
        Assert.False(Slot.DynamicLevelDataFormat.ShouldSave);
        Slot.DynamicLevelDataFormat.EnterLevel(3);
        // With the files gone, what the assertions find can only have been written from memory.
        Array.ForEach(Directory.GetFiles(Host.DataFolder, "*.dat"), File.Delete);
        Slot.Save();

        AssertFile("udsave.dat", UserFile);
        AssertFile("gamesave.dat", PlayerFile);
        AssertFile("dyLvl.dat", DifficultyFile);
        Assert.False(Slot.DynamicLevelDataFormat.ShouldSave);
    }

    [Fact]
    public void Old_and_partial_files_load_with_defaults_for_what_they_lack()
    {
        // The hint has a record in the file below but prop 77 has none, so 77 must be seeded from
        // this table with its initial count of 2.
        InstallTable(
            new ItemItemData { Id = Hint, ItemLocation = ItemLocation.InLevel, OpenLevel = 3 },
            new ItemItemData { Id = 77, ItemLocation = ItemLocation.BeforeLevel, Initial = 2 });
        WriteFile("udsave.dat", """{"level":25,"version":null,"piggyBankData":null,"retired":[1]}""");
        WriteFile("gamesave.dat", """
            {"powerData":null,"LevelInfoData":{"1":null,"2":{"star":2}},"itemInfos":{"1603004":{"count":9}}}
            """);
        WriteFile("dyLvl.dat", """{"levels":null}""");

        var (user, player) = (Slot.UserData, Slot.PlayerData);

        Assert.Equal((25, 200, Platform.AppVersion), (user.level, user.coin, user.version));
        // A null bank is rebuilt to suit level 25 instead of becoming the locked, empty bank of a
        // new game.
        Assert.Equivalent(new PiggyBankSaveData { IsUnlocked = true, ClaimLevel = 25, Coins = 720 }, user.piggyBankData);
        Assert.Equal((5, 3, -1f), (player.powerData.power, player.lotteryNumber, player.lastDefeatedDailyBossDay));
        // The null entry for level 1 is dropped, which leaves the one for level 2.
        Assert.Equal(2, Assert.Single(player.LevelInfoData.Values).star);
        // The hint's record holds only a count, yet it comes out with the id of its key.
        Assert.Equal(
            [(Hint, 9, false), (77, 2, true)],
            player.itemInfos.Values.Select(item => (item.id, item.count, item.completeUnlock)));
        Assert.Empty(Slot.DynamicLevelDataFormat.levels);
    }

    /// <summary>
    /// The cases are an empty file, a JSON null, a wrong outer type, a text cut short, a word in
    /// place of a number, and 1e99, which is beyond the range of a float.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("null")]
    [InlineData("[1]")]
    [InlineData("""{"lotteryNumber":1,"itemInfos":{"16""")]
    [InlineData("""{"lotteryNumber":"many"}""")]
    [InlineData("""{"lastDefeatedDailyBossDay":1e99}""")]
    public void A_damaged_file_is_set_aside_and_the_others_are_unharmed(string content)
    {
        Host.ExpectError("gamesave.dat");
        WriteFile("udsave.dat", UserFile);
        WriteFile("gamesave.dat", content);

        // 3 is the value of a new game. The 1 that can be seen in the cut text must not be used,
        // since a damaged file is not taken in part.
        Assert.Equal((21, 3), (Slot.UserData.level, Slot.PlayerData.lotteryNumber));
        Slot.Save();

        // Save has by now written a new gamesave.dat, so the old bytes must be found under the
        // other name.
        AssertFile("gamesave.dat.damaged", content);
        AssertFile("udsave.dat", UserFile);
        Assert.Single(Host.Logged, entry => entry.IsError);
    }

    [Theory]
    [InlineData("udsave.dat", UserFile)]
    [InlineData("gamesave.dat", PlayerFile)]
    [InlineData("dyLvl.dat", DifficultyFile)]
    public void A_cut_or_garbled_file_is_either_playable_or_kept_whole(string name, string sound)
    {
        Host.ExpectError($"Could not load {name}");

        // One thread, because the samples share the data folder and the current slot.
        Damage.To(BytesOf(sound)).Sample(threads: 1, iter: 200, assert: damaged =>
        {
            Stage.MakeCurrent();
            // A file set aside by an earlier sample would match the search pattern below and break
            // the count of one.
            File.Delete(DataFile(name + ".damaged"));
            File.WriteAllBytes(DataFile(name), damaged);

            _ = (Slot.LoadUserData(), Slot.LoadPlayerData(), Slot.LoadDynamicLevelData());

            // The pattern finds the file under its own name or with the suffix. There must be
            // exactly one, with the bytes as they were: loading neither rewrites a file nor leaves
            // it in both places.
            Assert.Equal(damaged, File.ReadAllBytes(Assert.Single(Directory.GetFiles(Host.DataFolder, name + "*"))));
            Assert.InRange(Slot.UserData.level, 1, 30);
            // Using the record and saving it shows that a load which succeeded left no hole, such
            // as a missing starAward. The copy has a name that the pattern above cannot match.
            Slot.PlayerData.starAward.AddStars(1);
            Assert.True(CacheUtil<PlayerData>.Save(Slot.PlayerData, "copy.dat"));
        });
    }

    [Fact]
    public void A_level_that_the_game_does_not_have_becomes_the_nearest_one()
    {
        WriteFile("udsave.dat", """{"level":0}""");
        Assert.Equal(1, Slot.LoadUserData().level);

        WriteFile("udsave.dat", """{"level":920}""");
        _ = (Slot.LoadUserData(), Slot.LoadPlayerData());
        Assert.Equal(30, Slot.UserData.level);
    }

    [Fact]
    public void A_failed_write_leaves_the_old_file_and_the_next_save_catches_up()
    {
        Host.ExpectError("Could not save");
        WriteFile("udsave.dat", UserFile);
        Slot.UserData.coin = 999;
        Slot.DynamicLevelDataFormat.FinishLevel(4);
        // Directories that occupy the names of the temporary files make the writes fail before the
        // real files are touched.
        string[] obstacles = [DataFile("udsave.dat.tmp"), DataFile("dyLvl.dat.tmp")];
        Array.ForEach(obstacles, path => Directory.CreateDirectory(path));

        Slot.Save();
        AssertFile("udsave.dat", UserFile);
        // One error for each blocked file, so the first failure does not stop the second attempt.
        Assert.Equal(2, Host.Logged.Count(entry => entry.IsError));

        Array.ForEach(obstacles, Directory.Delete);
        Slot.Save();
        // Both values are read from disk again. Level 4 is there only if the failed write left
        // ShouldSave set.
        Assert.Equal((999, 1), (Slot.LoadUserData().coin, Slot.LoadDynamicLevelData().levels[4].es));
    }

    [Fact]
    public void An_unreadable_file_that_cannot_be_set_aside_is_never_written_over()
    {
        Host.ExpectError("Could not");
        // Common file systems allow names of 255 characters. Adding .damaged makes 258 and fails,
        // while .tmp makes 254 and fits, so the refusal to save below does not come from the
        // temporary name.
        var nameWithNoRoomForASuffix = new string('x', 250);
        WriteFile(nameWithNoRoomForASuffix, "{");

        // The lone brace is incomplete JSON; it cannot be loaded, and with this name it cannot be
        // moved either.
        Assert.Null(CacheUtil<UserData>.Load(nameWithNoRoomForASuffix));
        Assert.False(CacheUtil<UserData>.Save(new UserData(), nameWithNoRoomForASuffix));

        AssertFile(nameWithNoRoomForASuffix, "{");
    }

    [Fact]
    public void Signing_in_takes_the_progress_along_and_signing_out_returns_to_the_guest_files()
    {
        var switches = 0;
        EventManager.SwitchGameDataEvent += () => switches++;
        Slot.UserData.coin = 300;
        Slot.PlayerData.lotteryNumber = 1;

        // The guest slot is already current, so this call neither saves nor raises the event. That
        // is why three calls make two switches.
        GameData.SwitchTo(false);
        Assert.False(File.Exists(DataFile("udsave.dat")));

        GameData.SwitchTo(true);
        // The signed-in slot starts from the guest's 300 coins and goes on to 350. The guest files
        // must not see this, nor the level entered next.
        Slot.UserData.coin += 50;
        Slot.DynamicLevelDataFormat.EnterLevel(1);
        GameData.SwitchTo(false);

        // Slot is the guest slot again, and new GameData(true) reads the signed-in files, which
        // the last switch must have written.
        Assert.Equal([(300, 1, 0), (350, 1, 1)], new[] { Slot, new GameData(true) }.Select(Summary));
        Assert.All(["udsave_fb.dat", "gamesave_fb.dat", "dyLvl_fb.dat"], name => Assert.True(File.Exists(DataFile(name))));
        Assert.Equal(2, switches);

        static (int, int, int) Summary(GameData slot) =>
            (slot.UserData.coin, slot.PlayerData.lotteryNumber, slot.DynamicLevelDataFormat.levels.Count);
    }

    [Fact]
    public void A_binary_record_comes_back_whole_or_not_at_all()
    {
        Host.ExpectError("record.dat");
        var record = new UserData { version = "é", coin = 7 };
        Assert.Null(CacheUtil<UserData>.LoadBinary("record.dat"));

        CacheUtil<UserData>.SaveBinary(record, "record.dat");
        Assert.Equivalent(record, CacheUtil<UserData>.LoadBinary("record.dat"));

        // The cut takes away the last nine bytes, so the record ends too early and must give null,
        // not a partly filled object.
        File.WriteAllBytes(DataFile("record.dat"), File.ReadAllBytes(DataFile("record.dat"))[..^9]);
        Assert.Null(CacheUtil<UserData>.LoadBinary("record.dat"));
    }

    /// <summary>
    /// Line breaks in the constants are there for the reader only; the game writes its JSON on one
    /// line.
    /// </summary>
    private static byte[] BytesOf(string json) => Encoding.UTF8.GetBytes(json.ReplaceLineEndings(""));

    private void WriteFile(string name, string json) => File.WriteAllBytes(DataFile(name), BytesOf(json));

    /// <summary>
    /// Comparing the decoded text shows differences legibly, and a byte order mark would still
    /// fail, because GetString keeps it.
    /// </summary>
    private void AssertFile(string name, string json) =>
        Assert.Equal(json.ReplaceLineEndings(""), Encoding.UTF8.GetString(File.ReadAllBytes(DataFile(name))));
}
