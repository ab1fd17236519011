namespace Vorhelm.Engine;

/// <summary>What the game last copied. The window passes it on to the system's clipboard.</summary>
public static class Clipboard
{
    public static event Action<string>? Copied;

    public static string Text { get; private set; } = "";

    public static void Copy(string text)
    {
        Text = text;
        Copied?.Invoke(text);
    }
}
