namespace Glyphvale;

/// <summary>The popup for goods that were just credited. It draws nothing yet, and closes on the back key.</summary>
public sealed partial class UIShowAward : BaseUI
{
    private Action? callback;

    public IReadOnlyList<ItemInfo> Awards { get; private set; } = [];

    /// <param name="callback">Runs once, when the popup closes.</param>
    public void SetData(List<ItemInfo> list, Action? callback) => (Awards, this.callback) = (list, callback);

    public override void Hide()
    {
        base.Hide();
        Interlocked.Exchange(ref callback, null)?.Invoke();
    }
}
