namespace Glyphvale.Engine;

/// <summary>Something that <see cref="Package"/> loads by resource path.</summary>
public interface IAsset<TSelf>
    where TSelf : class, IAsset<TSelf>
{
    /// <summary>Null when the package has no such asset. May run on any thread.</summary>
    static abstract TSelf? Read(Package package, string path);
}
