/*
 * Tells the two ways of signing in apart by fixed numbers.
 */
namespace Glyphvale;

public enum LoginType
{
    FACEBOOK = 0,
    GUEST = 1,
}
