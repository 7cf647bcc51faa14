namespace Dromoria.Engine.Graphics;

/// <summary>Where the shapes being modelled go. Nested <c>using</c> scopes move it and move it back.</summary>
public sealed class Placement
{
    public Matrix4x4 Matrix { get; private set; } = Matrix4x4.Identity;

    /// <summary>Turns normals, which uneven scaling bends the other way from points.</summary>
    internal Matrix4x4 NormalMatrix { get; private set; } = Matrix4x4.Identity;

    internal bool IsMirrored { get; private set; }

    /// <summary>Scales, then turns by <paramref name="yaw"/> degrees to the right, then moves.</summary>
    public static Matrix4x4 Of(Vector3 position, float yaw = 0, float scale = 1) =>
        Matrix4x4.CreateScale(scale) * Matrix4x4.CreateRotationY(yaw * Maths.DegreesToRadians)
        * Matrix4x4.CreateTranslation(position);

    public static Matrix4x4 Of(Vector3 position, Quaternion rotation) =>
        Matrix4x4.CreateFromQuaternion(rotation) * Matrix4x4.CreateTranslation(position);

    public Scope Push(Matrix4x4 local)
    {
        var scope = new Scope(this, Matrix);
        Set(local * Matrix);
        return scope;
    }

    private void Set(Matrix4x4 matrix)
    {
        Matrix = matrix;
        NormalMatrix = Matrix4x4.Invert(matrix, out var inverse) ? Matrix4x4.Transpose(inverse) : matrix;
        IsMirrored = matrix.GetDeterminant() < 0;
    }

    public readonly struct Scope(Placement placement, Matrix4x4 outer) : IDisposable
    {
        public void Dispose() => placement.Set(outer);
    }
}
