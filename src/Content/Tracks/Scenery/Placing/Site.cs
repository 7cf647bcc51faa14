using Dromoria.Engine.Graphics;

namespace Dromoria.Content.Tracks.Scenery;

/// <summary>The land round a track while it is being built on. It keeps props off the road and off each other.</summary>
public sealed class Site(Course course, Terrain terrain)
{
    /// <summary>The barriers and their boards take this much beyond the road's edge.</summary>
    private const float BarrierDepth = 1.5f;

    private const float Shore = 0.6f;

    private readonly Batches batches = new();
    private readonly Plots plots = new();

    public Course Course => course;

    public Terrain Terrain => terrain;

    public Random Random { get; } = new(1);

    /// <summary>The turn, in degrees, that makes the front of something at one point look at another.</summary>
    public static float Facing(Vector3 from, Vector3 to) => MathF.Atan2(from.X - to.X, from.Z - to.Z) * Maths.RadiansToDegrees;

    /// <summary>Puts a prop exactly where it is told, and takes its ground.</summary>
    public void Put(Prop prop, Vector3 position, float yaw = 0, float scale = 1, Color? tint = null)
    {
        batches.Add(prop, Placement.Of(position, yaw, scale), tint ?? Color.White);
        Reserve(position, prop.Radius * scale);
    }

    /// <summary>Stands a prop on the ground beside the main road, facing it.</summary>
    public void PutBeside(Prop prop, float lap, float offset, float scale = 1)
    {
        var road = course.Main.AtFraction(lap);
        Put(prop, terrain.Drop(road.Point(offset)), Facing(road.Point(offset), road.Position), scale);
    }

    /// <summary>Stands a prop astride the main road, its front to the oncoming racers.</summary>
    public void PutAcross(Prop prop, float lap)
    {
        var road = course.Main.AtFraction(lap);
        Put(prop, road.Position, road.Heading * Maths.RadiansToDegrees);
    }

    /// <summary>Keeps rows and scatters off a circle of ground.</summary>
    public void Reserve(Vector3 centre, float radius)
    {
        if (radius > 0)
        {
            plots.Take(centre, radius);
        }
    }

    /// <summary>Models something that exists only once, in world space.</summary>
    public void Build(Sight sight, Action<ModelBuilder> model)
    {
        var builder = new ModelBuilder();
        model(builder);
        foreach (var (mesh, material) in builder.Build())
        {
            batches.Spread(mesh, material, sight);
        }
    }

    /// <summary>
    /// Cross-sections of a road between two fractions of it, at most a step apart. They may span the start line.
    /// </summary>
    public RouteFrame[] Frames(float from, float to, float step, Route? route = null)
    {
        route ??= course.Main;
        return [.. Route.Stations(from * route.Length, (to < from ? to + 1 : to) * route.Length, step).Select(route.At)];
    }

    public void Add(Row row)
    {
        foreach (var (side, sign) in (ReadOnlySpan<(Sides, int)>)[(Sides.Left, -1), (Sides.Right, 1)])
        {
            if (row.Sides.HasFlag(side))
            {
                LineUp(row, sign);
            }
        }
    }

    public void Add(Scatter scatter)
    {
        var roads = course.Routes.SelectMany(route => Frames(0, 1, 4, route)).ToArray();
        for (var i = 0; i < scatter.Tries; i++)
        {
            var road = Random.Pick(roads);
            var reach = road.HalfWidth + float.Lerp(scatter.Nearest, scatter.Farthest, MathF.Pow(Random.NextSingle(), 1.5f));
            Strew(scatter, road.Point(Random.Chance(0.5f) ? reach : -reach) + road.Forward * Random.Between(-0.2f, 0.2f) * reach);
        }
    }

    internal IEnumerable<SceneryChunk> Chunks() => batches.Chunks;

    private void LineUp(Row row, int sign)
    {
        Vector3? last = null;
        foreach (var road in Frames(row.From, row.To, 0.5f, row.Route))
        {
            var point = road.Point(sign * (road.HalfWidth + row.Setback));
            if (last is not { } previous || (point - previous).Flat().Length() >= row.Spacing)
            {
                last = point;
                Stand(row, road, point, road.Right * sign);
            }
        }
    }

    private void Stand(Row row, RouteFrame road, Vector3 point, Vector3 outwards)
    {
        var prop = Random.Pick(row.Props);
        var scale = 1 + row.Unruliness * Random.Between(-0.2f, 0.3f);
        var yaw = Facing(point, road.Position) + row.Unruliness * Random.Between(-180, 180);
        point += (outwards * Random.Between(0, 3) + road.Forward * Random.Between(-0.3f, 0.3f) * row.Spacing) * row.Unruliness;
        point = row.IsAtRoadLevel ? point : terrain.Drop(point);

        // A row's own road is its business; only another road, as at a fork, can be in its way.
        var isClear = course.Nearest(point).Clearance >= MathF.Min(row.Setback - 0.1f, prop.Reach * scale + BarrierDepth);
        if (isClear && point.Y > Shore && HasRoom(prop, point, scale))
        {
            Put(prop, point, yaw, scale, Color.Grey(1 - row.Unruliness * Random.Between(0, 0.2f)));
        }
    }

    private void Strew(Scatter scatter, Vector3 point)
    {
        var prop = Random.Pick(scatter.Props);
        var scale = Random.Between(scatter.Scale.Least, scatter.Scale.Most);
        var (place, ground) = (terrain.PlaceAt(point), terrain.GroundAt(point));
        var isSuited = scatter.Floats ? ground.Height < -1 : ground.Height > Shore && ground.Slope <= scatter.SteepestSlope;
        var isClear = place.Clearance >= MathF.Max(scatter.Nearest, prop.Radius * scale + BarrierDepth);
        if (isSuited && isClear && Random.Chance(scatter.Odds(place, ground)) && HasRoom(prop, point, scale))
        {
            var yaw = scatter.IsSquared ? Random.Next(4) * 90 : Random.Between(0, 360);
            var tint = new Color(Random.Between(0.82f, 1), Random.Between(0.88f, 1), Random.Between(0.82f, 1));
            Put(prop, point with { Y = MathF.Max(ground.Height, 0) }, yaw, scale, tint);
        }
    }

    private bool HasRoom(Prop prop, Vector3 point, float scale) => prop.Radius == 0 || plots.IsFree(point, prop.Radius * scale);
}
