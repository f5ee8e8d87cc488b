/*
 * Exercises the small helpers the game shares: shuffling and random picks, version and switch
 * parsing, number and JSON conversion, escapes, checksums and preferences. Each test calls its
 * helpers directly and compares plain values. The file and preference tests work in
 * Host.DataFolder, and the locale test replaces the current culture before it parses anything.
 * Record, at the end, stands for a value that can serialize itself, in contrast to plain numbers.
 */
using System.Globalization;
using System.Text.Json.Nodes;

namespace Glyphvale.Tests;

public sealed class UtilityTests : EngineTest
{
    [Fact]
    public void A_shuffle_repeats_for_its_seed_and_gives_every_order_equally_often()
    {
        var orders = Enumerable.Range(0, 6000).Select(Shuffled).ToList();

        Assert.Equal(orders[..20], Enumerable.Range(0, 20).Select(Shuffled));
        Assert.Equal(["abc", "acb", "bac", "bca", "cab", "cba"], orders.Distinct().Order());
        // Three letters have six orders, so 6000 seeds should give about 1000 of each. The seeds
        // are fixed at 0 to 5999, so the counts do not vary between runs by chance.
        Assert.All(orders.CountBy(order => order), order => Assert.InRange(order.Value, 900, 1100));

        static string Shuffled(int seed)
        {
            // Shuffle reorders the array in place, so each seed needs a fresh one.
            var letters = "abc".ToCharArray();
            letters.Shuffle(seed);
            return new string(letters);
        }
    }

    [Fact]
    public void Random_picks_reach_every_item_and_leave_their_source_alone()
    {
        List<int> items = [1, 2, 3];
        var map = items.ToDictionary(item => item);
        var draws = Enumerable.Range(0, 50).Select(_ => (List: items.RandomSubList(2), map.RandomKeyValuePair().Key)).ToList();

        // Two distinct items in each pair show that a pick does not repeat an item. The first
        // places of all pairs together must then cover 1, 2 and 3.
        Assert.All(draws, draw => Assert.Equal(2, draw.List.Distinct().Count()));
        Assert.Equal([1, 2, 3], draws.Select(draw => draw.List[0]).Distinct().Order());
        Assert.Equal([1, 2, 3], draws.Select(draw => draw.Key).Distinct().Order());
        // Asking for as many items as there are gives them in source order, which would fail if an
        // earlier draw had removed or moved any.
        Assert.Equal([1, 2, 3], items.RandomSubList(3));
        Assert.Throws<ArgumentException>(() => new Dictionary<int, int>().RandomKeyValuePair());
    }

    /// <summary>
    /// Parts compare as numbers, so 1.10 beats 1.9.9 although it sorts lower as text. A missing
    /// third number counts as 0 and a fourth part is ignored, which makes 1.2 equal to 1.2.0.beta.
    /// Fewer than two numbers, or a part such as x among them, is a FormatException.
    /// </summary>
    [Fact]
    public void Versions_compare_by_number_from_the_major_one_down()
    {
        Assert.True(new Version("1.10") > new Version("1.9.9"));
        Assert.True(new Version("1.9.9") < new Version("2.0"));
        Assert.True(new Version("1.2") == new Version("1.2.0.beta"));
        Assert.False(new Version("1.2") > new Version("1.2.0"));
        Assert.All(["1", "1.x", ""], text => Assert.Throws<FormatException>(() => new Version(text)));
    }

    /// <summary>
    /// In the first three rows the fallback is the opposite of the expected value, so the result
    /// can only come from the text.
    /// </summary>
    [Theory]
    [InlineData("2", false, true)]
    [InlineData("0", true, false)]
    [InlineData("fAlse", true, false)]
    [InlineData("yes", true, true)]
    [InlineData(null, true, true)]
    public void A_switch_is_a_number_or_a_truth_word(string? text, bool fallback, bool value) =>
        Assert.Equal(value, Common.GetBool(text, fallback));

