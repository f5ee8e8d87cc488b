/*
 * Pins down how config texts become typed values, and how the values read by ConfigLoaderUtils
 * follow their table rows. One and Many call the parser directly for a single value and for a
 * list, and Show flattens a tuple into text that can be compared. The last test runs against a
 * started game, because it changes rows and reads them again.
 */
using System.Globalization;
using System.Text.Json;

namespace Glyphvale.Tests;

public class ConfigValueTests
{
    /// <summary>
    /// System.Text.Json leaves out public fields unless told otherwise, and Show sees only what the
    /// serializer writes.
    /// </summary>
    private static readonly JsonSerializerOptions WithFields = new() { IncludeFields = true };

    [Fact]
    public void Values_are_read_by_their_type_text_in_any_locale()
    {
        // German writes decimals with a comma and groups digits with a dot, so a parser that
        // followed the current culture would read "0.8" as 8.
        CultureInfo.CurrentCulture = new CultureInfo("de-DE");

        Assert.Equal(7, One<int>("int", " 7 "));
        Assert.Equal(0.8f, One<float>("float", "0.8"));
        Assert.Equal("05:00:00", One<string>("string", "05:00:00"));
        // In a list of numbers, an empty or unreadable entry becomes 0 and keeps its place, and an
        // empty text still gives one 0. Strings keep their spaces and blanks.
        Assert.Equal([5, 10, 0, 0], Many<int>("arrayint", "5,10,,x"));
        Assert.Equal([0], Many<int>("arrayint", ""));
        Assert.Equal([true, false, false], Many<bool>("arraybool", " TRUE,1,no"));
        Assert.Equal(["a", "", " b"], Many<string>("arraystring", "a,, b"));
        Assert.Equal("1.5:0:3", Show(One<Tuple3<float>>("float3", "1.5:x:3")));
        // A tuple with the wrong number of parts is dropped from a list, as "4:5" is here, while
        // an unreadable part inside a complete tuple becomes 0.
        Assert.Equal(["1:2:3", "6:7:8"], Many<Tuple3<int>>("arrayint3", "1:2:3,4:5,6:7:8")!.Select(Show));
        Assert.Equal(["coin:1:100"], Many<MixedTuple<string, int, int>>("arraystringint2", "coin:1:100,a:1")!.Select(Show));
        Assert.Equal("a:1", Show(One<MixedTuple<string, int>>("stringint", "a:1")));
        Assert.Equal("a:1:2:3", Show(One<MixedTuple<string, int, int, int>>("stringint3", "a:1:2:3")));
    }

    [Fact]
    public void A_value_of_another_shape_gives_nothing_or_throws_where_nothing_cannot_be_given()
    {
        Assert.Null(One<Tuple5<float>>("float5", "1:2:3:4"));
        Assert.Null(Many<int>("float", "1"));
        Assert.Null(Many<int>("int", "1"));
        Assert.Null(One<string>("colour", "red"));
        Assert.Empty(Many<Tuple2<int>>("arrayint2", "")!);
        // An int cannot be null, so a mismatch between the type text and the requested type has to
        // throw here, whereas the lists and strings above come back as null.
        Assert.Throws<InvalidDataException>(() => One<int>("float", "1"));
    }

    [Fact]
    public void A_value_read_once_follows_later_changes_of_its_row_and_each_caller_owns_its_list()
    {
        using var game = Game.Start(level: 5);
        game.WaitFor("Play");

        var reads = game.Read(static () =>
        {
            var first = ConfigLoaderUtils.GetList<int>(ConfigEnum.NORMAL_COMBO_SCORE);
            // Writing into the returned list must not reach the next caller, so the second read
            // may not show -1.
            first[0] = -1;
            var again = ConfigLoaderUtils.GetList<int>(ConfigEnum.NORMAL_COMBO_SCORE)[0];
            // Both values are read before Set changes their rows; otherwise a value kept from an
            // earlier read could not be caught. Adding 1 makes the new score differ from whatever
            // the table holds.
            var score = ConfigLoaderUtils.Get<int>(ConfigEnum.NORMAL_ANSWER_SCORE);
            TestLevel.Set(ConfigEnum.NORMAL_COMBO_SCORE, "7,8");
            TestLevel.Set(ConfigEnum.NORMAL_ANSWER_SCORE, $"{score + 1}");
            var changed = ConfigLoaderUtils.GetList<int>(ConfigEnum.NORMAL_COMBO_SCORE);
            return (again, changed, score, newScore: ConfigLoaderUtils.Get<int>(ConfigEnum.NORMAL_ANSWER_SCORE));
        });

        Assert.NotEqual(-1, reads.again);
        Assert.Equal([7, 8], reads.changed);
        Assert.Equal(reads.score + 1, reads.newScore);
    }

    private static T? One<T>(string type, string value) => ConfigLoaderUtils.Parse<T, T>(type, value);

    private static List<T>? Many<T>(string type, string value) => ConfigLoaderUtils.Parse<List<T>, T>(type, value);

    /// <summary>
    /// JsonElement gives a string without quotes and a number as written, so a tuple of "a" and 1
    /// becomes "a:1".
    /// </summary>
    private static string Show(object? tuple) =>
        string.Join(':', JsonSerializer.SerializeToElement(tuple, WithFields).EnumerateObject().Select(field => field.Value));
}
