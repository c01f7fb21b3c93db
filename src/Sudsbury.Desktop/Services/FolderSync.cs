using System.Runtime.InteropServices;

namespace Sudsbury.Desktop;

/// <summary>
/// Puts a folder's list of names on the disk. A file renamed into place is only safe once its folder is flushed too:
/// after a power cut the old name could otherwise come back.
/// </summary>
public static partial class FolderSync
{
    private const int ReadOnly = 0;

    /// <summary>
    /// Answers whether the folder was flushed. Where the system cannot, as some network disks cannot, the rename stands
    /// all the same, so that is no failure; Windows keeps its folders safe by itself.
    /// </summary>
    public static bool TryFlush(string folder)
    {
        if (OperatingSystem.IsWindows())
            return false;

        try
        {
            var handle = Open(folder, ReadOnly);
            if (handle < 0)
                return false;

            var isFlushed = Sync(handle) == 0;
            _ = Close(handle);
            return isFlushed;
        }
        catch (Exception error) when (error is DllNotFoundException or EntryPointNotFoundException)
        {
            // A system whose C library goes by another name keeps the rename all the same; the save must not fail for it.
            return false;
        }
    }

    [LibraryImport("libc", EntryPoint = "open", StringMarshalling = StringMarshalling.Utf8)]
    private static partial int Open(string path, int flags);

    [LibraryImport("libc", EntryPoint = "fsync")]
    private static partial int Sync(int handle);

    [LibraryImport("libc", EntryPoint = "close")]
    private static partial int Close(int handle);
}
