/*
 * Switches one panel between asking for lives and sending them. Init wires the toggles and the
 * close button once, after which OpenToAsk or a tab being turned on leads to Open, which stores
 * the mode, shows the panel and sets its texts. The opened callback runs at the end of each Open.
 */
namespace Glyphvale;

/// <summary>
/// The lives screen's panel for asking friends for lives and sending them some. Its command button has nobody to tell, so the
/// lives screen keeps the button that leads here hidden.
/// </summary>
public sealed partial class LifeFriendsPanel : Component
{
    private Text titleText = null!;
    private Toggle titleIcon = null!;
    private Button closeBtn = null!;
    private Toggle selectAllToggle = null!;
    private Text commandText = null!;
    private Node listContent = null!;
    private Toggle askToggle = null!;
    private Toggle sendToggle = null!;
    private Text messageText = null!;
    private Action? opened;

    public ShowFriendType Mode { get; private set; }

    public void Init(Action opened, Action closed)
    {
        this.opened = opened;
        // Called directly because the switch has no handler yet; ValueChanged is attached only
        // further down.
        SelectAll(true);
        selectAllToggle.IsOn = true;
        messageText.SetActive(false);
        selectAllToggle.ValueChanged += SelectAll;
        askToggle.ValueChanged += isOn => OnModeToggled(askToggle, isOn, ShowFriendType.ASK_LIVE);
        sendToggle.ValueChanged += isOn => OnModeToggled(sendToggle, isOn, ShowFriendType.SEND_LIVE);
        closeBtn.Clicked += () => Node.Active = false;
        // Handlers run in the order they were added, so closed finds the panel already hidden.
        closeBtn.Clicked += closed;
    }

    public void OpenToAsk()
    {
        askToggle.IsOn = true;
        // Opens the panel even if the tab was on already and setting it changed nothing. Open may
        // thus run twice, and it also runs on a switch of tabs, so opened must bear repeated
        // calls.
        Open(ShowFriendType.ASK_LIVE);
    }

    private void SelectAll(bool isOn)
    {
        foreach (var row in listContent.GetAllInChildren<Toggle>())
        {
            row.IsOn = isOn;
        }
    }

    private void OnModeToggled(Toggle toggle, bool isOn, ShowFriendType mode)
    {
        toggle.ShowChosen(isOn);
        // The tab being turned off only changes its look; opening for it too would let it
        // overwrite the mode of the tab just chosen.
        if (isOn)
        {
            Open(mode);
        }
    }

    private void Open(ShowFriendType mode)
    {
        var isAsking = mode == ShowFriendType.ASK_LIVE;
        (Mode, Node.Active, titleIcon.IsOn) = (mode, true, isAsking);
        titleIcon.Image!.Alpha = isAsking ? 0 : 1;
        titleText.Value = LanguageManager.GetValue(isAsking ? "friend_title_ask" : "friend_title_send");
        commandText.Value = LanguageManager.GetValue(isAsking ? "friend_button_ask" : "friend_button_send");
        opened?.Invoke();
    }
}
