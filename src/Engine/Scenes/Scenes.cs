namespace Dromoria.Engine;

/// <summary>The current scene's objects, and the change from one named scene to the next.</summary>
public static class Scenes
{
    // Enough for the scene that asked to be seen, and for a fade into it to end.
    private const int LeastAsyncFrames = 6;

    private static readonly Dictionary<string, (Action Build, Action? Prepare)> Catalog = [];
    private static readonly List<SceneObject> Objects = [];
    private static readonly Queue<SceneObject> Doomed = [];
    private static (string Name, int Frame, Task Ready)? pending;

    /// <summary>Raised once a scene's objects are gone, before the next one is built.</summary>
    public static event Action? Unloaded;

    public static string CurrentName { get; private set; } = "";

    public static IEnumerable<string> Names => Catalog.Keys;

    /// <summary>Names a scene.</summary>
    /// <param name="name">What the scene is loaded by.</param>
    /// <param name="build">Makes the scene's objects.</param>
    /// <param name="prepare">
    /// Makes slow models ahead of the build, if they will be drawn. It may run on another thread, so it must not touch the
    /// scene, and it may run again, when it should have nothing left to do.
    /// </param>
    public static void Register(string name, Action build, Action? prepare = null) => Catalog[name] = (build, prepare);

    /// <summary>Replaces the scene at the end of this frame.</summary>
    public static void Load(string name) => Request(name, GameTime.FrameCount, prepare: false);

    /// <summary>Replaces the scene once the new one is prepared; the current one runs on until then.</summary>
    public static void LoadAsync(string name) => Request(name, GameTime.FrameCount + LeastAsyncFrames, prepare: true);

    /// <summary>The first component of a type on an active object.</summary>
    public static T? Find<T>() where T : class => All<T>().FirstOrDefault();

    /// <summary>Every component of a type, or with an interface, on active objects. Too slow for every frame.</summary>
    public static T[] All<T>() where T : class =>
        [.. Objects.Where(item => item.IsActiveInScene).SelectMany(item => item.Components.OfType<T>())];

    /// <summary>Builds a group of objects in a running scene; their first passes come once all of them exist.</summary>
    public static T Construct<T>(Func<T> build) => Passes.Construct(build);

    internal static void Enlist(SceneObject item) => Objects.Add(item);

    internal static void Doom(SceneObject item) => Doomed.Enqueue(item);

    internal static void EndFrame()
    {
        Sweep();
        if (pending is { Ready.IsCompleted: true } load && GameTime.FrameCount >= load.Frame)
        {
            pending = null;
            Switch(load.Name, load.Ready.Exception);
        }
    }

    internal static void Unload(bool keptObjectsToo)
    {
        Objects.FindAll(item => item.Parent is null && (keptObjectsToo || !item.IsKept)).ForEach(Doom);
        Sweep();
        Unloaded?.Invoke();
    }

    private static void Request(string name, int frame, bool prepare)
    {
        if (!Catalog.TryGetValue(name, out var scene))
        {
            throw new ArgumentException($"There is no scene called \"{name}\".", nameof(name));
        }

        var work = prepare && !FrameLoop.Host.IsHeadless ? scene.Prepare : null;
        pending = (name, frame, work is null ? Task.CompletedTask : Task.Run(work));
    }

    private static void Switch(string name, Exception? preparationFault)
    {
        if (preparationFault is not null)
        {
            Log.Fault(preparationFault, $"preparing {name}");
        }

        Unload(keptObjectsToo: false);
        CurrentName = name;
        GameTime.RestartScene();
        if (Graphics.Rendering.IsActive && Catalog[name].Prepare is { } prepare)
        {
            Log.Guard($"preparing {name}", prepare);
        }

        Log.Guard($"building {name}", () => Construct(() =>
        {
            Catalog[name].Build();
            return name;
        }));
    }

    private static void Sweep()
    {
        if (Doomed.Count == 0)
        {
            return;
        }

        while (Doomed.TryDequeue(out var item))
        {
            item.DestroyNow();
        }

        Objects.RemoveAll(item => item.IsDestroyed);
        Passes.ForgetDestroyed();
    }
}
