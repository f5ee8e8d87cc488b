using System.Text.Json.Nodes;

namespace Glyphvale.Tests;

public class SavedRecordTests : InstalledGameTest
{
    [Fact]
    public void Timed_effects_add_up_and_free_use_hides_a_discount_until_it_ends()
    {
        var prop = new ItemData(1, 0);
        prop.SetPropsLimitTime(PropsState.TIME_DISCOUNT, 2000);
        prop.SetPropsLimitTime(PropsState.TIME_USE, 600);
        prop.SetPropsLimitTime(PropsState.TIME_USE, 600);

        Assert.Equal((PropsState.TIME_USE, 1, true), After(1199));
        Assert.Equal((PropsState.TIME_DISCOUNT, 800, false), After(1));
        Assert.Equal((PropsState.NORMAL, -1, false), After(900));

        prop.SetPropsLimitTime(PropsState.TIME_USE, 60);
        Assert.Equal((PropsState.TIME_USE, 60, true), After(0));

        (PropsState, long, bool) After(int seconds)
        {
            Host.Clock.LocalNow += TimeSpan.FromSeconds(seconds);
            prop.GetPropsStateAndTime(out var state, out var left);
            return (state, left, prop.PropsCanUse());
        }
    }

    [Theory]
    [InlineData("""{"itemInfos":{"7":{"discount":1.0}}}""", 0.8f)]
    [InlineData("""{"itemInfos":{"7":{"discount":0.5}}}""", 0.5f)]
    [InlineData("""{"itemInfos":{"7":{}}}""", 0.8f)]
    public void The_deepest_discount_holds_and_a_record_without_one_does_not_make_a_prop_free(string saved, float factor)
    {
        var prop = GameDataConverter.ConvertToPlayerData(JsonNode.Parse(saved)).itemInfos[7];

        prop.SetDiscount(0.8f);
        prop.SetDiscount(0.9f);

        Assert.Equal(factor, prop.discount);
    }

    [Fact]
    public void A_level_keeps_its_best_figures_and_achievements_count_only_the_gains()
    {
        var level = DataManager.GetLevelInfoByLevel(4);
        GameData.Current.UserData.playTime = 179;

        level.SetData(score: 900, combo: 2, frozen: 1, distrubLetter: 0, cutConnent: 5, bonusCombo: 3, takeTime: 40);
        level.SetData(score: 700, combo: 6, frozen: 0, distrubLetter: 4, cutConnent: 2, bonusCombo: 1, takeTime: 55);
        level.AddBonusWord("tea");

        AssertJson(
            """
            {"visitDirty":0,"playTimes":0,"scoreMax":900,"star":0,"minPassTime":40,"combo":6,"frozen":1,"disturbLetter":4,
            "cutConnect":5,"bonusCombo":3,"foundBonusWords":"{\"tea\":\"1\"}"}
            """,
            DataManager.GetLevelInfoByLevel(4).SerializeToJson());
        Assert.Equal(
            [6, 3, 2],
            new[] { AchievementTypeEnum.COMBO_EXPERT, AchievementTypeEnum.BONUS_WORD_COMBO, AchievementTypeEnum.GAMETIME }
                .Select(AchievementData.GetAchievementData));
    }

    [Fact]
    public void A_prop_has_the_form_that_the_server_takes() => AssertJson(
        """{"itemId":7,"count":2,"needLock":1,"completeUnlock":0,"discount":1.0,"limitTimeInfos":"{\"2\":\"99\"}"}""",
        new ItemData(7, 2, needLock: true) { limitTimeInfos = { [2] = 99 } }.SerializeToJson());

    [Fact]
    public void Chest_and_piggy_bank_stop_at_their_limits()
    {
        InstallTable(new StarAwardItemData { Id = 1, TargetNum = 4 }, new StarAwardItemData { Id = 2, TargetNum = 10 });
        var (first, late) = (new StarAwardSaveData { stars = 2 }, new StarAwardSaveData { ordinal = 5, stars = 9 });
        var piggyBank = new PiggyBankSaveData { Coins = 995 };

        first.AddStars(3);
        late.AddStars(3);
        piggyBank.AddCoins(15);

        Assert.Equal((4, 10, 1000, true), (first.stars, late.stars, piggyBank.Coins, piggyBank.IsMaxCoinsReached()));
    }

    private static void AssertJson(string expected, JsonNode actual) =>
        Assert.Equal(JsonNode.Parse(expected)!.ToJsonString(), actual.ToJsonString());
}
