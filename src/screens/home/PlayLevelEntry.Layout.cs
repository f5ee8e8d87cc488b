/*
 * Builds the Play entry: a framed button with the level number on its face, and the star effect
 * that strikes it. The number starts empty and waits for SetLevel, and the effect changes it only
 * once Init has hooked UpdateLevel to the strike.
 */
namespace Glyphvale;

public sealed partial class PlayLevelEntry
{
    public static PlayLevelEntry AddTo(Node parent)
    {
        var entry = parent.AddChild("PlayEntry");
        var frame = entry.AddImage("Home/play_frame").Node;
        var button = frame.AddButton("Play", Hue.Go, 384, 140).Localized("home_play").At(0, -3);
        (button.Label!.FontSize, button.Label.Tracking) = (64, 0.04f);
        button.Label.At(0, 16);
        var level = button.Face.AddLabel("", 30, Hue.Go).FittedTo(300).Named("PlayLevel").At(0, -32);
        level.Color = Color.Hex(0xFFF6B0);
        entry.AddParticles("Home/PlayGlints");

        var burst = entry.AddParticles("Results/StarBurst").At(0, -20).Hidden();
        var bounce = new Curve("0:1, 0.08:0.92, 0.22:1.08, 0.36:1");
        // The frame dips to 0.92 at 0.08 seconds, swells to 1.08 at 0.22 and rests at 1 from 0.36,
        // where the clip ends. The star and the burst hang from the entry, not the frame, so they
        // keep their size.
        var itemClip = new Clip("AnNiu_attack", bounce.EndTime, time => frame.Scaled(bounce.At(time)));
        var animation = entry.Add(new PlayCollectStarsSkeletonAnimation
        {
            animPlayer = entry.AddSkeleton("Home/PlayStar").At(0, -20),
            anim = frame.Add(new Animator { Clips = { itemClip } }),
            myParticles = [burst],
        });
        return entry.Add(new PlayLevelEntry { playButton = button, levelText = level, collectStarsAnimation = animation });
    }
}
