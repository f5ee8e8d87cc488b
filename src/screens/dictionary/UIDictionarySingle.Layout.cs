/*
 * Builds the popup for the words through one cell: a row of tabs above a pager of word pages,
 * without a title or turn buttons. The order of the headers matters, since Init and QueryWord
 * match tab, word and page by index.
 */
namespace Glyphvale;

public sealed partial class UIDictionarySingle
{
    /// <summary>A cell has at most two words through it.</summary>
    private const int HeaderCount = 2;

    private const float PageHeight = 560;
    private const float HeaderHeight = 88;
    private const float HeaderGap = 16;

    [Template(UIManager.TemplateFolder + UIModuleEnum.UIGAME_DICTIONARY_SINGLE)]
    private void LayOut()
    {
        var dialog = new Dialog(Node);
        (maskImg, mainObj, closeBtn) = (dialog.Dim, dialog.Body, dialog.Close);
        dialog.AddOwl();

        var tabs = dialog.Content.AddRow(HeaderGap);
        // The gaps come off the width before it is shared out: two tabs have one gap, so each is
        // (ContentWidth - 16) / 2 wide.
        var size = new Vector2((Dialog.ContentWidth - ((HeaderCount - 1) * HeaderGap)) / HeaderCount, HeaderHeight);
        headers = [.. Enumerable.Range(0, HeaderCount).Select(index => DictionaryHeader.AddTo(tabs, $"Tab{index + 1}", size))];
        // Selecting one tab clears the other, so QueryWord need only select the last.
        Toggle.MakeExclusive([.. headers.Select(header => header.toggle)]);
        queryWordScript = QueryWordsPageController.AddTo(dialog.Content, new Vector2(Dialog.ContentWidth, PageHeight));
    }
}
