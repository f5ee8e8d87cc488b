/*
 * Asks for the pictures and names of each boss kind from 1 to 7, and of the values 0 and 8 on
 * either side, which must have none.
 */
namespace Glyphvale.Tests;

public sealed class BossLooksTests
{
    /// <summary>A kind without its pictures shows an empty banner or a blank home entry, or stops the entry's skeleton.</summary>
    [Fact]
    public void Every_kind_has_its_head_skill_icon_and_entry_skin_and_no_other_value_has_any()
    {
        using var game = Game.Start();
        game.Step();
        var looks = game.Read(static () => Enumerable.Range(0, 9).Select(kind =>
        {
            var head = Common.GetBossIcon2(kind);
            var agree = head == Common.GetBossHeadIcon(kind) && head == Common.GetBossIcon(kind);
            var skin = Common.GetBossAnimatedIconName(kind);
            if (skin is not null)
            {
                // Setting the skin on a real skeleton tests that the name exists in its data,
                // which a check for null would not.
                new SkeletonGraphic { Data = SkeletonData.Load("Home/DailyBoss") }.SetSkin(skin);
            }

            return (kind, agree, head is not null, Common.GetBossSkillIcon(kind) is not null, skin is not null,
                Common.GetDailyBossResPath(kind).Length > 0);
        }).ToList());

        Assert.All(looks, look =>
        {
            var isKind = look.kind is >= 1 and <= 7;
            // The kind is part of the tuple so that a failure names it. The three head lookups
            // must agree for 0 and 8 too, where they give null.
            Assert.Equal((look.kind, true, isKind, isKind, isKind, isKind), look);
        });
    }
}
