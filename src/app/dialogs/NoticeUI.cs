namespace Glyphvale;

/// <summary>A screen that says one thing, and closes on any of its buttons.</summary>
public abstract class NoticeUI : PopupUI
{
    /// <param name="illustrate">Adds what stands above the text.</param>
    protected void LayOutNotice(string titleKey, string textKey, OwlMood mood, Action<Node> illustrate)
    {
        var dialog = new Dialog(Node);
        (maskImg, mainObj) = (dialog.Dim, dialog.Body.At(0, -60));
        dialog.AddOwl(mood);
        dialog.AddTitle().Localized(titleKey);
        illustrate(dialog.Content);
        dialog.Content.AddProse("", Dialog.ContentWidth).Localized(textKey);
        dialog.Content.AddButton("Confirm", Hue.Go).Localized("label_ok").Clicked += Hide;
        dialog.Close.Clicked += Hide;
    }
}
