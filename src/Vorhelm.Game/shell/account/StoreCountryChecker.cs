namespace Vorhelm.Game;

/// <summary>Tells whether the device is in the country with age rules.</summary>
[Pending]
public static class StoreCountryChecker
{
    public static bool IsVietnam => false;
}
