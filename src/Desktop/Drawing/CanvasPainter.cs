/*
 * Turns a frame's canvas commands into textured quads, layer by layer. Paint works out the mapping
 * from screen units to the window, hands the matching pixel scale to the stamp cache, then takes
 * the commands one at a time. For a command it sets the clip, placement and tint fields, picks a
 * texture (a stamp, a snapshot from the album or the default one), and calls Quad, which reads
 * those fields, so they must be set first.
 */
using Dromoria.Desktop.Graphics;
using Dromoria.Engine.Graphics;
using Dromoria.Engine.Ui;
using Raylib_cs;

namespace Dromoria.Desktop.Drawing;

/// <summary>Paints the canvas's commands into the window, each as a tinted quad.</summary>
internal sealed class CanvasPainter(SnapshotAlbum album) : IDisposable
{
    private static readonly CanvasLayer[] Layers = Enum.GetValues<CanvasLayer>();
    private static readonly Rect WholeTexture = new(0, 0, 1, 1);

    private readonly StampCache stamps = new();
    private Matrix3x2 toWindow;
    private Matrix3x2 placement;
    private Vector4 tint;
    /// <summary>
    /// The scissor area now in force, or null when none has been set in this frame.
    /// </summary>
    private Rect? clip;

    /// <param name="area">Where the screen lies in the window.</param>
    /// <param name="density">The display's pixels to a unit of the window.</param>
    public void Paint(PixelArea area, float density)
    {
        // M11 later serves as the scale for both axes, which relies on the area having the
        // canvas's proportions.
        toWindow = Matrix3x2.CreateScale(area.Width / Canvas.Width, area.Height / Canvas.Height)
            * Matrix3x2.CreateTranslation(area.X, area.Y);
        // Must come before any stamp is asked for, as stamps are sized by this scale: 1.5 window
        // units to a screen unit at density 2 makes 3 pixels.
        stamps.BeginFrame(toWindow.M11 * density);
        // The last frame ended its scissor, so the first command has to set one even if its clip
        // is the same.
        clip = null;
        Raylib.BeginBlendMode(BlendMode.AlphaPremultiply);
        foreach (var layer in Layers)
        {
            foreach (ref readonly var command in Canvas.Commands(layer))
            {
                // Caught per command, so that one failure does not lose the rest of the frame.
                try
                {
                    Paint(command);
                }
                catch (Exception fault)
                {
                    Log.Fault(fault, $"painting {Scenes.CurrentName}");
                }
            }
        }

        Raylib.EndScissorMode();
        Raylib.EndBlendMode();
    }

    public void Dispose() => stamps.Dispose();

    private void Paint(in DrawCommand command)
    {
        ClipTo(command.Clip);

        // Starting on a whole pixel keeps a stamp's pixels on the window's, and so sharp.
        placement = Matrix3x2.CreateTranslation(command.Bounds.Position) * command.Matrix * toWindow;
        placement.Translation = Vector2.Round(placement.Translation);
        // Colour is premultiplied to suit the blend mode. White at half opacity gives 0.5 in all
        // four channels; additive sets alpha to 0, so what lies behind is kept in full and the
        // colour is added to it.
        tint = new Vector4(command.Tint.ToVector3() * command.Tint.A, command.Additive ? 0 : command.Tint.A);

        var size = command.Bounds.Size;
        if (command.Picture is { } picture)
        {
            Paint(picture, size, command.Fit);
        }
        else if (command.Shape is null && command.Text.IsEmpty)
        {
            Quad(Rlgl.GetTextureIdDefault(), new Rect(0, 0, size.X, size.Y), WholeTexture);
        }
        else
        {
            var stamp = command.Shape is { } shape
                ? stamps.Of(shape, size)
                : stamps.Of(command.Text.Span, command.TextStyle, size);
            Quad(stamp.Texture.Name, stamp.Area, WholeTexture);
        }
    }

