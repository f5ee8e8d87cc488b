namespace Glyphvale;

/// <summary>One message's bubble, with its writer's name and avatar.</summary>
public sealed partial class UIMessageItem : Component
{
    /// <summary>Longer names are cut, so that they stay on the bubble's line.</summary>
    private const int NameLetters = 8;

    /// <summary>The writer's name and avatar above and beside the message.</summary>
    private const float HeadRoom = 120;

    private const float MessagePadding = 10;

    private PlayerIcon m_PlayerIconControl = null!;
    private Text nameTxt = null!;
    private Node messageContainer = null!;
    private Text messageTxt = null!;

    public void Init() => m_PlayerIconControl.Init();

    public void Dispose() => m_PlayerIconControl.Dispose();

    /// <summary>The avatar stays the default one.</summary>
    public void SetData(MessageData data)
    {
        nameTxt.Value = PlayerNames.Display(data.senderName, data.senderUid, NameLetters);
        messageTxt.Value = data.message;
    }

    public void Resize(float preferredWidth)
    {
        var textHeight = messageTxt.PreferredSize.Y;
        Node.Size = new Vector2(preferredWidth, textHeight + HeadRoom);
        messageContainer.Size = messageContainer.Size with { Y = textHeight + MessagePadding };
    }
}
