namespace Glyphvale;

/// <summary>Keeps the animator on its node on a default clip, and breaks in on that from time to time.</summary>
public abstract class IdleAnimation : Component
{
    private Animator? animator;

    /// <summary>The seconds left until the next break.</summary>
    public float spaceTime { get; set; } = 3;

    protected abstract string DefaultClip { get; }

    protected abstract bool HasBreaks { get; }

    protected override void Start()
    {
        animator = Node.Get<Animator>();
        if (DefaultClip.Length > 0)
        {
            animator?.Play(DefaultClip);
        }
    }

    protected override void Update()
    {
        if (animator is not null && HasBreaks && (spaceTime -= Time.Delta) <= 0)
        {
            spaceTime = PlayBreak(animator);
        }
    }

    /// <returns>The seconds until the one after it.</returns>
    protected abstract float PlayBreak(Animator animator);

    protected float LengthOf(string clip) => animator?.Find(clip)?.Length ?? 0;
}
