namespace Glyphvale;

/// <summary>Drives several particle systems as one: those that it is given, or else all below it.</summary>
public sealed class PlayParticles : Component
{
    public List<ParticleSystem> particles { get; init; } = [];

    public void Play() => particles.ForEach(system => system.Play());

    public void Clear() => particles.ForEach(system => system.Clear());

    protected override void OnCreate()
    {
        if (particles.Count == 0)
        {
            particles.AddRange(Node.GetAllInChildren<ParticleSystem>());
        }
    }
}
