/*
 * Pairs a colour with two flags, compared by value.
 */
namespace Glyphvale.Engine;

internal readonly record struct Tint(Color Color, bool IsGrey = false, bool Glows = false);
