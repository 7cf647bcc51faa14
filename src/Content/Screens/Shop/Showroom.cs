/*
 * Builds the 3D scene behind the car shop: the room, the lamps, the parked cars and the camera
 * rig. The constructor assembles it all, and CarShopScreen passes the cars, rig and camera path on
 * to the shop script. Room and floor are generated meshes, static and so shared by all instances,
 * and OnWall() places walls, bars and lamps on the same circle.
 */
using Dromoria.Content.Cars;
using Dromoria.Core;
using Dromoria.Engine.Graphics;
using Dromoria.Engine.Ui;
using Dromoria.Shop;

namespace Dromoria.Content.Screens;

/// <summary>
/// The shop's stage: a glossy floor that mirrors the car, a ring of light, and a round wall of leaning light bars.
/// </summary>
internal sealed class Showroom
{
    private const float WallRadius = 15, WallHeight = 8, StageRadius = 3.3f;
    private const int Bars = 30;

    private static readonly Material Lights = new() { Shading = Shading.Unlit, Fog = false };
    private static readonly Material Floor = new() { Shading = Shading.Unlit, Blend = Blend.Alpha, Fog = false };
    private static readonly Mesh Room = new(ModelRoom), Gloss = new(ModelFloor);

    public Showroom()
    {
        var room = new SceneObject("Showroom");
        room.Add(new Sky(Atmosphere.Studio) { MirrorFloor = true });
        room.Add(new MeshRenderer(Room, Lights));
        room.Add(new MeshRenderer(Gloss, Floor));
        for (var lamp = 0; lamp < 10; lamp++)
        {
            // Scaling x and z by 0.8 brings the lamps in from the wall but leaves their height at
            // 3.3.
            new SceneObject("Lamp", room).At(OnWall(lamp / 10f, 3.3f) * new Vector3(0.8f, 1, 0.8f))
                .Add(new Billboard { IsFlare = true, Size = new Vector2(5, 1.6f), Color = Color.Hex(0xBFE2FF) });
        }

        Models =
            [.. Enumerable.Range(0, UserProfile.NUMBER_CAR).Select(position => CarModels.Of(GameData.getCarNameShop(position)))];
        // ConvertAll keeps the order, so Cars[i] is the parked root of Models[i]. They all start
        // inactive.
        Cars = Array.ConvertAll(Models, model => model.Park(new SceneObject(model.Name)).Root);
        Array.ForEach(Cars, car => car.Active = false);

        var rig = new SceneObject("Camera rig");
        // The camera hangs from the pivot and the pivot from the rig, so turning either one
        // carries the camera with it.
        var pivot = new SceneObject("Pivot", rig).At(ShopScripts.TurntablePivot);
        var camera = new SceneObject("Camera", pivot).Add(new Camera());
        camera.Owner.Add(new Bloom());
        Rig = rig.Add(new FreeLookCam
        {
            target = room.Transform,
            turnSpeed = 3,
            pivotObject = pivot,
            cameraRig = rig,
            flareLayer = camera.Owner.Add(new LensFlare()),
        });
        CameraPath = new SceneObject("Camera path");
        CameraPath.Add(new Turntable { Rig = rig.Transform, Camera = camera, Cut = CameraPath.Add(new ChangeCamShop()) });
    }

    /// <summary>In shop order, like <see cref="Cars"/>.</summary>
    public CarModel[] Models { get; }

    public SceneObject[] Cars { get; }

    public FreeLookCam Rig { get; }

    public SceneObject CameraPath { get; }

    /// <summary>
    /// One turn is the full circle, so 0.25 is a quarter of the way round.
    /// </summary>
    private static Vector3 OnWall(float turns, float height) =>
        Solids.OnSphere(turns, 0.5f) * WallRadius + Vector3.UnitY * height;

    private static Mesh ModelRoom()
    {
        var mesh = new MeshBuilder();
        // The sine makes three full waves round the room. Where it is negative the wall leans to
        // the first colour, and the bars below test the same sine to choose theirs.
        Color Wash(float turns) => Color.Lerp(Color.Hex(0x8A3216), Color.Hex(0x1C4A7A), 0.5f + float.SinPi(6 * turns));
        // Squaring v packs the rows closer near the floor: v = 0.5 is at height 2, not 4.
        mesh.Surface(60, 4, (u, v) => OnWall(-u, v * v * WallHeight),
            (u, v) => Color.Lerp(Wash(-u), Theme.Ink, 0.15f + 1.3f * v));
        for (var bar = 0; bar < Bars; bar++)
        {
            var turns = (float)bar / Bars;
            // Holds the bars slightly inside the wall so that they are not buried in it.
            var inset = new Vector3(0.98f, 1, 0.98f);
            mesh.Paint(float.SinPi(6 * turns) < 0 ? Theme.AccentLight : Color.Hex(0x9AE4FF))
                .Beam(OnWall(turns, 0.3f) * inset, OnWall(turns - 0.008f, bar % 2 == 0 ? 4.2f : 2.6f) * inset, 0.09f);
        }

        // The ring is raised by 0.012 because the gloss floor lies at height 0 and would otherwise
        // share its plane.
        return mesh.Paint(Theme.AccentLight)
            .Lathe(Vector3.UnitY * 0.012f, 72, (StageRadius + 0.04f, 0), (StageRadius, 0)).Build();
    }

    /// <summary>
    /// Rings run from the wall inwards, and neighbours are joined, so keep them in order of radius.
    /// Two rings only 0.02 apart make a sharp colour edge at the stage, and radius 0 closes the
    /// centre. The colours are partly transparent, which lets the mirrored car show through.
    /// </summary>
    private static Mesh ModelFloor()
    {
        (float Radius, Color Color)[] rings =
        [
            (WallRadius, Color.Hex(0x141A28, 0.55f)),
            (7, Color.Hex(0x10141E, 0.8f)),
            (StageRadius + 0.5f, Color.Hex(0x1C2130, 0.8f)),
            (StageRadius + 0.02f, Color.Hex(0x8A3A1A, 0.85f)),
            (StageRadius, Color.Hex(0x3C4458, 0.78f)),
            (0, Color.Hex(0x7C88A4, 0.74f)),
        ];
        return new MeshBuilder()
            .Loft([.. rings.Select(ring => Solids.Ring(Vector3.Zero, ring.Radius, 72))], (ring, _) => rings[ring].Color)
            .Build();
    }
}
