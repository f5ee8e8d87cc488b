using System.Collections;

namespace Glyphvale;

/// <summary>Ready-made routines; the caller starts them.</summary>
public static class DelayCall
{
    public static IEnumerator CallBySeconds(float time, Action? action)
    {
        yield return Wait.Seconds(time);
        action?.Invoke();
    }

    /// <summary>With no frames to wait, the action runs as the routine is started.</summary>
    public static IEnumerator CallByFrames(int frames, Action? action)
    {
        for (; frames > 0; frames--)
        {
            yield return Wait.EndOfFrame;
        }

        action?.Invoke();
    }
}
