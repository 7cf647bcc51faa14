using Dromoria.Desktop.Drawing;
using Dromoria.Desktop.Graphics;
using Dromoria.Engine.Graphics;
using Raylib_cs;

namespace Dromoria.Desktop;

/// <summary>Draws what the last frame left into the open window: the 3D scene, then the screens over it.</summary>
public sealed class Presenter : IDisposable
{
    /// <summary>By then a scene has its shaders and its music, and a race is still counting down.</summary>
    public const int FramesToSettle = 45;

    /// <summary>Begins the debug line of a draw that waited for the device to compile, naming the scene.</summary>
    public const string CompileWaitNotice = CompiledStates.WaitNotice;

    /// <summary>Begins the debug line of a state that a track's scene draws in and the menus did not get ready for.</summary>
    public const string UnforeseenNotice = SceneView.UnforeseenNotice;

    private readonly SceneView scene = new();
    private readonly SnapshotAlbum album =
        new(Path.Combine(Config.CacheDirectory, "pictures"), Path.Combine(Config.DataDirectory, "pictures"));
    private readonly CanvasPainter painter;
    private int framesShown;

    public Presenter()
    {
        painter = new CanvasPainter(album);
        Rendering.IsActive = true;
        Scenes.Unloaded += ForgetScene;
    }

    /// <summary>What the last picture's 3D scene took.</summary>
    public (int DrawCalls, int Triangles) Load => scene.Load;

    public void Present()
    {
        Draw();
        Raylib.EndDrawing();
        if (++framesShown == FramesToSettle)
        {
            ProcessMemory.Trim();
        }
    }

    /// <summary>Draws the frame, waiting for any snapshots in it, and returns its pixels.</summary>
    public Pixels Capture()
    {
        for (Draw(); album.IsBusy; Draw())
        {
            do
            {
                album.Work(GameWindow.Picture.Scaled(GameWindow.Density));
                Thread.Sleep(5);
            }
            while (album.IsBusy);
        }

        var pixels = GameWindow.Picture.Scaled(GameWindow.Density).Read();
        for (int alpha = 3; alpha < pixels.Bytes.Length; alpha += 4)
        {
            pixels.Bytes[alpha] = byte.MaxValue;
        }

        return pixels;
    }

    public void Dispose()
    {
        Scenes.Unloaded -= ForgetScene;
        ForgetScene();
    }

    private void Draw()
    {
        float density = GameWindow.Density;
        Raylib.BeginDrawing();
        DeviceState.Reset();
        var area = GameWindow.Picture.Scaled(density);
        album.Work(area);
        try
        {
            scene.Draw(area);
        }
        catch (Exception fault)
        {
            Log.Fault(fault, $"drawing {Scenes.CurrentName}");
        }

        DeviceState.HandBack(GameWindow.Whole.Scaled(density));
        painter.Paint(GameWindow.Picture, density);
    }

    private void ForgetScene()
    {
        scene.Dispose();
        album.Dispose();
        painter.Dispose();
        if (Gl.IsSoftware)
        {
            ShaderProgram.ForgetAll();
        }

        ProcessMemory.Trim();
        framesShown = 0;
    }
}
