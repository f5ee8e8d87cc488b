/*
 * Builds a round button with an animated jar, letters inside it and a count badge, and drives the
 * three together. AddTo assembles the nodes and hands both animation players and the badge's label
 * to the component. HudMotions.SetBonusCount calls ShowEffect when the count rises, then SetCount.
 * Reset starts both looping idles, and the handlers set in OnCreate bring each player back to its
 * idle after a hit.
 */
using System.Globalization;

namespace Glyphvale;

/// <summary>The jar that counts the bonus words.</summary>
public sealed class BonusDisplay : Component
{
    private const string JarIdle = "idle";
    private const string JarHit = "attack";
    private const string TilesIdle = "Bonus_idle";
    private const string TilesHit = "Bonus_hit";

    /// <summary>The jar.</summary>
    public required SkeletonAnimationPlayer selfAnimPlayer { get; init; }

    /// <summary>The letters in it.</summary>
    public required SkeletonAnimationPlayer bonusAnimPlayer { get; init; }

    /// <summary>Its parent is the badge, which shows and hides with it.</summary>
    public required Text countText { get; init; }

    public int CurrentCount { get; private set; }

    public static BonusDisplay AddTo(Node parent)
    {
        var button = parent.AddRoundButton("BonusJar", "bonus_jar", Hue.Offer);
        button.Face.Children[0].DestroyNow();
        var jar = button.Face.AddSkeleton("Hud/BonusJar").Named("Jar").Scaled(0.74f).Node;
        // Follows the jar's bone, turn and scale included, so that the letters hung under it move
        // with the jar's animation.
        var inside = jar.AddChild("Inside").Add(new BoneFollower { Bone = "jar", TurnsAndScales = true }).Node;
        var badge = button.Node.AddBadge("", Hue.Neutral);
        badge.Node.At(32, -42).Hidden();
        return button.Node.Add(new BonusDisplay
        {
            selfAnimPlayer = jar.Add<SkeletonAnimationPlayer>(),
            bonusAnimPlayer = inside.AddSkeleton("Hud/BonusTiles").Node.Add<SkeletonAnimationPlayer>(),
            countText = badge.Label,
        });
    }

    public void Reset()
    {
        // Hides the badge too, as the count is 0.
        SetCount(0);
        selfAnimPlayer.SetAnimation(JarIdle, loop: true);
        bonusAnimPlayer.SetAnimation(TilesIdle, loop: true);
    }

    public void SetCount(int count)
    {
        CurrentCount = count;
        countText.Value = count.ToString(CultureInfo.InvariantCulture);
        // A count of 0 hides the badge; 1 or more shows it.
        SetMessageVisible(count > 0);
    }

    /// <summary>A word drops in.</summary>
    public void ShowEffect()
    {
        selfAnimPlayer.SetAnimation(JarHit, clearTracks: false);
        bonusAnimPlayer.SetAnimation(TilesHit, clearTracks: false);
    }

    public void SetMessageVisible(bool isVisible) => countText.Node.Parent!.Active = isVisible;

    /// <summary>The jar's look depends on nothing but its count, so there is nothing to check.</summary>
    public void CheckState()
    {
    }

    protected override void OnCreate()
    {
        IdleAfter(selfAnimPlayer, JarHit, JarIdle);
        IdleAfter(bonusAnimPlayer, TilesHit, TilesIdle);
    }

    private static void IdleAfter(SkeletonAnimationPlayer player, string hit, string idle) => player.OnAnimComplete += entry =>
    {
        // The player reports its idle's completion here too; without the name test that would set
        // the idle anew.
        if (entry.Name == hit)
        {
            player.SetAnimation(idle, loop: true);
        }
    };
}
