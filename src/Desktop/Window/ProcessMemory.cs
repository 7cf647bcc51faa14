using System.Runtime.InteropServices;

namespace Dromoria.Desktop;

/// <summary>Gives back memory that was needed only for a moment, which both heaps would otherwise hold on to.</summary>
internal static unsafe class ProcessMemory
{
    /// <summary>Stops the game for a few hundredths of a second.</summary>
    public static void Trim()
    {
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);

        // Only the GNU C library has this call, and only it needs it.
        if (NativeLibrary.TryLoad("libc.so.6", out var library) && NativeLibrary.TryGetExport(library, "malloc_trim", out var trim))
        {
            ((delegate* unmanaged<nuint, int>)trim)(0);
        }
    }
}
