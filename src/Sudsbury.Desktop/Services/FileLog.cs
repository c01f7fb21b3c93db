using Serilog;
using Serilog.Core;
using Serilog.Events;

namespace Sudsbury.Desktop;

/// <summary>
/// The log: two files of limited size that take turns, with warnings and errors repeated on the terminal.
/// Where the folder cannot be written to, the terminal is all there is.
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
            Console.Error.WriteLine(message);
    }

    public void WriteCrash(object cause)
    {
        _file.Fatal("{Text}", $"The game crashed: {cause}");
        Console.Error.WriteLine($"The game crashed: {cause}{Environment.NewLine}The log is in {Path.GetDirectoryName(path)}.");
    }

    public void Dispose() => _file.Dispose();
}
