/*
 * Defines the Rio track's surroundings: light, road style, terrain height and colour, and
 * everything placed on the land. Positions are given as fractions of the lap, with negative
 * offsets to the left and positive ones to the right, where the sea lies along the front.
 * FrontShare and TownShare measure how far a place belongs to the beach front or the town, and the
 * terrain, ground colour and planting draw on them so that they agree at the borders. Dress places
 * the landmarks, then hands over to the front, the town and the plants.
 */
using Dromoria.Engine.Graphics;

namespace Dromoria.Content.Tracks.Scenery;

/// <summary>
/// Rio at noon: the beach front, painted houses up the hill, the statue on its peak and rain forest on the way down.
/// </summary>
internal sealed class Brazil(Course course) : Country(course)
{
    /// <summary>
    /// The front runs through the start line: from 0.945 to the lap's end and on to 0.285, about a
    /// third of the lap. The town begins only at 0.315, and a carnival arch stands in the gap.
    /// </summary>
    private const float FrontFrom = 0.945f, FrontTo = 0.285f, TownFrom = 0.315f, TownTo = 0.585f;
    private const int Green = 0x12A84A, Yellow = 0xFFD81E, Blue = 0x1E5AD8;

    public override Atmosphere Atmosphere { get; } = new()
    {
        SunElevation = 47,
        SunAzimuth = 188,
        SunIntensity = 1.05f,
        SkyLight = Color.Hex(0x9CB0CE),
        GroundLight = Color.Hex(0x9C9480),
        Zenith = Color.Hex(0x0C62DC),
        Horizon = Color.Hex(0xB4E2F6),
        HazeDistance = 3400,
        CloudCover = 0.3f,
        Seed = 3,
    };

    public override RoadStyle Roads { get; } = new()
    {
        SurfaceColor = Color.Hex(0x6E7078),
        Kerbs = (Color.Hex(Green), Color.Hex(Yellow)),
        Barrier = RoadStyle.Barriers.Rail,
        BarrierColors = (Color.Hex(0xE8ECEE), Color.Hex(Green)),
    };

    public override Viewpoint Postcard => Viewpoint.LookingAt(Road(0.125f, 42, 20), Road(0.25f, 25, 75), 38);

    protected internal override (Color Shallow, Color Deep) Water => (Color.Hex(0x2EDCC8), Color.Hex(0x0868B8));

    /// <summary>
    /// Worked out from the course on each use. HeightOf keeps the slopes down around this point and
    /// Dress puts the statue on it, so moving it moves both.
    /// </summary>
    private Vector3 Summit => Road(0.66f).Flat() + new Vector3(-290, 165, 250);

    protected internal override float HeightOf(in Place place)
    {
        // Hills of 40 to 95, for bumps from 0 to 1, grow with distance from the road. They are
        // removed at the beach front, to leave it flat, and around the statue's summit.
        var slopes = (40 + 55 * place.Bumps(240, 1)) * place.Away(5,
            190) * (1 - FrontShare(place)) * (1 - place.Near(Summit, 620));
        var mountains = place.Ridges(1300, 2, 4) * 560 * place.Away(500, 1900);
        // The sea begins only on the right, as the offset must exceed 18, and is full at 150. On
        // the left the offset is negative and the result is 0.
        var bay = place.Along(FrontFrom, FrontTo + 0.015f, 0.02f) * Maths.SmoothStep(18, 150, place.Offset);
        // The edges are given in falling order, so this is 1 within 1300 of the centre and 0
        // beyond 1500. The larger of bay and open sea wins, so the two join without adding up.
        var sea = MathF.Max(bay, Maths.SmoothStep(1500, 1300, place.DistanceTo(Road(0.33f) + new Vector3(1750, 0, -200))));
        // Mountains fade faster than the land sinks and are gone once sea reaches about 0.83, so
        // no peaks stand in the water. At sea = 0.5, 0.4 of their height is left, and the blend
        // then goes halfway to the sea bed at -11.
        return float.Lerp(place.RoadLevel + slopes + mountains * (1 - Maths.Clamp01(sea * 1.2f)), -11, sea);
    }

