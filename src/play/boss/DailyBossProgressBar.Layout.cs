/*
 * Builds the bar's nodes under a parent and hands them to the required properties, so the caller
 * gets a component that still needs Init to show a boss's numbers. Insets, icon and text sizes all
 * derive from the height.
 */
namespace Glyphvale;

public sealed partial class DailyBossProgressBar
{
    /// <summary>A bar with the boss's head on its left end. Its numbers float up from its right half.</summary>
    public static DailyBossProgressBar AddTo(Node parent, float width, float height = 44)
    {
        var track = parent.AddImage(Kit.Piece("track")).Named("BossHp").Sized(width, height).Node;
        var rim = height * 0.18f;
        var groove = new Insets(height * 0.6f, rim, rim, rim);
        // Float places its copies at FloatStart within this holder, so subtracting it here cancels
        // out. At 400 by 44 the holder sits at (136, 190), and a text starts at (120, 22).
        var floats = new Vector2(width * 0.3f, height * 0.5f) - FloatStart;
        return track.Add(new DailyBossProgressBar
        {
            bossHpProgressInner = track.AddImage($"Atlas/{BarAtlas}/dailyboss_progressbar02").Stretched(groove),
            bossHpProgress = track.AddImage($"Atlas/{BarAtlas}/{HealthBar}").Stretched(groove),
            bossHpPercent = track.AddLabel("", MathF.Round(height * 0.6f)).At(height * 0.2f, 1),
            hpTypeIcon = track.AddImage($"Atlas/{Common.BossAtlas}/dragon")
                .Sized(height * 1.55f).At(Anchor.Left, height * 0.2f, 2),
            damageNumTxt = track.AddChild("Floats").At(floats.X, floats.Y).Lifted(Depths.Effect + 1)
                .AddLabel("", MathF.Round(height * 1.1f)).Hidden(),
        });
    }
}
