namespace Dromoria.Content.Tracks;

/// <summary>The sampled roads of one track. Distance 0 of the main route is the start line; the sea is at y = 0.</summary>
public sealed class Course
{
    public const float RoadHalfWidth = 13;
    public const float ShortcutHalfWidth = 9;

    /// <summary>Land between the lap and the world's edges at x = 0, z = 0 and <see cref="WorldEnd"/>.</summary>
    public const float Margin = 650;

    /// <summary>The road is level this far either side of the start line, and this far into a fork.</summary>
    private const float LevelGrid = 70, LevelFork = 150;
    private const float LevelBlend = 170;

    public Course(TrackLayout layout)
    {
        Layout = layout;
        var plan = GroundPlan.Lap(layout);
        var points = plan.Select((point, i) => new Vector3(point.X, HeightAt((float)i / plan.Length), point.Y));
        Main = new Route([.. points], isLoop: true, RoadHalfWidth);
        Shortcuts = [.. layout.Shortcuts.Select(Lay)];
        Routes = [Main, .. Shortcuts.Select(shortcut => shortcut.Route)];
        Min = Routes.SelectMany(route => route.Points).Aggregate(Vector3.Min);
        Max = Routes.SelectMany(route => route.Points).Aggregate(Vector3.Max);
    }

    public TrackLayout Layout { get; }

    public Route Main { get; }

    public Shortcut[] Shortcuts { get; }

    /// <summary>The main route, then each shortcut's.</summary>
    public Route[] Routes { get; }

    /// <summary>The low corner of the box around all centre lines.</summary>
    public Vector3 Min { get; }

    public Vector3 Max { get; }

    public Vector3 Centre => (Min + Max) / 2;

    public Vector3 WorldEnd => new(Max.X + Margin, 0, Max.Z + Margin);

    /// <summary>The point of whichever road's edge is nearest, seen from above.</summary>
    public RoutePoint Nearest(Vector3 position)
    {
        var best = Main.Nearest(position);
        foreach (var shortcut in Shortcuts)
        {
            var point = shortcut.Route.Nearest(position);
            if (point.Clearance < best.Clearance)
            {
                best = point;
            }
        }

        return best;
    }

    /// <summary>Whether a place lies on some road other than the given one, as in the mouth of a fork.</summary>
    public bool IsOnOtherRoad(Route road, Vector3 position, float inset = 0) =>
        Routes.Any(route => route != road && route.Nearest(position).Clearance < -inset);

    private static float Smooth(float t) => (1 - MathF.Cos(Math.Clamp(t, 0, 1) * MathF.PI)) / 2;

    private static Vector2 Plan(Vector3 vector) => new(vector.X, vector.Z);

    /// <summary>The layout's height, levelled at the grid and at forks, where two road surfaces must be one.</summary>
    private float HeightAt(float fraction)
    {
        float height = Level(KeyedHeight(fraction), fraction, 0, LevelGrid);
        float inset = LevelFork / 2 / Layout.LapLength;
        foreach (var shortcut in Layout.Shortcuts)
        {
            height = Level(height, fraction, shortcut.From + inset, LevelFork / 2);
            height = Level(height, fraction, shortcut.To - inset, LevelFork / 2);
        }

        return height;
    }

    private float Level(float height, float fraction, float centre, float reach)
    {
        float away = MathF.Abs(MathF.IEEERemainder(fraction - centre, 1)) * Layout.LapLength;
        return float.Lerp(KeyedHeight(centre), height, Smooth((away - reach) / LevelBlend));
    }

    private float KeyedHeight(float fraction)
    {
        var keys = Layout.Heights;
        int index = Array.FindLastIndex(keys, key => key.At <= fraction);
        var (from, to) = (keys[index], index + 1 < keys.Length ? keys[index + 1] : (At: 1, keys[0].Height));
        return float.Lerp(from.Height, to.Height, Smooth((fraction - from.At) / (to.At - from.At)));
    }

    private Shortcut Lay(ShortcutLayout layout)
    {
        RouteFrame entry = Main.AtFraction(layout.From), exit = Main.AtFraction(layout.To);
        float offset = layout.Side * (RoadHalfWidth - ShortcutHalfWidth);
        var plan = GroundPlan.Link(Plan(entry.Point(offset)), Plan(entry.Forward), Plan(exit.Point(offset)), Plan(exit.Forward));
        bool IsApart(Vector2 point) => Main.Nearest(new Vector3(point.X, 0, point.Y)).Clearance > ShortcutHalfWidth;
        int parts = Array.FindIndex(plan, IsApart), meets = Array.FindLastIndex(plan, IsApart);

        var points = plan.Select((point, i) =>
        {
            float t = (float)(i - parts) / (meets - parts);
            float height =
                float.Lerp(entry.Position.Y, exit.Position.Y, Smooth(t)) + layout.Rise * Smooth(1 - MathF.Abs(2 * t - 1));
            return new Vector3(point.X, height, point.Y);
        });
        var route = new Route([.. points], isLoop: false, ShortcutHalfWidth);
        float spacing = route.Length / (plan.Length - 1);
        var (from, to) = (layout.From * Main.Length, layout.To * Main.Length);
        return new Shortcut(route, from, to, layout.Side, parts * spacing, meets * spacing);
    }
}
