/*
 * Shapes and dresses a lakeside city track by fractions of the lap. WaterShare decides where the
 * lake, river and bay lie, and HeightOf sinks the ground there. Dress then places landmarks,
 * streets, floating props and plants. The side of the road matters throughout: the lake lies at
 * negative offsets, and the bay's crags and junks are kept to positive ones. The bridge and
 * quarter constants are shared between these steps, so rows of houses, lanterns and trees start
 * and stop with them.
 */
using Dromoria.Engine.Graphics;

namespace Dromoria.Content.Tracks.Scenery;

/// <summary>
/// Ha Noi in the blue hour: the lake and its tower, narrow houses under lanterns, and a red bridge over the river.
/// </summary>
internal sealed class VietNam(Course course) : Country(course)
{
    private const float BridgeFrom = 0.765f, BridgeTo = 0.865f, QuarterFrom = 0.185f, QuarterTo = 0.52f;
    private const int Red = 0xFF3020, Amber = 0xFFB020;

    public override Atmosphere Atmosphere { get; } = new()
    {
        SunElevation = 9,
        SunAzimuth = 150,
        SunColor = Color.Hex(0xFFD490),
        SunIntensity = 0.5f,
        SunSize = 2.4f,
        SkyLight = Color.Hex(0x8298BC),
        GroundLight = Color.Hex(0xB48C68),
        Zenith = Color.Hex(0x061A4C),
        Horizon = Color.Hex(0x4C9CB0),
        HazeDistance = 1900,
        CloudCover = 0.3f,
        CloudLight = Color.Hex(0xF0C484),
        CloudShade = Color.Hex(0x1C3C6C),
        Stars = 0.7f,
        Seed = 5,
    };

    public override RoadStyle Roads { get; } = new()
    {
        SurfaceColor = Color.Hex(0xC8A88C),
        Kerbs = (Color.Hex(0xE8301E), Color.Hex(0xFFD84A)),
        Barrier = RoadStyle.Barriers.Balustrade,
        BarrierColors = (Color.Hex(0xF8482C), Color.Hex(0xFFD070)),
    };

    public override Viewpoint Postcard =>
        Viewpoint.LookingAt(Islet + new Vector3(-12, 8, -100), Islet + new Vector3(20, 19, 0), 36);

    protected internal override (Color Shallow, Color Deep) Water => (Color.Hex(0x1E7068), Color.Hex(0x0C3848));

    /// <summary>
    /// Shared by the tower and the postcard view, so the picture stays framed if the islet moves.
    /// </summary>
    private Vector3 Islet => Road(0.04f, -80).Flat();

    private Vector3 RiverMouth => Road((BridgeFrom + BridgeTo) / 2);

    protected internal override float HeightOf(in Place place)
    {
        var hills = place.Ridges(900, 1) * 260 * place.Away(700, 2000);
        return float.Lerp(place.RoadLevel + hills, -9, WaterShare(place));
    }

    /// <summary>
    /// Leaves no bank beside the road on the bridge.
    /// </summary>
    protected internal override float BankWidth(in Place place) => place.Along(BridgeFrom, BridgeTo, 0.001f) > 0 ? 0 : 10;

    protected internal override Color ColorOf(in Place place, in Ground ground)
    {
        var green = Color.Lerp(Color.Hex(0x3C8044), Color.Hex(0x6C9C44), place.Bumps(60, 2));
        // Bare grey shore up to a height of 0.5 turns fully green by 3.
        return Color.Lerp(Color.Hex(0x6C6C60), green, Maths.SmoothStep(0.5f, 3, ground.Height));
    }

    protected override void Dress(Site site)
    {
        BuildLandmarks(site);
        BuildStreets(site);
        BuildWaters(site);
        Plant(site);
    }

    private float WaterShare(in Place place)
    {
        // Covers one side of the road, starting 8 to 24 away so the road itself stays dry, and
        // stops near the Z where the old quarter begins.
        var lake = place.Offset < 0 ? place.Away(8, 24) * Maths.SmoothStep(0, 50, Road(0.185f).Z - place.Z) : 0;
        // Has no such gap at the road, so the river passes beneath the bridge: full within 150 of
        // its line and gone at 185.
        var river = Maths.SmoothStep(185, 150, place.DistanceTo(RiverMouth + new Vector3(-60, 0, -300), RiverMouth));
        var bay = Maths.SmoothStep(0, 30, Road(0.69f).Z - place.Z) * place.Along(0.68f, 0.9f) * place.Away(10, 40);
        // Taking the largest lets the three waters overlap without pushing the share past 1.
        return MathF.Max(lake, MathF.Max(river, bay));
    }

