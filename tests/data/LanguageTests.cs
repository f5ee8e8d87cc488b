/*
 * Checks how texts are looked up by key or id, and how labels take theirs. The constructor
 * installs four small rows before each test, chosen so that each shows a different rule, and Label
 * builds a node with a text and its localization for the last test.
 */
namespace Glyphvale.Tests;

public class LanguageTests : InstalledGameTest
{
    /// <summary>
    /// Two rows share the key "greeting", and the later one wins. The verbatim string holds a
    /// backslash and an n, which the lookup turns into a line break.
    /// </summary>
    public LanguageTests() => InstallTable(
        new LanguageItemData { Id = 1, Key = "greeting", English = "Hi" },
        new LanguageItemData { Id = 2, Key = "greeting", English = @"Hello,\nvale", chinese = "你好" },
        new LanguageItemData { Id = 3, English = "Keyless" },
        new LanguageItemData { Id = 4, Key = "level", English = "Level {0}" });

    [Fact]
    public void Texts_are_found_by_key_and_by_id_with_their_line_breaks()
    {
        Assert.Equal("Hello,\nvale", LanguageManager.GetValue("greeting"));
        Assert.Equal("Level 12", LanguageManager.Format("level", 12));
        Assert.Equal("Keyless", LanguageManager.GetValue(3));
        Assert.All([LanguageManager.GetValue(""), LanguageManager.GetValue(null), LanguageManager.GetValue(9)], Assert.Empty);

        LanguageManager.languageType = LANGUAGETYPE.CHINESE;
        // A row without a Chinese text gives an empty one and does not fall back to English.
        Assert.Equal(("你好", ""), (LanguageManager.GetValue("greeting"), LanguageManager.GetValue("level")));
    }

    [Fact]
    public void A_missing_key_is_shown_as_it_is_and_logged()
    {
        Host.ExpectError("不存在");

        Assert.Equal("no\nsuch", LanguageManager.GetValue(@"no\nsuch"));
        // The shown text has its line break converted, but the log keeps the key as it was asked
        // for.
        Assert.Equal(@"key值:no\nsuch不存在！", Assert.Single(Host.Logged).Message);
    }

    [Fact]
    public void A_label_shows_its_key_at_its_start_unless_code_has_set_one()
    {
        var (plain, set) = (Label("greeting"), Label("greeting"));
        set.Require<Localization>().SetKey("level");
        Assert.Equal("Level {0}", set.Require<Text>().Value);
        // This text is set by hand after the key. Neither the label's start nor setting the same
        // key again may overwrite it, and an empty key leaves the other label's text alone.
        set.Require<Text>().Value = "Level 3";

        Player.Step();
        set.Require<Localization>().SetKey("level");
        plain.Require<Localization>().SetKey("");

        Assert.Equal(("Hello,\nvale", "Level 3"), (plain.Require<Text>().Value, set.Require<Text>().Value));
    }

    private Node Label(string key) => Node.Build("Label", Stage.Root, node =>
    {
        node.Add<Text>();
        node.Add(new Localization(key));
    });
}
