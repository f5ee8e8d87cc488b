namespace Glyphvale;

/// <summary>The relay to the attribution service, which is not connected yet.</summary>
public sealed class AppsFlyerManager : S_MonoSingleton<AppsFlyerManager>
{
    public static void TrackRichEvent(string eventName)
    {
    }
}
