using System.Globalization;

namespace Glyphvale;

/// <summary>A count badge, shown only while the count is above 0.</summary>
public sealed class MessageNum : Component
{
    public bool IsInit { get; private set; }

    /// <summary>What is shown or hidden; the badge's own node unless set.</summary>
    public Node? MainObj { get; set; }

    /// <summary>The first text among the badge's children unless set.</summary>
    public Text? NumText { get; set; }

    public int CurrentValue { get; private set; }

    public void SetNum(int num)
    {
        Init();
        CurrentValue = num;
        SetVisible(num > 0);
        NumText?.Value = num.ToString(CultureInfo.InvariantCulture);
    }

    public void SetVisible(bool visible)
    {
        Init();
        MainObj!.Active = visible;
    }

    protected override void Start() => Init();

    private void Init()
    {
        if (!IsInit)
        {
            IsInit = true;
            MainObj ??= Node;
            NumText ??= Node.GetInChildren<Text>();
        }
    }
}
