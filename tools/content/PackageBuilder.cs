using System.Collections.Concurrent;
using System.Security.Cryptography;
using System.Text.Json;

namespace Glyphvale.Content;

/// <summary>Writes the packaged folder, making only the files whose sources changed. Safe to use from many threads.</summary>
public sealed class PackageBuilder
{
    private static readonly byte[] CompilerIdentity = typeof(PackageBuilder).Module.ModuleVersionId.ToByteArray();

    private readonly string recordPath;
    private readonly Dictionary<string, string> previousFingerprints;
    private readonly ConcurrentDictionary<string, string> fingerprints = [];

    public PackageBuilder(string sourceFolder, string outputFolder)
    {
        SourceFolder = Path.GetFullPath(sourceFolder);
        PackageFolder = Directory.CreateDirectory(Path.Combine(outputFolder, "package")).FullName;
        recordPath = Path.Combine(outputFolder, "fingerprints.json");
        previousFingerprints = File.Exists(recordPath)
            ? JsonSerializer.Deserialize<Dictionary<string, string>>(File.ReadAllText(recordPath)) ?? []
            : [];

        // A build that fails half-way must not leave a record that vouches for the files it replaced.
        File.Delete(recordPath);
    }

    public string SourceFolder { get; }

    public string PackageFolder { get; }

    /// <summary>The matching files at any depth below a folder of the sources, in a fixed order.</summary>
    public IReadOnlyList<SourceFile> Sources(string folder, string pattern)
    {
        var root = Path.Combine(SourceFolder, folder);
        return Directory.Exists(root)
            ? [.. Directory.GetFiles(root, pattern, SearchOption.AllDirectories)
                .Order(StringComparer.Ordinal)
                .Select(file => new SourceFile(file, Path.ChangeExtension(RelativePath(root, file), null)))]
            : [];
    }

    /// <summary>Puts a file into the package; <paramref name="compile"/> runs only when the file is out of date.</summary>
    public void Add(string packagePath, IEnumerable<string> sourceFiles, Func<byte[]> compile)
    {
        var fingerprint = Fingerprint(sourceFiles);
        if (!fingerprints.TryAdd(packagePath, fingerprint))
        {
            throw new ContentException(packagePath, "two sources compile to this file");
        }

        var file = Path.Combine(PackageFolder, packagePath);
        if (previousFingerprints.GetValueOrDefault(packagePath) != fingerprint || !File.Exists(file))
        {
            var bytes = compile();
            Directory.CreateDirectory(Path.GetDirectoryName(file)!);
            File.WriteAllBytes(file, bytes);
        }
    }

    public void Copy(string packagePath, string sourceFile) =>
        Add(packagePath, [sourceFile], () => File.ReadAllBytes(sourceFile));

    /// <summary>Removes the files whose sources are gone and records what is now up to date.</summary>
    public void Finish()
    {
        foreach (var file in Directory.GetFiles(PackageFolder, "*", SearchOption.AllDirectories))
        {
            if (!fingerprints.ContainsKey(RelativePath(PackageFolder, file)))
            {
                File.Delete(file);
            }
        }

        File.WriteAllText(recordPath, JsonSerializer.Serialize(fingerprints));
    }

    private static string RelativePath(string folder, string file) => Path.GetRelativePath(folder, file).Replace('\\', '/');

    private static string Fingerprint(IEnumerable<string> files)
    {
        using var hash = IncrementalHash.CreateHash(HashAlgorithmName.SHA256);
        hash.AppendData(CompilerIdentity);
        foreach (var file in files)
        {
            hash.AppendData(SHA256.HashData(File.ReadAllBytes(file)));
        }

        return Convert.ToHexStringLower(hash.GetHashAndReset());
    }
}
