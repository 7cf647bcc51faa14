/*
 * Shapes, colours and furnishes the land around a course, with most positions given as fractions
 * of a lap. `HeightOf` and `BankWidth` feed the terrain's height samples, while `ColorOf` tints
 * the finished ground and `Dress` sets out the models district by district. Land and models meet
 * through shared lap limits and through `Mustard`, which colours the fields, sows their flowers
 * and holds back the trees, so a change to it moves them together.
 */
using Dromoria.Engine.Graphics;

namespace Dromoria.Content.Tracks.Scenery;

/// <summary>A golden morning: the Taj Mahal's gardens, two bazaars, a red fort, mustard fields and the ghats.</summary>
internal sealed class India(Course course) : Country(course)
{
    /// <summary>
    /// `GardenFrom` is above `GardenTo` because the gardens span the start line: `Place.Along`
    /// wraps 0.1 - 0.985 to 0.115 of a lap. `BlueFrom` also ends the pink quarter.
    /// </summary>
    private const float GardenFrom = 0.985f, GardenTo = 0.1f, PinkFrom = 0.135f, BlueFrom = 0.29f, TownTo = 0.42f;
    private const float FortFrom = 0.462f, FortTo = 0.54f, FieldsFrom = 0.56f, FieldsTo = 0.84f;
    private const float RiverFrom = 0.86f, RiverTo = 0.94f;

    /// <summary>Metres from the causeway's centre line to the foot of the ghats.</summary>
    private const float GhatOffset = 48;

    private static readonly Material Pool = new() { Shading = Shading.Water };

    public override Atmosphere Atmosphere { get; } = new()
    {
        SunElevation = 23,
        SunAzimuth = 148,
        SunColor = Color.Hex(0xFFDCA8),
        SunIntensity = 0.92f,
        SunSize = 2.4f,
        SkyLight = Color.Hex(0xB4ACC4),
        GroundLight = Color.Hex(0xAC907C),
        Zenith = Color.Hex(0x2C7CB8),
        Horizon = Color.Hex(0xFACE9C),
        HazeDistance = 3000,
        CloudCover = 0.34f,
        CloudLight = Color.Hex(0xFFEAD0),
        CloudShade = Color.Hex(0xC8A4AC),
        Seed = 2,
    };

    public override RoadStyle Roads { get; } = new()
    {
        SurfaceColor = Color.Hex(0x9A918C),
        Kerbs = (Color.Hex(0xFFC21E), Color.Hex(0x24242A)),
        Barrier = RoadStyle.Barriers.Balustrade,
        BarrierColors = (Mughal.RedStone, Color.Hex(0xFBEEDC)),
    };

    public override Viewpoint Postcard => Viewpoint.LookingAt(Road(0.072f, -21, 7), TajSite + Vector3.UnitY * 85, 40);

    protected internal override (Color Shallow, Color Deep) Water => (Color.Hex(0x58A898), Color.Hex(0x1E6C80));

    /// <summary>
    /// The shift follows the map's axes, not the road's. The tomb is put there unturned with its
    /// front to -Z, so it looks back over those 745 m.
    /// </summary>
    private Vector3 TajSite => Road(0.05f) + new Vector3(-50, 0, 745);

    private Vector3 PalaceHill => Road(0.485f, 215);

    protected internal override float HeightOf(in Place place)
    {
        // Hills start 70 m beyond the barriers and reach full size at 420. Near the Taj Mahal they
        // vanish wherever `Near` reaches 1 / 2.2, about 0.45, which gives a level floor instead of
        // a single level point.
        var hills = place.Bumps(300, 1) * 46 * place.Away(70, 420) * (1 - Maths.Clamp01(2.2f * place.Near(TajSite, 620)));
        var ranges = place.Ridges(1900, 2, 4) * 430 * place.Away(900, 3000);
        var land = place.RoadLevel - 1 + hills + ranges + 44 * place.Near(PalaceHill, 230);
        // Blending the water in last lets it override hills, ranges and the palace mound: at a
        // share of 1 the bed is at -8 whatever the land was.
        return float.Lerp(land, -8, WaterShare(place));
    }

