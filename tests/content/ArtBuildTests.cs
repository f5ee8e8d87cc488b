/*
 * Compiles small art, skeleton and effect sources into a package, and checks that faults are named
 * and that a rebuild touches only what it must. Write puts a source under the host's data folder,
 * and Build compiles all that lies there. Both use the same folders throughout a test, which makes
 * a second Build a rebuild.
 */
using Glyphvale.Content;

namespace Glyphvale.Tests;

public sealed class ArtBuildTests : EngineTest
{
    /// <summary>
    /// The origin lies 10 of 40 units from the left and 30 of 40 from the top, thus 10 of 40 from
    /// the bottom: hence the pivot (0.25, 0.25) expected below.
    /// </summary>
    private const string Dot = """<symbol id="dot" viewBox="-10 -30 40 40"><circle r="9"/></symbol>""";

    [Theory]
    [InlineData("art/Bad.svg", """<symbol id="a" viewBox="0 0 9 9"><use href="#nope"/></symbol>""", "Bad.svg(2): error: nothing has")]
    [InlineData("art/Bad.svg", """<symbol id="a" viewBox="0 0 9 9"><text>A</text></symbol>""", "<text> has no place")]
    [InlineData("skeletons/Bad.json", """{"sheet":"Good","bones":[{"name":"a","picture":"nope"}],"animations":{}}""", "no \"nope\"")]
    [InlineData("skeletons/Bad.json", """{"sheet":"Good","bones":[{"name":"a","parent":"a"}],"animations":{}}""", "own ancestor")]
    [InlineData("effects/Bad.json", """{"sheet":"Good","emitters":[{"picture":"dot","life":[1],"size":[1],"sped":[1]}]}""", "sped")]
    public void A_fault_in_a_source_fails_the_build_and_is_named(string file, string content, string expected)
    {
        // Gives the skeleton and effect cases the sheet that they name, so that the fault under
        // test is the only one.
        Write("art/Good.svg", Dot);
        Write(file, content);

        var failure = Assert.ThrowsAny<Exception>(Build).GetBaseException();

        Assert.Contains(expected, Assert.IsType<ContentException>(failure).Message);
    }

    [Fact]
    public void A_rebuild_remakes_what_changed_drops_what_is_gone_and_leaves_the_rest()
    {
        Array.ForEach(["art/Same.svg", "art/Changed.svg", "art/Gone.svg"], file => Write(file, Dot));
        var same = Build().FileName(SpriteSheet.PackagePath("Same"));
        // An old time stamp serves as a mark: writing the file again would replace it.
        File.SetLastWriteTimeUtc(same, DateTime.UnixEpoch);
        Write("art/Changed.svg", Dot.Replace("dot", "spot"));
        File.Delete(Source("art/Gone.svg"));

        var package = Build();

        Assert.Equal(DateTime.UnixEpoch, File.GetLastWriteTimeUtc(same));
        Assert.Equal(new Vector2(0.25f, 0.25f), package.Load<Sprite>("Changed/spot").Pivot);
        Assert.Null(package.Find<SpriteSheet>("Gone"));
    }

    private string Source(string file) => Path.Combine(Host.DataFolder, "sources", file);

    private void Write(string file, string content)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Source(file))!);
        var isArt = Path.GetExtension(file) == ".svg";
        File.WriteAllText(Source(file), isArt ? $"<svg xmlns=\"http://www.w3.org/2000/svg\">\n{content}</svg>" : content);
    }

    private Package Build()
    {
        var builder = new PackageBuilder(Source(""), Host.DataFolder);
        ArtCompiler.Compile(builder);
        builder.Finish();
        return new Package(builder.PackageFolder);
    }
}
