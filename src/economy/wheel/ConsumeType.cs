namespace Glyphvale;

/// <summary>What a spin of the lucky wheel is paid with.</summary>
public enum ConsumeType
{
    Free = 0,
    Coin = 1,
    Money = 2,
    Video = 3,
}
