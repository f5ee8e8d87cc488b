namespace Glyphvale;

/// <summary>For bursts that wait, hidden, in a screen's layout.</summary>
public static class ParticleSwitches
{
    extension(ParticleSystem particles)
    {
        public void Replay()
        {
            particles.SetActive(true);
            particles.Clear();
            particles.Play();
        }

        public void PutAway()
        {
            particles.Clear();
            particles.SetActive(false);
        }
    }
}
