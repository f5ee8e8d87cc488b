/*
 * Builds the nodes of a home page chest and returns the finished component to its controller.
 * AddTo makes the root and lets LayOut fill the fields first; only then is the component attached.
 * ChangeToState later switches what LayOut made between resting and ready, so the clip names and
 * the order of the sprites must stay in step with it.
 */
namespace Glyphvale;

public sealed partial class ChestLook
{
    private const float ChestY = 32;
    private const float BarY = -34;

    /// <summary>A chest's name: no wider than the chest, so that it keeps clear of what stands beside it.</summary>
    private const float NameWidth = 156;

    public static ChestLook AddTo(Node parent, ChestType type, Hue barHue)
    {
        var root = parent.AddChild($"{type}Chest").Sized(156, 180);
        root.Add<ClickBtnSound>();
        var look = new ChestLook();
        look.LayOut(root, type, barHue);
        return root.Add(look);
    }

    private void LayOut(Node root, ChestType type, Hue barHue)
    {
        // Show picks by index: 0 while the chest rests, 1 when it is ready.
        bgSprites = [Sprite.Load("Chests/halo_faint"), Sprite.Load("Chests/halo")];
        bgIcon = root.AddImage(bgSprites[0]).At(0, ChestY);
        outlineSkeleton = root.AddSkeleton("Chests/Outline").At(0, ChestY).Hidden();
        chest = root.AddSkeleton("Chests/Icon").At(0, ChestY);
        chest.SetSkin(chest.StartingSkin = ChestData.SkinOf(type));

        PendingObject = root.AddChild("Pending").At(0, BarY);
        Bar = PendingObject.AddBar("Bar", barHue, 148);
        BarText = PendingObject.AddLabel("", 26).FittedTo(124).Named("Progress");

        openObject = root.AddImage(Kit.Piece("button", Hue.Go)).Named("Ready").Sized(290, 112).At(0, BarY - 2).Hidden().Node;
        openObject.AddLabel("", 56, Hue.Go).FittedTo(230).At(0, 11).Localized("label_open");
        root.AddLabel("", 27).FittedTo(NameWidth).At(0, -76).Localized(ChestData.NameKeyOf(type));

        // The button is laid out 290 wide and shown at 0.46 to 0.52 of that, about 133 to 151, so
        // even at the top of its beat it stays within the chest's 156.
        var beat = new Curve("0:0.46, 0.5:0.52, 1:0.46");
        chestAnimator = root.Add<Animator>();
        chestAnimator.Clips.Add(new Clip(RestingClip, 1, _ => openObject.Scaled(beat.At(0))));
        chestAnimator.Clips.Add(new Clip(ReadyClip, beat.EndTime, time => openObject.Scaled(beat.At(time))) { Loops = true });
    }
}
