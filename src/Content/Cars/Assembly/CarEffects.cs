/*
 * Hangs a car's effects below its body object, at points taken from the model, so that they lean
 * and pitch with the bodywork. Most methods build one effect and return its controller or object,
 * which CarPrefabs hands to CarData to switch during the race. The shadow and the beacons are
 * attached here with their controllers and return nothing. Forward is positive z, and side is -1
 * for left and 1 for right.
 */
using Dromoria.Engine.Graphics;
using Dromoria.Engine.Physics;
using Dromoria.Race;

namespace Dromoria.Content.Cars;

/// <summary>Fits one car with its flames, smoke, sparks, lamps, tags and shadow.</summary>
internal sealed class CarEffects(CarModel model, SceneObject body)
{
    /// <summary>
    /// Places are drawn up to this distance, names only up to half of it.
    /// </summary>
    private const float TagDistance = 110;

    private static readonly int[] Sides = [-1, 1];

    /// <summary>
    /// At 11 units a second for 0.11 seconds, a flame reaches about 1.2 units behind the exhaust.
    /// </summary>
    private static readonly ParticleStyle Flame = new()
    {
        Rate = 260,
        Lifetime = 0.11f,
        Velocity = new(0, 0, -11),
        Spread = 0.6f,
        FollowsEmitter = true,
        StartSize = 0.3f,
        EndSize = 0.1f,
        StartColor = Color.Hex(0x6FE0FF, 0.75f),
        EndColor = Color.Hex(0x3050FF, 0),
    };

    // Smoke that was left behind would be past the camera within a frame, so it trails the car instead.
    private static readonly ParticleStyle TyreSmoke = new()
    {
        Blend = Blend.Alpha,
        Rate = 30,
        Lifetime = 0.3f,
        Velocity = new(0, 1, -9),
        Spread = 1.2f,
        FollowsEmitter = true,
        StartSize = 0.3f,
        EndSize = 1.2f,
        StartColor = Color.Hex(0xE4E6EA, 0.3f),
        EndColor = Color.Hex(0xE4E6EA, 0),
    };

    /// <summary>
    /// 240 a second, each living 0.25 seconds, keeps about 60 sparks alive. They start upwards at 3
    /// and are pulled down at 14, so without the spread they would peak after about 0.21 seconds,
    /// shortly before they vanish.
    /// </summary>
    private static readonly ParticleStyle Spark = new()
    {
        Rate = 240,
        Burst = 16,
        Lifetime = 0.25f,
        Velocity = new(0, 3, -16),
        Spread = 5,
        Area = new(0, 0.2f, 0.8f),
        Acceleration = new(0, -14, 0),
        FollowsEmitter = true,
        Stretch = 0.035f,
        StartSize = 0.07f,
        EndSize = 0.03f,
        StartColor = Color.Hex(0xFFE9A8),
        EndColor = Color.Hex(0xFF6A10, 0.2f),
    };

    // The burst is played at five times its speed.
    private static readonly ParticleStyle Blast = new()
    {
        Burst = 36,
        Lifetime = 1.7f,
        Velocity = new(0, 0.6f, -0.8f),
        Spread = 1.7f,
        Area = new(0.8f, 0.2f, 1.4f),
        FollowsEmitter = true,
        Stretch = 0.25f,
        StartSize = 0.2f,
        EndSize = 0.05f,
        StartColor = Color.Hex(0xFFF6D0),
        EndColor = Color.Hex(0x35D6FF, 0),
    };

    /// <summary>
    /// The controller sits on the parent of the two flames, one for each side.
    /// </summary>
    public NitroController Nitro() => Pair("Nitro", model.Exhaust, Flame).Add(new NitroController());

    /// <summary>
    /// The smoke starts one wheel radius behind the rear axle, near the road. A hub at (0.8, 0.35,
    /// 1.4) puts it at z = -1.4 - 0.35 = -1.75.
    /// </summary>
    public SmokeController Smoke() =>
        Pair("Smoke", new Vector3(model.Hub.X, 0.2f, -model.Hub.Z - model.Hub.Y), TyreSmoke).Add(new SmokeController());

    public LightBlastController LightBlast()
    {
        var blast = Part("Light Blast", new Vector3(0, model.Size.Y / 2, 0));
        blast.Add(new ParticleEmitter(Blast));
        return blast.Add(new LightBlastController());
    }

    public SceneObject BackLight(int side) => Halo("Back Light", OnSide(model.TailLight, side), new(0.9f, 0.55f), 0xFF2414);

