using Dromoria.Engine.Physics;

namespace Dromoria.Race;

/// <summary>One wheel of a car: what it stands on the road with, and whether it drives or steers.</summary>
public sealed record Wheel(WheelCollider wheelCollider, bool driveWheel, bool steerWheel);
