namespace Glyphvale;

/// <summary>A tile of the letter wheel. It has no state yet.</summary>
public class BasePanLetter : Component, IResetable
{
    public void Reset()
    {
    }
}
