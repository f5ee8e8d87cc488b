/*
 * Feeds words, props and raw counts to AchievementData and checks the counters and task states
 * that follow. The counters are read through GetAchievementData, while the saved player data is
 * changed directly where a test needs a state from before or from outside.
 */
using static Glyphvale.AchievementTaskStatus;

namespace Glyphvale.Tests;

public sealed class AchievementTests : InstalledGameTest
{
    private static PlayerData Saved => GameData.Current.PlayerData;

    private static int Count(AchievementTypeEnum type) => AchievementData.GetAchievementData(type);

    /// <summary>
    /// A bonus word adds to both the word counter and the bonus counter, and a repeat adds to
    /// neither. So "tea" and "eat" give 2 words, 1 bonus word and the 3 letters t, e and a. The
    /// long word holds the whole alphabet, so "zebra" raises the words to 4 but leaves the letters
    /// at 26.
    /// </summary>
    [Fact]
    public void Words_count_once_and_bonus_words_count_twice_over_while_the_letters_stop_at_the_alphabet()
    {
        AchievementData.SaveWord("tea");
        AchievementData.SaveWord("tea");
        AchievementData.SaveBonusWord("eat");
        AchievementData.SaveBonusWord("eat");
        Assert.Equal((2, 1, 3), (Count(AchievementTypeEnum.WALKING_DIC), Count(AchievementTypeEnum.WIDE_RANGE),
            Count(AchievementTypeEnum.OMNISCIENT_ELDERS)));

        AchievementData.SaveWord("thequickbrownfoxjumpsoverthelazydog");
        AchievementData.SaveWord("zebra");
        Assert.Equal((4, 26), (Count(AchievementTypeEnum.WALKING_DIC), Count(AchievementTypeEnum.OMNISCIENT_ELDERS)));
    }

    /// <summary>
    /// The letters x, y, z, t, e and a make 6. Then "glum" and "pod" bring seven new ones, which
    /// makes 13, though "glum" never went through SaveWord. Letters must therefore be found from
    /// the words held now, not only from the word being saved.
    /// </summary>
    [Fact]
    public void The_letters_count_the_words_held_before_and_those_added_or_replaced_since()
    {
        Saved.CompletedWords = new() { ["xyz"] = 0 };
        AchievementData.SaveWord("tea");
        Assert.Equal(6, Count(AchievementTypeEnum.OMNISCIENT_ELDERS));

        // Words that come from elsewhere, as from the server, in place or as a new list.
        Saved.CompletedWords["glum"] = 0;
        AchievementData.SaveWord("pod");
        Assert.Equal(13, Count(AchievementTypeEnum.OMNISCIENT_ELDERS));

        Saved.CompletedWords = new() { ["thequickbrownfoxjumpsoverthelazydog"] = 0 };
        AchievementData.SaveWord("tea");
        Assert.Equal(26, Count(AchievementTypeEnum.OMNISCIENT_ELDERS));
    }

    [Theory]
    [InlineData(PropsEnum.ANY_HINT, AchievementTypeEnum.ANY_HINT)]
    [InlineData(PropsEnum.RE_LETTERS, AchievementTypeEnum.REARRANGE_LETTER)]
    [InlineData(PropsEnum.MAGIC_HAMMER, AchievementTypeEnum.MAGIC_HAMMER)]
    [InlineData(PropsEnum.ADD_STEP_CONTINUE, null)]
    public void A_used_prop_adds_to_its_own_counter_and_a_continue_to_none(PropsEnum prop, AchievementTypeEnum? counter)
    {
        // A copy is needed, since the saved dictionary itself changes under the calls that follow.
        var before = new Dictionary<string, int>(Saved.AchievementData);

        AchievementData.UseProps((int)prop, 2);
        // Using none of a prop must leave its counter as it is, so the expected change stays 2.
        AchievementData.UseProps((int)prop, 0);

        (string, int)[] changed = counter is { } type ? [(type.ToString(), 2)] : [];
        Assert.Equal(changed, Saved.AchievementData.Where(pair => before.GetValueOrDefault(pair.Key) != pair.Value)
            .Select(pair => (pair.Key, pair.Value - before.GetValueOrDefault(pair.Key))));
    }

    [Fact]
    public void A_restore_completes_the_reached_tasks_and_the_next_one_waits_for_its_award_once_it_is_reached()
    {
        // The thaw chain asks for 3, 10 and 20.
        Saved.AchievementData[nameof(AchievementTypeEnum.ICE_BREAKER)] = 12;

        // The count of 12 reaches 3 and 10 but not 20. On a restore the reached tasks go straight
        // to COMPLETE, without waiting for an award, and the chain moves on to task 303.
        AchievementData.InitAchievementTaskData(isFromServer: true);

        Assert.Equal([COMPLETE, COMPLETE, PROCESS], new[] { 301, 302, 303 }.Select(AchievementData.GetAchievementTaskStatus));
        var chain = AchievementData.m_AchievementTaskList.Single(chain => chain.TypeId == AchievementTypeEnum.ICE_BREAKER);
        Assert.Equal((303, PROCESS), (chain.CurrentTask.Id, chain.CurrentTask.TaskStatus));
        Assert.False(AchievementData.GetAchievementTipsStatus(303));

        // Twelve and eight make exactly 20, which is enough to reach the task. Reached in play, it
        // waits for its award, raises its tip and is entered among the changes not yet
        // synchronized, under its id as text.
        AchievementData.PlusAchievementData(AchievementTypeEnum.ICE_BREAKER, 8);

        Assert.Equal(WAIT_AWARD, chain.CurrentTask.TaskStatus);
        Assert.True(AchievementData.GetAchievementTipsStatus(303));
        Assert.Equal((int)WAIT_AWARD, Saved.UnsynchronizedAchievement["303"]);
    }
}
