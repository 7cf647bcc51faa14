/*
 * Lays out the Chinese track from lap fractions and side offsets, which Road turns into points in
 * the world. HeightOf, BankWidth and ColorOf shape and tint the land, and share the gorge and town
 * ranges with the placing code, so that viaduct, river and shops stay lined up with the ground.
 * Dress then places things by priority: viaduct, wall and gates first, then buildings and crags,
 * and plants last.
 */
using Dromoria.Engine.Graphics;

namespace Dromoria.Content.Tracks.Scenery;

/// <summary>
/// A spring morning in the mountains: a gate town, blossom, a gorge of bamboo, and the Great Wall over every ridge.
/// </summary>
internal sealed class China(Course course) : Country(course)
{
    /// <summary>
    /// Lap fractions from 0 to 1. The town starts at 0.93 and ends at 0.11, so its range runs
    /// across the start line.
    /// </summary>
    private const float GorgeFrom = 0.595f, GorgeTo = 0.665f, TownFrom = 0.93f, TownTo = 0.11f, WallGate = 0.79f;

    private static readonly Color Leaf = Color.Hex(0x6CB04A), Pine = Color.Hex(0x3C8458);

    public override Atmosphere Atmosphere { get; } = new()
    {
        SunElevation = 33,
        SunAzimuth = 140,
        SunColor = Color.Hex(0xFFEBCB),
        SkyLight = Color.Hex(0x98ACC4),
        GroundLight = Color.Hex(0x86887A),
        Zenith = Color.Hex(0x4A8FD6),
        Horizon = Color.Hex(0xD6E6EA),
        HazeDistance = 1500,
        CloudCover = 0.5f,
        Seed = 4,
    };

    public override RoadStyle Roads { get; } = new()
    {
        Surface = RoadStyle.Paving.Slabs,
        SurfaceColor = Color.Hex(0x8C8A88),
        Barrier = RoadStyle.Barriers.Battlement,
        BarrierColors = (Color.Hex(0xB8B0A4), Color.Hex(0xC8BEAE)),
        Kerbs = (Color.Hex(0xD42A20), Color.Hex(0xFFD24A)),
    };

    /// <summary>
    /// Road is an instance method, which a property initialiser cannot call, so the view is worked
    /// out on each read.
    /// </summary>
    public override Viewpoint Postcard => Viewpoint.LookingAt(Road(0.752f, 4, 16), Road(WallGate + 0.012f, -22, 24), 52);

    protected internal override (Color Shallow, Color Deep) Water => (Color.Hex(0x58C0A0), Color.Hex(0x1A7A72));

    protected internal override float HeightOf(in Place place)
    {
        var town = place.Near(Road(0.02f, 20), 400);
        var ridges = (18 + 120 * place.Ridges(430, 1)) * place.Away(10, 230) * (1 - town);
        var peaks = 760 * place.Ridges(1300, 2, 4) * place.Away(350, 2200);
        // The river crosses at lap 0.63, the middle of the gorge range, and the bumps bend its
        // banks. Within 25 of its line the land lies at -6, below the water level of 0; from 125
        // on it is untouched. At 75 the blend is half, so land at 60 drops to 27.
        var river = place.DistanceTo(Road(0.63f, 150), Road(0.63f, -900)) + 40 * (place.Bumps(150, 3) - 0.5f);
        return float.Lerp(place.RoadLevel + ridges + peaks, -6, Maths.SmoothStep(125, 25, river));
    }

    /// <summary>
    /// Takes its range from the same constants as the viaduct in Dress, so the ground is left
    /// unbanked where the spans stand.
    /// </summary>
    protected internal override float BankWidth(in Place place) => place.Along(GorgeFrom, GorgeTo, 0.001f) > 0 ? 0 : 30;

    protected internal override Color ColorOf(in Place place, in Ground ground)
    {
        // Each layer covers those before it, so their order matters: rock hides grass on steep
        // ground, and paving goes last to cover even rock beside the road in town.
        var color = Color.Lerp(Color.Hex(0x5E9A40), Color.Hex(0xA8B048), Maths.SmoothStep(0.45f, 0.7f, place.Bumps(90, 4)));
        color = Color.Lerp(color, Color.Hex(0x3A7452), place.Away(120, 600));
        color = Color.Lerp(color, Color.Hex(0x9C9484), Maths.SmoothStep(36, 50, ground.Slope));
        return Color.Lerp(color, Color.Hex(0xB4AA98), place.Along(TownFrom, TownTo) * (1 - place.Away(15, 40)));
    }

