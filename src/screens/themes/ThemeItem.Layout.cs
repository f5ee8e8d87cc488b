/*
 * Builds a chapter card: a masked window with the picture, its two skeleton players and the mist,
 * then the frame, title and level plates over it. The ThemeItem component is attached last, when
 * its fields are filled, because OnCreate subscribes to one of the players.
 */
namespace Glyphvale;

public sealed partial class ThemeItem
{
    internal static void LayOut(Node root)
    {
        // The mask crops the picture, which at 768 × 0.84 ≈ 645 is slightly wider than the 640
        // window.
        var window = root.AddChild("Window").Sized(640, 760).At(0, -10).Add<Mask>().Node;

        // The part of the picture that the home screen leaves free of controls.
        var picture = window.AddChild("Picture").Sized(768, 1364).Scaled(0.84f).At(0, -60);
        // The colours go by position to title, episode and level text. There are two outlines for
        // three texts, so the level text gets none.
        var item = new ThemeItem
        {
            backdrop = picture.Add<Image>(),
            themeAnimPlayer = AddPlayer(picture, "Open"),
            lockedAnimPlayer = AddPlayer(picture, "Locked"),
            mist = window.AddSkeleton("ChapterMist").Hidden().Node.Add<SkeletonAnimationPlayer>(),
            unlockedColors = [Color.White, Color.Hex(0xFFEE94), Palette.Letter],
            unlockedOutlineColors = [Palette.Darkest(Hue.Magic), Palette.Ink],
            lockedColors = [Color.White, Palette.Ivory, Palette.Darkest(Hue.Disabled)],
            lockedOutlineColors = [Palette.Darkest(Hue.Disabled), Palette.Darkest(Hue.Disabled)],
        };
        root.AddImage("ChapterList/frame").At(0, -10);
        item.titleBgImage = root.AddImage(ResourceManager.LoadSprite(Atlas, "chapter_title")!).At(0, 384);
        item.titleText = item.titleBgImage.Node.AddLabel("", 52).Named("Title").FittedTo(470).At(0, -4);
        item.episodeText = item.titleBgImage.Node.AddLabel("", 27).Named("Episode").FittedTo(170).At(0, 68);
        item.levelBgImage = root.AddImage(ResourceManager.LoadSprite(Atlas, "chapter_level_bg")!).At(0, -408);
        item.levelText = item.levelBgImage.Node.AddCaption("", 34).Named("Levels").FittedTo(290).At(0, 3);
        root.Add(item);
    }

    private static SkeletonAnimationPlayer AddPlayer(Node picture, string name) =>
        picture.AddChild(name).Hidden().Add<SkeletonGraphic>().Node.Add<SkeletonAnimationPlayer>();
}
