/*
 * Lays out a country around a Course: the lie and colour of its ground, its light and water, and
 * what stands on it. Places are given either as fractions of a lap, for what follows the road, or
 * as map points that At turns into world positions. HeightOf and ColorOf answer for one place at a
 * time and both rest on FromRiver, which also steers the odds for houses and palms. Dress fills a
 * Site in five steps, from monuments to plants. Rows in different steps share the same verges, so
 * a changed lap fraction has to be checked against the others.
 */
using Dromoria.Engine.Graphics;

namespace Dromoria.Content.Tracks.Scenery;

/// <summary>A blazing afternoon: a temple's avenue, open dunes, the pyramids, and a village by the Nile.</summary>
internal sealed class Egypt(Course course) : Country(course)
{
    /// <summary>
    /// The avenue runs from 0.965 over the start line to 0.175, which is 0.21 of a lap, so its From
    /// is greater than its To. RiverHalfWidth is in plain metres and does not stretch with the lap
    /// as the river's course does.
    /// </summary>
    private const float RiverHalfWidth = 138, VillageFrom = 0.775f, VillageTo = 0.875f, AvenueFrom = 0.965f, AvenueTo = 0.175f;

    // Places are metres east and north of the south-west corner of a lap this long, and stretch with the real one.
    private const float MappedLap = 3700;

    /// <summary>
    /// The river's centre line; each point is joined to the next, so their order matters. Both ends
    /// lie far outside the lap.
    /// </summary>
    private static readonly (float X, float Z)[] Nile =
        [(-2600, 4000), (-620, 760), (-150, 300), (-135, 30), (60, -210), (900, -480), (5000, -3000)];
    /// <summary>
    /// Scale multiplies a model 200 m a side: 1.9 gives 380 m, 0.5 gives 100 m. It does not change
    /// with the length of the lap.
    /// </summary>
    private static readonly (float X, float Z, float Scale)[] Pyramids =
    [
        (900, 1260, 1.9f), (40, 1010, 1.6f), (1580, 190, 1.7f), (575, 745, 0.72f), (440, 1400, 1.2f), (1090, 1010, 0.5f),
        (640, 175, 0.7f),
    ];

    /// <summary>
    /// Height counts from the zero level, not from the ground below, since balloons are put in
    /// place without Terrain.Drop.
    /// </summary>
    private static readonly (float X, float Z, float Height)[] Balloons =
    [
        (1180, -90, 120), (960, 520, 90), (620, 1060, 130), (-150, 420, 70), (-330, 180, 130), (330, 480, 75), (160, -130, 80),
        (620, 420, 105),
    ];

    public override Atmosphere Atmosphere { get; } = new()
    {
        SunElevation = 33,
        SunAzimuth = 205,
        SunColor = Color.Hex(0xFFEBC4),
        SunIntensity = 0.92f,
        SkyLight = Color.Hex(0xB4AEC0),
        GroundLight = Color.Hex(0xC8A074),
        Zenith = Color.Hex(0x0C58C4),
        Horizon = Color.Hex(0xEEDDBC),
        HazeDistance = 4200,
        CloudCover = 0.16f,
        CloudShade = Color.Hex(0xD8CCC4),
        Seed = 1,
    };

    public override RoadStyle Roads { get; } = new()
    {
        SurfaceColor = Color.Hex(0xA09282),
        CentreLine = Color.Hex(0xF2F2EC),
        Kerbs = (Carvings.Lapis, Carvings.Gold),
        Barrier = RoadStyle.Barriers.Wall,
        BarrierColors = (Color.Hex(0xF0D29C), Color.Hex(0xD89A5C)),
    };

    public override Viewpoint Postcard => Viewpoint.LookingAt(Road(0.432f, -6, 6), At(868, 1000, 72), 47);

    protected internal override Material GroundCover => Grounds.Sand;

    protected internal override (Color Shallow, Color Deep) Water => (Color.Hex(0x2FB0B0), Color.Hex(0x0C5C9C));

    /// <summary>
    /// Worked out on each read, as At needs Course, which an instance initialiser cannot reach.
    /// Levelled and RaiseMonuments both use it, so the flattened ground moves with the statue.
    /// </summary>
    private Vector3 SphinxSite => At(885, 905);

    private Vector3 RockTempleSite => At(1085, -5);

    /// <summary>
    /// Blends three zones by distance from the water: river bed, flat bank and open desert. Dunes
    /// and mesas are added only as far as open allows.
    /// </summary>
    protected internal override float HeightOf(in Place place)
    {
        var fromRiver = FromRiver(place);
        // Zero up to 60 m from the water and one from 300 m, then cut back where Levelled asks for
        // flat ground.
        var open = Maths.SmoothStep(60, 300, fromRiver) * (1 - Levelled(place));
        // Dunes start low beside the road and gain up to 15 in height by 70 m and another 24 by
        // 420 m, which keeps the verge clear of sand.
        var dunes = place.Ridges(170, 1, 2) * (15 * place.Away(10, 70) + 24 * place.Away(90, 420));
        // The narrow step from 0.48 to 0.62 turns soft noise into steep-sided tables. Away keeps
        // them off until 900 m from the road.
        var mesas = Maths.SmoothStep(0.48f, 0.62f, place.Bumps(1300, 2)) * (130 + 110 * place.Ridges(500, 3))
            * place.Away(900, 1700);
        // The bank is 3.5 high near the river and climbs to 1 below the road's level by 150 m.
        var land = float.Lerp(3.5f, place.RoadLevel - 1, Maths.SmoothStep(10, 150, fromRiver)) + (dunes + mesas) * open;
        // Carves the bed last, so nothing added above can fill the river. At -8, halfway from -28
        // to 12, the bank of 3.5 and the bed of -9 average to -2.75.
        return float.Lerp(-9, land, Maths.SmoothStep(-28, 12, fromRiver));
    }