    /// <summary>
    /// With no bank, `Terrain.Shape` takes the lower of land and verge, so the riverbed runs on
    /// under the causeway; a bank would lift it to the road there. Elsewhere the verge blends into
    /// the land between 12 and 46 m of clearance.
    /// </summary>
    protected internal override float BankWidth(in Place place) => place.Along(RiverFrom, RiverTo, 0.001f) > 0 ? 0 : 34;

    protected internal override Color ColorOf(in Place place, in Ground ground)
    {
        var color = Color.Lerp(Color.Hex(0x74A23C), Color.Hex(0xC8A45C), Maths.SmoothStep(0.42f, 0.7f, place.Bumps(130, 3)));
        color = Color.Lerp(color, Color.Hex(0xF4D028), Mustard(place));
        color = Color.Lerp(color, Color.Hex(0x58A434), place.Along(GardenFrom, GardenTo + 0.02f) * (1 - place.Away(90, 200)));
        color = Color.Lerp(color, Color.Hex(0xC8A078), place.Along(PinkFrom, TownTo) * (1 - place.Away(90, 200)));
        // Slope and shore come after the district colours so that they show through them: bare
        // earth takes over from 20 to 36 degrees, and sand covers whatever lies below a height of
        // 1.
        color = Color.Lerp(color, Color.Hex(0xA87C5C), Maths.SmoothStep(20, 36, ground.Slope));
        return Color.Lerp(Color.Hex(0xD8BC8C), color, Maths.SmoothStep(1, 4, ground.Height));
    }

    protected override void Dress(Site site)
    {
        LayGardens(site);
        BuildFort(site);
        BuildGhats(site);
        BuildBazaars(site);
        Farm(site);
        Plant(site);
    }

    /// <summary>
    /// The factors multiply, so any zero clears the field. The noise breaks it into patches, none
    /// below 0.42 and full above 0.5.
    /// </summary>
    private static float Mustard(in Place place) =>
        place.Along(FieldsFrom, FieldsTo) * Maths.SmoothStep(0.42f, 0.5f, place.Bumps(110, 4, 1)) * (1 - place.Away(250, 400));

    /// <summary>The river comes up from the south, and the causeway runs along its northern reach.</summary>
    private float WaterShare(in Place place)
    {
        // `SmoothStep` gets its larger edge first, so the share falls with distance: 1 within 108
        // m of the line, 0 from 135. The line stops 0.017 of a lap short at both ends because the
        // water also spreads round them.
        var reach = place.DistanceTo(Road(RiverFrom + 0.017f, -45), Road(RiverTo - 0.017f, -45));
        var river = place.DistanceTo(Road(0.9f, -130), Road(0.9f) + new Vector3(-2600, 0, -1700));
        // The larger share wins where the two waters meet; a sum could pass 1 and push the bed
        // below -8.
        return MathF.Max(Maths.SmoothStep(135, 108, reach), Maths.SmoothStep(170, 120, river));
    }

    private void LayGardens(Site site)
    {
        site.Put(TajMahal.Prop, TajSite, scale: 2.35f);
        site.Reserve(TajSite - Vector3.UnitZ * 220, 110);
        site.PutAcross(Monuments.RedGate, 0.982f);
        var frames = site.Frames(GardenFrom + 0.003f, 0.088f, 12);
        site.Build(Sight.Middle with { CastsShadow = false }, model =>
        {
            // The strips share their edges: paving from 14 to 17 m, water to 26, then a rim to 28
            // whose outer face drops 2 m to meet lower ground.
            model.Use(Surfaces.Paving, Color.Hex(0xF0DCC4), 5).SweepBothSides(frames, (14, 0), (17, 0))
                .SweepBothSides(frames, (26, 0), (26, 0.6f), (28, 0.6f), (28, -2));
            model.Use(Pool, Color.Hex(0x28A8C0)).SweepBothSides(frames, (17, -0.05f), (26, -0.05f));
        });
        site.Add(new Row(GardenFrom, 0.088f, 95, 27, Monuments.Pavilion));
        site.Add(new Row(GardenFrom, 0.088f, 13, 17, Plants.Conifer(Color.Hex(0x3C8448), 10)));
        site.Add(new Row(GardenFrom, 0.125f, 44, 2.6f, Festoons.Flag("india")));
        site.Add(new Row(0.09f, 0.13f, 9, 5, Plants.Bush(Color.Hex(0xFFA21E))));
    }