    protected internal override float BankWidth(in Place place) => 16;

    /// <summary>
    /// Each layer covers the ones before it, so the order matters: grass, town earth, rock on
    /// slopes from 42 to 55, and sand last.
    /// </summary>
    protected internal override Color ColorOf(in Place place, in Ground ground)
    {
        var color = Color.Lerp(Color.Hex(0x2A7A30), Color.Hex(0x5CA436), Maths.SmoothStep(0.4f, 0.7f, place.Bumps(70, 3)));
        color = Color.Lerp(color, Color.Hex(0xA8744C), TownShare(place) * place.Bumps(40, 4));
        color = Color.Lerp(color, Color.Hex(0x7C7870), Maths.SmoothStep(42, 55, ground.Slope));
        // Full sand up to a height of 4.5, none from 7, and half at 5.75. Left of the road there
        // is none, however low the ground.
        var sand = place.Offset > 0 ? Maths.SmoothStep(7, 4.5f, ground.Height) : 0;
        return Color.Lerp(color, Color.Hex(0xFFE6B0), sand);
    }

    protected override void Dress(Site site)
    {
        var sugarloaf = Road(0.25f).Flat() + new Vector3(720, 0, -190);
        site.Put(RioLandmarks.Redeemer, Summit, Site.Facing(Summit, Road(0.56f)));
        site.Put(RioLandmarks.Sugarloaf, sugarloaf, Site.Facing(sugarloaf, Road(0.2f)));
        site.PutAcross(RioLandmarks.Aqueduct, 0.735f);
        site.PutAcross(RioLandmarks.CarnivalArch, 0.305f);
        site.PutAcross(RioLandmarks.CarnivalArch, 0.935f);
        site.Put(RioLandmarks.Peak, Road(0.9f).Flat() + new Vector3(-520, 0, -520), 20, 1.25f);
        site.Put(RioLandmarks.Peak, Road(0.9f).Flat() + new Vector3(-330, 0, -640), 140, 0.9f);
        var waterfall = Cliffs.Waterfall(Color.Hex(0xA89C90), Color.Hex(0x3C9C38));
        Cliffs.PutAhead(site, waterfall, 0.825f, -72);
        Cliffs.PutAhead(site, waterfall, 0.893f, 70);
        BuildFront(site);
        BuildTown(site);
        Plant(site);
    }

    /// <summary>
    /// 1 within 130 of the line between the two points and 0 beyond 300, as the edges are given in
    /// falling order.
    /// </summary>
    private float FrontShare(in Place place) => Maths.SmoothStep(300, 130, place.DistanceTo(Road(0.97f), Road(0.25f, -60)));

    private float TownShare(in Place place) => Maths.SmoothStep(330, 250, place.DistanceTo(Road(0.35f), Road(0.5f)));

    private void BuildFront(Site site)
    {
        // The pavement climbs gently from the road, and its last point drops to -2 to close the
        // outer edge down into the ground.
        site.Build(Sight.Middle, model => model.Use(BeachFront.Waves, textureSize: 7)
            .SweepBothSides(site.Frames(FrontFrom, FrontTo, 10), (13.6f, 0.05f), (23, 0.75f), (23.5f, -2)));
        site.Add(new Row(FrontFrom, FrontTo, 34, 26, BeachFront.Hotels) { Sides = Sides.Left });
        site.Add(new Row(FrontFrom, FrontTo, 75, 70, BeachFront.Hotels) { Sides = Sides.Left });
        site.Add(new Row(FrontFrom, FrontTo, 130, 15, BeachFront.Kiosk) { Sides = Sides.Right });
        site.Add(new Row(FrontFrom, FrontTo, 190, 26, BeachFront.LifeguardTower) { Sides = Sides.Right });
        // Stops short of 1, which on a closed lap is the same place as 0.
        site.Add(new Row(0, 0.999f, 110, 2.4f, Festoons.Flag("brazil")));
        site.Add(new Row(FrontFrom, FrontTo, 25, 7, Plants.Palm(Color.Hex(0x5CB83A), 14, 3)) { Unruliness = 0.4f });
        // Parasols are for the sand: the odds are 0 left of the road and fade out beyond the ends
        // of the front.
        site.Add(new Scatter(1000, 13, 40, Waterfront.Parasols(0xF03A30, Yellow, Green, Blue, 0xFF7A24))
        {
            Odds = (place, _) => place.Offset > 0 ? place.Along(FrontFrom, FrontTo) : 0,
        });
        site.Add(new Scatter(130, 90, 520, BeachFront.Sailboats) { Floats = true, Scale = (1, 1.6f) });
    }

