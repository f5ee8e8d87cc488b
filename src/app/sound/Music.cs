namespace Glyphvale;

/// <summary>The game's two pieces of music. Asking for the current one does not restart it, but ends a pause.</summary>
public static class Music
{
    public static void PlayHome() => Play("Sound/sound_background_1");

    public static void PlayLevel() => Play("Sound/sound_background_2");

    private static void Play(string path) => CoroutineManager.StartCoroutine(SoundManager.Instance.PlayMusic(path));
}
