/*
 * Shapes and dresses a bay city track, with most positions given as fractions of a lap of the main
 * road. CityShare and WaterShare are soft masks over the land: HeightOf uses them to flatten the
 * hills and sink the sea bed, ColorOf to lay paving, and the planting odds to keep woods out of
 * town. Dress puts up the bridge, tunnel and landmarks, then hands over to BuildStreets, BuildCity
 * and Plant. The terrain reads the same bridge and tunnel constants as the models, so both move
 * together.
 */
using Dromoria.Engine.Graphics;

namespace Dromoria.Content.Tracks.Scenery;

/// <summary>A bay city in the last of the sun: a lit downtown, a park, a tunnel through the headland and a red bridge.</summary>
internal sealed class Usa(Course course) : Country(course)
{
    private const float BridgeFrom = 0.68f, BridgeTo = 0.89f, TunnelFrom = 0.48f, TunnelTo = 0.57f;
    /// <summary>
    /// The start is greater than the end because the city lies across the lap line: 0.915 up to 1,
    /// then 0 to 0.19, which is 0.275 of a lap.
    /// </summary>
    private const float CityFrom = 0.915f, CityTo = 0.19f;

    private static readonly Color LampLight = Color.Hex(0xFFC27A);

    public override Atmosphere Atmosphere { get; } = new()
    {
        SunElevation = 11,
        SunAzimuth = 243,
        SunColor = Color.Hex(0xFFA868),
        SunIntensity = 0.95f,
        SunSize = 2.2f,
        SkyLight = Color.Hex(0x9094C0),
        GroundLight = Color.Hex(0x7A6678),
        Zenith = Color.Hex(0x1A2468),
        Horizon = Color.Hex(0xE8957C),
        HazeDistance = 3200,
        CloudCover = 0.42f,
        CloudLight = Color.Hex(0xFFB394),
        CloudShade = Color.Hex(0x5B4A8A),
        Stars = 0.25f,
        Seed = 8,
    };

    public override RoadStyle Roads { get; } = new() { SurfaceColor = Color.Hex(0x9692A0) };

    public override Viewpoint Postcard => Viewpoint.LookingAt(Road(0.685f, -120, 22), Road(0.83f, 50, 22), 46);

    protected internal override (Color Shallow, Color Deep) Water => (Color.Hex(0x2E6A80), Color.Hex(0x12305A));

    private Vector3 BayMouth => Road((BridgeFrom + BridgeTo) / 2);

    private Vector3 Downtown => Road(0.06f, -20);

    protected internal override float HeightOf(in Place place)
    {
        // The last factor cancels the hills as CityShare nears 1, so the streets stand on level
        // ground.
        var hills = place.Bumps(260, 1) * 60 * place.Away(40, 320) * (1 - CityShare(place));
        var mountains = place.Ridges(2100, 2, 4) * 620 * place.Away(700, 3200);
        var headland = 62 * place.Near(Road((TunnelFrom + TunnelTo) / 2, -30), 300);
        // Reaches 1 at 2700 from this point and there cancels the water share below, so land rises
        // again as a far coast.
        var farShore = Maths.SmoothStep(2000, 2700, place.DistanceTo(BayMouth + new Vector3(-900, 0, -500)));
        return float.Lerp(place.RoadLevel + hills + mountains + headland, -14, WaterShare(place) * (1 - farShore));
    }

    protected internal override float BankWidth(in Place place) => place.Along(BridgeFrom, BridgeTo, 0.001f) > 0 ? 0 : 30;

    protected internal override Color ColorOf(in Place place, in Ground ground)
    {
        var color = Color.Lerp(Color.Hex(0x4F8A3A), Color.Hex(0x9A9A48), Maths.SmoothStep(0.4f, 0.75f, place.Bumps(120, 3)));
        color = Color.Lerp(color, Color.Hex(0x36583C), place.Away(200, 900));
        color = Color.Lerp(color, Color.Hex(0x8A7666), Maths.SmoothStep(28, 42, ground.Slope));
        color = Color.Lerp(color, Color.Hex(0x6C6E78), Maths.SmoothStep(0.5f, 0.8f, CityShare(place)));
        // Sand goes on last so that it covers grass, rock and paving alike: complete at height 1
        // and below, half at 2.5, gone at 4.
        return Color.Lerp(Color.Hex(0xC2AE88), color, Maths.SmoothStep(1, 4, ground.Height));
    }

    protected override void Dress(Site site)
    {
        SuspensionBridge.Build(site, BridgeFrom, BridgeTo);
        Tunnel.Build(site, TunnelFrom, TunnelTo);
        site.PutBeside(UsaLandmarks.FerrisWheel, 0.315f, 105);
        // The lighthouse is dropped onto the terrain, while the statue brings its own islet and
        // takes a flat position instead.
        site.Put(UsaLandmarks.Lighthouse, site.Terrain.Drop(Road(0.655f, -55)));
        site.Put(UsaLandmarks.TorchStatue, Road(0.875f, -150).Flat(), Site.Facing(Road(0.875f, -150), Road(0.76f)));
        BuildStreets(site);
        BuildCity(site);
        Plant(site);
    }

