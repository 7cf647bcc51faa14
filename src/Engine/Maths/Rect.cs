namespace Dromoria.Engine;

/// <summary>A rectangle measured from its top left corner.</summary>
public record struct Rect(float X, float Y, float Width, float Height)
{
    public readonly float Right => X + Width;

    public readonly float Bottom => Y + Height;

    public readonly Vector2 Position => new(X, Y);

    public readonly Vector2 Size => new(Width, Height);

    public readonly Vector2 Center => new(X + Width / 2, Y + Height / 2);

    public readonly bool IsEmpty => !(Width > 0 && Height > 0);

    public readonly bool Contains(Vector2 point) => point.X >= X && point.X < Right && point.Y >= Y && point.Y < Bottom;

    public readonly Rect Offset(float x, float y) => new(X + x, Y + y, Width, Height);

    public readonly Rect Inset(float x, float y) => new(X + x, Y + y, Width - 2 * x, Height - 2 * y);

    public readonly Rect Inset(float margin) => Inset(margin, margin);

    /// <summary>The upright rectangle around this one once it has been moved, scaled or turned.</summary>
    public readonly Rect Transformed(Matrix3x2 matrix)
    {
        var size = Vector2.Abs(new(matrix.M11, matrix.M12)) * Width + Vector2.Abs(new(matrix.M21, matrix.M22)) * Height;
        var corner = Vector2.Transform(Center, matrix) - size / 2;
        return new(corner.X, corner.Y, size.X, size.Y);
    }

    /// <summary>The area both cover; it has no size when they are apart.</summary>
    public readonly Rect Intersect(Rect other)
    {
        var left = MathF.Max(X, other.X);
        var top = MathF.Max(Y, other.Y);
        var right = Math.Clamp(other.Right, left, MathF.Max(left, Right));
        var bottom = Math.Clamp(other.Bottom, top, MathF.Max(top, Bottom));
        return new(left, top, right - left, bottom - top);
    }
}
