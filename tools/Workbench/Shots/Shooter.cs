using Dromoria.Desktop;
using Dromoria.Engine.Graphics;

namespace Dromoria.Workbench.Shots;

/// <summary>Takes a script's pictures with the game's own renderer. The frames between them are not drawn.</summary>
public sealed class Shooter(Presenter presenter, string folder, string script)
{
    public int Count { get; private set; }

    /// <summary>The screen as the player sees it now.</summary>
    public void Take(string suffix = "")
    {
        string name = suffix.Length == 0 ? script : $"{script}-{suffix}";
        File.WriteAllBytes(Path.Combine(folder, $"{name}.png"), presenter.Capture().ToPng());
        Console.WriteLine($"{name,-44}{presenter.Load.DrawCalls,5} draws {presenter.Load.Triangles,8} triangles");
        Count++;
    }

    /// <summary>The running scene from another place.</summary>
    public void Take(string suffix, Viewpoint from)
    {
        var camera = new SceneObject("Shot camera").Add(new Camera { FieldOfView = from.FieldOfView, FarPlane = from.FarPlane });
        (camera.Transform.Position, camera.Transform.Rotation) = (from.Position, from.Rotation);
        Take(suffix);
        camera.Enabled = false;
    }
}
