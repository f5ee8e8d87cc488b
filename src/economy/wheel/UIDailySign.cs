namespace Glyphvale;

/// <summary>The lucky wheel over the home screen, with the login streak and its two gifts.</summary>
public sealed partial class UIDailySign : BaseUI
{
    public override void Init(string assetName)
    {
        base.Init(assetName);
        InitLoginGifts();
    }

    public override void Show()
    {
        base.Show();
        RefreshLoginGifts();
    }

    public override void RespondToEscape()
    {
        if (!CloseLoginReward())
        {
            Hide();
        }
    }
}
