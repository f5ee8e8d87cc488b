/*
 * Checks the key store that keeps keys in files with Unix permissions, which is why the class is
 * marked as unsupported on Windows. Each test works in a temporary folder of its own, deleted when
 * the test is disposed. A key must survive a new store object, and a file open to others must be
 * refused.
 */
using System.Runtime.Versioning;
using Glyphvale.Standins;

namespace Glyphvale.Tests;

[UnsupportedOSPlatform("windows")]
public sealed class KeyStoreTests : IDisposable
{
    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("glyphvale-keys-");

    private string KeyFolder => Path.Combine(folder.FullName, OwnerOnlyKeyStore.FolderName);

    [Fact]
    public void A_key_is_made_once_in_a_file_and_folder_that_only_the_owner_can_open()
    {
        var key = new OwnerOnlyKeyStore(folder.FullName).GetOrCreateKey("login", 32);

        // A second store object has nothing in memory, so an equal key must have come from the
        // file.
        Assert.Equal(key, new OwnerOnlyKeyStore(folder.FullName).GetOrCreateKey("login", 32));
        Assert.Equal(UnixFileMode.UserRead | UnixFileMode.UserWrite, File.GetUnixFileMode(Path.Combine(KeyFolder, "login.key")));
        Assert.Equal(
            UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute, File.GetUnixFileMode(KeyFolder));
    }

    [Theory]
    [InlineData(UnixFileMode.GroupRead)]
    [InlineData(UnixFileMode.OtherRead)]
    public void A_key_file_that_others_can_read_is_refused(UnixFileMode shared)
    {
        var store = new OwnerOnlyKeyStore(folder.FullName);
        store.GetOrCreateKey("login", 32);
        var file = Path.Combine(KeyFolder, "login.key");
        // One more read bit is enough: owner read and write, 600 in octal, becomes 640 or 604. The
        // store that made the key must refuse it too, so it checks the file on each request.
        File.SetUnixFileMode(file, File.GetUnixFileMode(file) | shared);

        Assert.Throws<UnauthorizedAccessException>(() => store.GetOrCreateKey("login", 32));
    }

    public void Dispose() => folder.Delete(recursive: true);
}
