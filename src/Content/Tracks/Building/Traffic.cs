/*
 * Parks each planned vehicle at its waypoint on the traffic lane and gives it a collider, a body
 * and a controller that drives it on from there.
 */
using Dromoria.Content.Cars;
using Dromoria.Engine.Physics;
using Dromoria.Race;

namespace Dromoria.Content.Tracks;

/// <summary>The cars and buses that go round in the slow lane.</summary>
internal static class Traffic
{
    private const float Reach = 4, CarMass = 400, BusMass = 50_000;

    public static void Build(TrackPlan plan)
    {
        // All vehicles share this one path. Its waypoints keep the order of TrafficLane, so
        // planned.Waypoint can index both.
        var lane = TrackScenes.Line("Traffic lane", plan.TrafficLane.Select(spot => new LinePoint(spot, Reach)));
        var cars = plan.Course.Layout == TrackLayouts.Philippines ? TrafficModels.IslandCars : TrafficModels.Cars;
        foreach (var (i, planned) in plan.Traffic.Index())
        {
            // Buses use up a turn in the cycle too, since i counts every vehicle.
            var model = planned.IsBus ? TrafficModels.Bus : cars[i % cars.Count];
            var vehicle = plan.TrafficLane[planned.Waypoint].Place("Traffic", LayerDefinition.VEHICLE);
            var wheels = model.Park(vehicle).Wheels;
            vehicle.Add(new BoxCollider
            {
                Center = Vector3.UnitY * model.Size.Y / 2,
                Size = model.Size,
                Bevel = 0.8f,
                Friction = 0.6f,
            });
            // A bus has 125 times the mass of a car, so a collision hardly moves it.
            vehicle.Add(new Rigidbody { Mass = planned.IsBus ? BusMass : CarMass });
            vehicle.Add(new VehicleController
            {
                path = lane,
                speed = TrackPlan.TrafficSpeed,
                currentWaypoint = planned.Waypoint,
                isBus = planned.IsBus,
                wheel = [.. wheels.Select(wheel => wheel.Transform)],
            });
        }
    }
}
