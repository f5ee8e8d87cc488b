/*
 * Picks which of a level's two rankings is requested, kept and shown.
 */
namespace Glyphvale;

public enum RankType
{
    Global = 0,
    Friend = 1,
}
