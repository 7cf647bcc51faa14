namespace Dromoria.Engine.Physics;

/// <summary>
/// A touch as one side sees it: the other collider, a point they share, and the normal that points at this side.
/// </summary>
public readonly record struct Contact(Collider Other, Vector3 Point, Vector3 Normal);