    /// <summary>
    /// The emitter is already set to emit, and the object starts inactive, so activating the object
    /// shows both the sparks and their glow.
    /// </summary>
    public SceneObject Sparks(int side)
    {
        var sparks = Part("Sparks", new Vector3(side * model.Size.X / 2, 0.5f, 0.6f));
        sparks.Add(new ParticleEmitter(Spark) { Emitting = true });
        sparks.Add(new Billboard { Size = new(1.6f), Color = Color.Hex(0xFFB040, 0.7f) });
        sparks.Active = false;
        return sparks;
    }

    /// <summary>
    /// Makes a number for each starting place and hides them all. Place 1 is at index 0, so a place
    /// is looked up at place - 1.
    /// </summary>
    public OrderNumberController PlaceDigits()
    {
        var digits = Part("Place", new Vector3(0, model.Size.Y + 1.35f, 0));
        return digits.Add(
            new OrderNumberController { orderNumber = [.. Enumerable.Range(1, Map.NUMBER_SPAWN_POINTS).Select(Digit)] });

        SceneObject Digit(int place)
        {
            var digit = new SceneObject($"Place {place}", digits) { Active = false };
            var text = digit.Add(
                new TextMesh { Text = $"{place}", Height = 1, Color = Color.Hex(0xFFC531), DrawDistance = TagDistance });
            // The tag moves the object that it sits on, so each number has its own tag on its own
            // object.
            digit.Add(new SpacedTag { Label = text });
            return digit;
        }
    }

    /// <summary>
    /// The text is left unset here, and the controller is given the label to fill in.
    /// </summary>
    public PlayerAvatarController NameTag()
    {
        var tag = Part("Name", new Vector3(0, model.Size.Y + 0.6f, 0));
        var text = tag.Add(new TextMesh { Height = 0.45f, DrawDistance = TagDistance / 2 });
        tag.Add(new SpacedTag { Label = text });
        return tag.Add(new PlayerAvatarController { playerName = text });
    }

    /// <summary>
    /// The shadow goes on the frame, not the body: CarStance turns the frame in a drift but tilts
    /// only the body, so the shadow swings with the car and stays out of its lean.
    /// </summary>
    public void AddShadow(SceneObject frame)
    {
        var shadow =
            frame.Add(new BlobShadow { Size = new(model.Size.X, model.Size.Z), FindGround = RoadUnder, DrawDistance = 200 });
        frame.Add(new ShadowController { shadowProjector = shadow });
    }

    public void AddBeacons()
    {
        // A car without roof lights has no beacons and gets no controller.
        if (model.Beacons is not var (position, red, blue))
        {
            return;
        }

        body.Add(new PoliceLightEffectController
        {
            redLight = red,
            blueLight = blue,
            redHalo = Halo("Red Halo", OnSide(position, -1), new(2.2f), 0xFF2020),
            blueHalo = Halo("Blue Halo", position, new(2.2f), 0x2858FF),
        });
    }

    /// <summary>
    /// The vector is a value, so the model's own point stays as it was.
    /// </summary>
    private static Vector3 OnSide(Vector3 point, int side) => point with { X = point.X * side };

    /// <summary>
    /// The ray starts 1 above the point, so a point slightly below the surface still finds it, and
    /// ends 39 below. Only the map layer counts, which keeps cars from being taken for ground. Flat
    /// road at height 2 gives the normal (0, 1, 0) and the offset -2. No hit gives null.
    /// </summary>
    private static Plane? RoadUnder(Vector3 point) =>
        PhysicsWorld.Raycast(point + Vector3.UnitY, -Vector3.UnitY, 40, out var hit, 1 << LayerDefinition.MAP)
            ? new Plane(hit.Normal, -Vector3.Dot(hit.Normal, hit.Point))
            : null;

    private SceneObject Part(string name, Vector3 position) => new SceneObject(name, body).At(position);

    /// <summary>
    /// Halos start hidden, and whoever holds the returned object lights them by activating it.
    /// </summary>
    private SceneObject Halo(string name, Vector3 position, Vector2 size, int colour)
    {
        var halo = Part(name, position);
        halo.Add(new Billboard { Size = size, Color = Color.Hex(colour) });
        halo.Active = false;
        return halo;
    }

    /// <summary>
    /// The parent stays at the body's origin, so the mirrored positions are measured from the body.
    /// </summary>
    private SceneObject Pair(string name, Vector3 position, ParticleStyle style)
    {
        var pair = Part(name, Vector3.Zero);
        foreach (int side in Sides)
        {
            new SceneObject("Emitter", pair).At(OnSide(position, side)).Add(new ParticleEmitter(style));
        }

        return pair;
    }
}
