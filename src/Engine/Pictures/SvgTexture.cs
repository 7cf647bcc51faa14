/*
 * Draws SVG markup at any requested size, taking the natural size from a text match on the view
 * box, made once on first need, and fetching and parsing the markup anew for each bitmap.
 */
using System.Globalization;
using System.Text.RegularExpressions;
using SkiaSharp;
using Svg.Skia;

namespace Dromoria.Engine;

/// <summary>Vector art. Its natural size is that of its view box.</summary>
public sealed partial class SvgTexture(Func<string> source) : Texture
{
    private readonly Lazy<(int Width, int Height)> size = new(() => Measure(source()));

    public SvgTexture(string markup) : this(() => markup) { }

    public override int Width => size.Value.Width;

    public override int Height => size.Value.Height;

    public override bool IsScalable => true;

    public override SKBitmap Rasterise(int width, int height)
    {
        using var svg = new SKSvg();
        var picture = svg.FromSvg(source()) ?? throw new InvalidDataException("The picture is not valid SVG.");
        return Paint(width, height, canvas =>
        {
            // Paint has already scaled natural units to the bitmap, so this only maps the parsed
            // picture's bounds to natural units: bounds 48 wide with a view box 24 wide give 0.5.
            canvas.Scale(Width / picture.CullRect.Width, Height / picture.CullRect.Height);
            canvas.DrawPicture(picture);
        });
    }

    private static (int, int) Measure(string markup)
    {
        var box = ViewBox().Match(markup);
        return box.Success ? (Side(1), Side(2)) : throw new InvalidDataException("The picture has no view box.");

        // Halves round to even, so a side of 24.5 becomes 24.
        int Side(int group) => (int)MathF.Round(float.Parse(box.Groups[group].ValueSpan, CultureInfo.InvariantCulture));
    }

    [GeneratedRegex("""viewBox=["'][-\d.]+[ ,]+[-\d.]+[ ,]+([\d.]+)[ ,]+([\d.]+)""")]
    private static partial Regex ViewBox();
}
