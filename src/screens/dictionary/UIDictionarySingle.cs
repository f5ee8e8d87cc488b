namespace Glyphvale;

/// <summary>The dictionary of the words through one cell of the grid: a tab for each word, which shows its page.</summary>
public sealed partial class UIDictionarySingle : PopupUI
{
    private Button closeBtn = null!;
    private DictionaryHeader[] headers = [];
    private QueryWordsPageController queryWordScript = null!;

    public string[] wordList { get; private set; } = [];

    public override void Init(string assetName)
    {
        base.Init(assetName);
        closeBtn.Clicked += Hide;
        foreach (var (index, header) in headers.Index())
        {
            header.Init(index, queryWordScript.SetPageImmediately);
        }
    }

    /// <summary>Opens on the last word's tab. A word beyond the tabs has no tab, but its page is there.</summary>
    public void QueryWord(string[] words)
    {
        wordList = words;
        foreach (var (index, header) in headers.Index())
        {
            header.Node.Active = index < words.Length;
            header.SetData(index < words.Length ? words[index] : "");
        }

        queryWordScript.SetData(words, DictionaryType.SINGLE);
        if (Math.Min(words.Length, headers.Length) - 1 is >= 0 and var last)
        {
            headers[last].SetSelected(true);
        }
    }

    public override void Show()
    {
        SoundManager.Instance.PlaySound(UIDictionary.OpenSound);
        base.Show();
    }

    protected override void OnDestroy()
    {
        foreach (var header in headers)
        {
            header.Dispose();
        }
    }
}
