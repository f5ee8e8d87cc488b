namespace Glyphvale;

/// <summary>Now and then plays one of some clips, each as likely as the others.</summary>
public sealed class RandomAnimation : IdleAnimation
{
    public string defaultAnimName { get; init; } = "";

    public IReadOnlyList<Entry> mAnimations { get; init; } = [];

    protected override string DefaultClip => defaultAnimName;

    protected override bool HasBreaks => mAnimations.Count > 0;

    protected override float PlayBreak(Animator animator)
    {
        var entry = mAnimations[Chance.Range(0, mAnimations.Count)];
        animator.Play(entry.animName);
        return LengthOf(entry.animName) + Chance.Range(entry.randomMin, entry.randomMax);
    }

    /// <summary>A clip, and the range of the pause after it in seconds.</summary>
    public sealed record Entry(string animName, float randomMin, float randomMax);
}
