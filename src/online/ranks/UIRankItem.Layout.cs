/*
 * Builds the node tree of a ranking row in code and fills the fields that the row's other methods
 * work on. Prefab's builder adds the component to a node and calls LayOut, which has to run before
 * Init, SetData or Dispose, because the image, text and icon fields stay null until then.
 */
namespace Glyphvale;

public sealed partial class UIRankItem
{
    public static readonly Vector2 Size = new(108, 136);

    /// <summary>The row that the ranking copies for each player.</summary>
    public static readonly Template Prefab = new("RankItem", node => node.Add<UIRankItem>().LayOut());

    private const float AvatarSize = 72;

    private void LayOut()
    {
        Node.Sized(Size.X, Size.Y);
        var avatar = Node.AddImage($"Atlas/{Atlas}/avatar_back").Named("Avatar").Sized(AvatarSize).At(4, 22).Node;
        var picture = avatar.AddChild("Picture").Sized(AvatarSize - 12).Add<Image>();
        var waiting = avatar.AddImage("Results/hourglass").Named("Waiting").Sized(36).Hidden();
        waiting.KeepsProportions = true;
        m_PlayerIconControl = picture.Node.Add(new PlayerIcon { m_IconImg = picture, m_WaitingImage = waiting.Node });
        avatar.AddImage($"Atlas/{Atlas}/avatar_frame").Sized(AvatarSize);

        // Badge and place number sit at almost the same spot, because ShowRank makes just one of
        // them active.
        rankImg = Node.AddImage($"Atlas/{Atlas}/img_badge01").Named("Badge").Sized(44, 54).At(-32, 38);
        rankImg.KeepsProportions = true;
        rankBg = Node.AddImage($"Atlas/{Atlas}/rank_bg").Named("Place").Sized(42).At(-32, 44).Node;
        rankTxt = rankBg.AddLabel("", 22).FittedTo(34);

        nameTxt = Node.AddCaption("", 22).FittedTo(Size.X).Named("Name").At(0, -32);
        scoreTxt = Node.AddCaption("", 22).FittedTo(Size.X).Named("Score").At(0, -54);
        scoreTxt.Color = Palette.Prose;
    }
}
