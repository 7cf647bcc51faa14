using System.Collections.Concurrent;

namespace Dromoria.Content.Tracks.Scenery;

/// <summary>
/// A country's land, met to its roads. The camera never leaves the road, so detail falls off with distance from it.
/// </summary>
public sealed class Terrain
{
    private const float Extent = 20480, SmallestTile = 80;

    // The verge is level for a cell's diagonal, so that no triangle of a cutting can reach over the road.
    private const float Verge = 12, BelowRoad = 0.35f;

    private readonly Country country;
    private readonly Course course;
    private readonly Vector3[] roadSamples;
    private readonly ConcurrentDictionary<(float X, float Z), (Place Place, float Height)> lattice = [];

    public Terrain(Country country)
    {
        this.country = country;
        course = country.Course;
        roadSamples =
            [.. course.Routes.SelectMany(route => Route.Stations(0, route.Length, 70).Select(at => route.At(at).Position))];
        Root = Divide(MathF.Round(course.Centre.X) - Extent / 2, MathF.Round(course.Centre.Z) - Extent / 2, Extent);
    }

    internal Tile Root { get; }

    public Place PlaceAt(Vector3 point)
    {
        var main = course.Main.Nearest(point);
        var clearance = course.Shortcuts.Aggregate(main.Clearance,
            (least, cut) => MathF.Min(least, cut.Route.Nearest(point).Clearance));
        return new Place(point.X, point.Z, main.Distance / course.Main.Length, main.Offset, clearance, RoadLevel(point));
    }

    /// <summary>The ground as it is drawn, so that what is put on it neither floats nor sinks.</summary>
    public Ground GroundAt(Vector3 point)
    {
        var tile = Root.LeafAt(point.X, point.Z);
        var cell = tile.Cell;
        var x = tile.X + MathF.Floor((point.X - tile.X) / cell) * cell;
        var z = tile.Z + MathF.Floor((point.Z - tile.Z) / cell) * cell;
        float across = (point.X - x) / cell, along = (point.Z - z) / cell;
        float near = Sample(x, z).Height, far = Sample(x + cell, z + cell).Height;
        var corner = across > along ? Sample(x + cell, z).Height : Sample(x, z + cell).Height;
        var (riseX, riseZ) = across > along ? (corner - near, far - corner) : (far - corner, corner - near);
        return new Ground(near + riseX * across + riseZ * along, new Vector3(-riseX, cell, -riseZ).Normalized());
    }

    /// <summary>The point of the ground straight above or below another.</summary>
    public Vector3 Drop(Vector3 point) => point with { Y = GroundAt(point).Height };

    internal (Place Place, float Height) Sample(float x, float z) =>
        lattice.GetOrAdd((x, z), static (key, terrain) => terrain.Shape(new Vector3(key.X, 0, key.Z)), this);

    private (Place, float) Shape(Vector3 point)
    {
        var place = PlaceAt(point);
        var land = country.HeightOf(place);
        var bank = country.BankWidth(place);
        if (place.Clearance > Verge + bank)
        {
            return (place, land);
        }

        var verge = VergeHeight(point);
        return (place, bank == 0 ? MathF.Min(land, verge) : float.Lerp(verge, land, place.Away(Verge, Verge + bank)));
    }

    // Where two roads run close, the ground leans from one to the other but never rises over the lower.
    private float VergeHeight(Vector3 point)
    {
        float sum = 0, total = 0, ceiling = float.MaxValue;
        foreach (var route in course.Routes)
        {
            var road = route.Nearest(point);
            var weight = 1 / MathF.Pow(MathF.Max(road.Clearance, 1), 4);
            sum += road.Position.Y * weight;
            total += weight;
            ceiling = MathF.Min(ceiling, road.Position.Y + MathF.Max(road.Clearance - Verge / 2, 0));
        }

        return MathF.Min(sum / total, ceiling) - BelowRoad;
    }

    private float RoadLevel(Vector3 point)
    {
        float sum = 0, total = 0;
        foreach (var sample in roadSamples)
        {
            var nearness = 1e4f / ((sample - point).Flat().LengthSquared() + 3000);
            var weight = nearness * nearness * nearness;
            sum += sample.Y * weight;
            total += weight;
        }

        return sum / total;
    }

    private Tile Divide(float x, float z, float size)
    {
        var half = size / 2;
        var gap = course.Nearest(new Vector3(x + half, 0, z + half)).Clearance - half * MathF.Sqrt(2);

        // Distant mountains draw the skyline, so large tiles divide sooner than small ones.
        var reach = size > 600 ? size * 1.1f : size * 0.2f;
        return size <= SmallestTile || gap > reach
            ? new Tile(x, z, size)
            : new Tile(x, z, size)
            {
                Quarters = [.. Enumerable.Range(0, 4).Select(i => Divide(x + i % 2 * half, z + i / 2 * half, half))],
            };
    }
}
