/*
 * Builds the two templates of a message bubble, one for the player's own messages and one for
 * those of others. Both run the same LayOut, which mirrors the row by a sign and a corner.
 * UIMessagePanel instantiates one per message, then calls Init, SetData and Resize, which fill in
 * the texts and the final heights.
 */
namespace Glyphvale;

// A bubble hangs from the top of its row: the avatar at the writer's side, the name over the message.
public sealed partial class UIMessageItem
{
    public static readonly Template OthersPrefab = new("OthersMessage", node => node.Add<UIMessageItem>().LayOut(isOwn: false));

    public static readonly Template SelfPrefab = new("SelfMessage", node => node.Add<UIMessageItem>().LayOut(isOwn: true));

    private const float AvatarSize = 84;
    private const float MessageWidth = 400;
    private const float TextInset = 22;

    private void LayOut(bool isOwn)
    {
        // The side turns offsets inward from the corner: the avatar's centre is at x = 50 from the
        // left for others and at -50 from the right for the player.
        var (side, corner) = isOwn ? (-1, Anchor.TopRight) : (1, Anchor.TopLeft);
        Node.Sized(600, HeadRoom);

        var avatar = Node.AddImage($"Atlas/{UIRankItem.Atlas}/avatar_back").Named("Avatar").Sized(AvatarSize)
            .At(corner, side * ((AvatarSize / 2) + 8), -(AvatarSize / 2) - 8).Node;
        var picture = avatar.AddChild("Picture").Sized(AvatarSize - 14).Hidden().Add<Image>();
        m_PlayerIconControl = picture.Node.Add(new PlayerIcon { m_IconImg = picture });
        avatar.AddImage($"Atlas/{UIRankItem.Atlas}/avatar_frame").Sized(AvatarSize);

        var inset = AvatarSize + 34;
        nameTxt = Node.AddCaption("", 24).Named("Name").Sized(MessageWidth, 30).Pivoted(corner).At(corner, side * (inset + 4), -10);
        nameTxt.Alignment = isOwn ? Anchor.Right : Anchor.Left;

        messageContainer = Node.AddChild("Message").Sized(MessageWidth, 40).Pivoted(corner).At(corner, side * inset, -58);
        var bubble = messageContainer.AddImage(Sprite.Load(isOwn ? "Team/bubble_self" : "Team/bubble_other"))
            .Stretched(new Insets(-TextInset - (isOwn ? 0 : 14), -18, -TextInset - (isOwn ? 14 : 0), -16));
        bubble.Node.Named("Bubble");
        // The text stretches with its container, whose height Resize sets, so it must not size its
        // own node.
        messageTxt = messageContainer.AddProse("", MessageWidth, 28).Named("Text").Stretched(new Insets(0, 0, 0, 0));
        (messageTxt.SizesNode, messageTxt.Alignment, messageTxt.Color) = (false, Anchor.TopLeft, Palette.Letter);
    }
}
