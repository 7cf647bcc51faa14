/*
 * Gives one course its light, road, land and scenery. HeightOf shapes sea, village and highland
 * around stretches of the lap, ColorOf paints the result by height, and Dress then puts props on
 * it through the Site. Order matters in Dress: a prop takes its ground when placed, and later rows
 * and scatters leave out what no longer fits. They also share the site's one random sequence, so a
 * call added early changes the draws after it.
 */
using Dromoria.Engine.Graphics;

namespace Dromoria.Content.Tracks.Scenery;

/// <summary>
/// Noon among the islands: a fiesta village, a lagoon, rice terraces and a causeway, all under one perfect volcano.
/// </summary>
internal sealed class Philippines(Course course) : Country(course)
{
    /// <summary>
    /// Lap fractions. The village runs over the start line, so its end is less than its start;
    /// Site.Frames adds a lap and reads it as 0.94 to 1.135.
    /// </summary>
    private const float VillageFrom = 0.94f, VillageTo = 0.135f, BridgeFrom = 0.8f, BridgeTo = 0.895f;

    private static readonly Color Frond = Color.Hex(0x6CBE3A), Jungle = Color.Hex(0x48A040);

    public override Atmosphere Atmosphere { get; } = new()
    {
        SunElevation = 58,
        SunAzimuth = 200,
        SunColor = Color.Hex(0xFFF8E6),
        SunIntensity = 1.05f,
        SkyLight = Color.Hex(0x94B0CE),
        GroundLight = Color.Hex(0x9A9880),
        Zenith = Color.Hex(0x0C6CE0),
        Horizon = Color.Hex(0xB4E4F6),
        HazeDistance = 4600,
        CloudCover = 0.36f,
        Seed = 6,
    };

    public override RoadStyle Roads { get; } = new()
    {
        SurfaceColor = Color.Hex(0x8C8A86),
        Barrier = RoadStyle.Barriers.Rail,
        BarrierColors = (Color.Hex(0xF6F6F0), Color.Hex(0xFFC020)),
        Kerbs = (Color.Hex(0x1C50C0), Color.Hex(0xFFFFFF)),
    };

    public override Viewpoint Postcard => Viewpoint.LookingAt(Road(0.955f, -120, 14), Volcano + new Vector3(250, 170, 0), 44);

    protected internal override (Color Shallow, Color Deep) Water => (Color.Hex(0x48F0D8), Color.Hex(0x0878C0));

    /// <summary>Dead ahead of the starting straight.</summary>
    private Vector3 Volcano => (Road(0) + Course.Main.At(0).Forward * 2700).Flat();

    protected internal override float HeightOf(in Place place)
    {
        var wobble = 110 * (place.Bumps(170, 1) - 0.5f);
        // 1 well inside the line between two points and 0 well outside, with the wobble making the
        // coast ragged. For the village's radius of 70, it is whole up to 30 m and gone by 180 m
        // when the wobble is zero.
        float Island(Vector3 from, Vector3 to, float radius, in Place at) =>
            Maths.SmoothStep(radius + 110, radius - 40, at.DistanceTo(from, to) + wobble);

        var village = Island(Road(0.97f, 45), Road(0.12f, 45), 70, place);
        // The two stretches share their point at lap 0.52, and the larger value wins, so the
        // highland has no gap at the bend.
        var highland = MathF.Max(Island(Road(0.38f, -40), Road(0.52f, -90), 210, place),
            Island(Road(0.52f, -90), Road(0.66f, -10), 170, place));
        // The first two terms run from -9 to 4. The cap of 2.5 further down keeps islets low, and
        // comes before the foothills are added so that it doesn't flatten those.
        var seabed = -9 + 13 * Maths.SmoothStep(0.5f, 0.8f, place.Bumps(330, 2)) + 6 * (1 - place.Away(20, 190));
        var foothills = 60 * place.Near(Volcano, 2100);
        var hills = place.RoadLevel + 75 * place.Bumps(240, 3) * place.Away(30, 260);
        // The later blend wins: the village replaces sea and foothills with ground half a metre
        // below the road, and the highland replaces whatever is there.
        return float.Lerp(float.Lerp(MathF.Min(seabed, 2.5f) + foothills, place.RoadLevel - 0.5f, village), hills, highland);
    }

    /// <summary>
    /// No bank along the bridge, or land would rise under the viaduct that Dress builds between the
    /// same two fractions.
    /// </summary>
    protected internal override float BankWidth(in Place place) => place.Along(BridgeFrom, BridgeTo, 0.001f) > 0 ? 0 : 26;

