using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Dromoria.Content;
using Dromoria.Desktop.Graphics;
using Raylib_cs;

namespace Dromoria.Desktop;

/// <summary>The one window, with its OpenGL context. The game's picture keeps its shape inside it.</summary>
public sealed unsafe class GameWindow : IDisposable
{
    public const int FirstWidth = 1280;
    public const int FirstHeight = 768;

    private const string NoOpenGl = "the graphics driver does not offer OpenGL 3.3";

    // The numbers are the window library's codes for a missing API, version and pixel format.
    private static readonly (string Sign, string Problem)[] FatalWarnings =
    [
        ("Failed to initialize GLFW", "there is no display to open a window on"),
        ("Error: 65542", NoOpenGl),
        ("Error: 65543", NoOpenGl),
        ("Error: 65545", NoOpenGl),
    ];

    public GameWindow(int width = FirstWidth, int height = FirstHeight, bool isHidden = false)
    {
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        Raylib.SetTraceLogCallback(&OnWarning);
        Raylib.SetConfigFlags(
            ConfigFlags.ResizableWindow | ConfigFlags.AlwaysRunWindow | (isHidden ? ConfigFlags.HiddenWindow : 0));
        Raylib.InitWindow(width, height, "Dromoria 2");
        Raylib.SetExitKey(KeyboardKey.Null);
        Raylib.SetWindowMinSize(Device.ScreenWidth / 2, Device.ScreenHeight / 2);
    }

    public static PixelArea Whole => new(0, 0, Raylib.GetScreenWidth(), Raylib.GetScreenHeight());

    /// <summary>Where the game's picture is in the window.</summary>
    public static PixelArea Picture => PixelArea.Letterbox(Whole.Width, Whole.Height);

    /// <summary>Pixels to a unit of the window. Only macOS counts a window in anything but pixels.</summary>
    public static float Density => OperatingSystem.IsMacOS() ? Raylib.GetWindowScaleDPI().X : 1;

    public static void ShowIcon()
    {
        var icon = Pixels.Of(Art.Get("brand/icon"));
        fixed (byte* bytes = icon.Bytes)
        {
            var format = PixelFormat.UncompressedR8G8B8A8;
            Raylib.SetWindowIcon(new Image
            {
                Data = bytes,
                Width = icon.Width,
                Height = icon.Height,
                Mipmaps = 1,
                Format = format,
            });
        }
    }

    public void Resize(int width, int height)
    {
        Raylib.SetWindowSize(width, height);

        // The window system answers in its own time.
        for (int tries = 0; tries < 100 && Whole != new PixelArea(0, 0, width, height); tries++)
        {
            Thread.Sleep(10);
            Raylib.PollInputEvents();
        }
    }

    public void Dispose() => Raylib.CloseWindow();

    /// <summary>Raylib only logs that it has no window, and then crashes, so the game has to leave from here.</summary>
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void OnWarning(int level, sbyte* format, sbyte* arguments)
    {
        string warning = Logging.GetLogMessage((nint)format, (nint)arguments);
        string? problem = Raylib.IsWindowReady() ? null : FatalWarnings.FirstOrDefault(one => warning.Contains(one.Sign)).Problem;
        if (problem is not null)
        {
            Console.Error.WriteLine($"Dromoria 2 cannot start: {problem}.");
            Environment.Exit(1);
        }
    }
}
