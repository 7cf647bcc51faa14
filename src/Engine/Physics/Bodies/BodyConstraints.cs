namespace Dromoria.Engine.Physics;

/// <summary>The ways in which a rigid body is held still.</summary>
[Flags]
public enum BodyConstraints
{
    None = 0,
    PositionX = 1,
    PositionY = 2,
    PositionZ = 4,
    Rotation = 8,
    All = PositionX | PositionY | PositionZ | Rotation,
}
