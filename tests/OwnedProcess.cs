using System.Diagnostics;

namespace Dromoria.Tests;

/// <summary>
/// A process that a test started. Disposing it ends it, with every process it started in turn, so that a test that fails
/// or gives up waiting leaves no server or game running behind it.
/// </summary>
public sealed class OwnedProcess : Process
{
    /// <summary>Ending takes a moment; a grandchild that keeps the output open must not hold the test for ever.</summary>
    private static readonly TimeSpan Patience = TimeSpan.FromMinutes(1);

    public static new OwnedProcess Start(ProcessStartInfo start)
    {
        var process = new OwnedProcess { StartInfo = start };
        process.Start();
        return process;
    }

    protected override void Dispose(bool disposing)
    {
        if (disposing)
        {
            End();
        }

        base.Dispose(disposing);
    }

    private void End()
    {
        try
        {
            Kill(entireProcessTree: true);
            WaitForExit(Patience);
        }
        catch (InvalidOperationException)
        {
            // It never started.
        }
    }
}