    private void BuildLandmarks(Site site)
    {
        site.Put(LakeLandmarks.TurtleTower, Islet, Site.Facing(Islet, Road(0.97f)));
        // The model starts at the shore and runs along positive Z, so facing it towards the road
        // sends the bridge out over the lake.
        site.Put(LakeLandmarks.IslandShrine, Road(0.125f, -16).Flat(), Site.Facing(Road(0.125f, -16), Road(0.125f)));
        site.Put(LakeLandmarks.Pagoda, Road(0.64f, -62).Flat());
        site.PutBeside(LakeLandmarks.Pagoda, 0.325f, 75, 1.1f);
        site.PutBeside(LakeLandmarks.FlagTower, 0.125f, 62);
        site.PutBeside(LakeLandmarks.FlagTower, 0.49f, 62);
        foreach (var lap in (ReadOnlySpan<float>)[0.3f, 0.525f, 0.75f, 0.94f])
        {
            site.PutAcross(LakeLandmarks.Gate, lap);
        }

        RedBridge.Build(site, BridgeFrom, BridgeTo);
    }

    private void BuildStreets(Site site)
    {
        // The course must have at least one shortcut, or this index throws. The first one becomes
        // an alley of shops.
        var alley = Course.Shortcuts[0].Route;
        Prop[] lanterns = [Festoons.Lanterns(Red, Amber), Festoons.Lanterns(0xFF3C8C, Amber, 0x30D0A0, Red, 0xA860FF)];
        // Strings hang 34 apart in the quarter and 75 elsewhere, with a margin of 0.02 before and
        // after the bridge.
        Festoons.Hang(site, QuarterFrom, QuarterTo, 34, lanterns);
        Festoons.Hang(site, QuarterTo + 0.02f, BridgeFrom - 0.02f, 75, lanterns);
        Festoons.Hang(site, 0.885f, QuarterFrom - 0.02f, 75, lanterns);
        // Runs from the quarter's end through the lap line to its start, the stretch where street
        // lanterns are sparser. Road level keeps the posts on the bridge deck.
        site.Add(new Row(QuarterTo, QuarterFrom, 30, 2.4f, TubeHouses.LanternPost) { IsAtRoadLevel = true });
        // Stops short of 1, which on a closed lap is the same spot as 0.
        site.Add(new Row(0, 0.999f, 85, 3.4f, Festoons.Flag("viet-nam")));
        // Wraps from 0.9 round to 0.68, leaving the bay side open. The opposite side gets shops in
        // the quarter alone, since the lake takes up the stretch before it.
        site.Add(new Row(0.9f, 0.68f, 7.1f, 13, TubeHouses.Shops) { Sides = Sides.Right });
        site.Add(new Row(QuarterFrom, QuarterTo, 7.1f, 13, TubeHouses.Shops) { Sides = Sides.Left });
        site.Add(new Row(0, 1, 7.1f, 13, TubeHouses.Shops) { Route = alley });
        site.Add(new Row(0.1f, 0.9f, 24, 2.4f, TubeHouses.LanternPost) { Route = alley });
        site.Add(new Scatter(1000, 36, 220, TubeHouses.Backstreets) { Scale = (1.2f, 1.9f), IsSquared = true });
    }

    private void BuildWaters(Site site)
    {
        // Keeps crags and junks out of the lake, which lies at negative offsets. The lanterns
        // below go without this test, so they can drift on either side.
        float InBay(Place place, Ground ground) => place.Offset > 0 ? 1 : 0;
        var stacks = Rocks.Crags(Color.Hex(0x8C9490), Color.Hex(0x2C6C40), 60, 130, 0.8f);
        // Crags begin 190 out and junks end at 200, so the boats lie in front of the rocks as seen
        // from the road.
        site.Add(new Scatter(130, 190, 900, stacks) { Floats = true, Scale = (0.6f, 1.5f), Odds = InBay });
        site.Add(new Scatter(130, 55, 200, LakeLandmarks.Junk) { Floats = true, Scale = (1.1f, 1.6f), Odds = InBay });
        site.Add(new Scatter(420, 24, 150, LakeLandmarks.FloatingLanterns) { Floats = true });
    }

    private void Plant(Site site)
    {
        Prop[] trees = [.. Plants.Broadleaf(Color.Hex(0x5CA848), 13, 1.15f), .. Plants.Broadleaf(Color.Hex(0xFF6038), 11, 1.35f)];
        // Roadside trees stop where the bridge starts and resume in a later row at its far end, so
        // none line the deck.
        site.Add(new Row(QuarterTo, BridgeFrom, 70, 9, trees) { Unruliness = 0.6f });
        site.Add(new Row(0.68f, BridgeFrom, 26, 7, Plants.Bamboo(Color.Hex(0x88C050))) { Unruliness = 1 });
        site.Add(new Row(BridgeTo, 0.95f, 40, 9, trees) { Unruliness = 1 });
        site.Add(new Row(QuarterTo, QuarterFrom, 11, 4, Plants.Bush(Color.Hex(0xF868A8), 1.6f)) { Unruliness = 0.7f });
        site.Add(new Scatter(700, 20, 260, trees) { Scale = (1, 1.6f) });
    }
}
