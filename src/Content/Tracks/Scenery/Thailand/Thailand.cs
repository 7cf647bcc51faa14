/*
 * Defines one country: its light, road style, terrain and everything that stands in it. The zone
 * constants are shares of a lap, and the same ones shape the ground in HeightOf and ColorOf and
 * place the scenery in the Build methods, so moving a zone moves both. Dress runs those methods in
 * turn and ends with the planting. Seat ties the statue, the levelled ground beneath it and the
 * postcard view together.
 */
using Dromoria.Engine.Graphics;

namespace Dromoria.Content.Tracks.Scenery;

/// <summary>
/// A golden afternoon: the floating market, an avenue of temples up to the great Buddha, limestone cliffs and the bay.
/// </summary>
internal sealed class Thailand(Course course) : Country(course)
{
    /// <summary>
    /// The canal runs across the start line, so its From is larger than its To; code that uses the
    /// pair must let it wrap.
    /// </summary>
    private const float CanalFrom = 0.965f, CanalTo = 0.15f, TemplesFrom = 0.175f, TemplesTo = 0.385f;
    private const float CliffsFrom = 0.43f, CliffsTo = 0.73f, BayFrom = 0.735f, BayTo = 0.95f;

    private static readonly Color Limestone = Color.Hex(0xE8C8A0), Jungle = Color.Hex(0x48983C);

    public override Atmosphere Atmosphere { get; } = new()
    {
        SunElevation = 34,
        SunAzimuth = 228,
        SunColor = Color.Hex(0xFFE4B4),
        SunIntensity = 1.1f,
        SkyLight = Color.Hex(0xA0ACC4),
        GroundLight = Color.Hex(0xA8906C),
        Zenith = Color.Hex(0x1478C8),
        Horizon = Color.Hex(0xEEE6C8),
        HazeDistance = 2500,
        CloudCover = 0.42f,
        CloudLight = Color.Hex(0xFFF6E0),
        Seed = 11,
    };

    public override RoadStyle Roads { get; } = new()
    {
        SurfaceColor = Color.Hex(0x7C7672),
        Kerbs = (Color.Hex(0xC82030), Color.Hex(0xFFFAF0)),
        Barrier = RoadStyle.Barriers.Balustrade,
        BarrierColors = (Color.Hex(0xFFFAF0), Color.Hex(0xF8BC30)),
    };

    public override Viewpoint Postcard => Viewpoint.LookingAt(Road(0.315f, 3, 11), Seat + Vector3.UnitY * 42, 31);

    protected internal override (Color Shallow, Color Deep) Water => (Color.Hex(0x38D8B0), Color.Hex(0x08909C));

    /// <summary>Where the Buddha sits: straight ahead of the temple avenue, beyond the bend that ends it.</summary>
    private Vector3 Seat => Road(0.35f) + Course.Main.AtFraction(0.3f).Forward.Flat() * 235 + Vector3.UnitY * 4;

    protected internal override float HeightOf(in Place place)
    {
        // Hills begin 15 m from the road and are full at 200 m. The last factor removes them where
        // Z is 150 or more below that of the road at half a lap.
        var hills = place.Bumps(200, 1) * 50 * place.Away(15, 200) * Maths.SmoothStep(-150, 50, place.Z - Road(0.5f).Z);
        var mountains = place.Ridges(800, 2) * 380 * place.Away(600, 1900);
        // Doubling and clamping Near gives a level platform at the seat's height wherever Near is
        // 0.5 or more, with a slope only beyond that, so that the statue does not stand on a
        // hillside.
        var land = float.Lerp(place.RoadLevel + hills + mountains, Seat.Y, Maths.Clamp01(2 * place.Near(Seat, 200)));
        // The bed is centred 46 m to the negative side: at full depth from offset -24 to -68, with
        // banks that end at -14 and -78.
        var canal = place.Along(CanalFrom, CanalTo, 0.008f) * Maths.SmoothStep(32, 22, MathF.Abs(place.Offset + 46));
        var bay = place.Along(BayFrom, BayTo, 0.03f) * Maths.SmoothStep(16, 100, place.Offset);
        // Later blends win: the canal cuts into hills and platform alike down to -4, and the bay
        // then pulls whatever is left down to -11.
        return float.Lerp(float.Lerp(land, -4, canal), -11, bay);
    }

