using System.Diagnostics;

namespace Dromoria.Tests.StorageTests;

/// <summary>A small disk of a test's own, which can be filled up or made read-only. Mounting it takes root.</summary>
public sealed class SmallDisk : IDisposable
{
    private readonly TempFolder mountPoint = new();

    /// <param name="size">As <c>mount</c> takes it, such as 400k.</param>
    public SmallDisk(string size = "256k")
    {
        Run("mount", "-t", "tmpfs", "-o", $"size={size}", "tmpfs", Path);
    }

    public string Path => mountPoint.Path;

    private string Filler => File("filler");

    public string File(string name) => mountPoint.File(name);

    /// <summary>Takes all the space that is left.</summary>
    public void Fill()
    {
        // Unbuffered, so that nothing is left to write when the file is closed.
        using var filler = new FileStream(Filler, FileMode.Create, FileAccess.Write, FileShare.None, bufferSize: 0);
        try
        {
            while (true)
            {
                filler.Write(new byte[1 << 16]);
            }
        }
        catch (IOException)
        {
            // The disk is full, as wanted.
        }
    }

    /// <summary>Makes the disk larger, or smaller down to what it holds, keeping its files.</summary>
    public void Resize(string size) => Run("mount", "-o", $"remount,size={size}", Path);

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
