/*
 * Routes the scene-wide passes to the components whose types override them. Admit files a
 * component under those passes and lets it become active, and Construct puts that off until a
 * whole group exists. Run first starts the components that have become active, then calls the
 * listeners of its pass.
 */
using System.Reflection;

namespace Dromoria.Engine;

/// <summary>Knows which components want which pass, so that a scene full of passive ones costs nothing a frame.</summary>
internal static class Passes
{
    /// <summary>
    /// Must keep the order of the first six members of Pass, whose values serve as indexes into
    /// Listeners.
    /// </summary>
    private static readonly Pass[] SceneWide =
        [Pass.PhysicsStep, Pass.Frame, Pass.LateFrame, Pass.Draw, Pass.Background, Pass.Quit];
    private static readonly List<Component>[] Listeners = [.. SceneWide.Select(_ => new List<Component>())];
    private static readonly Dictionary<Type, Pass[]> Overridden = [];
    private static readonly Queue<Component> Unstarted = [];
    private static List<Component>? underConstruction;

    /// <summary>Runs a builder, holding back the first passes of all it makes until everything is wired.</summary>
    public static T Construct<T>(Func<T> build)
    {
        // A nested build adds to the outer one's list, so its components wait for the outermost
        // build to end.
        if (underConstruction is not null)
        {
            return build();
        }

        var made = underConstruction = [];
        try
        {
            return build();
        }
        finally
        {
            // Cleared first, or Admit would add to the very list being walked. Being in the
            // finally, this also admits what was made before a build threw.
            underConstruction = null;
            made.ForEach(Admit);
        }
    }

    public static void Admit(Component component)
    {
        if (underConstruction is not null)
        {
            underConstruction.Add(component);
            return;
        }

        foreach (var pass in PassesOf(component.GetType()))
        {
            Listeners[(int)pass].Add(component);
        }

        // Must come before the refresh, which ignores a component that is not admitted.
        component.IsAdmitted = true;
        component.RefreshActivity();
    }

    public static void NoteActivity(Component component)
    {
        if (component.IsRunning && !component.IsStarted)
        {
            Unstarted.Enqueue(component);
        }
    }

    public static void Run(Pass pass)
    {
        StartNewcomers();
        var listeners = Listeners[(int)pass];
        // By index, as a pass may add listeners. A newcomer is passed over until a later run has
        // started it.
        for (var i = 0; i < listeners.Count; i++)
        {
            if (listeners[i] is { IsRunning: true, IsStarted: true } component)
            {
                component.Run(pass);
            }
        }
    }

    public static void ForgetDestroyed()
    {
        foreach (var listeners in Listeners)
        {
            listeners.RemoveAll(component => component.Owner.IsDestroyed);
        }
    }

    private static void StartNewcomers()
    {
        while (Unstarted.TryDequeue(out var component))
        {
            // Since it was queued, it may have been disabled, or queued again by being switched
            // off and on.
            if (component.IsRunning && !component.IsStarted)
            {
                component.IsStarted = true;
                component.Run(Pass.Start);
            }
        }
    }

    private static Pass[] PassesOf(Type type)
    {
        if (!Overridden.TryGetValue(type, out var passes))
        {
            Overridden[type] = passes = [.. SceneWide.Where(pass => Overrides(type, pass))];
        }

        return passes;
    }

    /// <summary>
    /// The lookup finds the most derived version, which Component itself declares only when nothing
    /// overrides it.
    /// </summary>
    private static bool Overrides(Type type, Pass pass) =>
        type.GetMethod($"On{pass}", BindingFlags.Instance | BindingFlags.NonPublic)!.DeclaringType != typeof(Component);
}
