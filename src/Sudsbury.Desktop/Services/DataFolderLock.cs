namespace Sudsbury.Desktop;

/// <summary>
/// Keeps a second copy of the game off a data folder that one is playing from: the one that quit later would write its
/// older progress over the other's. The system lets go of the lock when the process ends, however it ends, so a crash
/// never leaves it held.
/// </summary>
public sealed class DataFolderLock : IDisposable
{
    private readonly FileStream? _file;

    private DataFolderLock(FileStream? file) => _file = file;

    /// <summary>Throws when another copy holds the lock. Where none can be had at all, as in a read-only folder, play goes on.</summary>
    public static DataFolderLock Take(string path, FileLog log)
    {
        try
        {
            Directory.CreateDirectory(Path.GetDirectoryName(path)!);
            // Only read, so that a folder that has become read-only keeps its lock.
            return new(new FileStream(path, FileMode.OpenOrCreate, FileAccess.Read, FileShare.None));
        }
        catch (IOException) when (File.Exists(path))
        {
            throw new CannotStartException($"it is already open. Only one copy can play from {Path.GetDirectoryName(path)} at a time.");
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            log.Write(LogLevel.Warning, $"The data folder could not be locked, so nothing stops a second copy from using it: {error.Message}");
            return new(null);
        }
    }

    public void Dispose() => _file?.Dispose();
}
