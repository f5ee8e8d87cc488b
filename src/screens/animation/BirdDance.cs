namespace Glyphvale;

/// <summary>Lets a bird sing whenever its clip begins.</summary>
public sealed class BirdDance : IClipBehaviour
{
    public void OnEnter(Animator animator) => SoundManager.Instance.PlaySound("Sound/sound_bird");
}
