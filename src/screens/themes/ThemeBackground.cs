/*
 * Shows the current chapter's picture, with its idle animation if it has one, and a tap area that
 * opens the chapter list. AddTo builds the nodes, Init places them and sets the first theme, and
 * SetThemeByIndex changes it later.
 */
namespace Glyphvale;

/// <summary>The picture of the player's chapter behind the home page. A tap on it opens the chapter list.</summary>
public sealed class ThemeBackground : Component
{
    private Image bgImage = null!;
    private SimpleSkeletonAnimationPlayer animPlayer = null!;
    private Button triggerArea = null!;
    /// <summary>
    /// No theme yet; -1 lets the first call with index 0 pass the equality check.
    /// </summary>
    private int currentThemeIndex = -1;

    public int CurrentThemeIndex => currentThemeIndex;

    public static ThemeBackground AddTo(Node page)
    {
        var node = page.AddChild("ThemeBackground");
        return node.Add(new ThemeBackground
        {
            bgImage = node.AddChild("Backdrop").Add<Image>(),
            animPlayer = node.AddChild("Life").Add<SkeletonGraphic>().Node.Add<SimpleSkeletonAnimationPlayer>(),
            triggerArea = node.AddChild("Chapters").Sized(440, 700).At(0, 30).Add<ClickBtnSound>().Node.Add<Button>(),
        });
    }

    public void Init(Node pager, int themeIndex)
    {
        // Cancels the vertical shift of the pager's middle: offsets of 200 and -100 give -(200 -
        // 100) / 2 = -50.
        Node.At(Anchor.Center, 0, -(pager.OffsetMin.Y + pager.OffsetMax.Y) / 2).Scaled(ScreenSizer.Stretch.Y);
        triggerArea.Clicked += () => UIManager.Instance.ShowUI<UIThemeList>(UIModuleEnum.UITHEMELIST).SetData(false);
        SetThemeByIndex(themeIndex);
    }

    /// <summary>Without a look for the index, the picture stays as it is.</summary>
    public void SetThemeByIndex(int themeIndex)
    {
        if (themeIndex == currentThemeIndex)
        {
            return;
        }

        // Stored before the look is sought, so CurrentThemeIndex follows the request even when the
        // picture stays, and repeating that index returns early.
        currentThemeIndex = themeIndex;
        if (ThemeManager.GetThemeAssetDataByIndex(themeIndex) is not { } look)
        {
            return;
        }

        (bgImage.Sprite, bgImage.Node.Size) = (look.bgTexture, look.bgTexture.Size);
        animPlayer.Node.Active = look.skeletonDataAsset is not null;
        if (look.skeletonDataAsset is { } skeleton)
        {
            animPlayer.InitWith(skeleton, "idle", loop: true);
        }
    }
}
