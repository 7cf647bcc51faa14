/*
 * Pulls a light prop down at every physics step and handles its first contact with anything
 * outside the MAP layer. That contact sets isCollision, which switches the pull from CarData.Fall
 * to FallOnceHit and makes later contacts return early.
 */
using Dromoria.Engine.Physics;

namespace Dromoria.Race;

/// <summary>Something light on the road that bursts away when a car hits it, and counts once.</summary>
public sealed class ObstacleController : CachingComponent, IContactListener
{
    public const float RADIUS = 5;
    public const float POWER = 2500;

    private static readonly Vector3 FallOnceHit = new(0, -350, 0);

    public bool isCollision { get; private set; }

    public void OnContactBegin(in Contact contact)
    {
        var hit = contact.Other.Owner;
        if (isCollision || hit.Layer == LayerDefinition.MAP)
        {
            return;
        }

        // Set before the car test, so a first touch by something other than a car also uses up the
        // prop: a car that comes later neither bursts it nor scores.
        isCollision = true;
        bool isCar = CarLayers.IsCar(hit.Layer);
        StartRoutine(Debris.RemoveAfter(Owner, isCar ? 3 : 1));
        if (!isCar)
        {
            return;
        }

        Debris.Burst(transform.Position, 2 * POWER * rigidbody.Mass, RADIUS);
        if (hit.Find<CarData>() is { IsMainPlayer: true } car)
        {
            car.TotalObstacleCollision++;
            car.WantedBar += CarData.WantedPerOffence;
        }
    }

    protected override void OnPhysicsStep() => rigidbody.AddForce((isCollision ? FallOnceHit : CarData.Fall) * rigidbody.Mass);
}