    /// <summary>
    /// The canal's near bank ends only 14 m from the middle of the road, so the usual 24 would
    /// reach into the water.
    /// </summary>
    protected internal override float BankWidth(in Place place) => place.Along(CanalFrom, CanalTo) > 0 ? 2 : 24;

    protected internal override Color ColorOf(in Place place, in Ground ground)
    {
        var color = Color.Lerp(Color.Hex(0x4C9C38), Color.Hex(0x94BC44), Maths.SmoothStep(0.4f, 0.7f, place.Bumps(80, 3)));
        color = Color.Lerp(color, Color.Hex(0x2C7040), place.Away(150, 600));
        // Sand shows only on the bay's side and on low ground: none at a height of 9, half at 7.5
        // and full at 6 or less.
        var sand = place.Offset > 0 ? place.Along(BayFrom, BayTo, 0.03f) * Maths.SmoothStep(9, 6, ground.Height) : 0;
        return Color.Lerp(color, Color.Hex(0xFFF0C8), sand);
    }

    protected override void Dress(Site site)
    {
        // The waterfall's clearing is reserved in BuildCliffs, before Plant adds its trees and
        // undergrowth.
        BuildTemples(site);
        BuildCanal(site);
        BuildCliffs(site);
        Plant(site);
    }

    private void BuildTemples(Site site)
    {
        // Only the position on the map matters here, since Drop finds the height of the ground for
        // the prang.
        var dawn = (Road(0.14f) + Course.Main.AtFraction(0.1f).Forward * 270).Flat();
        site.Put(WatStatues.GreatBuddha, Seat, Site.Facing(Seat, Road(0.3f)));
        site.Put(Wats.Prang, site.Terrain.Drop(dawn));
        site.PutBeside(Wats.Stupa, 0.235f, 70, 2.1f);
        site.PutBeside(Wats.Stupa, 0.305f, -66, 1.7f);
        site.PutBeside(Wats.Stupa, 0.57f, -75, 1.8f);
        site.PutBeside(Wats.Stupa, 0.955f, 62, 1.7f);
        site.PutBeside(Wats.Hall, 0.7f, 55, 1.5f);
        site.PutAcross(Wats.Gate, 0.2f);
        site.PutAcross(Wats.Gate, 0.74f);
        site.PutAcross(Wats.Gate, 0.975f);
        // The paving lies 5 cm above road level, and its outer edge drops to -2 so that no gap
        // shows where the ground falls away.
        site.Build(Sight.Middle, model => model.Use(Surfaces.Paving, Color.Hex(0xF0DCC0), 8)
            .SweepBothSides(site.Frames(TemplesFrom, TemplesTo, 12), (14, 0.05f), (26, 0.05f), (27, -2)));
        site.Add(new Row(0.205f, 0.345f, 92, 32, Wats.Hall));
        site.Add(new Row(TemplesFrom, TemplesTo, 30, 24, Wats.SmallStupa));
        site.Add(new Row(TemplesFrom, TemplesTo, 66, 7.5f, WatStatues.Elephant));
        site.Add(new Row(TemplesFrom, 0.42f, 33, 3.5f, Wats.TieredParasol));
        // Stops just short of 1 because 0 and 1 are the same place on the lap, where two flags
        // would coincide.
        site.Add(new Row(0, 0.999f, 115, 2.4f, Festoons.Flag("thailand")));
    }