    private void Paint(Texture picture, Vector2 box, PictureFit fit)
    {
        var natural = new Vector2(picture.Width, picture.Height);
        var zoom = box / natural;
        // A 100 by 100 picture in a 200 by 100 box has zooms 2 and 1: Contain takes 1 and fits
        // inside, while the remaining fits take 2, giving 200 by 200 to be cut to the box.
        var size = fit == PictureFit.Stretch ? box
            : natural * (fit == PictureFit.Contain ? Math.Min(zoom.X, zoom.Y) : Math.Max(zoom.X, zoom.Y));
        if ((picture is Snapshot snapshot ? album.Find(snapshot) : stamps.Of(picture, size).Texture) is not { } texture)
        {
            return;
        }

        var corner = OnPixels((box - size) / 2);
        size = OnPixels(size);
        var shown = new Rect(corner.X, corner.Y, size.X, size.Y).Intersect(new Rect(0, 0, OnPixels(box).X, OnPixels(box).Y));
        // In that example the corner is (0, -50) and the box shows 200 by 100, so the part starts
        // at 0.25 down and is 0.5 high.
        var part = new Rect((shown.X - corner.X) / size.X, (shown.Y - corner.Y) / size.Y,
            shown.Width / size.X, shown.Height / size.Y);
        Quad(texture.Name, shown, part, fit == PictureFit.Slanted ? shown.Height * Shape.Lean : 0);
    }

    /// <summary>
    /// At 1.5 window units to a screen unit, 10.2 becomes 15.3, then 15, and so 10.
    /// </summary>
    private Vector2 OnPixels(Vector2 units) => Vector2.Round(units * toWindow.M11) / toWindow.M11;

    private void ClipTo(Rect area)
    {
        if (clip != area)
        {
            clip = area;
            var from = Vector2.Round(Vector2.Transform(area.Position, toWindow));
            // Subtracting rounded corners, not rounding the size, lets neighbouring clips meet
            // without a gap.
            var size = Vector2.Round(Vector2.Transform(area.Position + area.Size, toWindow)) - from;
            Raylib.BeginScissorMode((int)from.X, (int)from.Y, (int)size.X, (int)size.Y);
        }
    }

    /// <summary>Shows part of a texture in an area, whose sides may be cut to a lean.</summary>
    private void Quad(uint texture, Rect area, Rect part, float lean = 0)
    {
        Rlgl.SetTexture(texture);
        Rlgl.Begin(DrawMode.Quads);
        // Left and right are measured along the bottom edge; the top is shifted right by the lean.
        // Width 100 with lean 10 runs from 0 to 90 below and 10 to 100 above.
        Strip(0, 1, area.Width - lean, 1);
        if (lean > 0)
        {
            // A leaning edge fades out over a pixel, or it would show steps.
            float pixel = 1 / toWindow.M11;
            Strip(-pixel, 0, 0, 1);
            Strip(area.Width - lean, 1, area.Width - lean + pixel, 0);
        }

        Rlgl.End();

        void Strip(float left, float leftOpacity, float right, float rightOpacity)
        {
            Corner(new Vector2(left + lean, 0), leftOpacity);
            Corner(new Vector2(left, area.Height), leftOpacity);
            Corner(new Vector2(right, area.Height), rightOpacity);
            Corner(new Vector2(right + lean, 0), rightOpacity);
        }

        void Corner(Vector2 at, float opacity)
        {
            // Fading scales alpha along with colour, as premultiplied blending needs. The clamp
            // matters because raylib stores colours as bytes.
            var color = Vector4.Clamp(tint * opacity, Vector4.Zero, Vector4.One);
            var uv = part.Position + part.Size * at / area.Size;
            var point = Vector2.Transform(area.Position + at, placement);
            Rlgl.Color4f(color.X, color.Y, color.Z, color.W);
            Rlgl.TexCoord2f(uv.X, uv.Y);
            Rlgl.Vertex2f(point.X, point.Y);
        }
    }
}