    private void BuildFort(Site site)
    {
        site.Put(Monuments.Palace, site.Terrain.Drop(PalaceHill), 70, 1.25f);
        site.PutAcross(Monuments.RedGate, FortFrom + 0.014f);
        site.PutAcross(Monuments.RedGate, FortTo - 0.008f);
        // Spacing the pieces by their own length joins them into a continuous wall.
        site.Add(new Row(FortFrom - 0.025f, FortTo, Monuments.RampartLength, 14, Monuments.Rampart) { Sides = Sides.Left });
        site.Add(new Row(FortFrom + 0.016f, FortTo, Monuments.RampartLength, 24, Monuments.Rampart) { Sides = Sides.Right });
        site.Add(new Row(FortFrom + 0.02f, FortTo - 0.012f, 42, 7, Bazaar.Elephants) { Sides = Sides.Right });
        site.Add(new Row(0.425f, 0.455f, 24, 7, Bazaar.Elephants) { Sides = Sides.Right });
    }

    private void BuildGhats(Site site)
    {
        Roadside.Viaduct(site, RiverFrom, RiverTo, Mughal.Honey);
        foreach (var road in site.Frames(RiverFrom + 0.004f, RiverTo - 0.002f, Monuments.GhatLength))
        {
            // A ghat's origin is its waterline, so it goes at height zero and not on the ground,
            // which is riverbed here.
            var foot = road.Point(GhatOffset).Flat();
            site.Put(site.Random.Pick(Monuments.Ghats), foot, Site.Facing(foot, road.Position));
            // The steps reach 50 m back from the foot, so 25 m is their middle. Circles of 26 m,
            // 44 m apart, overlap and leave no gap between ghats.
            site.Reserve(road.Point(GhatOffset + 25), 26);
        }

        site.Put(Monuments.Palace, Road(0.935f, -150).Flat() - Vector3.UnitY * 4, -60, 0.75f);
        site.Add(new Row(RiverFrom, RiverTo, 40, 2.2f, Roadside.Banner(Mughal.Saffron, Mughal.Gilt)) { IsAtRoadLevel = true });
        // Boats stop at offset 40, 8 m short of the ghats. Negative offsets pass the same test,
        // which leaves the other side of the causeway open.
        site.Add(new Scatter(1100, 12, 170, Monuments.Boat)
        {
            Floats = true,
            Odds = (place, _) => place.Offset < GhatOffset - 8 ? 0.6f : 0,
        });
    }

