namespace Glyphvale.Engine;

/// <summary>A component that <see cref="Node.Copy"/> takes along.</summary>
public interface ICopyable
{
    Component Copy();
}