    protected internal override float BankWidth(in Place place) => 20;

    protected internal override Color ColorOf(in Place place, in Ground ground)
    {
        var sand = Color.Lerp(Color.Hex(0xF2C474), Color.Hex(0xE29E50), Maths.SmoothStep(0.3f, 0.7f, place.Bumps(140, 4)));
        // Slopes turn redder between 14 and 36. Green is mixed in after this, so fertile ground
        // hides the tint.
        sand = Color.Lerp(sand, Color.Hex(0xC47A44), Maths.SmoothStep(14, 36, ground.Slope));
        return Color.Lerp(sand, Color.Lerp(Color.Hex(0x5E9632), Color.Hex(0x9AB040), place.Bumps(40, 5)), Fertility(place));
    }

    protected override void Dress(Site site)
    {
        RaiseMonuments(site);
        LineAvenue(site);
        Settle(site);
        FurnishDesert(site);
        Plant(site);
    }

    /// <summary>
    /// Scales east and north by the real lap over MappedLap: on a 4070 m lap, (900, 1260) lands at
    /// (990, 1386) from the corner. Height is added unscaled.
    /// </summary>
    private Vector3 At(float east, float north, float height = 0) =>
        Course.Min.Flat() + new Vector3(east, 0, north) * Course.Main.Length / MappedLap + Vector3.UnitY * height;

    /// <summary>Metres from the water's edge; negative on the river.</summary>
    private float FromRiver(in Place place)
    {
        // Takes the shortest distance to any stretch between neighbouring points, so the loop
        // starts at 1 and looks back. Nile needs at least two points, or the result stays near
        // float.MaxValue.
        var nearest = float.MaxValue;
        for (var i = 1; i < Nile.Length; i++)
        {
            nearest = MathF.Min(nearest, place.DistanceTo(At(Nile[i - 1].X, Nile[i - 1].Z), At(Nile[i].X, Nile[i].Z)));
        }

        return nearest - RiverHalfWidth;
    }

    /// <summary>
    /// One on green land, zero on desert. The edges are given in falling order, so the step goes
    /// down from 70 to 130 m. Noise shifts the distance by up to 35 either way, which frays the
    /// border.
    /// </summary>
    private float Fertility(in Place place) => Maths.SmoothStep(130, 70, FromRiver(place) + 70 * (place.Bumps(70, 6) - 0.5f));

    /// <summary>1 where dunes would bury what is built there.</summary>
    private float Levelled(in Place place)
    {
        // The factor 1.6, clamped below, makes a level floor instead of a single flat point: the
        // result is a full 1 wherever Near is at least 0.625.
        var monuments = 1.6f * MathF.Max(place.Near(SphinxSite, 230), place.Near(RockTempleSite, 210));
        // Full within 50 m of the road along the avenue and the village, and gone by 110 m.
        var streets =
            MathF.Max(place.Along(AvenueFrom, AvenueTo), place.Along(VillageFrom, VillageTo)) * (1 - place.Away(50, 110));
        return Maths.Clamp01(MathF.Max(monuments, streets));
    }

    private void RaiseMonuments(Site site)
    {
        foreach (var (x, z, scale) in Pyramids)
        {
            site.Put(Temples.Pyramid, site.Terrain.Drop(At(x, z)), 14, scale);
        }

        site.Put(Statues.GreatSphinx, site.Terrain.Drop(SphinxSite), Site.Facing(SphinxSite, At(675, 765)));
        site.Put(Temples.RockTemple, site.Terrain.Drop(RockTempleSite), Site.Facing(RockTempleSite, Road(0.13f)));
        site.Put(Temples.StepPyramid, site.Terrain.Drop(At(632, 470)), 20, 0.85f);
        // The first two gateways stand in gaps that LineAvenue leaves: 0.04 between the sphinxes
        // and the colonnade, 0.124 between the colonnade and the next sphinxes.
        foreach (var lap in (ReadOnlySpan<float>)[0.04f, 0.124f, 0.365f, 0.745f])
        {
            site.PutAcross(Temples.Pylon, lap);
        }

        foreach (var (i, (x, z, height)) in Balloons.Index())
        {
            // The plain name is this class's list of places, the qualified one the models. The
            // remainder reuses colours when places outnumber them: with four models, place 5 takes
            // model 1.
            site.Put(DesertLife.Balloons[i % DesertLife.Balloons.Length], At(x, z, height));
        }
    }

