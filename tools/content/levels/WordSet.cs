namespace Glyphvale.Content;

/// <summary>The words of one wheel: the answers of a first play, and all else that it spells. Both run longest first.</summary>
public sealed record WordSet(List<string> Answers, List<string> OtherWords, char? Decoy)
{
    /// <summary>An answer that uses every letter but the decoy.</summary>
    public string Keyword => Answers[0];

    /// <summary>The words that a retry or a raised difficulty can put on the grid, longest first.</summary>
    public List<string> Pool =>
        Answers.Concat(OtherWords.Where(word => Decoy is not { } decoy || !word.Contains(decoy))).LongestFirst();
}
