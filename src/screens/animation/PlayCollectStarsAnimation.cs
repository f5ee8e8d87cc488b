namespace Glyphvale;

/// <summary>The star chest's answer to the stars that land in it.</summary>
public sealed class PlayCollectStarsAnimation : Component
{
    public required Animator anim { get; init; }

    public List<ParticleSystem> myParticles { get; init; } = [];

    public void CollectStart()
    {
        Node.Active = true;
        anim.Play("Chest_Attack");
    }

    public void ShowParticles() => myParticles.ForEach(particles => particles.Play());

    public void Clear()
    {
        Node.Active = false;
        myParticles.ForEach(particles => particles.Clear());
    }
}
