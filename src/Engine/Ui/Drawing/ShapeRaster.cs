/*
 * Turns a Shape into Skia drawing calls, from back to front: glow, fill, stroke and top edge, all
 * based on the one path that Outline builds. The glow has to come before the clip, since it lies
 * outside the outline. That clip is still on the canvas when Paint returns, so a caller that draws
 * more with it must save and restore the canvas around the call.
 */
using SkiaSharp;

namespace Dromoria.Engine.Ui;

/// <summary>Paints a <see cref="Shape"/> with Skia.</summary>
public static class ShapeRaster
{
    private const float GlowSigma = 0.36f;

    /// <summary>Paints the shape from the origin; its glow reaches <see cref="Shape.GlowSize"/> beyond.</summary>
    public static void Paint(SKCanvas canvas, Shape shape, Vector2 size)
    {
        using var outline = Outline(shape, size);
        if (shape.GlowSize > 0)
        {
            PaintGlow(canvas, shape, outline);
        }

        // Without FillTo both ends have the same colour, which gives a flat fill.
        using var gradient = SKShader.CreateLinearGradient(
            default,
            shape.Horizontal ? new SKPoint(size.X, 0) : new SKPoint(0, size.Y),
            [shape.Fill.ToSkia(), (shape.FillTo ?? shape.Fill).ToSkia()],
            SKShaderTileMode.Clamp);
        using var fill = new SKPaint { IsAntialias = true, IsDither = true, Shader = gradient };
        canvas.DrawPath(outline, fill);

        // Lines are cut to the inside of the outline, so they never make the shape larger.
        canvas.ClipPath(outline, antialias: true);
        // The pen is centred on the outline and the clip removes its outer half, so it is twice as
        // wide: for a StrokeWidth of 1.5 it is 3, of which 1.5 shows.
        using var line = new SKPaint { IsAntialias = true, IsStroke = true, StrokeWidth = 2 * shape.StrokeWidth };
        line.Color = shape.Stroke.ToSkia();
        canvas.DrawPath(outline, line);
        using var edge = new SKPaint { IsAntialias = true, Color = shape.TopEdge.ToSkia() };
        canvas.DrawRect(0, 0, size.X, 1, edge);
    }

    internal static SKColor ToSkia(this Color color) => (SKColor)new SKColorF(color.R, color.G, color.B, color.A);

    private static void PaintGlow(SKCanvas canvas, Shape shape, SKPath outline)
    {
        // Outer keeps the blur out of the inside, so it does not show through a translucent fill.
        using var blur = SKMaskFilter.CreateBlur(SKBlurStyle.Outer, shape.GlowSize * GlowSigma);
        using var paint = new SKPaint { IsAntialias = true, Color = shape.Glow.ToSkia(), MaskFilter = blur };
        canvas.DrawPath(outline, paint);
    }

    private static SKPath Outline(Shape shape, Vector2 size)
    {
        // A height of 40 leans 8.5 units. The cap at half the width keeps the top and bottom edges
        // at least half as long as the shape is wide.
        var lean = Math.Min(size.Y * Shape.Lean, size.X / 2);
        var left = shape.Slant.HasFlag(Shape.Sides.Left) ? lean : 0;
        var right = shape.Slant.HasFlag(Shape.Sides.Right) ? lean : 0;
        // Half the shorter of the height and the shortest horizontal edge is the limit, so
        // Shape.Round on an upright 200 by 40 shape gives 20, a pill.
        var radius = Math.Min(shape.Radius, Math.Min(size.X - Math.Max(left, right), size.Y) / 2);
        SKPoint[] corners = [new(left, 0), new(size.X, 0), new(size.X - right, size.Y), new(0, size.Y)];

        using var path = new SKPathBuilder();
        // Starts in the middle of the top edge so that all four corners, the first included, are
        // reached along an edge and rounded alike.
        path.MoveTo((left + size.X) / 2, 0);
        for (var i = 1; i <= corners.Length; i++)
        {
            path.ArcTo(corners[i % corners.Length], corners[(i + 1) % corners.Length], radius);
        }

        path.Close();
        return path.Detach();
    }
}
