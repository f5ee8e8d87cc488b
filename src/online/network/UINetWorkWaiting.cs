namespace Glyphvale;

/// <summary>Keeps the pointer and the back key from the game while something takes its time.</summary>
public sealed class UINetWorkWaiting : BaseUI
{
    private const float DarkAlpha = 105 / 255f;
    private const float ClearAlpha = 5 / 255f;

    private Node loading = null!;

    public override void Show()
    {
        ShowSpinner(true);
        base.Show();
    }

    /// <summary>Stays unseen unless the wait lasts this many seconds.</summary>
    public void DelayShowLoading(float delay)
    {
        ShowSpinner(false);
        StartRoutine(DelayCall.CallBySeconds(delay, () => ShowSpinner(true)));
    }

    public override bool Closeable() => false;

    private void ShowSpinner(bool isShown) => (maskImg!.Alpha, loading.Active) = (isShown ? DarkAlpha : ClearAlpha, isShown);

    [Template(UIManager.TemplateFolder + UIModuleEnum.UINETWORK_WAITING)]
    private void LayOut()
    {
        maskImg = Node.AsScreen().AddDim();
        loading = Node.AddSkeleton("Spinner").Node;
    }
}
