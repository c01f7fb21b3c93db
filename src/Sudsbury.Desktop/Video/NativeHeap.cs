using System.Runtime.InteropServices;

namespace Sudsbury.Desktop;

/// <summary>
/// On Linux, has the C heap give the pixels of pictures and textures back to the system once they are freed. Left to
/// itself, glibc raises its threshold for mapping a block on its own after the first large one is freed, so that later
/// pictures are carved out of its arenas, one for each thread that paints, and what a scene change frees stays with the
/// process as free space that the next pictures seldom fit.
/// </summary>
internal static partial class NativeHeap
{
    private const int MmapThreshold = -3;
    private const int ArenaMax = -8;

    /// <summary>About a 360 × 360 picture: smaller blocks are too many to map one by one.</summary>
    private const int SmallestMappedBlock = 512 << 10;

    /// <summary>The threads that paint share arenas rather than each holding free space of its own.</summary>
    private const int Arenas = 2;

    /// <summary>What is freed piece by piece stays with the process until this much has gone and the heap is trimmed.</summary>
    private const long BytesBetweenTrims = 8L << 20;

    private static long s_trimmedAt;
    private static Task s_trimming = Task.CompletedTask;

    public static void GiveBackFreedPictures()
    {
        if (!OperatingSystem.IsLinux())
            return;

        try
        {
            _ = mallopt(MmapThreshold, SmallestMappedBlock);
            _ = mallopt(ArenaMax, Arenas);
        }
        catch (Exception missing) when (missing is EntryPointNotFoundException or DllNotFoundException)
        {
            // Not glibc, and so none of its habits.
        }
    }

    /// <summary>
    /// Hands back the free space in the arenas once enough pictures have gone. Smaller pictures are carved out of them, and
    /// the free space they leave is only given back at the top of an arena, which a picture still in use seldom leaves.
    /// </summary>
    /// <param name="released">How many bytes of pictures have been let go of so far.</param>
    public static void TrimAfterReleases(long released)
    {
        if (!OperatingSystem.IsLinux() || released - s_trimmedAt < BytesBetweenTrims || !s_trimming.IsCompleted)
            return;

        // Trimming walks every arena, and the frame need not wait for it.
        s_trimmedAt = released;
        s_trimming = Task.Run(Trim);
    }

    private static void Trim()
    {
        try
        {
            _ = malloc_trim(0);
        }
        catch (Exception missing) when (missing is EntryPointNotFoundException or DllNotFoundException)
        {
            s_trimmedAt = long.MaxValue;
        }
    }

    [LibraryImport("libc")]
    private static partial int mallopt(int parameter, int value);

    [LibraryImport("libc")]
    private static partial int malloc_trim(nuint pad);
}
