/*
 * Tells the home page's two chests apart; the member names also go into node names and award
 * sources.
 */
namespace Glyphvale;

public enum ChestType
{
    Level,
    Star,
}
