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

    [LibraryImport("libc")]
    private static partial int mallopt(int parameter, int value);
}
