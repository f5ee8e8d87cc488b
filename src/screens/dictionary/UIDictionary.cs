/*
 * Shows a list of words one page at a time, with the current word as title. Init wires the buttons
 * to the pager, and the pager's page changes to Refresh, so a turned page updates the title,
 * number and buttons by one path. QueryWord hands the same array to the pager and keeps it in
 * wordList, because Refresh looks up the title by the pager's page index.
 */
using System.Globalization;

namespace Glyphvale;

/// <summary>The dictionary of the words found so far: a page for each, turned by its buttons or by dragging sideways.</summary>
public sealed partial class UIDictionary : PopupUI
{
    public const string OpenSound = "Sound/sound_window_1";

    private Text m_Title = null!;
    private Button m_CloseBtnObj = null!;
    private QueryWordsPageController m_QueryWordScript = null!;
    private Text m_PageNumText = null!;
    private Button m_NextPageBtnObj = null!;
    private Button m_PrePageBtnObj = null!;

    public string[] wordList { get; private set; } = [];

    public override void Init(string assetName)
    {
        base.Init(assetName);
        m_NextPageBtnObj.Clicked += m_QueryWordScript.NextPage;
        m_PrePageBtnObj.Clicked += m_QueryWordScript.PrePage;
        m_CloseBtnObj.Clicked += Hide;
        m_QueryWordScript.OnPageChanged += _ => Refresh();
    }

    /// <summary>Opens on the last word, the one found most recently.</summary>
    public void QueryWord(string[] words)
    {
        // Set before SetData, so that a Refresh during that call already reads the new words.
        wordList = words;
        m_QueryWordScript.SetData(words, DictionaryType.LIST);
        Refresh();
    }

    public override void Show()
    {
        SoundManager.Instance.PlaySound(OpenSound);
        base.Show();
    }

    private void Refresh()
    {
        var (page, count) = (m_QueryWordScript.CurrentPage, m_QueryWordScript.PageCount);
        // The bound check covers an empty list, where even page 0 has no word.
        m_Title.Value = page < wordList.Length ? wordList[page].ToUpperInvariant() : "";
        // Pages count from zero inside and from one on screen: page 2 of 5 reads "3/5".
        m_PageNumText.Value = string.Format(CultureInfo.InvariantCulture, "{0}/{1}", page + 1, count);
        // With three pages, page 0 hides this button, page 2 hides the next one, and page 1 shows
        // both.
        m_PrePageBtnObj.Node.Active = count > 1 && page > 0;
        m_NextPageBtnObj.Node.Active = count > 1 && page < count - 1;
    }
}
