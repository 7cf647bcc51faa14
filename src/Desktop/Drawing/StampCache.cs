/*
 * Hands out stamps by key: a source or text hash, with a size. An Of method looks its key up with
 * Find and, on a miss, rasterises and stores the result with Keep. BeginFrame must run before the
 * frame's lookups, since it sets the scale they use and disposes of stale stamps; a stamp is
 * therefore not to be held across frames.
 */
using Dromoria.Desktop.Graphics;
using Dromoria.Engine.Ui;

namespace Dromoria.Desktop.Drawing;

/// <summary>Rasterises what the canvas shows, one pixel to a pixel of the window, and keeps it while it stays in use.</summary>
internal sealed class StampCache : IDisposable
{
    // In frames. A running clock makes a new text in every frame, so texts are let go of sooner.
    private const int TextLifetime = 45;
    private const int Lifetime = 450;
    private const float LongestSide = 4096;

    private readonly Dictionary<Key, Stamp> stamps = [];
    private float scale;
    private int frame;

    /// <summary>Begins a frame at this many pixels to a screen unit.</summary>
    public void BeginFrame(float pixelsPerUnit)
    {
        frame++;
        foreach (var (key, stamp) in stamps)
        {
            // A new scale drops everything, as the pixels no longer match. A null source marks a
            // text: one last used in frame 100 goes in frame 146.
            if (pixelsPerUnit != scale || frame - stamp.LastUsed > (key.Source is null ? TextLifetime : Lifetime))
            {
                stamp.Texture.Dispose();
                stamps.Remove(key);
            }
        }

        scale = pixelsPerUnit;
    }

    public Stamp Of(Shape shape, Vector2 size)
    {
        // Sizes that round to the same pixels share a stamp: at scale 2, 10.2 units become 20
        // pixels, and the shape is drawn 10 units wide.
        var key = new Key(shape, Vector2.Round(size * scale));
        return Find(key) ?? Keep(key, Make(shape, key.Size / scale));
    }

    public Stamp Of(Texture picture, Vector2 size)
    {
        // At scale 2, 3000 by 1000 units would pass the limit, so the factor falls to about 1.365
        // and the picture gets 4096 by 1365 pixels.
        var pixels = size * Math.Min(scale, LongestSide / Math.Max(size.X, size.Y));
        // A picture that cannot scale has one key, and so one stamp, for all sizes.
        var key = new Key(picture, picture.IsScalable ? Vector2.Max(Vector2.Round(pixels), Vector2.One) : default);
        return Find(key) ?? Keep(key, new Stamp(
            picture.IsScalable
                ? GpuTexture.Exact(Pixels.Of(picture, (int)key.Size.X, (int)key.Size.Y))
                : GpuTexture.ForScreen(Pixels.Of(picture)),
            default));
    }

    public Stamp Of(ReadOnlySpan<char> text, in TextStyle style, Vector2 box)
    {
        // Looked up by hash, so that a text that has not changed makes no string.
        for (var key = new Key(null, box, style, string.GetHashCode(text)); ; key = key with { TextHash = key.TextHash + 1 })
        {
            // Different texts may share a hash, so the text itself is compared, and a clash moves
            // on to the next hash.
            var stamp = Find(key) ?? Keep(key, Make(text.ToString(), style, box));
            if (text.SequenceEqual(stamp.Text))
            {
                return stamp;
            }
        }
    }

    public void Dispose() => BeginFrame(0);

    private Stamp? Find(in Key key)
    {
        if (stamps.TryGetValue(key, out var stamp))
        {
            stamp.LastUsed = frame;
        }

        return stamp;
    }

    private Stamp Keep(in Key key, Stamp stamp)
    {
        // Without this a new stamp would count as last used in frame 0 and could be dropped at the
        // next BeginFrame.
        stamp.LastUsed = frame;
        return stamps[key] = stamp;
    }

    private Stamp Make(Shape shape, Vector2 size) =>
        Make(default, size, shape.GlowSize, canvas => ShapeRaster.Paint(canvas, shape, size), "");

    private Stamp Make(string text, TextStyle style, Vector2 box)
    {
        var layout = new TextLayout(text, style, box);
        return Make(Vector2.Round(layout.Origin * scale) / scale, layout.Size, layout.Overhang, layout.Paint, text);
    }

    private Stamp Make(Vector2 origin, Vector2 size, float overhang, Action<SkiaSharp.SKCanvas> paint, string text)
    {
        // An overhang of 3 units at scale 1.5 gives 4.5, rounded up to 5, plus 1: a margin of 6
        // pixels on all sides.
        float margin = MathF.Ceiling(overhang * scale) + 1;
        var pixels = Vector2.Round(size * scale) + new Vector2(2 * margin);
        var picture = new DrawnTexture((int)pixels.X, (int)pixels.Y, canvas =>
        {
            // Translating before scaling keeps the margin in pixels.
            canvas.Translate(margin, margin);
            canvas.Scale(scale);
            paint(canvas);
        });
        // Back in units, that margin starts the area 4 units above and left of the origin.
        var area = new Rect(origin.X - margin / scale, origin.Y - margin / scale, pixels.X / scale, pixels.Y / scale);
        return new Stamp(GpuTexture.Exact(Pixels.Of(picture)), area) { Text = text };
    }

    private readonly record struct Key(object? Source, Vector2 Size, TextStyle Style = default, int TextHash = 0);
}
