/*
 * Puts the star chest together from the shared look, a star beside its bar and a hidden effect for
 * arriving stars; the star is a child of PendingObject, so it goes away with the bar when the
 * chest is ready.
 */
namespace Glyphvale;

public sealed partial class StarChestController
{
    public static StarChestController AddTo(Node parent)
    {
        var look = ChestLook.AddTo(parent, ChestType.Star, Hue.Offer);
        return look.Node.Add(new StarChestController
        {
            look = look,
            starTransform = look.PendingObject.AddIcon("star", 52).At(-66, 2).Node,
            collectStarsAnimation = AddCollectEffect(look),
        });
    }

    private static PlayCollectStarsAnimation AddCollectEffect(ChestLook look)
    {
        var effect = look.Node.AddChild("Collect").Hidden();
        effect.Position = look.Figure.Position;
        var (width, height) = (new Curve("0:1.22, 0.12:0.92, 0.24:1.05, 0.36:1"), new Curve("0:0.82, 0.12:1.16, 0.24:0.96, 0.36:1"));
        var gulp = effect.Add<Animator>();
        // The clip belongs to the effect but scales the chest itself: wide and flat at first (1.22
        // by 0.82), then narrow and tall, and back to 1 after 0.36 seconds.
        gulp.Clips.Add(new Clip("Chest_Attack", width.EndTime, time => look.Figure.Scaled(width.At(time), height.At(time))));
        var burst = effect.AddParticles("Results/StarBurst").Scaled(0.6f);
        burst.PlaysOnEnable = false;
        return effect.Add(new PlayCollectStarsAnimation { anim = gulp, myParticles = [burst] });
    }
}
