using Dromoria.Desktop;
using Dromoria.Engine.Graphics;

namespace Dromoria.Tests.DesktopTests;

/// <summary>
/// A scene for the real window: a green slab in the top right of a blue sky, and a line of output for each input and each stroke.
/// </summary>
public sealed class InputProbe : Component
{
    private static TimeSpan frameWork;

    public static void Run(string[] arguments)
    {
        Config.Load(arguments);
        var host = new WindowHost();
        FrameLoop.Start(host);
        Scenes.Register("Probe", Build);
        host.Run("Probe");
    }

    /// <summary>Like <see cref="Run"/>, on a machine so loaded that each frame takes a long while.</summary>
    public static void RunSlowly(string[] arguments)
    {
        frameWork = TimeSpan.FromMilliseconds(250);
        Run(arguments);
    }

    protected override void OnFrame()
    {
        Thread.Sleep(frameWork);
        foreach (var key in Enum.GetValues<Key>().Where(Input.WasReleased))
        {
            Console.WriteLine(key == Key.Pointer ? $"Click {Input.Pointer.X:0},{Input.Pointer.Y:0}" : $"{key}");
        }

        if (Input.TypedText.Length > 0)
        {
            Console.WriteLine($"Typed {Input.TypedText}");
        }

        foreach (var stroke in Input.Strokes)
        {
            Console.WriteLine($"Stroke {(stroke.IsCharacter ? stroke.Character.ToString() : stroke.Key.ToString())}");
        }
    }

    protected override void OnQuit() => Store.SetString("farewell", "said");

    private static void Build()
    {
        var blue = new Color(0, 0, 1);
        var world = new SceneObject("World");
        world.Add(new InputProbe());
        world.Add(new Camera());
        world.Add(new Sky(Atmosphere.Studio with { Zenith = blue, Horizon = blue }));
        world.Add(new MeshRenderer(
            new MeshBuilder().Polygon(new(0, 0, 5), new(0, 9, 5), new(9, 9, 5), new(9, 0, 5)).Build(),
            new Material { Color = new Color(0, 1, 0), Shading = Shading.Unlit, Fog = false }));
    }
}
