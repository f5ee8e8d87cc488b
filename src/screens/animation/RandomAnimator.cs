/*
 * Supplies the pauses and breaks for the countdown in IdleAnimation: when spaceTime runs out,
 * PlayBreak fires a weighted trigger and returns the seconds until the next one.
 */
namespace Glyphvale;

/// <summary>Now and then fires one of some triggers, chosen by weight.</summary>
public sealed class RandomAnimator : IdleAnimation
{
    public string deafaultAnimaName { get; init; } = "";

    public float minRandomTime { get; init; } = 5;

    public float maxRandomTime { get; init; } = 10;

    public IReadOnlyList<Trigger> triggers { get; init; } = [];

    protected override string DefaultClip => deafaultAnimaName;

    protected override bool HasBreaks => triggers.Count > 0;

    protected override void Start()
    {
        base.Start();
        // Replaces the base's first wait of 3 seconds with a drawn one.
        spaceTime = DrawPause();
    }

    protected override float PlayBreak(Animator animator)
    {
        var pause = DrawPause();
        if (DrawTrigger() is not { } trigger)
        {
            return pause;
        }

        animator.SetTrigger(trigger.triggerName);
        // The drawn pause counts from after the trigger's clip and one pass of the default clip.
        return pause + trigger.time + LengthOf(deafaultAnimaName);
    }

    private float DrawPause() => Chance.Range(minRandomTime, maxRandomTime);

    private Trigger? DrawTrigger()
    {
        var rest = Chance.Range(0, triggers.Sum(trigger => trigger.weight));
        // With weights 1 and 3, a draw of 0 picks the first trigger and 1 to 3 the second; weight
        // 0 is never picked.
        return triggers.FirstOrDefault(trigger => (rest -= trigger.weight) < 0);
    }

    /// <param name="time">The seconds that its clip takes.</param>
    public sealed record Trigger(string triggerName, float time, int weight);
}
