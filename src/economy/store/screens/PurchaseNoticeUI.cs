namespace Glyphvale;

/// <summary>A notice about a purchase. It is rarely seen twice, so putting it away destroys it.</summary>
public abstract class PurchaseNoticeUI : NoticeUI
{
    public override void Hide() => UIManager.Instance.DestroyUI(AssetName);
}
