namespace Dromoria.Wire;

/// <summary>One message: an operation and its values (bool, int, float, string, vector or quaternion).</summary>
/// <remarks>Receivers match a packet against the shapes they know, so one with the wrong values matches nothing.</remarks>
public sealed record Packet(Op Op, params object[] Values);
