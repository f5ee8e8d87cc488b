namespace Glyphvale;

/// <summary>What the device tells the game about itself and its player, for the launch and login reports.</summary>
public static class PlatformInteraction
{
    /// <summary>The device's own identifier, made once for the installation.</summary>
    public static string GetDeviceId() => GameServices.Current.Device.DeviceId;

    public static string GetCurrDefalutLanguage() => AndroidPlatformInteraction.GetCurrLanguage();

    public static string GetCurrCountry() => AndroidPlatformInteraction.GetUserCountry();

    /// <summary>Phones of the other kind have this advertising id; the game knows none.</summary>
    public static string GetIdfa() => "";

    /// <summary>Phones of the other kind have this vendor id; the game knows none.</summary>
    public static string GetIdfv() => "";

    public static string GetAndroidId() => AndroidPlatformInteraction.GetAndroidId();

    /// <summary>Empty when the player limits ad tracking.</summary>
    public static string GetGoogleAdId() => AndroidPlatformInteraction.GetGoogleAdId();
}
