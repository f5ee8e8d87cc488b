/*
 * Loops a short punch of rotation and scale on its node until told to stop. Play and Stop share
 * IsPlaying, so repeated calls from a screen refresh neither stack loops nor disturb a box at
 * rest.
 */
namespace Glyphvale;

/// <summary>A gift box that hops and rocks now and then, to say that it can be opened.</summary>
public sealed class GiftWobble : Component
{
    private const float Degrees = 12;
    private const float Seconds = 0.6f;
    /// <summary>
    /// Runs from one hop to the next, so 1.8 - 0.6 = 1.2 seconds of it are rest.
    /// </summary>
    private const float PeriodSeconds = 1.8f;

    public bool IsPlaying { get; private set; }

    public void Play()
    {
        if (IsPlaying)
        {
            return;
        }

        IsPlaying = true;
        Tween.Sequence()
            .Append(Node.PunchRotation(Degrees, Seconds, vibrato: 4, elasticity: 0.6f))
            .Join(Node.PunchScale(0.12f, Seconds, vibrato: 2))
            .AppendInterval(PeriodSeconds - Seconds)
            .SetLoops(Tween.Forever)
            .SetTarget(Node);
    }

    public void Stop()
    {
        if (!IsPlaying)
        {
            return;
        }

        IsPlaying = false;
        // A killed punch can leave the box tilted or stretched, so the pose is reset after the
        // kill, not before.
        Node.KillTweens();
        (Node.Rotation, Node.Scale) = (0, Vector2.One);
    }
}
