/*
 * Registers a factory and a display name for every car, and builds a car when its factory is
 * called. Building starts with the root, which carries the physics, and goes on to the frame, the
 * body and the wheels. The model then adds its meshes, and CarEffects supplies what CarData needs.
 * CarStance and ClearSight come last and affect only what is seen.
 */
using Dromoria.Core;
using Dromoria.Engine.Graphics;
using Dromoria.Engine.Physics;
using Dromoria.Race;

namespace Dromoria.Content.Cars;

/// <summary>Puts a race car together: its model, the body that the physics sees, its effects and its driving model.</summary>
public static class CarPrefabs
{
    private const float Mass = 1500;

    // Every car has the same hull, so that only its stats tell how it drives. The hull clears the foot of a ramp.
    private static readonly Vector3 HullCentre = new(0, 0.88f, 0);
    /// <summary>
    /// With its centre at 0.88, the hull spans heights from 0.48 to 1.28.
    /// </summary>
    private static readonly Vector3 HullSize = new(2, 0.8f, 4.5f);
    /// <summary>
    /// Given to both the rigid body and CarData, which must agree. It lies 0.18 below the hull's
    /// centre.
    /// </summary>
    private static readonly Vector3 CentreOfMass = new(0, 0.7f, 0);

    public static void Register()
    {
        RaceLayers.Apply();
        foreach (var car in Enum.GetValues<GameData.CAR_NAME>())
        {
            // Each turn of the loop has its own variable, so each factory keeps its own car.
            Resources.RegisterPrefab(GameData.getCarModelPath(car), () => Build(CarModels.Of(car)));
            Resources.Register(CarNames.PathOf(car), () => CarModels.Of(car).Name);
        }
    }

    private static SceneObject Build(CarModel model)
    {
        var root = new SceneObject("Car") { Layer = LayerDefinition.PLAYER };
        root.Add(new BoxCollider { Center = HullCentre, Size = HullSize, Bevel = 0.6f });
        root.Add(new Rigidbody { Mass = Mass, AngularDrag = 3, CenterOfMass = CentreOfMass });
        root.Add(new Chassis());

        // Wheels hang from the frame, so they swing out with a drift but do not lean with the
        // body.
        var frame = new SceneObject("Frame", root);
        var body = new SceneObject("Body", frame);
        // CarData takes the wheels by index below: the first two as front, the last two as rear.
        SceneObject[] wheels =
        [
            Wheel("Front Left", -1, 1), Wheel("Front Right", 1, 1), Wheel("Rear Left", -1, -1), Wheel("Rear Right", 1, -1),
        ];
        model.Dress(new CarParts(root, body, wheels));

        var effects = new CarEffects(model, body);
        var car = root.Add(new CarData
        {
            centerOfMass = CentreOfMass,
            frontWheels = [wheels[0].Transform, wheels[1].Transform],
            rearWheels = [wheels[2].Transform, wheels[3].Transform],
            wheelRadius = model.Hub.Y,
            suspensionRange = 0.05f,
            lightBlastController = effects.LightBlast(),
            nitro = effects.Nitro(),
            smoke = effects.Smoke(),
            backLight = [effects.BackLight(-1), effects.BackLight(1)],
            sparkLeft = effects.Sparks(-1),
            sparkRight = effects.Sparks(1),
            OrderNumberController = effects.PlaceDigits(),
            playerAvatarController = effects.NameTag(),
        });
        effects.AddShadow(frame);
        effects.AddBeacons();
        root.Add(new CarStance { Car = car, Frame = frame.Transform, Body = body.Transform });
        // The box is centred in x and z but rises from the road at 0 to the full height, in the
        // root's space.
        var half = model.Size / 2;
        root.Add(new ClearSight { Bodywork = new Bounds(new(-half.X, 0, -half.Z), new(half.X, model.Size.Y, half.Z)) });
        return root;

        // Mirrors the front right hub: (0.8, 0.35, 1.4) becomes (-0.8, 0.35, -1.4) at the rear
        // left.
        SceneObject Wheel(string name, int side, int end) =>
            new SceneObject(name, frame).At(model.Hub * new Vector3(side, 1, end));
    }
}
