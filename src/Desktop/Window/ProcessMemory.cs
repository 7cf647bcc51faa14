using System.Runtime.InteropServices;

namespace Dromoria.Desktop;

/// <summary>Keeps the process from holding on to memory that it needed only for a moment.</summary>
public static unsafe class ProcessMemory
{
    private const int MostArenasOption = -8;
    private const int OwnMappingFromOption = -3;
    private const int FreeKeptOption = -1;

    // The C library's own starting figure. Left to itself, it raises it to the largest block yet freed, up to 32 MB.
    private const int OwnMappingFrom = 128 * 1024;

    // Fixing the figure above also fixes the free memory that the heap keeps at its end at 128 KB. A software renderer's
    // frame then shrinks and regrows the heap some thirty times, and each shrink stops all its threads: with this much
    // kept, the drawing thread spends a few milliseconds less a frame in the system, for about 1.5 MB more at the peak.
    // Trimming still gives back all that is free.
    private const int FreeKept = 4 * 1024 * 1024;

    /// <summary>
    /// Has threads started from now on share the C library's heaps, instead of each leaving holes in its own, and gives
    /// every large block, such as a mesh or a picture held by a software renderer, its own mapping, which goes back to
    /// the system whole once it is freed instead of leaving a hole in the heap.
    /// </summary>
    public static void ShareHeaps()
    {
        if (FromTheCLibrary("mallopt") is not 0 and var setOption)
        {
            ((delegate* unmanaged<int, int, int>)setOption)(MostArenasOption, 1);
            ((delegate* unmanaged<int, int, int>)setOption)(OwnMappingFromOption, OwnMappingFrom);
            ((delegate* unmanaged<int, int, int>)setOption)(FreeKeptOption, FreeKept);
        }
    }

    /// <summary>Gives free memory back to the system. It stops the game for a few hundredths of a second.</summary>
    public static void Trim()
    {
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        if (FromTheCLibrary("malloc_trim") is not 0 and var trim)
        {
            ((delegate* unmanaged<nuint, int>)trim)(0);
        }
    }

    // Only the GNU C library has these calls, and only it needs them.
    private static nint FromTheCLibrary(string function) =>
        NativeLibrary.TryLoad("libc.so.6", out var library) && NativeLibrary.TryGetExport(library, function, out var address)
            ? address
            : 0;
}
