namespace Glyphvale;

/// <summary>Keeps secret keys where only this user of this machine can read them.</summary>
public interface IKeyStore
{
    /// <summary>The key of this name, made at random on first use. Throws when the store cannot be read or written.</summary>
    byte[] GetOrCreateKey(string name, int length);
}
