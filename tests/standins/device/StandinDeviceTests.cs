/*
 * Checks that StandinDevice gives one id of 32 lowercase hex digits per data folder. A second
 * StandinDevice on the same folder plays the part of a restart, so equal ids show that the first
 * one was written to disk and read back.
 */
using Glyphvale.Standins;

namespace Glyphvale.Tests;

public sealed class StandinDeviceTests : EngineTest
{
    private string IdFile => Path.Combine(Host.DataFolder, StandinDevice.IdFile);

    [Fact]
    public void The_id_is_made_once_for_the_installation()
    {
        var first = new StandinDevice(Host.DataFolder).DeviceId;

        Assert.Matches("^[0-9a-f]{32}$", first);
        Assert.Equal(first, new StandinDevice(Host.DataFolder).DeviceId);
        Assert.NotEqual(first, new StandinDevice(Directory.CreateTempSubdirectory().FullName).DeviceId);
    }

    /// <summary>
    /// The rows are a text of the wrong length, one of the right length that is not hex, and an
    /// empty file.
    /// </summary>
    [Theory]
    [InlineData("not an id at all")]
    [InlineData("zzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzz")]
    [InlineData("")]
    public void A_damaged_id_file_is_set_aside_for_a_new_id_that_then_stays(string damaged)
    {
        File.WriteAllText(IdFile, damaged);

        var id = new StandinDevice(Host.DataFolder).DeviceId;

        Assert.Matches("^[0-9a-f]{32}$", id);
        Assert.Equal(damaged, File.ReadAllText(IdFile + ".damaged"));
        Assert.Equal(id, new StandinDevice(Host.DataFolder).DeviceId);
    }

    [Fact]
    public void An_id_that_cannot_be_kept_still_serves_this_run()
    {
        var folder = Path.Combine(Host.DataFolder, "blocked");
        // A file at the folder's own path means that no id file can be written below it, so the id
        // can only come from memory.
        File.WriteAllText(folder, "a file where the folder should be");

        Assert.Matches("^[0-9a-f]{32}$", new StandinDevice(folder).DeviceId);
    }
}
