/*
 * Checks the rules inside the saved records: timed props, discounts, best results per level, the
 * star chest and the piggy bank, and the two JSON forms they are written in. SerializeToJson gives
 * the form for the server, with truths as 0 or 1 and inner tables as strings, while CacheUtil
 * writes the form on disk, with real booleans and nested objects. Some tests build a record by
 * hand; others change the current slot through DataManager and GameData. Time comes from the
 * host's clock, which a test moves forward itself.
 */
using System.Text.Json.Nodes;

namespace Glyphvale.Tests;

public class SavedRecordTests : InstalledGameTest
{
    [Fact]
    public void Timed_effects_add_up_and_free_use_hides_a_discount_until_it_ends()
    {
        var prop = new ItemData(1, 0);
        // The discount runs to 2000 seconds from now, and the two periods of free use join up to
        // 1200. After 1199 seconds 1 is left; one second later the discount shows with 2000 - 1200
        // = 800; 900 more make 2100, and both are over.
        prop.SetPropsLimitTime(PropsState.TIME_DISCOUNT, 2000);
        prop.SetPropsLimitTime(PropsState.TIME_USE, 600);
        prop.SetPropsLimitTime(PropsState.TIME_USE, 600);

        Assert.Equal((PropsState.TIME_USE, 1, true), After(1199));
        Assert.Equal((PropsState.TIME_DISCOUNT, 800, false), After(1));
        // With no effect running, the time left is reported as -1.
        Assert.Equal((PropsState.NORMAL, -1, false), After(900));

        // An effect that has run out starts again from the present, so this gives the full 60
        // seconds and nothing is taken off for the time since.
        prop.SetPropsLimitTime(PropsState.TIME_USE, 60);
        Assert.Equal((PropsState.TIME_USE, 60, true), After(0));

        (PropsState, long, bool) After(int seconds)
        {
            // The clock is not set back between calls, so the seconds add up from one call to the
            // next.
            Host.Clock.LocalNow += TimeSpan.FromSeconds(seconds);
            prop.GetPropsStateAndTime(out var state, out var left);
            // The prop has a count of 0, so it can be used only while free use is running.
            return (state, left, prop.PropsCanUse());
        }
    }

    /// <summary>
    /// The discount is the factor on the price, so a smaller one is deeper. In the third case it is
    /// missing: read as 0 it would be deeper than any offer and stay for good, so it has to count
    /// as no discount.
    /// </summary>
    [Theory]
    [InlineData("""{"itemInfos":{"7":{"discount":1.0}}}""", 0.8f)]
    [InlineData("""{"itemInfos":{"7":{"discount":0.5}}}""", 0.5f)]
    [InlineData("""{"itemInfos":{"7":{}}}""", 0.8f)]
    public void The_deepest_discount_holds_and_a_record_without_one_does_not_make_a_prop_free(string saved, float factor)
    {
        var prop = GameDataConverter.ConvertToPlayerData(JsonNode.Parse(saved)).itemInfos[7];

        prop.SetDiscount(0.8f);
        // 0.9 is a smaller reduction than the 0.8 set before and must not replace it.
        prop.SetDiscount(0.9f);

        Assert.Equal(factor, prop.discount);
    }

    [Fact]
    public void A_level_keeps_its_best_figures_and_achievements_count_only_the_gains()
    {
        // The level's record is created on first request, and later requests for level 4 give the
        // same data.
        var level = DataManager.GetLevelInfoByLevel(4);
        GameData.Current.UserData.playTime = 179;

        level.SetData(score: 900, combo: 2, frozen: 1, distrubLetter: 0, cutConnent: 5, bonusCombo: 3, takeTime: 40);
        // The second round is worse in score, frozen, cutConnent, bonusCombo and time, so those
        // figures stay. Only combo, from 2 to 6, and distrubLetter, from 0 to 4, go up.
        level.SetData(score: 700, combo: 6, frozen: 0, distrubLetter: 4, cutConnent: 2, bonusCombo: 1, takeTime: 55);
        level.AddBonusWord("tea");

        AssertJson(
            """
            {"visitDirty":0,"playTimes":0,"scoreMax":900,"star":0,"minPassTime":40,"combo":6,"frozen":1,"disturbLetter":4,
            "cutConnect":5,"bonusCombo":3,"foundBonusWords":"{\"tea\":\"1\"}"}
            """,
            DataManager.GetLevelInfoByLevel(4).SerializeToJson());
        // The combo total is 2 from the first round plus a gain of 4, not 2 + 6. The bonus combo
        // gains nothing in the second round and stays at 3. The game time is worked out from
        // playTime, where 179 gives 2.
        Assert.Equal(
            [6, 3, 2],
            new[] { AchievementTypeEnum.COMBO_EXPERT, AchievementTypeEnum.BONUS_WORD_COMBO, AchievementTypeEnum.GAMETIME }
                .Select(AchievementData.GetAchievementData));
    }

    /// <summary>
    /// The text is compared, so the order of the members counts, and so does the discount being
    /// written as 1.0 and not 1.
    /// </summary>
    [Fact]
    public void A_prop_has_the_form_that_the_server_takes() => AssertJson(
        """{"itemId":7,"count":2,"needLock":1,"completeUnlock":0,"discount":1.0,"limitTimeInfos":"{\"2\":\"99\"}"}""",
        new ItemData(7, 2, needLock: true) { limitTimeInfos = { [2] = 99 } }.SerializeToJson());

