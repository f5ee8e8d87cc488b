namespace Glyphvale;

/// <summary>The dictionary screen. So far it lists the words that it is given, without their meanings.</summary>
public class UIDictionary : PopupUI
{
    private Text wordsTxt = null!;

    public void QueryWord(string[] words) => wordsTxt.Value = string.Join(", ", words).ToUpperInvariant();

    [Template(UIManager.TemplateFolder + UIModuleEnum.UIGAME_DICTIONARY)]
    protected void LayOut()
    {
        var dialog = new Dialog(Node);
        (maskImg, mainObj) = (dialog.Dim, dialog.Body);
        wordsTxt = dialog.Content.AddProse("", Dialog.ContentWidth);
        dialog.Close.Clicked += Hide;
    }
}
