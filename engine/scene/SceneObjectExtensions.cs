using System.Diagnostics.CodeAnalysis;

namespace Glyphvale.Engine;

public static class SceneObjectExtensions
{
    /// <summary>False for null and for a destroyed object alike.</summary>
    public static bool Exists([NotNullWhen(true)] this ISceneObject? thing) => thing is { IsAlive: true };
}
