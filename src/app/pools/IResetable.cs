namespace Glyphvale;

public interface IResetable
{
    /// <summary>Returns a pooled object to its fresh state.</summary>
    void Reset();
}
