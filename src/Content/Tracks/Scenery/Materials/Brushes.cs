/*
 * Adds strokes to an SKCanvas, each of which makes its own paint, draws once and disposes of it,
 * so calls share only the canvas and its transform. Coordinates are in whatever units the canvas
 * is scaled to: pixels on a sign, fractions of a bay on a facade.
 */
using Dromoria.Engine.Ui;
using SkiaSharp;

namespace Dromoria.Content.Tracks.Scenery;

/// <summary>One-line strokes for painting textures.</summary>
public static class Brushes
{
    /// <summary>
    /// Clamping first lets a caller brighten a colour past 1 without a channel leaving the range of
    /// its byte.
    /// </summary>
    public static SKColor ToInk(this Color color) => (SKColor)new SKColorF(color.R, color.G, color.B, color.A).Clamp();

    public static void Fill(this SKCanvas canvas, Rect area, Color color)
    {
        using var paint = new SKPaint { Color = color.ToInk() };
        canvas.DrawRect(area.X, area.Y, area.Width, area.Height, paint);
    }

    public static void Stroke(this SKCanvas canvas, Vector2 from, Vector2 to, float width, Color color)
    {
        using var paint = new SKPaint
        {
            Color = color.ToInk(),
            IsAntialias = true,
            StrokeWidth = width,
            StrokeCap = SKStrokeCap.Round,
        };
        canvas.DrawLine(from.X, from.Y, to.X, to.Y, paint);
    }

    public static void Shape(this SKCanvas canvas, Color color, Vector2[] corners)
    {
        using var paint = new SKPaint { Color = color.ToInk(), IsAntialias = true };
        // Pairs after the first in an M command are lines, and filling closes the path. Invariant
        // formatting matters: a decimal comma would split one number into two.
        using var outline = SKPath.ParseSvgPathData(
            "M" + string.Join(' ', corners.Select(at => FormattableString.Invariant($"{at.X},{at.Y}"))));
        canvas.DrawPath(outline, paint);
    }

    /// <summary>Writes a line in the middle of an area, as large as fits.</summary>
    public static void Write(this SKCanvas canvas, string text, Rect area, Color color, Font font = Font.BlackItalic)
    {
        using var face = new SKFont(Fonts.Typeface(font), area.Height);
        using var paint = new SKPaint { Color = color.ToInk(), IsAntialias = true };
        // Width grows with size, so one measurement at full height is enough: text 432 wide is
        // halved to fit an area 216 wide, while shorter text keeps the area's height.
        face.Size *= MathF.Min(1, area.Width / face.MeasureText(text));
        canvas.DrawText(text, area.Center.X, area.Center.Y + face.Size * 0.36f, SKTextAlign.Center, face, paint);
    }

    /// <summary>An oval that reaches from one point to another: a leaf, a petal, a blade of grass.</summary>
    public static void Dab(this SKCanvas canvas, Vector2 from, Vector2 to, float width, Color color)
    {
        using var paint = new SKPaint { Color = color.ToInk(), IsAntialias = true };
        // Undoes the shift and turn below on leaving, or they would carry into the next stroke.
        using var saved = new SKAutoCanvasRestore(canvas);
        canvas.Translate(from.X, from.Y);
        canvas.RotateRadians(MathF.Atan2(to.Y - from.Y, to.X - from.X));
        canvas.DrawOval(SKRect.Create(0, -width / 2, Vector2.Distance(from, to), width), paint);
    }
}
