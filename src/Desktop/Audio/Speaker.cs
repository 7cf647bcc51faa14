using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Raylib_cs;

namespace Dromoria.Desktop.Audio;

/// <summary>The audio device, fed by a <see cref="Audio.Mixer"/> on the device's own thread.</summary>
internal sealed unsafe class Speaker : IDisposable
{
    // The device's callback carries no state of its own.
    private static readonly Mixer Feed = new();

    private readonly AudioStream stream = Raylib.LoadAudioStream(AudioClip.SampleRate, 32, 2);

    private Speaker()
    {
        Raylib.SetAudioStreamCallback(stream, &Fill);
        Raylib.PlayAudioStream(stream);
    }

    public Mixer Mixer => Feed;

    /// <summary>Null when the machine has no audio device.</summary>
    public static Speaker? Open()
    {
        HushAlsa();
        Raylib.InitAudioDevice();
        return Raylib.IsAudioDeviceReady() ? new Speaker() : null;
    }

    public void Dispose()
    {
        Raylib.UnloadAudioStream(stream);
        Raylib.CloseAudioDevice();
    }

    // On Linux without a sound card, the sound library would fill the terminal with complaints.
    private static void HushAlsa()
    {
        if (NativeLibrary.TryLoad("libasound.so.2", out nint alsa)
            && NativeLibrary.TryGetExport(alsa, "snd_lib_error_set_handler", out nint setHandler))
        {
            ((delegate* unmanaged<delegate* unmanaged<void>, int>)setHandler)(&Ignore);
        }
    }

    [UnmanagedCallersOnly]
    private static void Ignore()
    {
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Fill(void* buffer, uint frames) => Feed.Mix(new Span<Vector2>(buffer, (int)frames));
}
