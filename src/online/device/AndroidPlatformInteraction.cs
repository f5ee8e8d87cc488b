namespace Glyphvale;

/// <summary>
/// The questions that the game's own activity answers. On a machine without it, the device facts of the game's services
/// answer them in its place.
/// </summary>
public static class AndroidPlatformInteraction
{
    /// <summary>The game's activity, which answers the language and the country.</summary>
    public const string ActivityClass = "com.glyphvale.client.MainActivity";

    private static IDeviceFacts Device => GameServices.Current.Device;

    /// <summary>The activity's <c>getCurrLanguage()</c>: a two-letter language code.</summary>
    public static string GetCurrLanguage() => Device.Language;

    /// <summary>The activity's <c>getUserCountry()</c>: a two-letter region code.</summary>
    public static string GetUserCountry() => Device.Country;

    /// <summary>The id that the system gives the installation.</summary>
    public static string GetAndroidId() => Device.DeviceId;

    /// <summary>The advertising id; empty when the player limits ad tracking.</summary>
    public static string GetGoogleAdId() => Device.AdvertisingId;
}
