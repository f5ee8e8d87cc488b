namespace Glyphvale;

/// <summary>The screen of a prop that has run out. So far it describes the prop, and sells nothing.</summary>
public sealed class UIBuyProps : PopupUI
{
    private Text titleTxt = null!;
    private Text desTxt = null!;

    /// <param name="lastUIName">The screen that the player came from.</param>
    public void SetData(int itemId, string lastUIName)
    {
        var item = TableManager.TableItem.GetElement(itemId)!;
        (titleTxt.Value, desTxt.Value) = (LanguageManager.GetValue(item.ItemNameId), LanguageManager.GetValue(item.ItemDesId));
    }

    [Template(UIManager.TemplateFolder + UIModuleEnum.UIBUYPROPS)]
    private void LayOut()
    {
        var dialog = new Dialog(Node);
        (maskImg, mainObj, titleTxt) = (dialog.Dim, dialog.Body, dialog.AddTitle());
        desTxt = dialog.Content.AddProse("", Dialog.ContentWidth);
        dialog.Close.Clicked += Hide;
    }
}
