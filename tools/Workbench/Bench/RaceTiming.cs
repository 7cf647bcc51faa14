namespace Dromoria.Workbench.Bench;

/// <summary>What one race in the window took. The processor time is that of all threads together.</summary>
public sealed record RaceTiming(double LoadSeconds, double[] SortedFrameMs, double ProcessorMs,
    int MostDrawCalls, int MostTriangles)
{
    public double FrameMsP95 => SortedFrameMs[SortedFrameMs.Length * 95 / 100];

    public override string ToString() =>
        $"{SortedFrameMs.Length} frames, median {SortedFrameMs[SortedFrameMs.Length / 2]:0.0} ms, "
        + $"worst {SortedFrameMs[^1]:0} ms, {ProcessorMs / SortedFrameMs.Length:0} ms of processor each; "
        + $"up to {MostDrawCalls} draws and {MostTriangles} triangles";
}
