namespace Glyphvale;

/// <summary>
/// The team's chat: the messages received so far, oldest on top, and a field to write one. Once started, it asks for new
/// messages every few seconds for the rest of the run, whether it is shown or not, with one request at a time.
/// </summary>
public sealed partial class UIMessagePanel : Component
{
    private const float PollSeconds = 5;
    private const float PromptSeconds = 0.5f;

    private ScrollView scrollRect = null!;
    private InputField inputField = null!;
    private Button sendBtn = null!;
    private Template othersMessageItemPrefab = null!;
    private Template selfMessageItemPrefab = null!;
    private Node content = null!;
    private Vector2 contentSize;

    /// <summary>How many of the received messages have a bubble.</summary>
    private int currentIndex;

    private bool isRequesting;

    public void Init()
    {
        content = scrollRect.Content;
        contentSize = scrollRect.Node.Size;
        sendBtn.Clicked += OnSendClicked;
    }

    public void Dispose() => sendBtn.Clicked -= OnSendClicked;

    /// <summary>Does nothing while a request or the pause after it is running, so there is only ever one loop.</summary>
    public void ReceiveMessages()
    {
        if (isRequesting)
        {
            return;
        }

        isRequesting = true;
        HttpMsgManager.ReceiveMessage(OnReceived);
    }

    public void OnSendClicked()
    {
        var text = inputField.Value;
        if (text.Length == 0)
        {
            PromtManager.Instance.ShowPrompt("Message is empty.", PromptSeconds);
            return;
        }

        HttpMsgManager.SendMessage(text, isSent => OnSent(text, isSent));
    }

    public void UpdateMessageList()
    {
        foreach (var message in MessageManager.GetMessagesFrom(currentIndex))
        {
            AddItem(currentIndex, message);
        }

        // The newest message is at the bottom.
        scrollRect.NormalizedPosition = Vector2.Zero;
    }

    public void AddItem(int index, MessageData data)
    {
        var isOwn = data.senderUid == LoginManager.LoginData.UserId;
        var bubble = (isOwn ? selfMessageItemPrefab : othersMessageItemPrefab).Instantiate<UIMessageItem>(content);
        bubble.Init();
        bubble.Node.Active = true;
        bubble.SetData(data);
        bubble.Resize(contentSize.X);
        currentIndex++;
    }

    private void OnReceived(bool isReceived)
    {
        if (isReceived)
        {
            UpdateMessageList();
        }

        CoroutineManager.Delay(PollSeconds, PollAgain);
    }

    /// <summary>A panel that is gone ends its loop, so that a new home screen's panel can start the only one.</summary>
    private void PollAgain()
    {
        if (this.Exists())
        {
            isRequesting = false;
            ReceiveMessages();
        }
    }

    /// <summary>A failed message stays in the field, to be sent again.</summary>
    private void OnSent(string text, bool isSent)
    {
        if (!isSent)
        {
            PromtManager.Instance.ShowPrompt("Send message failed.", PromptSeconds);
            return;
        }

        if (this.Exists())
        {
            // What was typed while the message was on its way is kept.
            if (inputField.Value == text)
            {
                inputField.Value = "";
            }

            UpdateMessageList();
        }
    }
}