    [Fact]
    public void Numbers_are_read_and_written_alike_in_every_locale()
    {
        // The invariant culture is read-only, so a clone gets the swapped separators. A parser
        // that followed this locale would take the point in "0.5" for a group separator and read
        // 5.
        var locale = (CultureInfo)CultureInfo.InvariantCulture.Clone();
        (locale.NumberFormat.NumberDecimalSeparator, locale.NumberFormat.NumberGroupSeparator) = (",", ".");
        CultureInfo.CurrentCulture = locale;
        var grey = new Color(0.3f, 0.3f, 0.3f);

        // A field that is no number takes the fallback's channel, here 0.3 for green, while a text
        // with only three fields gives the whole fallback.
        Assert.Equal(new Color(0.5f, 0.3f, 0, 1), Common.GetColor("0.5,x,0,1", grey));
        Assert.Equal(grey, Common.GetColor("1,1,1", grey));
        // The blank item between the semicolons is skipped, not read as 0.
        Assert.Equal([1.5f, 2], XUtils.BuildListFromString<float>("1.5; ;2", ';'));
        Assert.Equal("1.5;2", XUtils.BuildStringFromCollection([1.5f, 2], ';'));
        Assert.Equal("""["1.5"]""", JsonUtil.ConvertToJson([1.5f]).ToJsonString());
    }

    [Fact]
    public void Records_become_objects_and_all_else_becomes_strings()
    {
        // The keys are added as 7, then 3, and the arrays below keep that order instead of sorting
        // by key.
        var records = new Dictionary<int, Record> { [7] = new(1), [3] = new(2) };

        Assert.Equal("""[{"n":1},"5"]""", JsonUtil.ConvertToJson<object>([new Record(1), 5]).ToJsonString());
        Assert.Equal("""{"7":"5"}""", JsonUtil.ConvertToJson(new Dictionary<int, long> { [7] = 5 }).ToJsonString());
        Assert.Equal("""[{"n":1},{"n":2}]""", JsonUtil.ConvertToJsonArray(records).ToJsonString());
        Assert.Equal("""[{"n":1,"id":7},{"n":2,"id":3}]""", JsonUtil.ConvertToJsonArray(records, id => id, "id").ToJsonString());
        // The key is written under a name the record already uses, so it replaces the record's own
        // number: 1 becomes 7 and 2 becomes 3.
        Assert.Equal("""[{"n":7},{"n":3}]""", JsonUtil.ConvertToJsonArray(records, id => id, "n").ToJsonString());
    }

    [Fact]
    public void Escaped_text_reads_back()
    {
        Assert.Equal((@"\u004a\u4e2d", @"\u004A\u4E2D"), (XUtils.String2Unicode("J中"), XUtils.StringToUnicode("J中")));
        Assert.Equal(("J中", ""), (XUtils.UnicodeToString(@"\u004a\u4E2D\u0"), XUtils.UnicodeToString(@"\u004")));
    }

    [Fact]
    public void A_file_has_a_checksum_and_a_missing_one_is_no_success()
    {
        const string Checksum = "900150983cd24fb0d6963f7d28e17f72";
        var file = Path.Combine(Host.DataFolder, "abc");
        Assert.False(Common.GetMD5HashFromFile(file, out _, out _));
        // Assert.Throws wants exactly IOException, so a FileNotFoundException passed through
        // unchanged would fail here. The other helper reports the same missing file by returning
        // false.
        Assert.StartsWith("md5file() fail, error:", Assert.Throws<IOException>(() => XUtils.Md5File(file)).Message);

        File.WriteAllText(file, "abc");

        Assert.True(Common.GetMD5HashFromFile(file, out var md5, out var length));
        Assert.Equal((Checksum, 3, Checksum), (md5, length, Common.GenerateFileMD5Code(file)));
    }

    [Fact]
    public void A_preference_is_on_disk_as_soon_as_it_is_set_and_only_1_is_true()
    {
        PlayerPrefsManager.SetBool("on", true);
        Assert.Equal(1, OnDisk().GetInt("on"));
        PlayerPrefsManager.SetFloat("volume", 0.5f);
        Assert.Equal(0.5f, OnDisk().GetFloat("volume"));
        PlayerPrefsManager.SetString("name", "Vale");
        Assert.Equal("Vale", OnDisk().GetString("name"));

        PlayerPrefsManager.SetInt("two", 2);

        // The stored 2 reads as false even with a fallback of true; only the absent key gets the
        // fallback.
        Assert.Equal([true, false, true], new[] { "on", "two", "absent" }.Select(key => PlayerPrefsManager.GetBool(key, true)));

        // Builds a new Preferences on the data folder at each call, so the values come from what
        // was written there and not from the manager's memory.
        Preferences OnDisk() => new(Host.DataFolder);
    }

    private sealed record Record(int Number) : IJsonSerializer
    {
        public JsonObject SerializeToJson() => new() { ["n"] = Number };
    }
}
