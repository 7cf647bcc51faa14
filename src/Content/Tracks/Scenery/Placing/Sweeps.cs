using Dromoria.Engine.Graphics;

namespace Dromoria.Content.Tracks.Scenery;

/// <summary>Shapes that follow the road: decks, linings, quays, pavements.</summary>
public static class Sweeps
{
    /// <summary>Draws a profile along the road, creased at each point. A profile listed left to right faces up.</summary>
    public static MeshBuilder Sweep(this MeshBuilder mesh, RouteFrame[] frames, params (float Offset, float Height)[] profile)
    {
        for (var i = 1; i < profile.Length; i++)
        {
            mesh.SweepSmooth(frames, profile[i - 1], profile[i]);
        }

        return mesh;
    }

    public static MeshBuilder SweepSmooth(
        this MeshBuilder mesh, RouteFrame[] frames, params (float Offset, float Height)[] profile) =>
        mesh.Loft([.. frames.Select(frame => Array.ConvertAll(profile, point => frame.Point(point.Offset, point.Height)))]);

    /// <summary>Sweeps a profile of the right side, and its mirror image on the left.</summary>
    public static MeshBuilder SweepBothSides(
        this MeshBuilder mesh, RouteFrame[] frames, params (float Offset, float Height)[] profile) =>
        mesh.Sweep(frames, profile).Sweep(frames, [.. profile.Reverse().Select(point => (-point.Offset, point.Height))]);

    /// <summary>A line that hangs between two points, sagging by so many metres in the middle.</summary>
    public static Vector3[] Hanging(Vector3 from, Vector3 to, float sag, int segments) =>
    [
        .. Enumerable.Range(0, segments + 1).Select(i => (float)i / segments)
            .Select(t => Vector3.Lerp(from, to, t) - Vector3.UnitY * (4 * sag * t * (1 - t))),
    ];
}
