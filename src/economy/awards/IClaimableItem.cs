namespace Glyphvale;

/// <summary>An award on its way home, which whoever flies it can take off the screen.</summary>
public interface IClaimableItem
{
    void DestroySelf();
}
