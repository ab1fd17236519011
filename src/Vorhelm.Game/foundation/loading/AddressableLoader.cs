namespace Vorhelm.Game;

/// <summary>Loads one template or asset by address and hands it over on a later frame.</summary>
public static class AddressableLoader
{
    public static void Load<T>(string key, Action<T?> onLoaded)
        where T : class => LoadLater(key, onLoaded).Forget();

    private static async Task LoadLater<T>(string key, Action<T?> onLoaded)
        where T : class
    {
        await Delay.RealSeconds(Runtime.FrameTime);
        T? asset = null;
        Log.Guard(() => asset = Templates.Load<T>(key));
        if (asset is null)
            Log.Error("Load Addressable failed: " + key);
        onLoaded(asset);
    }
}
