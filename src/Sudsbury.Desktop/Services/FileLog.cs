using Serilog;
using Serilog.Core;
using Serilog.Events;

namespace Sudsbury.Desktop;

/// <summary>
/// The log: two files of limited size that take turns, with warnings and errors repeated on the terminal.
/// Where the folder cannot be written to, the terminal is all there is; a line that can be written nowhere is dropped, for
/// a log is never worth a crash.
/// </summary>
public sealed class FileLog(string path, long bytesPerFile = 1 << 20) : IDisposable
{
    private readonly Logger _file = new LoggerConfiguration().WriteTo.File(
        path,
        outputTemplate: "{Timestamp:yyyy-MM-dd HH:mm:ss.fff} [{Level:u3}] {Message:l}{NewLine}",
        fileSizeLimitBytes: bytesPerFile,
        rollOnFileSizeLimit: true,
        retainedFileCountLimit: 2).CreateLogger();

    public void Write(LogLevel level, string message)
    {
        var severity = level switch
        {
            LogLevel.Error => LogEventLevel.Error,
            LogLevel.Warning => LogEventLevel.Warning,
            _ => LogEventLevel.Information,
        };

        _file.Write(severity, "{Text}", message);
        if (level != LogLevel.Info)
            ToTerminal(message);
    }

    public void WriteCrash(object cause)
    {
        _file.Fatal("{Text}", $"The game crashed: {cause}");
        ToTerminal($"The game crashed: {cause}{Environment.NewLine}The log is in {Path.GetDirectoryName(path)}.");
    }

    // The file's last lines are written here, and on a full disk they cannot be.
    public void Dispose()
    {
        try
        {
            _file.Dispose();
        }
        catch (IOException error)
        {
            ToTerminal("The log could not be finished: " + error.Message);
        }
    }

    private static void ToTerminal(string line)
    {
        try
        {
            Console.Error.WriteLine(line);
        }
        catch (IOException)
        {
            // The terminal may be a file on the same full disk.
        }
    }
}
