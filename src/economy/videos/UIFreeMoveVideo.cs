namespace Glyphvale;

/// <summary>The offer of moves for a video. No video can be watched yet, so it can only be declined.</summary>
public sealed class UIFreeMoveVideo : PopupUI
{
    private Text movesTxt = null!;

    /// <summary>Runs when the player declines.</summary>
    public Action? closeCallback { get; set; }

    public void SetMoves(int moves) => movesTxt.Value = FormattableString.Invariant($"+{moves}");

    public override void RespondToEscape() => HideThen(closeCallback);

    [Template(UIManager.TemplateFolder + UIModuleEnum.UIFREEMOVEVIDEO)]
    private void LayOut()
    {
        var dialog = new Dialog(Node);
        (maskImg, mainObj) = (dialog.Dim, dialog.Body);
        movesTxt = dialog.Content.AddProse("", Dialog.ContentWidth);
        dialog.Close.Clicked += RespondToEscape;
    }
}
