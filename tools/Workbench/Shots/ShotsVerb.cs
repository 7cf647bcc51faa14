/*
 * Gathers the scripts of every shot list in the assembly, picks those whose names match the given
 * prefixes, and plays them in name order. Each one gets its own window, session and presenter
 * inside a sandbox call. Pictures are summed across scripts, and a single failure makes the whole
 * outcome unsuccessful.
 */
using Dromoria.Desktop;
using Dromoria.Engine.Graphics;

namespace Dromoria.Workbench.Shots;

/// <summary>Writes a PNG of every screen, car and track.</summary>
public sealed class ShotsVerb : IVerb
{
    public string Name => "shots";

    public string Usage => "DIR [--only PREFIX,...] [--size WxH] [--quality 0-2]: pictures from the real renderer";

    /// <summary>
    /// Lists are found by reflection, so a new one needs no registration, only a public
    /// parameterless constructor. The query is lazy and builds the lists anew each time it is read.
    /// </summary>
    private static IEnumerable<ShotScript> Catalogue => typeof(IShotList).Assembly.GetTypes()
        .Where(type => type.IsClass && type.IsAssignableTo(typeof(IShotList)))
        .SelectMany(type => ((IShotList)Activator.CreateInstance(type)!).Scripts);

    public Outcome Run(Arguments arguments)
    {
        string folder = arguments.Plain is [var only] ? only : throw new UsageException($"shots {Usage}");
        string[] prefixes = arguments.Text("only", "").Split(',');
        var (width, height) = arguments.Size("size", GameWindow.FirstWidth, GameWindow.FirstHeight);
        int quality = arguments.Number("quality", 2, max: 2);
        // Without --only the sole prefix is the empty string, which every name starts with, so all
        // are chosen. With shop,nat both shop and nations match.
        var names = Catalogue.Select(script => script.Name).Where(name => prefixes.Any(name.StartsWith)).Order().ToList();
        if (names.Count == 0)
        {
            throw new UsageException($"No such script. There are: {string.Join(' ', Catalogue.Select(script => script.Name))}");
        }

        Directory.CreateDirectory(folder);
        int shots = 0;
        int failures = 0;
        foreach (string name in names)
        {
            // One script's failure is reported and the rest still run. Its pictures are left out
            // of the total, even those already written.
            try
            {
                shots += PlayAfresh(name, folder, width, height, quality);
            }
            catch (Exception error)
            {
                Console.Error.WriteLine($"{name} failed: {error}");
                failures++;
            }
        }

        return new Outcome(failures == 0, new { shots });
    }

    private static int PlayAfresh(string name, string folder, int width, int height, int quality) => Sandbox.Run(() =>
    {
        // Looked up again by name; Single throws if two scripts share one, so names must be unique
        // across all lists.
        var script = Catalogue.Single(script => script.Name == name);
        // Disposal runs in reverse: presenter, session, then window.
        using var window = new GameWindow(width, height, isHidden: true);
        using var session = new Session(script.Options);
        using var presenter = new Presenter();
        Rendering.Quality = () => quality;
        var shooter = new Shooter(presenter, folder, name);
        script.Play(session, shooter);

        // A fault in drawing the last picture is thrown by the next frame.
        session.Frame();
        return shooter.Count;
    });
}
