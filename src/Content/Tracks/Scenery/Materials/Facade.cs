using Dromoria.Engine.Graphics;
using SkiaSharp;

namespace Dromoria.Content.Tracks.Scenery;

/// <summary>A wall of windows as a repeating texture. The wall is pale, so each building colours its own.</summary>
public sealed record Facade
{
    private const int Bays = 8, BayPixels = 48;

    /// <summary>Metres from one window to the next, and from one floor to the next.</summary>
    public Vector2 Bay { get; init; } = new(3, 3.4f);

    /// <summary>The glass, as fractions of a bay.</summary>
    public Rect Window { get; init; } = new(0.24f, 0.2f, 0.52f, 0.55f);

    public Color Glass { get; init; } = Color.Hex(0x27384D);

    public bool IsArched { get; init; }

    /// <summary>The colour of shutters beside each window, if there are any.</summary>
    public Color? Shutters { get; init; }

    /// <summary>The share of windows with a light on.</summary>
    public float Lit { get; init; }

    public Color Light { get; init; } = Color.Hex(0xFFC873);

    private Material Material => field ??= new Material
    {
        Texture = Sheet(DrawBay),
        EmissionMap = Lit > 0 ? Sheet(DrawLight) : null,
        Emission = Lit > 0 ? Color.White : Color.Black,
    };

    /// <summary>
    /// The walls of a block standing on <paramref name="foot"/>, with a whole number of bays and floors on each.
    /// </summary>
    public void Walls(ModelBuilder model, Vector3 foot, Vector3 size, Color color, Random random)
    {
        Vector3 x = new(size.X / 2, 0, 0), z = new(0, 0, size.Z / 2);
        Walls(model, [foot - x - z, foot + x - z, foot + x + z, foot - x + z], size.Y, color, random);
    }

    /// <summary>Walls on any ground plan whose corners run anticlockwise, seen from above.</summary>
    public void Walls(ModelBuilder model, Vector3[] plan, float height, Color color, Random random)
    {
        var mesh = model.Use(Material, color);
        var up = Vector3.UnitY * height;
        for (var i = 0; i < plan.Length; i++)
        {
            var (left, right) = (plan[i], plan[(i + 1) % plan.Length]);
            var bays = Vector2.Max(Vector2.Round(new Vector2(Vector3.Distance(left, right), height) / Bay), Vector2.One) / Bays;
            var start = new Vector2(random.Next(Bays), random.Next(Bays)) / Bays;
            mesh.Panel(left, left + up, right + up, right, new Rect(start.X, start.Y, bays.X, bays.Y));
        }
    }

    private static DrawnTexture Sheet(Action<SKCanvas, int, int> draw) => new(Bays * BayPixels, Bays * BayPixels, canvas =>
    {
        canvas.Clear(SKColors.Black);
        for (var i = 0; i < Bays * Bays; i++)
        {
            using var saved = new SKAutoCanvasRestore(canvas);
            canvas.Scale(BayPixels);
            canvas.Translate(i % Bays, i / Bays);
            draw(canvas, i % Bays, i / Bays);
        }
    });

    private void DrawBay(SKCanvas canvas, int column, int floor)
    {
        canvas.Fill(new Rect(0, 0, 1, 1), Color.Grey(0.88f + 0.07f * Noise.Hash(column, floor, 1)));
        canvas.Fill(new Rect(0, 0.94f, 1, 0.06f), Color.Grey(0.7f));
        if (Shutters is { } shutters)
        {
            canvas.Fill(Window.Inset(-Window.Width * 0.36f, 0), shutters);
        }

        DrawPane(canvas, Window.Inset(-0.035f, -0.035f), Color.Grey(0.62f), Color.White);
        var glass = Glass * (0.7f + 0.7f * Noise.Hash(column, floor, 2));
        DrawPane(canvas, Window, glass * 1.5f, glass * 0.8f);
        DrawMullion(canvas, Color.Grey(0.55f));
    }

    // Offices light up a floor at a time, so the odds vary from floor to floor.
    private void DrawLight(SKCanvas canvas, int column, int floor)
    {
        if (Noise.Hash(column, floor, 3) < Lit * (0.3f + 1.4f * Noise.Hash(0, floor, 4)))
        {
            var light = Color.Lerp(Light, Color.White, 0.35f * Noise.Hash(column, floor, 5))
                * (0.5f + 0.45f * Noise.Hash(column, floor, 6));
            DrawPane(canvas, Window, light, light * 0.6f);
            DrawMullion(canvas, Color.Black);
        }
    }

    private void DrawPane(SKCanvas canvas, Rect pane, Color top, Color bottom)
    {
        var arch = IsArched ? pane.Width / 2 : 0;
        using var shape = new SKRoundRect();
        shape.SetRectRadii(SKRect.Create(pane.X, pane.Y, pane.Width, pane.Height),
            [new(arch, arch), new(arch, arch), default, default]);
        using var fade = SKShader.CreateLinearGradient(new(0, pane.Y), new(0, pane.Bottom),
            [top.ToInk(), bottom.ToInk()], SKShaderTileMode.Clamp);
        using var paint = new SKPaint { IsAntialias = true, Shader = fade };
        canvas.DrawRoundRect(shape, paint);
    }

    private void DrawMullion(SKCanvas canvas, Color color) =>
        canvas.Fill(new Rect(Window.Center.X - 0.015f, Window.Y, 0.03f, Window.Height), color);
}
