namespace Vorhelm.Game;

/// <summary>Short notices that show above everything, whichever scene is loaded.</summary>
public static class NativeToast
{
    public static void Short(string? msg)
    {
        if (!string.IsNullOrEmpty(msg))
            Platform.Toasts.Show(msg);
    }
}
