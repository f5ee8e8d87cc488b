/*
 * Shows the boss and its skill on a banner for about 1.4 seconds: 0.3 to unfold, 0.8 held, 0.3 to
 * fold. SetData starts it all, and its callback runs after the banner has been told to hide.
 */
namespace Glyphvale;

/// <summary>The banner that introduces the boss and its skill, and then gives the fight to the player.</summary>
public sealed partial class UIBossLevelGoal : BaseUI
{
    private const float UnfoldSeconds = 0.3f;
    private const float HoldSeconds = 0.8f;

    /// <summary>
    /// Full width and no height, so the banner opens and shuts vertically.
    /// </summary>
    private static readonly Vector2 Folded = new(1, 0);

    private Image bossIcon = null!;
    private Image skillIcon = null!;

    public void SetData(DailyBossType bossType, Action? callback)
    {
        bossIcon.Sprite = Common.GetBossIcon2((int)bossType);
        skillIcon.Sprite = Common.GetBossSkillIcon(bossType);
        skillIcon.Node.Active = skillIcon.Sprite is not null;

        // SetTarget ties the sequence to this node, so a repeated call stops the earlier run here
        // before starting over.
        mainObj.KillTweens();
        mainObj.Scale = Folded;
        Tween.Sequence()
            .Append(mainObj.TweenScale(1, UnfoldSeconds).SetEase(Ease.InOutSine))
            .AppendInterval(HoldSeconds)
            .Append(mainObj.TweenScale(Folded, UnfoldSeconds).SetEase(Ease.InOutSine))
            .Append(() =>
            {
                Hide();
                callback?.Invoke();
            })
            .SetTarget(mainObj);
    }

    public void SetData(int bossType, Action? callback) => SetData((DailyBossType)bossType, callback);
}
