/*
 * Checks that preferences survive a round trip through their file, and what happens when that file
 * is damaged or cannot be written. A second Preferences on the same folder plays the part of the
 * next launch, since it knows only what was saved.
 */
namespace Glyphvale.Tests;

public sealed class PreferencesTests : EngineTest
{
    private string FileName => Path.Combine(Host.DataFolder, Preferences.FileName);

    [Fact]
    public void Saved_values_come_back_with_their_kinds_and_unsaved_ones_do_not()
    {
        var first = new Preferences(Host.DataFolder);
        first.SetInt("count", -3);
        first.SetFloat("clock", 6.3939e10f);
        first.SetFloat("whole", 1);
        first.SetString("name", "Zoë \"1\"");
        first.Save();
        first.SetInt("late", 1);

        var second = new Preferences(Host.DataFolder);

        Assert.Equal((-3, 6.3939e10f, "Zoë \"1\""), (second.GetInt("count"), second.GetFloat("clock"), second.GetString("name")));
        // Each kind has its own keys: the whole number stored as a float is not found as an int,
        // so the default 7 comes back.
        Assert.Equal((1f, 7), (second.GetFloat("whole"), second.GetInt("whole", 7)));
        Assert.False(second.HasKey("late"));
    }

    /// <summary>
    /// No JSON at all, JSON of the wrong shape, and a fraction among the ints.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("[1]")]
    [InlineData("""{"ints":{"a":1.5}}""")]
    public void A_damaged_file_is_set_aside(string content)
    {
        File.WriteAllText(FileName, content);

        Assert.False(new Preferences(Host.DataFolder).HasKey("a"));
        Assert.Equal(content, File.ReadAllText(FileName + ".damaged"));
    }

    [Fact]
    public void A_failed_save_keeps_the_old_file_and_is_made_up_for_by_the_next()
    {
        Host.ExpectError("could not be saved");
        var preferences = new Preferences(Host.DataFolder);
        preferences.SetInt("level", 1);
        preferences.Save();
        // A folder in the place of the temporary file makes the save fail before the old file is
        // touched.
        var obstacle = Directory.CreateDirectory(FileName + ".tmp");

        preferences.SetInt("level", 2);
        preferences.Save();
        Assert.Equal(1, new Preferences(Host.DataFolder).GetInt("level"));

        obstacle.Delete();
        // Nothing was set since the failure, so the failed save must have left the value pending.
        preferences.Save();
        Assert.Equal(2, new Preferences(Host.DataFolder).GetInt("level"));
    }
}
