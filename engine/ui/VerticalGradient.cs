/*
 * Pairs two colours as an immutable value that compares by both.
 */
namespace Glyphvale.Engine;

public readonly record struct VerticalGradient(Color Top, Color Bottom);
