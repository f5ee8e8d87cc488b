namespace Glyphvale.Engine;

/// <summary>A node or a component: something that can be destroyed while others still refer to it.</summary>
public interface ISceneObject
{
    bool IsAlive { get; }
}