    protected override void Dress(Site site)
    {
        Roadside.Viaduct(site, GorgeFrom, GorgeTo, Color.Hex(0xC4BAA8), span: 30);
        RaiseTheWall(site);
        site.PutAcross(ChineseBuildings.WallGate, WallGate);
        site.PutAcross(ChineseBuildings.WallGate, 0.395f);
        Array.ForEach([0.965f, 0.022f, 0.115f, 0.585f], lap => site.PutAcross(ChineseBuildings.Archway, lap));
        site.PutBeside(ChineseBuildings.Pagoda, 0.125f, -62, 1.3f);
        site.PutBeside(ChineseBuildings.Pagoda, 0.265f, 58);
        site.PutBeside(ChineseBuildings.Pagoda, 0.545f, -60, 1.15f);
        site.PutBeside(ChineseBuildings.RoundTemple, 0.925f, -82);
        site.PutBeside(ChineseBuildings.RoundTemple, 0.215f, 75, 0.8f);
        site.PutBeside(ChineseBuildings.Hall, 0.695f, 62);
        site.PutBeside(ChineseBuildings.Hall, 0.045f, 64, 1.2f);
        BuildTheTown(site);
        site.Add(new Scatter(105, 330, 1500, Rocks.Crags(Color.Hex(0xA8A498), Pine, 85, 230, 0.6f)) { SteepestSlope = 60 });
        Plant(site);
    }

    /// <summary>
    /// A stop is a plain point, so a run may cut across country instead of following the lap: the
    /// second goes straight from 0.86 to 0.25. Runs that meet a gate do so 38 from the centre line,
    /// within the gate's half-width of 40, which hides the joint.
    /// </summary>
    private void RaiseTheWall(Site site)
    {
        Vector3[] Beside(params (float Lap, float Offset)[] stops) => [.. stops.Select(stop => Road(stop.Lap, stop.Offset))];
        GreatWall.Build(site,
            Beside((WallGate, -38), (0.8f, -110), (0.83f, -170), (0.86f, -105), (0.89f, -190), (0.92f, -210), (0.95f, -330)));
        GreatWall.Build(site,
            Beside((WallGate, 38), (0.8f, 110), (0.84f, 150), (0.86f, 260), (0.25f, 150), (0.42f, 170), (0.395f, 38)));
        GreatWall.Build(site,
            Beside((0.395f, -38), (0.41f, -120), (0.44f, -150), (0.47f, -90), (0.5f, -160), (0.53f, -135), (0.56f, -190)));
        GreatWall.Build(site, Beside((0.15f, -260), (0.17f, -190), (0.33f, -210), (0.35f, -120), (0.37f, -170), (0.385f, -330)));
        GreatWall.Build(site, Beside((0.7f, -130), (0.725f, -110), (0.745f, -170), (0.765f, -130), (0.775f, -300)));
    }

    private static void BuildTheTown(Site site)
    {
        site.Add(new Row(TownFrom, TownTo, 19, 12, ChineseBuildings.Shops));
        site.Add(new Row(0.16f, 0.34f, 95, 14, ChineseBuildings.Shops));
        // Lanterns, from 0.89 across the start line to 0.36, and banners, from 0.37 to 0.89, share
        // the lap between them.
        site.Add(new Row(0.89f, 0.36f, 36, 2.4f, ChineseBuildings.LanternPost));
        site.Add(new Row(0, 1, 40, 2.4f, ChineseBuildings.LanternPost) { Route = site.Course.Shortcuts[0].Route });
        site.Add(new Row(0.37f, 0.89f, 30, 2.2f, Roadside.Banner(Color.Hex(0xE02820), Color.Hex(0xE02820), Color.Hex(0xFFD24A)))
        {
            IsAtRoadLevel = true,
        });
    }

    private static void Plant(Site site)
    {
        Prop[] blossom = [.. Plants.Broadleaf(Color.Hex(0xFFC8E4), 9, 1.3f), .. Plants.Broadleaf(Color.Hex(0xFFA0D0), 10, 1.2f)];
        site.Add(new Row(0.11f, 0.37f, 17, 7, blossom) { Unruliness = 1 });
        site.Add(new Row(0, 1, 17, 7, blossom) { Unruliness = 1, Route = site.Course.Shortcuts[0].Route });
        site.Add(new Scatter(900, 7, 70, Plants.Bamboo(Color.Hex(0x9CD050), 15))
        {
            Odds = (place, _) => place.Along(0.54f, 0.73f),
            SteepestSlope = 55,
        });
        site.Add(new Scatter(420, 8, 200, [.. blossom, .. Plants.Broadleaf(Color.Hex(0xF2642E), 9, 1.2f)]));
        // The bumps gather the trees into groves: the odds are 0 where they are 0.42 or less, a
        // half at 0.51 and full from 0.6.
        site.Add(new Scatter(3000, 25, 520, [.. Plants.Conifer(Pine, 13), .. Plants.Broadleaf(Leaf, 9, 1.3f)])
        {
            Odds = (place, _) => Maths.SmoothStep(0.42f, 0.6f, place.Bumps(130, 5)),
            SteepestSlope = 48,
        });
        site.Add(new Scatter(900, 3, 40,
            [.. Plants.Bush(Leaf), .. Plants.Bush(Color.Hex(0xFFD840), 1.6f), .. Rocks.Boulders(Color.Hex(0xB0AA9E))]));
    }
}
