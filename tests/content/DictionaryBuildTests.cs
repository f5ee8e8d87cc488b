/*
 * Compiles a few dictionary lines through a temporary file and checks the resulting JSON or the
 * reported fault. Each test adds one line to the three of Bark.
 */
using System.Text.Json.Nodes;
using Glyphvale.Content;

namespace Glyphvale.Tests;

public sealed class DictionaryBuildTests : IDisposable
{
    /// <summary>
    /// Three lines, each ended by a line break, so a line added after them is number 4, as the
    /// fault test expects.
    /// </summary>
    private const string Bark = "bark (noun) the skin of a tree\nbark (verb) to woof\nbark (noun) a dog's call\n";

    private readonly string file = Path.GetTempFileName();

    public void Dispose() => File.Delete(file);

    [Fact]
    public void An_inflected_form_names_its_base_and_takes_over_the_senses_of_its_part_of_speech()
    {
        var dictionary = Compile(Bark + "barks (noun) = plural of bark");

        Assert.Equal(["noun", "verb", "noun"], Senses("bark", "partOfSpeech"));
        // The form is a noun, so both noun senses are joined behind its label and the verb's is
        // left out.
        Assert.Equal(["plural of bark: the skin of a tree; a dog's call"], Senses("barks", "text"));

        IEnumerable<string?> Senses(string word, string member) =>
            dictionary[word]!["explainList"]!.AsArray().Select(sense => (string?)sense![member]);
    }

    [Theory]
    [InlineData("barks (nuon) trees' skins")]
    [InlineData("Barks (noun) trees' skins")]
    [InlineData("barks (noun) = bark")]
    [InlineData("barker (adjective) = comparative of bark")]
    [InlineData("barks (noun) the <size=90>skins</size> of trees")]
    public void A_faulty_line_fails_the_build_with_its_number(string line) =>
        Assert.Contains("(4): error", Assert.Throws<ContentException>(() => Compile(Bark + line)).Message);

    private JsonNode Compile(string source)
    {
        File.WriteAllText(file, source);
        return JsonNode.Parse(DictionaryCompiler.Compile([file]))!;
    }
}
