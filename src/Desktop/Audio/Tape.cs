using System.Runtime.InteropServices;
using Microsoft.Win32.SafeHandles;

namespace Dromoria.Desktop.Audio;

/// <summary>
/// A clip's interleaved 16-bit samples. A tune is spooled out to a scratch file and read back a piece at a time, so that
/// the twelve megabytes of a long loop stay with the system's file cache instead of in the game.
/// </summary>
internal sealed class Tape
{
    private readonly short[]? samples;
    private readonly SafeFileHandle? file;
    private readonly Lock gate = new();
    private int players;
    private bool isShelved;

    private Tape(int channels, int frames, short[]? samples, SafeFileHandle? file)
    {
        Channels = channels;
        Frames = frames;
        this.samples = samples;
        this.file = file;
    }

    public int Channels { get; }

    public int Frames { get; }

    public bool IsSpooled => file is not null;

    public static Tape InMemory(short[] samples, int channels) => new(channels, samples.Length / channels, samples, null);

    /// <summary>Writes the samples to a scratch file, or keeps them in memory where no file can be written.</summary>
    public static Tape Spooled(short[] samples, int channels)
    {
        SafeFileHandle? file = null;
        try
        {
            string path = Path.Combine(Path.GetTempPath(), $"dromoria-tune-{Guid.NewGuid():N}.pcm");

            // Windows removes the file once the handle closes, even if the game dies; elsewhere it goes at once, and its
            // space comes back when the handle closes.
            file = File.OpenHandle(path, FileMode.CreateNew, FileAccess.ReadWrite, FileShare.Delete, FileOptions.DeleteOnClose);
            if (!OperatingSystem.IsWindows())
            {
                File.Delete(path);
            }

            RandomAccess.Write(file, MemoryMarshal.AsBytes(samples.AsSpan()), 0);
            return new Tape(channels, samples.Length / channels, null, file);
        }
        catch (Exception problem) when (problem is IOException or UnauthorizedAccessException)
        {
            file?.Dispose();
            Log.Info($"Keeping a tune in memory, as no scratch file could be written: {problem.Message}");
            return InMemory(samples, channels);
        }
    }

    /// <summary>A reading head for one voice; each voice reads at its own place.</summary>
    public TapeHead Play()
    {
        lock (gate)
        {
            players++;
        }

        return new TapeHead(this, samples);
    }

    /// <summary>No new voice will play it: its file closes once the last voice playing it has stopped.</summary>
    public void Shelve()
    {
        lock (gate)
        {
            isShelved = true;
            CloseIfIdle();
        }
    }

    internal void Leave()
    {
        lock (gate)
        {
            players--;
            CloseIfIdle();
        }
    }

    /// <returns>How many samples were read: fewer at the end of the tape, none if the file cannot be read.</returns>
    internal int Read(Span<short> into, int firstFrame)
    {
        try
        {
            var bytes = MemoryMarshal.AsBytes(into);
            return RandomAccess.Read(file!, bytes, (long)firstFrame * Channels * sizeof(short)) / sizeof(short);
        }
        catch (Exception problem) when (problem is IOException or ObjectDisposedException)
        {
            return 0;
        }
    }

    private void CloseIfIdle()
    {
        if (isShelved && players == 0)
        {
            file?.Dispose();
        }
    }
}
