namespace Vorhelm.Game;

/// <summary>The maker's pages. Their addresses are settings, and one that is not set or not usable shows a notice.</summary>
public static class OutsideLinks
{
    public static void OpenStoreListing() => Open(Platform.Settings["urlStoreListing"]);

    public static void Open(string address)
    {
        if (!Platform.Links.Open(address))
            NativeToast.Short(LocalizeManager.Instance.GetStringSync("settings.no_link"));
    }
}
