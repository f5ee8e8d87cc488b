/*
 * Picks the packaged font; each member's name is also its file's name in Typeface.PackagePath.
 */
namespace Glyphvale.Engine;

public enum FontWeight
{
    Regular,
    SemiBold,
    Bold,
    ExtraBold,
}
