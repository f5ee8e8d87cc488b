namespace Glyphvale;

/// <summary>Facts about the device. None is known yet, so each is empty.</summary>
public static class PlatformInteraction
{
    public static string GetDeviceId() => "";

    public static string GetCurrCountry() => "";

    public static string GetIdfa() => "";

    public static string GetIdfv() => "";

    public static string GetAndroidId() => "";

    public static string GetGoogleAdId() => "";
}
