using Dromoria.Engine.Graphics;
using Dromoria.Engine.Ui;
using SkiaSharp;

namespace Dromoria.Content.Tracks.Scenery;

/// <summary>A country's lettered signs, painted on one texture. Each is about twice as wide as it is tall.</summary>
public sealed class SignSheet
{
    private const int Width = 256, Height = 112;

    private readonly Sign[] signs;

    public SignSheet(bool isLit, params Sign[] signs)
    {
        this.signs = signs;
        Material = new Material
        {
            Shading = isLit ? Shading.Unlit : Shading.Matte,
            Texture = new DrawnTexture(Width, Height * signs.Length, Draw),
        };
    }

    public int Count => signs.Length;

    private Material Material { get; }

    /// <summary>Hangs a sign that reads from the front (-z) and from behind.</summary>
    public void Hang(ModelBuilder model, int sign, Vector3 centre, float width)
    {
        foreach (var yaw in (ReadOnlySpan<float>)[0, 180])
        {
            using var turned = model.At(centre, yaw);
            model.Use(Material)
                .Panel(new(0, 0, -0.2f), width, width * Height / Width, new Rect(0, (float)sign / Count, 1, 1f / Count));
        }
    }

    private void Draw(SKCanvas canvas)
    {
        foreach (var (sign, board) in signs.Select((sign, i) => (sign, new Rect(0, i * Height, Width, Height))))
        {
            canvas.Fill(board, Color.Hex(sign.Paper));
            canvas.Fill(board.Inset(5, 5), Color.Hex(sign.Ink));
            canvas.Fill(board.Inset(9, 9), Color.Hex(sign.Paper));
            canvas.Write(sign.Title, new Rect(20, board.Y + 14, Width - 40, 56), Color.Hex(sign.Ink));
            canvas.Write(sign.Line, new Rect(24, board.Y + 71, Width - 48, 24), Color.Hex(sign.Ink), Font.Bold);
        }
    }

    /// <summary>Two lines of text, with colours as 0xRRGGBB.</summary>
    public sealed record Sign(string Title, string Line, int Ink, int Paper);
}
