using System.Reflection;
using System.Runtime.CompilerServices;

namespace Glyphvale.Engine;

/// <summary>
/// The steps of a frame that a kind of component takes part in. Most components, pictures and texts among them, take part
/// in none; the stage walks only those that override a step.
/// </summary>
[Flags]
internal enum FrameSteps
{
    None = 0,
    Update = 1,
    Animate = 2,
    LateUpdate = 4,
}

internal static class FrameStepOverrides
{
    /// <summary>
    /// Held weakly: the kinds of a game whose code can be unloaded, as a test's copy of the game is, must not be kept alive
    /// by the engine that outlives it.
    /// </summary>
    private static readonly ConditionalWeakTable<Type, object> ByType = [];

    public static FrameSteps Of(Type type) => (FrameSteps)ByType.GetValue(type, static type =>
        (Overrides(type, "Update") ? FrameSteps.Update : FrameSteps.None)
        | (Overrides(type, "Animate") ? FrameSteps.Animate : FrameSteps.None)
        | (Overrides(type, "LateUpdate") ? FrameSteps.LateUpdate : FrameSteps.None));

    private static bool Overrides(Type type, string step) =>
        type.GetMethod(step, BindingFlags.Instance | BindingFlags.NonPublic, Type.EmptyTypes)?.DeclaringType != typeof(Component);
}
