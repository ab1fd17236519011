namespace Vorhelm.Engine;

public enum LogLevel
{
    Info,
    Warning,
    Error,
}

public readonly record struct LogEntry(LogLevel Level, string Message);

/// <summary>The engine log. Whoever owns the process decides where it goes.</summary>
public static class Log
{
    public static event Action<LogEntry>? Written;

    public static void Info(string message) => Written?.Invoke(new(LogLevel.Info, message));

    public static void Warning(string message) => Written?.Invoke(new(LogLevel.Warning, message));

    public static void Error(string message) => Written?.Invoke(new(LogLevel.Error, message));

    public static void Exception(Exception error, object? source = null) =>
        Error(source is null ? Describe(error) : $"{source}: {Describe(error)}");

    /// <summary>A broken asset is told by its file and line; anything else needs its stack trace.</summary>
    public static string Describe(Exception error) => error is AssetException ? error.Message : error.ToString();

    /// <summary>
    /// A text from outside (a record, a reply) as a log line should hold it: as it is when short, else its start and its
    /// length, so that a save or a bundle never fills the log.
    /// </summary>
    public static string Abridged(string? text, int longest = 120) =>
        text is null ? "(none)"
        : text.Length <= longest ? text
        : $"{text[..longest]}... ({text.Length} characters)";

    /// <summary>How much a text holds, for a log line that must not show it.</summary>
    public static string SizeOf(string? text) => text is null ? "(none)" : $"{text.Length} characters";

    /// <summary>Runs a callback so that its failure is logged and ends only itself.</summary>
    public static void Guard(Action? callback, object? source = null)
    {
        try
        {
            callback?.Invoke();
        }
        catch (Exception error)
        {
            Exception(error, source);
        }
    }

    /// <summary>Lets a task run on unawaited; its failure is logged.</summary>
    public static async void Forget(this Task task)
    {
        try
        {
            await task;
        }
        catch (Exception error)
        {
            Exception(error);
        }
    }
}
