using System.Globalization;

namespace Glyphvale;

/// <summary>
/// The purchase log, for a tester who follows a purchase on the device. Lines alternate in colour so that long ones can be
/// told apart.
/// </summary>
public sealed partial class UIDebugInfo : PopupUI
{
    /// <summary>A longer log is thrown away whole rather than trimmed: it is for following one purchase, not a history.</summary>
    public const int MaxLogLength = 599999;

    private const string OddLine = "<color=yellow>{0}</color>";
    private const string EvenLine = "<color=red>{0}</color>";

    private static string debugInfo = "";
    private static int index;

    private Text contentTxt = null!;
    private KitButton closeBtn = null!;
    private KitButton clearBtn = null!;
    private KitButton testBtn = null!;

    /// <summary>The log as it is kept: each line in its colour, followed by a line end.</summary>
    public static string DebugInfo => debugInfo;

    /// <summary>Taps counted on the shop's hidden log button.</summary>
    public static int clickTimes { get; set; }

    public static void SetDebugInfo(string str)
    {
        index++;
        var line = index % 2 == 1 ? OddLine : EvenLine;
        debugInfo += string.Format(CultureInfo.InvariantCulture, line, str) + Environment.NewLine;
        if (debugInfo.Length > MaxLogLength)
        {
            debugInfo = "";
        }
    }

    public static void ClearDebugInfo() => (debugInfo, index, clickTimes) = ("", 0, 0);

    public override void Init(string assetName)
    {
        base.Init(assetName);
        closeBtn.Clicked += () => UIManager.Instance.HideUI(UIModuleEnum.UIDEBUGINFO);
        clearBtn.Clicked += ClearDebugInfo;
        testBtn.Node.Active = false;
    }

    public override void Show()
    {
        base.Show();
        clickTimes = 0;
        contentTxt.Value = debugInfo;
    }
}