    /// <summary>
    /// Measured from the line between two points on either side of the lap start: 1 within 330, 0.5
    /// at 400 and 0 from 470 outwards.
    /// </summary>
    private float CityShare(in Place place) => Maths.SmoothStep(470, 330, place.DistanceTo(Road(0.97f, -120), Road(0.13f, -120)));

    private float WaterShare(in Place place)
    {
        // One wobble feeds both shorelines below, so neither the inlet nor the open sea has a
        // ruler-straight edge.
        var coast = 60 * (place.Bumps(180, 4) - 0.5f);
        var inlet = Maths.SmoothStep(310, 215,
            place.DistanceTo(BayMouth + new Vector3(0, 0, -600), BayMouth + new Vector3(0, 0, -20)) + coast);
        // Open sea takes over towards lower Z, and the larger share wins, so the overlap with the
        // inlet stays within 1.
        return MathF.Max(inlet, Maths.SmoothStep(40, 130, BayMouth.Z - place.Z + coast));
    }

    private void BuildStreets(Site site)
    {
        // The pavement is 12 wide, from 14 to 26 off the centre line, and its outer edge drops to
        // -2 to hide gaps where the ground dips.
        site.Build(Sight.Middle, model => model.Use(Surfaces.Paving, Color.Hex(0xA9A6AC), 6)
            .SweepBothSides(site.Frames(CityFrom, CityTo - 0.015f, 8), (14, 0.05f), (26, 0.05f), (26, -2)));
        var lamp = Roadside.StreetLamp(LampLight);
        // Runs from 0.58 round through the lap line to 0.47, leaving out the tunnel. Road level
        // matters on the bridge, where the terrain lies far below.
        site.Add(new Row(TunnelTo + 0.01f, TunnelFrom - 0.01f, 42, 2.2f, lamp) { IsAtRoadLevel = true });
        site.Add(new Row(CityFrom, CityTo, 42, 3.5f, UsaSigns.Flag));
        site.Add(new Row(0.2f, 0.46f, 150, 13, UsaSigns.Billboards));
        site.Add(new Row(0.59f, 0.67f, 110, 13, UsaSigns.Billboards));
        site.PutAcross(UsaSigns.DowntownGantry, 0.93f);
        site.PutAcross(UsaSigns.TunnelGantry, 0.445f);
    }

    private void BuildCity(Site site)
    {
        site.PutBeside(Skyscrapers.Spire, 0.15f, -75);
        site.PutBeside(Skyscrapers.Needle, 0.985f, 95);
        site.Add(new Row(CityFrom, CityTo, 31, 24, Skyscrapers.StreetBlocks));
        site.Add(new Scatter(1100, 50, 520, Skyscrapers.Towers)
        {
            Odds = (place, _) => CityShare(place) * (0.25f + place.Near(Downtown, 600)),
            Scale = (0.85f, 1.2f),
            IsSquared = true,
        });
        site.Add(new Row(0.365f, 0.465f, 10.5f, 17, Townhouses.All) { Sides = Sides.Left });
        site.Add(new Row(0.585f, 0.65f, 10.5f, 17, Townhouses.All) { Sides = Sides.Right });
        site.Add(new Scatter(160, 60, 700, UsaLandmarks.Yacht) { Floats = true, Odds = (_, _) => 0.8f });
    }

    private void Plant(Site site)
    {
        // Fades from 1 at a city share of 0.3 to 0 at 0.6, so planting thins out before the blocks
        // begin.
        float Wild(Place place) => 1 - Maths.SmoothStep(0.3f, 0.6f, CityShare(place));
        Prop[] trees = [.. Plants.Broadleaf(Color.Hex(0x6FA83C)), .. Plants.Broadleaf(Color.Hex(0xE8923A), 12)];
        site.Add(new Row(CityFrom, CityTo, 21, 6, Plants.Palm(Color.Hex(0x5E9E3A), 15, 0.8f)));
        site.Add(new Row(0.2f, 0.47f, 22, 8, trees) { Unruliness = 1 });
        site.Add(new Scatter(700, 8, 130, trees) { Odds = (place, _) => Wild(place) * place.Along(0.19f, 0.45f) });
        site.Add(new Scatter(3200, 10, 600, Plants.Conifer(Color.Hex(0x3F7F48), 22))
        {
            Odds = (place, _) =>
                Wild(place) * Maths.SmoothStep(0.4f, 0.55f, place.Bumps(170, 5) + 0.2f * place.Along(0.44f, 0.68f)),
        });
        site.Add(new Scatter(700, 3, 20, [.. Plants.Bush(Color.Hex(0x5C9A3C)), .. Plants.Bush(Color.Hex(0xE070A8), 1.6f)])
        {
            Odds = (place, _) => Wild(place),
        });
        site.Add(new Scatter(500, 6, 200, Rocks.Boulders(Color.Hex(0x94867A), 4))
        {
            Odds = (_, ground) => ground.Height < 6 ? 1 : 0,
        });
    }
}
