namespace Glyphvale.Tests;

/// <summary>A test of the levels against the SCOWL word lists, which test.sh installs and other systems may lack.</summary>
public sealed class WordListFactAttribute : FactAttribute
{
    public WordListFactAttribute() =>
        Skip = Directory.Exists(Content.Lexicon.ScowlFolder) ? null : "It needs the SCOWL word lists: Debian's package scowl.";
}