    private void BuildTown(Site site)
    {
        Festoons.Hang(site, TownFrom, TownTo, 38, Festoons.Bunting(Green, Yellow, Blue, 0xFFFFFF),
            Festoons.Bunting(Yellow, Green));
        site.Add(new Row(TownFrom, TownTo, 11, 9, HillHouses.Shops));
        // Fractions here count along the shortcut and not the lap. The course must have at least
        // one shortcut, or the index throws.
        site.Add(new Row(0.05f, 0.5f, 11, 9, HillHouses.Shops) { Route = Course.Shortcuts[0].Route });
        // The odds follow TownShare, so homes thin out over the same border, 250 to 330 from the
        // town's line, at which the earth colour fades.
        site.Add(new Scatter(5000, 16, 135, HillHouses.Homes)
        {
            Odds = (place, _) => TownShare(place),
            Scale = (1.05f, 1.5f),
            SteepestSlope = 55,
            IsSquared = true,
        });
    }

    private void Plant(Site site)
    {
        // Nothing grows below 6, which keeps trees off most of the sand. In the middle of the town
        // the odds fall to 0.3, and at the beach front to 0. With both shares at one half they are
        // 0.65 * 0.5, about 0.33.
        float Wild(Place place, Ground ground) => ground.Height < 6 ? 0 : (1 - 0.7f * TownShare(place)) * (1 - FrontShare(place));
        Prop[] forest = [.. Plants.Broadleaf(Color.Hex(0x3C9C38), 19, 1.3f), .. Plants.Broadleaf(Color.Hex(0x6CBC3C), 15, 1.2f)];
        Prop[] flowering =
            [.. Plants.Broadleaf(Color.Hex(0xFFD428), 14, 1.2f), .. Plants.Broadleaf(Color.Hex(0xE868C0), 13, 1.2f)];
        Prop[] undergrowth = [.. Plants.Banana(Color.Hex(0x78CC40)), .. Plants.Bush(Color.Hex(0xF0483C), 2.2f)];
        // The rows from TownTo to FrontFrom fill the part of the lap that neither town nor beach
        // front covers.
        site.Add(new Row(TownTo, FrontFrom, 52, 12, flowering) { Unruliness = 1 });
        site.Add(new Row(0.72f, FrontFrom, 17, 14, [.. forest, .. Plants.Palm(Color.Hex(0x4CB040), 19)]) { Unruliness = 1 });
        site.Add(new Row(TownTo, FrontFrom, 8, 3.5f, undergrowth) { Unruliness = 1 });
        // Takes over at the shortcut's middle, where its row of shops ends.
        site.Add(new Row(0.5f, 1, 9, 4, undergrowth) { Route = Course.Shortcuts[0].Route, Unruliness = 1 });
        site.Add(new Scatter(2700, 24, 300, forest) { Odds = Wild, Scale = (1, 1.8f), SteepestSlope = 52 });
        site.Add(new Scatter(200, 24, 260, flowering) { Odds = Wild, Scale = (1.2f, 1.7f), SteepestSlope = 52 });
    }
}
