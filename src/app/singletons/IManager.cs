namespace Glyphvale;

/// <summary>A long-lived object that <see cref="Reg"/> disposes when the app quits.</summary>
public interface IManager
{
    void Dispose();
}
