namespace Vorhelm.Game;

/// <summary>Tells whether the device is in the country that has age rules.</summary>
public static class StoreCountryChecker
{
    public static bool IsVietnam
    {
        get
        {
            var country = GetStoreCountryCode();
            var isVietnam = country == "VN";
            Log.Info($"[StoreCountryChecker] country={country} | isVietnam={isVietnam}");
            return isVietnam;
        }
    }

    public static string GetStoreCountryCode() => GetAndroidCountryCode();

    /// <summary>The "country" setting, or else the country of the device's locale.</summary>
    public static string GetAndroidCountryCode() =>
        Platform.Settings["country"] is { Length: > 0 } chosen ? chosen : Platform.Services.LocaleCountry;
}
