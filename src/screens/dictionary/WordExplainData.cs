using System.Text;

namespace Glyphvale;

/// <summary>A word of the dictionary with its senses, and the page that shows them.</summary>
public sealed class WordExplainData
{
    private const string SenseStyle = "<color=#795A53><size=36>";
    private const string SenseStyleEnd = "</size></color>";
    private const string Paragraph = "\n\n";

    public string Word { get; init; } = "";

    public List<WordExplainStruct> ExplainList { get; init; } = [];

    /// <summary>Whose definitions these are; empty for a word that the dictionary lacks.</summary>
    public string Attribution { get; init; } = "";

    /// <summary>
    /// The word, then its numbered senses and their source in the dictionary's colour. A word without senses stands alone.
    /// </summary>
    public string PageText()
    {
        var page = new StringBuilder(Word).Append(Paragraph);
        if (ExplainList.Count == 0)
        {
            return page.ToString();
        }

        page.Append(SenseStyle);
        foreach (var (index, sense) in ExplainList.Index())
        {
            page.Append(index + 1).Append(".(").Append(sense.PartOfSpeech).Append(") ").Append(sense.ExplainText).Append(Paragraph);
        }

        return page.Append("\n From ").Append(Attribution).Append(SenseStyleEnd).Append(Paragraph).ToString();
    }
}
