namespace Dromoria.Desktop.Graphics;

/// <summary>
/// Hands a software renderer its triangles in portions. It stores each one until it is flushed, and only then do its other
/// threads start on them, so portions are both faster and smaller than a whole frame at once.
/// </summary>
internal static unsafe class SoftwarePacing
{
    private const int IndicesPerPortion = 45_000;
    private const ulong LongestWaitNanoseconds = 1_000_000_000;

    private static int unflushed;
    private static nint lastPortion;

    public static void Count(int indices)
    {
        unflushed += indices;
        if (!Gl.IsSoftware || unflushed < IndicesPerPortion)
        {
            return;
        }

        // Running further ahead would make it set aside room for more portions, which it never gives back.
        if (lastPortion != 0)
        {
            Gl.ClientWaitSync(lastPortion, 0, LongestWaitNanoseconds);
            Gl.DeleteSync(lastPortion);
        }

        lastPortion = Gl.FenceSync(GlEnum.CommandsComplete, 0);
        Gl.Flush();
        unflushed = 0;
    }
}