    [Fact]
    public void Chest_and_piggy_bank_stop_at_their_limits()
    {
        InstallTable(new StarAwardItemData { Id = 1, TargetNum = 4 }, new StarAwardItemData { Id = 2, TargetNum = 10 });
        // The first chest aims at 4, so 2 + 3 stops there. Ordinal 5 lies beyond the two rows, so
        // the last target of 10 applies and 9 + 3 stops at 10.
        var (first, late) = (new StarAwardSaveData { stars = 2 }, new StarAwardSaveData { ordinal = 5, stars = 9 });
        var piggyBank = new PiggyBankSaveData { Coins = 995 };

        first.AddStars(3);
        late.AddStars(3);
        // 995 + 15 would be 1010; the bank holds 1000.
        piggyBank.AddCoins(15);

        Assert.Equal((4, 10, 1000, true), (first.stars, late.stars, piggyBank.Coins, piggyBank.IsMaxCoinsReached()));
    }

    [Fact]
    public void The_records_are_written_byte_for_byte_as_before_and_read_back_whole()
    {
        var level = DataManager.GetLevelInfoByLevel(4);
        level.SetData(score: 900, combo: 2, frozen: 1, distrubLetter: 0, cutConnent: 5, bonusCombo: 3, takeTime: 40);
        level.AddBonusWord("tea");
        var data = GameData.Current;
        data.PlayerData.AddDailyBossWinTimes(3);
        data.PlayerData.AddUnsyncLevel(4);
        // 2.5 has an exact binary form, so its digits do not depend on rounding.
        data.PlayerData.lastDefeatedDailyBossDay = 2.5f;
        data.UserData.coin = 1234;
        data.DynamicLevelDataFormat.EnterLevel(4);
        data.DynamicLevelDataFormat.SetWordCount(4, 3, isMax: true);

        AssertWritten(data.UserData,
            """
            {"version":"1.0.0","level":1,"coin":1234,"playTime":0,"seqLoginDay":1,"throughAllLevel":false,"piggyBankData":{"IsUnlocked":false,"ClaimLevel":0,"Coins":0},"episodeData":{"episode":0,"building":0,"buildLevel":0}}
            """);
        // The props are not in order of their numbers, and the order of the members and entries is
        // part of what is compared.
        AssertWritten(data.PlayerData,
            """
            {"powerData":{"power":5,"freeEndTime":-1},"lotteryNumber":3,"lastDefeatedDailyBossDay":2.5,"loginRewardState":{"3":{"state":0,"paid":false},"7":{"state":0,"paid":false}},"dailybossWinTimes":{"3":1},"itemInfos":{"1603003":{"id":1603003,"count":0,"needLock":true,"completeUnlock":false,"limitTimeInfos":{},"discount":1.0},"1603001":{"id":1603001,"count":0,"needLock":true,"completeUnlock":false,"limitTimeInfos":{},"discount":1.0},"1603002":{"id":1603002,"count":0,"needLock":true,"completeUnlock":false,"limitTimeInfos":{},"discount":1.0},"1603009":{"id":1603009,"count":0,"needLock":true,"completeUnlock":false,"limitTimeInfos":{},"discount":1.0},"1603004":{"id":1603004,"count":0,"needLock":true,"completeUnlock":false,"limitTimeInfos":{},"discount":1.0},"1603007":{"id":1603007,"count":0,"needLock":true,"completeUnlock":false,"limitTimeInfos":{},"discount":1.0},"1603005":{"id":1603005,"count":0,"needLock":true,"completeUnlock":false,"limitTimeInfos":{},"discount":1.0},"1603006":{"id":1603006,"count":0,"needLock":true,"completeUnlock":false,"limitTimeInfos":{},"discount":1.0}},"CompletedWords":{},"CompletedBonusWords":{},"LevelInfoData":{"4":{"visitDirty":false,"playTimes":0,"scoreMax":900,"star":0,"minPassTime":40,"combo":2,"frozen":1,"disturbLetter":0,"cutConnect":5,"bonusCombo":3,"foundBonusWords":{"tea":1}}},"AchievementData":{"FULL_ATTENDANCE_AWARD":1,"COMBO_EXPERT":2,"BONUS_WORD_COMBO":3},"AchievementTaskStatus":{},"AchievementTaskTipsStatus":{},"GuideLevel":{},"ProductBuyTimesRecord":{},"StageAwardLastLevel":0,"starAward":{"ordinal":0,"stars":0},"UnsynchronizedLevel":[4],"UnsynchronizedAchievement":{},"CreditedPurchases":[]}
            """);
        // Whether it waits to be saved is not read back.
        AssertWritten(data.DynamicLevelDataFormat,
            """
            {"levels":{"4":{"fs":0,"es":1,"ws":3,"isWsMax":true,"erScale":0,"isErMax":false}},"ShouldSave":true}
            """, readsBack: false);

        void AssertWritten<T>(T record, string expected, bool readsBack = true)
            where T : class
        {
            Assert.True(CacheUtil<T>.Save(record, "record.dat"));
            var written = File.ReadAllBytes(DataFile("record.dat"));
            Assert.Equal(expected, System.Text.Encoding.UTF8.GetString(written));
            if (readsBack)
            {
                // Loading and saving again under another name must give the same bytes, which
                // shows up a member lost in reading without comparing the objects one by one.
                Assert.True(CacheUtil<T>.Save(CacheUtil<T>.Load("record.dat")!, "again.dat"));
                Assert.Equal(written, File.ReadAllBytes(DataFile("again.dat")));
            }
        }
    }

    /// <summary>
    /// Parsing the expected text and writing it out again removes its line breaks and gives both
    /// sides the same escaping, but keeps the order of members and the digits of numbers.
    /// </summary>
    private static void AssertJson(string expected, JsonNode actual) =>
        Assert.Equal(JsonNode.Parse(expected)!.ToJsonString(), actual.ToJsonString());
}
