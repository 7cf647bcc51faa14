using System.Diagnostics;

namespace Dromoria.Tests.StorageTests;

/// <summary>A small disk of a test's own, which can be filled up or made read-only. Mounting it takes root.</summary>
public sealed class SmallDisk : IDisposable
{
    private readonly TempFolder mountPoint = new();

    public SmallDisk()
    {
        Run("mount", "-t", "tmpfs", "-o", "size=256k", "tmpfs", Path);
    }

    public string Path => mountPoint.Path;

    private string Filler => File("filler");

    public string File(string name) => mountPoint.File(name);

    /// <summary>Takes all the space that is left.</summary>
    public void Fill()
    {
        using var filler = System.IO.File.Create(Filler);
        try
        {
            filler.Write(new byte[1 << 20]);
            filler.Flush();
        }
        catch (IOException)
        {
            // The disk is full, as wanted.
        }
    }

    public void MakeReadOnly() => Run("mount", "-o", "remount,ro", Path);

    /// <summary>Gives the space and the rights back.</summary>
    public void Mend()
    {
        Run("mount", "-o", "remount,rw", Path);
        System.IO.File.Delete(Filler);
    }

    public void Dispose()
    {
        Run("umount", "--lazy", Path);
        mountPoint.Dispose();
    }

    private static void Run(string program, params string[] arguments)
    {
        using var process = Process.Start(new ProcessStartInfo(program, arguments) { RedirectStandardError = true })!;
        var said = process.StandardError.ReadToEnd();
        process.WaitForExit();
        Assert.True(process.ExitCode == 0, $"{program} {string.Join(' ', arguments)}: {said}");
    }
}