    private void LineAvenue(Site site)
    {
        // Paves each side from 14 to 30 m out, then turns down 2 m at the rim so that the edge
        // does not hang over lower ground.
        site.Build(Sight.Middle, model => model.Use(Surfaces.Paving, Carvings.Sandstone, 9)
            .SweepBothSides(site.Frames(AvenueFrom, AvenueTo, 10), (14, 0), (30, 0), (31, -2)));
        site.Add(new Row(AvenueFrom, 0.03f, 18, 8, Statues.AvenueSphinx));
        // The spacing equals the length of one piece, so the beams meet end to end.
        site.Add(new Row(0.053f, 0.113f, Temples.ColonnadeBay, 7, Temples.Colonnade));
        site.Add(new Row(0.14f, AvenueTo, 18, 8, Statues.AvenueSphinx));
        site.Add(new Row(AvenueFrom, AvenueTo, 58, 19, Temples.Obelisk));
        // These fractions are measured along the second route, so the course must have one.
        site.Add(new Row(0.3f, 0.7f, Temples.ColonnadeBay, 6, Temples.Colonnade) { Route = Course.Routes[1] });
    }

    private void Settle(Site site)
    {
        site.PutBeside(DesertLife.Mosque, 0.858f, 58);
        // On the far bank: the point is about 218 m from the centre line on a lap of the mapped
        // length, so some 80 m from the water.
        site.Put(DesertLife.Mosque, site.Terrain.Drop(At(-390, 230)), -90, 1.6f);
        Festoons.Hang(site, VillageFrom, VillageTo, 60, Festoons.Bunting(0xD8382C, 0xFFF4E0, 0x1F6FC8, 0xF2A81E));
        site.Add(new Row(VillageTo, AvenueFrom, 48, 2.6f, Festoons.Flag("egypt")));
        // Stops at 0.855, just short of the mosque at 0.858.
        site.Add(new Row(VillageFrom, VillageTo - 0.02f, 16, 13, DesertLife.Houses));
        site.Add(new Row(VillageTo, 0.955f, 19, 16, DesertLife.Houses) { Sides = Sides.Left });
        site.Add(new Scatter(1100, 25, 520, DesertLife.Houses)
        {
            Odds = (place, _) => Maths.SmoothStep(190, 120, FromRiver(place)) * place.Along(0.78f, 0.97f),
            IsSquared = true,
        });
        site.Add(new Scatter(420, 45, 260, DesertLife.Felucca) { Floats = true, Scale = (1, 1.5f) });
    }

    private static void FurnishDesert(Site site)
    {
        site.Add(new Row(0.215f, 0.25f, 11, 7, DesertLife.Camels) { Sides = Sides.Right });
        site.Add(new Row(0.315f, 0.35f, 11, 7, DesertLife.Camels) { Sides = Sides.Left });
        site.Add(new Row(0.585f, 0.615f, 11, 7, DesertLife.Camels) { Sides = Sides.Right });
        // Begins just after the camels end at 0.25. Plant gathers palms around 0.28, which turns
        // this camp into an oasis.
        site.Add(new Row(0.255f, 0.3f, 24, 14, DesertLife.Tents) { Unruliness = 0.5f });
        site.Add(new Row(0.5f, 0.59f, 62, 13, Statues.Colossus) { Sides = Sides.Right });
        site.Add(new Row(0.4f, 0.55f, 70, 6, Temples.Obelisk) { Sides = Sides.Left });
        site.Add(new Row(0.69f, 0.735f, 55, 13, Statues.Colossus));
        site.Add(new Row(0.19f, 0.41f, 75, 14, Temples.Ruins) { Unruliness = 1 });
        site.Add(new Row(0.6f, 0.77f, 45, 14, Temples.Ruins) { Unruliness = 1 });
        site.Add(new Row(AvenueTo, VillageFrom, 36, 3, Temples.Standards));
        site.Add(new Scatter(420, 4, 110, Rocks.Boulders(Color.Hex(0xD89C62), 2.4f)) { Scale = (0.5f, 1.7f) });
    }

    private void Plant(Site site)
    {
        var palms = Plants.Palm(Color.Hex(0x6FA838), 15);
        site.Add(new Row(AvenueFrom, AvenueTo, 30, 24, palms) { Unruliness = 0.6f });
        site.Add(new Row(VillageFrom, AvenueFrom, 27, 4, palms) { Unruliness = 1 });
        site.Add(new Scatter(2000, 5, 460, palms)
        {
            Odds = (place, _) => 0.5f * Fertility(place) + place.Near(Road(0.28f), 130) + place.Near(Road(0.66f), 110),
        });
        site.Add(new Scatter(1500, 2.5f, 22, Plants.Grass(Color.Hex(0xB8A850), 1.5f)));
        site.Add(new Scatter(900, 3, 30, Plants.Bush(Color.Hex(0x7CA83C), 2.4f))
        {
            // The 0.12 leaves a few bushes even on bare sand.
            Odds = (place, _) => 0.12f + Fertility(place),
        });
    }
}
