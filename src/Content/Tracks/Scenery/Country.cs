using Dromoria.Engine.Graphics;

namespace Dromoria.Content.Tracks.Scenery;

/// <summary>Everything beyond one track's barriers: its light, the lie of its land, and what stands on it.</summary>
public abstract class Country(Course course)
{
    public Course Course => course;

    public abstract Atmosphere Atmosphere { get; }

    /// <summary>The view that stands for the track in the menus.</summary>
    public abstract Viewpoint Postcard { get; }

    public virtual RoadStyle Roads { get; } = new();

    /// <summary>The ground's fine grain, which <see cref="ColorOf"/> tints.</summary>
    protected internal virtual Material GroundCover => Grounds.Grass;

    /// <summary>The water's colour at the shore and out deep.</summary>
    protected internal virtual (Color Shallow, Color Deep) Water => (Color.Hex(0x3FC4C0), Color.Hex(0x0B4F86));

    /// <summary>Models it all, along with the road that is given. Slow, and safe on any thread.</summary>
    public IReadOnlyList<SceneryChunk> Build(Action<Site> layRoad)
    {
        var terrain = new Terrain(this);
        SceneryChunk[] OnASite(Action<Site> work)
        {
            var site = new Site(course, terrain);
            work(site);
            return [.. site.Chunks()];
        }

        var ground = Task.Run(new TerrainMesher(terrain, this).Build);
        var road = Task.Run(() => OnASite(layRoad));
        return [.. OnASite(Dress), .. road.Result, .. ground.Result];
    }

    /// <summary>The land's height before it is banked or cut to meet the road. Water stands wherever it is below 0.</summary>
    protected internal abstract float HeightOf(in Place place);

    protected internal abstract Color ColorOf(in Place place, in Ground ground);

    /// <summary>Over how many metres the verge blends into the land; 0 leaves the land alone, as under a bridge.</summary>
    protected internal virtual float BankWidth(in Place place) => 45;

    /// <summary>Puts up the landmarks, then the buildings, then the plants: each keeps clear of those before it.</summary>
    protected abstract void Dress(Site site);

    /// <summary>A point by the main road: a lap fraction, metres right of the centre line, and metres above the road.</summary>
    protected Vector3 Road(float lap, float offset = 0, float height = 0) => course.Main.AtFraction(lap).Point(offset, height);
}
