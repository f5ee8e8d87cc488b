namespace Glyphvale;

/// <summary>The developer modes that a <see cref="GMMode"/> label can name.</summary>
public enum GMModeValue
{
    Debug = 0,
}