    private void BuildBazaars(Site site)
    {
        site.PutAcross(Monuments.PinkGate, PinkFrom + 0.008f);
        site.PutAcross(Monuments.BlueGate, 0.335f);
        site.PutBeside(Monuments.WindPalace, 0.262f, -44, 1.15f);
        site.PutBeside(Monuments.WindPalace, 0.205f, 46);
        site.PutBeside(Monuments.TempleTower, 0.362f, 52);
        (float, float, Prop[])[] quarters = [(PinkFrom, BlueFrom, Bazaar.PinkHouses), (BlueFrom, TownTo, Bazaar.BlueHouses)];
        foreach (var (from, to, houses) in quarters)
        {
            site.Add(new Row(from, to, Bazaar.Frontage, 14, houses));
            // The ease is far below the default 0.015, so that the two quarters' houses hardly mix
            // at their border.
            site.Add(new Scatter(260, 30, 60, houses) { Odds = (place, _) => place.Along(from, to, 0.002f), IsSquared = true });
        }

        // This needs a course with a second route, and `Farm` needs a third; the index throws
        // otherwise.
        site.Add(new Row(0.15f, 0.85f, Bazaar.Frontage, 12, Bazaar.BlueHouses) { Route = Course.Routes[1] });
        site.Add(new Row(PinkFrom, TownTo, 13, 3.8f, [.. Bazaar.Stalls, Bazaar.Rickshaw, Bazaar.Rickshaw]));
        Festoons.Hang(site, PinkFrom + 0.014f, TownTo, 45, Festoons.Bunting(Bazaar.Dyes));
    }

    private static void Farm(Site site)
    {
        site.PutBeside(Monuments.TempleTower, 0.655f, -62, 1.25f);
        site.PutBeside(Monuments.TempleTower, 0.755f, 60, 1.25f);
        site.PutBeside(Monuments.TempleTower, 0.84f, -62);
        site.PutAcross(Monuments.PinkGate, 0.72f);
        site.PutBeside(Monuments.Palace, 0.592f, 105, 0.9f);
        site.Add(new Row(0.25f, 0.75f, 34, 6, Monuments.Pavilion) { Route = site.Course.Routes[2] });
        site.Add(new Row(0.55f, 0.585f, 11, 4.5f, Bazaar.Stalls) { Sides = Sides.Right });
        site.Add(new Row(FieldsFrom, FieldsTo, 170, 15, [.. Monuments.Shrines, Monuments.Pavilion]) { Unruliness = 0.3f });
        site.Add(new Row(0.675f, 0.705f, 22, 7, Bazaar.Elephants) { Sides = Sides.Left });
        site.Add(new Row(0.775f, 0.8f, 26, 7, Bazaar.Elephants) { Sides = Sides.Left });
        site.Add(new Row(0.945f, 0.975f, 70, 13, Monuments.Shrines));
        // Flowers grow within 34 m; farther out the ground colour alone carries the field.
        site.Add(new Scatter(8000, 2.5f, 34, Plants.Grass(Color.Hex(0xFFE030), 1.7f)) { Odds = (place, _) => Mustard(place) });
    }

    private static void Plant(Site site)
    {
        Prop[] trees =
            [.. Plants.Broadleaf(Color.Hex(0x5C9C38), 15, 1.4f), .. Plants.Broadleaf(Color.Hex(0xF4582C), 12, 1.3f)[..1]];
        // Keeps scattered trees out of the view across the gardens: 1 up to 50 m of clearance, 0
        // from 70.
        float Vista(Place place) => place.Along(GardenFrom, GardenTo + 0.02f) * (1 - place.Away(50, 70));
        float Rural(Place place) => 1 - place.Along(PinkFrom, TownTo) * 0.8f;
        site.Add(new Row(FieldsFrom, RiverFrom, 42, 6, Plants.Palm(Color.Hex(0x68A838), 16)) { Unruliness = 1 });
        site.Add(new Row(GardenFrom, 0.08f, 24, 42, trees) { Unruliness = 0.7f });
        site.Add(new Scatter(1700, 10, 300, trees)
        {
            Odds = (place, _) => Rural(place) * (1 - Mustard(place)) * (1 - Vista(place)),
        });
        site.Add(new Scatter(1000, 3, 22, [.. Plants.Bush(Color.Hex(0x68A43C), 2.4f), .. Plants.Bush(Color.Hex(0xF0489C), 2.4f)])
        {
            // The two ranges stay apart even with their easing, so the sum does not pass 1.
            // Gardens, bazaars and causeway are left without these bushes.
            Odds = (place, _) => place.Along(TownTo, RiverFrom) + place.Along(RiverTo, GardenFrom, 0.002f),
        });
    }
}
