using System.Collections;

namespace Glyphvale;

/// <summary>Runs routines for code that has no node of its own, or that must outlive its screen.</summary>
public sealed class CoroutineManager : D_MonoSingleton<CoroutineManager>
{
    public static Routine StartCoroutine(IEnumerator routine) => Instance.StartRoutine(routine);

    public static Routine StartCoroutine(IEnumerator routine, Component owner) => owner.StartRoutine(routine);

    public static void StopCoroutine(IEnumerator routine) => Instance.StopRoutine(routine);

    public static void StopCoroutine(IEnumerator routine, Component owner) => owner.StopRoutine(routine);

    /// <summary>Calls an action after seconds of game time, and never in the same frame.</summary>
    public static Routine Delay(float delay, Action? action) => StartCoroutine(DelayCall.CallBySeconds(delay, action));
}
