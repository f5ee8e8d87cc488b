/*
 * Each value is the Param by which GetMiscGuideData finds its guide.
 */
namespace Glyphvale;

public enum GuideMiscEnum
{
    GoalAndSteps = 10000,
    StarChestIntro = 10001,
}