    private static void BuildCanal(Site site)
    {
        // Starts a little into the canal zone, at 0.99, so that the lines begin after the gate at
        // 0.975.
        Festoons.Hang(site, CanalFrom + 0.025f, CanalTo, 55, Festoons.Bunting(0xE82838, 0xFFFFFF, 0x3040A8, 0xFFC828));
        site.Add(new Row(CanalFrom, CanalTo, 15, 16, Canal.StiltHouses) { Sides = Sides.Right });
        site.Add(new Row(CanalFrom, CanalTo, 16, 56, Canal.StiltHouses) { Sides = Sides.Left, IsAtRoadLevel = true });
        site.Add(new Row(CanalFrom, CanalTo, 19, 5.5f, Waterfront.FruitStalls(0xE83848, 0xFFB820, 0x28A8D8, 0xE858B0))
        {
            Sides = Sides.Right,
        });
        site.Add(new Scatter(800, 18, 48, Canal.Longtails) { Floats = true, Scale = (1, 1.3f) });
        site.Add(new Row(0.8f, BayTo, 34, 15, Canal.StiltHouses) { Sides = Sides.Left });
        site.Add(new Row(0.81f, 0.93f, 30, 9, Waterfront.Parasols(0xE83848, 0xFFB820, 0xE858B0))
        {
            Sides = Sides.Right,
            Unruliness = 1,
        });
    }

    private void BuildCliffs(Site site)
    {
        var cliffs = Rocks.Crags(Limestone, Jungle, 26, 72, 0.95f);
        var stacks = Rocks.Crags(Limestone, Jungle, 42, 120, 0.95f);
        site.PutAcross(Cliffs.Arch(Limestone, Jungle), 0.5f);
        Cliffs.PutAhead(site, Cliffs.Waterfall(Limestone, Jungle), 0.605f, -70);
        site.Add(new Row(CliffsFrom, CliffsTo, 84, 54, cliffs) { Unruliness = 0.8f });
        // Route makes 0.25 and 0.75 shares of the shortcut instead of the lap. The course needs at
        // least one shortcut, or the index throws; Plant relies on this too.
        site.Add(new Row(0.25f, 0.75f, 84, 52, cliffs) { Route = Course.Shortcuts[0].Route, Unruliness = 0.6f });
        // Odds ties these stacks to the cliff zone and a little of the bay. The floating ones
        // below reuse the same models, down to half size.
        site.Add(new Scatter(70, 130, 500, stacks)
        {
            Odds = (place, _) => place.Along(CliffsFrom, BayFrom + 0.05f),
            Scale = (0.9f, 1.6f),
        });
        site.Add(new Scatter(120, 170, 900, stacks) { Floats = true, Scale = (0.5f, 1.5f) });
        site.Add(new Scatter(220, 9, 30, Rocks.Boulders(Limestone, 3.5f)) { Odds = (place, _) => place.Along(CliffsFrom, 0.8f) });
    }

    private static void Plant(Site site)
    {
        var palms = Plants.Palm(Color.Hex(0x68B83C), 15, 4.5f);
        Prop[] trees = [.. Plants.Broadleaf(Jungle, 15, 1.3f), .. Plants.Broadleaf(Color.Hex(0x78B840), 12, 1.2f)];
        Prop[] undergrowth = [.. Plants.Banana(Color.Hex(0x84CC44)), .. Plants.Bush(Color.Hex(0xF048A8), 2.2f)];
        // Runs from the bay across the start line to the end of the canal, 0.735 to 0.15, so one
        // row of palms links both waterfronts.
        site.Add(new Row(BayFrom, CanalTo, 36, 7, palms) { Unruliness = 1 });
        site.Add(new Row(CliffsFrom, BayFrom, 34, 9, [.. palms, .. Plants.Broadleaf(Color.Hex(0xFFD030), 10, 1.2f)])
        {
            Unruliness = 1,
        });
        site.Add(new Row(TemplesTo, 0.8f, 13, 3.5f, undergrowth) { Unruliness = 1 });
        site.Add(new Row(0, 1, 14, 4, undergrowth) { Route = site.Course.Shortcuts[0].Route, Unruliness = 1 });
        site.Add(new Scatter(200, 24, 110, palms));
        site.Add(new Scatter(1500, 45, 260, trees) { Scale = (1.1f, 1.8f) });
    }
}
