namespace Glyphvale.Engine;

/// <summary>A component that <see cref="Node.Copy"/> takes along.</summary>
internal interface ICopyable
{
    Component Copy();
}
