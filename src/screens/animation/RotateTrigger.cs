/*
 * Turns its node between 0 and -45 degrees in three phases. A contact only sets the phase to
 * Knocked; Update does the turning, down to the furthest angle and then back to rest.
 */
namespace Glyphvale;

/// <summary>A pointer that is knocked aside by each new peg that touches it, and swings back.</summary>
public sealed class RotateTrigger : Component
{
    private const float FurthestAngle = -45;
    private const float KnockDegreesPerSecond = 120;
    private const float ReturnDegreesPerSecond = 80;

    private TriggerArea? lastContact;
    private Phase phase;

    private enum Phase
    {
        Resting,
        Knocked,
        Returning,
    }

    protected override void OnCreate() => Node.GetOrAdd<TriggerArea>().Entered += OnContact;

    protected override void Update()
    {
        if (phase == Phase.Knocked)
        {
            // Clamping makes the angle land exactly on the limit, which ends the phase; a full
            // knock from rest takes 0.375 seconds.
            Node.Rotation = MathF.Max(FurthestAngle, Node.Rotation - (KnockDegreesPerSecond * Time.Delta));
            phase = Node.Rotation > FurthestAngle ? Phase.Knocked : Phase.Returning;
        }
        else if (phase == Phase.Returning)
        {
            Node.Rotation = MathF.Min(0, Node.Rotation + (ReturnDegreesPerSecond * Time.Delta));
            phase = Node.Rotation < 0 ? Phase.Returning : Phase.Resting;
        }
    }

    private void OnContact(TriggerArea other)
    {
        // Repeated contact with the same peg is ignored until another has touched; a new one
        // knocks the pointer from whatever angle it has.
        if (other != lastContact)
        {
            (lastContact, phase) = (other, Phase.Knocked);
        }
    }
}
