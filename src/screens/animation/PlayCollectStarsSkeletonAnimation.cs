/*
 * Plays a skeleton's arrival and lets the skeleton's own events time what goes with it. Start
 * subscribes to those events and Play sets off the arrival clip; its completion leads to the idle
 * clip, and an event named "attack" starts the particles and then calls OnAttackEvent.
 */
namespace Glyphvale;

/// <summary>The figure on the home screen's play button.</summary>
public sealed class PlayCollectStarsSkeletonAnimation : Component
{
    private const string Arrival = "born1";

    public required SkeletonGraphic animPlayer { get; init; }

    public required Animator anim { get; init; }

    public List<ParticleSystem> myParticles { get; init; } = [];

    /// <summary>Runs at the moment of the figure's hit.</summary>
    public Action? OnAttackEvent { get; set; }

    public void Play()
    {
        animPlayer.State?.SetAnimation(0, Arrival, loop: false);
        animPlayer.Node.GetInChildren<BoneFollower>()?.Enabled = true;
    }

    public void PlayGetItemAnim() => anim.Play("AnNiu_attack");

    public void Clear()
    {
        foreach (var particles in myParticles)
        {
            particles.SetActive(false);
            particles.Clear();
        }
    }

    protected override void Start()
    {
        animPlayer.State?.Complete += OnComplete;
        animPlayer.State?.Event += OnEvent;
    }

    private void OnComplete(TrackEntry entry)
    {
        // The idle clip's completion arrives here too; its name differs, so it is not started
        // again.
        if (entry.Name == Arrival)
        {
            animPlayer.State?.SetAnimation(0, "idle1", loop: false);
        }
    }

    private void OnEvent(TrackEntry entry, SkeletonEvent moment)
    {
        if (moment.Name != "attack")
        {
            return;
        }

        foreach (var particles in myParticles)
        {
            // Clear leaves the particles inactive, so they are activated again before they play.
            particles.SetActive(true);
            particles.Play();
        }

        OnAttackEvent?.Invoke();
    }
}
