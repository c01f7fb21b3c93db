namespace Sudsbury.Engine.Hosting;

public enum LogLevel
{
    Info,

    /// <summary>Recoverable; a fallback follows.</summary>
    Warning,

    /// <summary>Broken content or wiring, or progress that was lost. It fails any test that did not expect it.</summary>
    Error,
}

/// <summary>Writes to the host's log. Outside a running game the lines go nowhere.</summary>
public static class Log
{
    public static void Info(string message) => Write(LogLevel.Info, message);

    public static void Warning(string message) => Write(LogLevel.Warning, message);

    public static void Error(string message) => Write(LogLevel.Error, message);

    /// <summary>Reports an exception that escaped from a callback of <paramref name="source"/>.</summary>
    public static void Exception(object? source, Exception exception) => Error($"[{source}] {exception}");

    /// <summary>Runs a callback and logs what it throws, so that the frame goes on.</summary>
    internal static void Guard(object? source, Action? callback)
    {
        try
        {
            callback?.Invoke();
        }
        catch (Exception exception)
        {
            Exception(source, exception);
        }
    }

    private static void Write(LogLevel level, string message)
    {
        if (App.IsRunning)
            App.Host.WriteLog(level, message);
    }
}