    protected internal override Color ColorOf(in Place place, in Ground ground)
    {
        var green = Color.Lerp(Color.Hex(0x4CA638), Color.Hex(0x94C83C), place.Bumps(80, 4));
        // Sand gives way to green between 3 and 6.5 m, and the bumps shift that line up or down by
        // as much as 1.5 m so that it doesn't follow a contour.
        return Color.Lerp(Color.Hex(0xFFF2CC), green, Maths.SmoothStep(3, 6.5f, ground.Height + 3 * (place.Bumps(40, 5) - 0.5f)));
    }

    protected override void Dress(Site site)
    {
        Roadside.Viaduct(site, BridgeFrom, BridgeTo, Color.Hex(0xF0ECE0), span: 28);
        site.Put(IslandSights.Volcano, Volcano);
        // The same model again, turned and at 0.7 of its size, so 630 m tall, to stand ahead of a
        // later stretch.
        site.Put(IslandSights.Volcano, (Road(0.6f) + Course.Main.AtFraction(0.59f).Forward * 3600).Flat(), 100, 0.7f);
        site.PutBeside(IslandSights.Church, 0.122f, -46, 1.15f);
        // Held open before the village is built, or huts and jeepneys would fill this circle near
        // the church.
        site.Reserve(Road(0.108f, -30), 26);
        site.PutBeside(IslandSights.Church, 0.715f, -50, 0.8f);
        site.Add(new Row(0.35f, 0.69f, 105, 58, IslandSights.RiceTerraces));
        site.Add(new Scatter(45, 90, 330, IslandSights.RiceTerraces)
        {
            Odds = (place, ground) => ground.Height > 20 ? 1 : 0,
            Scale = (1.1f, 1.7f),
        });
        BuildTheVillage(site);
        site.Add(new Scatter(50, 110, 1300, Rocks.Crags(Color.Hex(0x8E9496), Jungle, 48, 62, 0.9f))
        {
            Floats = true,
            Odds = (place, _) => 1 - place.Along(0.9f, 0.16f),
        });
        site.Add(new Scatter(100, 16, 170, IslandLife.Outriggers) { Floats = true });
        // Certain to pass the odds after the village, but only one try in three around the bridge;
        // the division applies to the second stretch alone.
        site.Add(new Scatter(260, 14, 80, IslandLife.SeaHuts)
        {
            Floats = true,
            Odds = (place, _) => place.Along(0.15f, 0.3f) + place.Along(0.76f, 0.93f) / 3,
        });
        Plant(site);
    }

    private static void BuildTheVillage(Site site)
    {
        site.Add(new Row(VillageFrom, VillageTo, 47, 4.2f, IslandLife.Jeepneys));
        site.Add(new Row(0.3f, 0.75f, 210, 4.2f, IslandLife.Jeepneys));
        site.Add(new Row(VillageFrom, VillageTo, 17, 15, IslandLife.Huts) { Unruliness = 0.12f });
        site.Add(new Row(0.33f, 0.74f, 75, 10, IslandLife.Huts) { Unruliness = 0.2f });
        // Crosses the bridge, where dropping to the seabed would put the flags under water and
        // Site would leave them out.
        site.Add(new Row(0.76f, VillageTo, 36, 2.2f, Festoons.Flag("philippines")) { IsAtRoadLevel = true });
        Festoons.Hang(site, VillageFrom, VillageTo, 34, Festoons.Bunting(0x1C50C0, 0xE02838, 0xFFD020, 0xFFFFFF));
    }

    private static void Plant(Site site)
    {
        Prop[] palms = [.. Plants.Palm(Frond, 14, 4), .. Plants.Palm(Jungle, 11, 5)];
        // Runs from 0.7 over the start line to 0.34, which leaves out the stretch of the highland.
        site.Add(new Row(0.7f, 0.34f, 21, 8, palms) { Unruliness = 1 });
        // Needs a course with at least one shortcut; the fractions are of that shortcut's length.
        site.Add(new Row(0, 1, 24, 8, palms) { Unruliness = 1, Route = site.Course.Shortcuts[0].Route });
        site.Add(new Scatter(480, 10, 260, palms));
        site.Add(new Scatter(900, 40, 420, Plants.Broadleaf(Jungle, 14, 1.3f))
        {
            Odds = (_, ground) => ground.Height > 9 ? 1 : 0,
        });
        site.Add(
            new Scatter(600, 3, 30, [.. Plants.Banana(Frond), .. Plants.Bush(Color.Hex(0xFF5A8C), 1.8f), .. Plants.Bush(Jungle)])
            {
                // Thick on ground above 4.4 m, with about one try in seven kept on the beach.
                Odds = (_, ground) => ground.Height > 4.4f ? 1 : 0.15f,
            });
    }
}
