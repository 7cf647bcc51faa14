/*
 * Places pickups, obstacles, check points and finish letters at the spots a plan gives, each as a
 * scene object with a collider, a look and, but for check points, the controller that reacts to
 * cars. Build adds the pickups and obstacles, while TrackScenes calls CheckPoint and FinishLetter
 * itself because the Map keeps what they return. Pickups and check points are triggers that cars
 * pass through; obstacles and letters go through Loose, which gives them a body to be knocked
 * about.
 */
using Dromoria.Engine.Graphics;
using Dromoria.Engine.Physics;
using Dromoria.Race;
using static Dromoria.Core.GameData;

namespace Dromoria.Content.Tracks;

/// <summary>The things on the road that are taken or knocked flying.</summary>
internal static class TrackProps
{
    private const float SeenFrom = 380, Hover = 1.7f;

    // The rules tell pickups apart by these names.
    private static readonly Dictionary<ITEM_TYPE, (string Name, Mesh Mesh, Color Glow)> Pickups = new()
    {
        [ITEM_TYPE.BLUE_NITRO] = Kind("BlueNitro", PropModels.Bottle, 0x22E0A8),
        [ITEM_TYPE.RED_NITRO] = Kind("RedNitro", PropModels.Bottle, 0xFF3030),
        [ITEM_TYPE.GREEN_DOLLAR] = Kind("GreenDollar", PropModels.Coin, 0x58D83C),
        [ITEM_TYPE.GOLD_DOLLAR] = Kind("GoldDollar", PropModels.Coin, 0xFFC020),
    };

    public static void Build(TrackPlan plan)
    {
        Array.ForEach(plan.Pickups, AddPickup);
        for (var i = 0; i < plan.Obstacles.Length; i++)
        {
            // Shapes change after every three obstacles: 0 to 2 are barrels, 3 to 5 cones, 6 to 8
            // crates, and 9 is a barrel again.
            var look = PropModels.Obstacles[i / 3 % PropModels.Obstacles.Length];
            Loose(plan.Obstacles[i].Place("Obstacle", LayerDefinition.OBSTACLE), look, PropModels.ObstacleSize, mass: 20)
                .Add(new ObstacleController());
        }
    }

    public static Transform CheckPoint(Spot spot)
    {
        var gate = spot.Place("Check point", LayerDefinition.CHECKPOINT);
        // Centred at half its height, the trigger reaches from the road to 8 up, and it is as wide
        // as the gate that is drawn.
        gate.Add(new BoxCollider { IsTrigger = true, Center = new(0, 4, 0), Size = new(TrackPlan.CheckPointWidth, 8, 2) });
        gate.Add(new MeshRenderer(PropModels.Gate, PropModels.Neon));
        gate.Add(new MeshRenderer(PropModels.Curtain, PropModels.Beam) { DrawDistance = SeenFrom });
        return gate.Transform;
    }

    public static FinishTextController FinishLetter(char letter, Spot spot) =>
        Loose(spot.Place("Finish letter", LayerDefinition.FINISH_OBSTACLE), PropModels.Letter(letter),
            PropModels.LetterSize, mass: 10)
            .Add(new FinishTextController());

    /// <summary>
    /// The mesh is made once for each kind and shared by all its pickups. The same hex colours the
    /// model and, at 0.75 opacity, the glow.
    /// </summary>
    private static (string, Mesh, Color) Kind(string name, Func<Color, Mesh> model, int hex) =>
        (name, new Mesh(() => model(Color.Hex(hex))), Color.Hex(hex, 0.75f));

    private static void AddPickup(Pickup pickup)
    {
        var (name, mesh, glow) = Pickups[pickup.Kind];
        var item = pickup.Spot.Place(name, LayerDefinition.ITEM);
        item.Add(new SphereCollider { IsTrigger = true, Center = Vector3.UnitY, Radius = Pickup.Radius });
        item.Add(new ItemController());

        // The look is a child, so it can hover and spin without moving the trigger on the pickup
        // itself.
        var look = new SceneObject("Look", item).At(Vector3.UnitY * Hover);
        look.Add(new MeshRenderer(mesh, PropModels.Bright) { DrawDistance = SeenFrom });
        look.Add(new Billboard { Size = new Vector2(5.5f), Color = glow, DrawDistance = SeenFrom });
        look.Add(new Rotate { speed = new Vector3(0, 160, 0) });
    }

    /// <summary>
    /// Expects a model with its origin at the foot, so the box is raised by half its height to
    /// match. The thing is returned for the caller to add its controller.
    /// </summary>
    private static SceneObject Loose(SceneObject thing, Mesh look, Vector3 size, float mass)
    {
        thing.Add(new BoxCollider { Center = Vector3.UnitY * size.Y / 2, Size = size, Friction = 0.6f });
        thing.Add(new Rigidbody { Mass = mass });
        thing.Add(new MeshRenderer(look, PropModels.Bright) { DrawDistance = SeenFrom });
        return thing;
    }
}
