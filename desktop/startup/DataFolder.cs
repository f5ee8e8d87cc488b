namespace Glyphvale.Desktop;

/// <summary>A writable folder that this copy of the game has to itself. Even a crash lifts the lock.</summary>
public sealed class DataFolder : IDisposable
{
    private const string LockName = "glyphvale.lock";

    private readonly FileStream lockFile;

    private DataFolder(string fullName)
    {
        FullName = fullName;

        // An old lock file may be writable in a folder that is not, so a new file is tried too.
        File.Create(Path.Combine(fullName, Path.GetRandomFileName()), bufferSize: 0, FileOptions.DeleteOnClose).Dispose();
        lockFile = new FileStream(Path.Combine(fullName, LockName), FileMode.OpenOrCreate, FileAccess.Write, FileShare.None);
    }

    public static string Usual => Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        "Glyphvale");

    public string FullName { get; }

    /// <summary>The code of a sharing violation on Windows, and of a lock that would block elsewhere.</summary>
    private static int LockedByAnother =>
        OperatingSystem.IsWindows() ? unchecked((int)0x80070020) : OperatingSystem.IsLinux() ? 11 : 35;

    /// <summary>Creates the folder if need be.</summary>
    public static DataFolder Claim(string path)
    {
        try
        {
            return new DataFolder(Directory.CreateDirectory(path).FullName);
        }
        catch (IOException failure) when (failure.HResult == LockedByAnother)
        {
            throw new StartupException($"Another copy of the game is already running on the data folder \"{path}\".");
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException or ArgumentException)
        {
            throw new StartupException($"The data folder \"{path}\" cannot be written: {failure.Message}");
        }
    }

    public void Dispose() => lockFile.Dispose();
}
