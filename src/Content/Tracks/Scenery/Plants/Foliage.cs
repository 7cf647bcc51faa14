/*
 * Paints eight plant pictures onto one sheet of four columns and two rows, and gives the rectangle
 * of each for models to use as texture coordinates. DrawSheet sets the canvas up so that each
 * painter works in a unit square with y pointing down, and gives it a Random seeded by its cell
 * number. The pictures thus repeat from run to run, and changing one leaves the others as they
 * were. Leaf, Direction and DrawLeaves are shared by the painters.
 */
using Dromoria.Engine.Graphics;
using SkiaSharp;

namespace Dromoria.Content.Tracks.Scenery;

/// <summary>One pale sheet of leaves and bark, so that every plant of a map square is a single draw call.</summary>
public static class Foliage
{
    /// <summary>
    /// The numbers are positions in the array in DrawSheet; the two must change together, or plants
    /// get each other's pictures.
    /// </summary>
    public static readonly Rect Clump = Cell(0), Frond = Cell(1), Fir = Cell(2), Tuft = Cell(3);
    public static readonly Rect Bark = Cell(4), Crown = Cell(5), Blade = Cell(6), Canes = Cell(7);

    public static readonly Material Material = new()
    {
        Shading = Shading.Foliage,
        Blend = Blend.Cutout,
        DoubleSided = true,
        Texture = new DrawnTexture(Columns * CellPixels, Rows * CellPixels, DrawSheet),
    };

    private const int Columns = 4, Rows = 2, CellPixels = 256;

    /// <summary>
    /// Cell 5, for example, is column 1, row 1, and starts at (0.25, 0.5). The two insets differ
    /// because the sheet is twice as wide as tall: both come to about 4 pixels, which keeps
    /// filtering from picking up the neighbouring cell.
    /// </summary>
    private static Rect Cell(int index) =>
        new Rect((float)(index % Columns) / Columns, (float)(index / Columns) / Rows, 1f / Columns, 1f / Rows)
            .Inset(0.004f, 0.008f);

    private static void DrawSheet(SKCanvas canvas)
    {
        Action<SKCanvas, Random>[] cells = [DrawClump, DrawFrond, DrawFir, DrawTuft, DrawBark, DrawCrown, DrawBlade, DrawCanes];
        for (var i = 0; i < cells.Length; i++)
        {
            // Undoes scale, shift and clip at the end of each turn; otherwise they would pile up
            // from cell to cell.
            using var saved = new SKAutoCanvasRestore(canvas);
            canvas.Scale(CellPixels);
            canvas.Translate(i % Columns, i / Columns);
            // Bark fills its cell to the edge. The others keep a clear margin of about 5 pixels, a
            // little more than the inset in Cell, so that their cut-out shapes don't end in a
            // stray line.
            canvas.ClipRect(i == 4 ? new SKRect(0, 0, 1, 1) : new SKRect(0.02f, 0.02f, 0.98f, 0.98f));
            cells[i](canvas, new Random(i));
        }
    }

    private static Color Leaf(float light, Random random) => new(light * random.Between(0.85f, 1.05f), light, light * 0.85f);

    /// <summary>
    /// Takes whole turns, not radians: 0.25 gives (0, 1), which is downwards on the canvas.
    /// </summary>
    private static Vector2 Direction(float turns) => new(float.CosPi(2 * turns), float.SinPi(2 * turns));

    // Dark leaves go down first and light ones last, towards the top, which reads as depth.
    private static void DrawLeaves(SKCanvas canvas, Random random, Vector2 centre, float radius, float leaf, int count)
    {
        for (var i = 0; i < count; i++)
        {
            var depth = (float)i / count;
            // The square root spreads leaves evenly over the disc instead of crowding the middle.
            // Later, lighter ones keep to the inner 80%, which leaves a dark rim.
            var offset = Direction(random.NextSingle()) * MathF.Sqrt(random.NextSingle()) * (1 - 0.2f * depth);
            var stem = centre + offset * radius;
            // As y points down, a leaf above the centre has a negative offset and comes out
            // lighter, as if lit from the sky.
            var light = 0.5f + 0.36f * depth - 0.16f * offset.Y + random.Between(-0.06f, 0.06f);
            canvas.Dab(stem, stem + Direction(random.NextSingle()) * leaf, leaf * 0.55f, Leaf(light, random));
        }
    }

    private static void DrawClump(SKCanvas canvas, Random random)
    {
        // Six clusters in a ring, then a larger one in the middle, last so that it lies over them.
        for (var i = 0; i < 7; i++)
        {
            DrawLeaves(canvas, random, new Vector2(0.5f) + Direction(i / 6f) * (i == 6 ? 0 : 0.24f),
                i == 6 ? 0.24f : 0.17f, 0.065f, 130);
        }
    }

    private static void DrawCrown(SKCanvas canvas, Random random)
    {
        canvas.Stroke(new(0.5f, 1), new(0.5f, 0.5f), 0.06f, Color.Hex(0x70483C));
        // Eight clusters make an oval ring, starting at the bottom; the last three lie at 0.4 of
        // its reach and cover the middle, along with the top of the trunk.
        for (var i = 0; i < 11; i++)
        {
            var centre = new Vector2(0.5f, 0.43f) + Direction(i / 8f + 0.25f) * new Vector2(0.29f, 0.23f) * (i < 8 ? 1 : 0.4f);
            DrawLeaves(canvas, random, centre, 0.15f, 0.05f, 130);
        }
    }

    private static void DrawFrond(SKCanvas canvas, Random random)
    {
        for (var along = 0.92f; along > 0.1f; along -= 0.034f)
        {
            // Leaflets reach about 0.46 near the middle of the frond and 0.28 at its lowest pair.
            var reach = 0.46f * MathF.Pow(float.SinPi(along * 0.93f), 0.6f);
            foreach (var side in (ReadOnlySpan<float>)[-1, 1])
            {
                canvas.Dab(new(0.5f, along), new(0.5f + side * reach, along - 0.1f), 0.03f,
                    Leaf(random.Between(0.65f, 1), random));
            }
        }

        canvas.Stroke(new(0.5f, 1), new(0.5f, 0.04f), 0.03f, Color.Hex(0xFFF0B0));
    }

    private static void DrawFir(SKCanvas canvas, Random random)
    {
        canvas.Stroke(new(0.5f, 1), new(0.5f, 0.1f), 0.04f, Color.Hex(0x70483C));
        // Works from the bottom up in some 500 strokes, so that each tier hangs over the one
        // below.
        for (var down = 0.82f; down > 0.02f; down -= 0.0016f)
        {
            // How far down its tier a stroke is, from 0 to 1. Going down a tier, needles reach
            // wider and get darker: at 0.5 the tier is 0.5, the spread 0.54 * 0.42, or about 0.23,
            // and the light 0.69 before the random part.
            var tier = down * 9 % 1;
            var tip = new Vector2(0.5f + random.Between(-1, 1) * (down + 0.04f) * (0.3f + 0.24f * tier), down + 0.07f);
            var light = 0.9f - 0.42f * tier + random.Between(-0.1f, 0.1f);
            canvas.Dab(new(float.Lerp(0.5f, tip.X, 0.4f), down), tip, 0.03f, Leaf(light, random));
        }
    }

    private static void DrawTuft(SKCanvas canvas, Random random)
    {
        for (var i = 0; i < 70; i++)
        {
            var root = random.Between(0.2f, 0.8f);
            var tip = new Vector2(root + (root - 0.5f) * 0.4f + random.Between(-0.08f, 0.08f), random.Between(0.05f, 0.6f));
            // Blades start below the cell, at 1.3, so the clip cuts them off broad at the ground.
            // Later ones are lighter, up to about 0.99.
            canvas.Dab(new(root, 1.3f), tip, 0.035f, Leaf(0.6f + i * 0.0057f, random));
        }
    }

    private static void DrawBark(SKCanvas canvas, Random random)
    {
        canvas.Fill(new Rect(0, 0, 1, 1), Color.Grey(0.85f));
        for (var i = 0; i < 90; i++)
        {
            // Streaks may start left of the cell or run out on the right, where the clip trims
            // them, so the grain reaches both edges.
            canvas.Fill(new Rect(random.Between(-0.3f, 0.8f), random.NextSingle(), 0.7f, 0.012f),
                Color.Grey(random.Between(0.5f, 1)));
        }
    }

    private static void DrawBlade(SKCanvas canvas, Random random)
    {
        canvas.Dab(new(0.5f, 0.9f), new(0.5f, 0.03f), 0.8f, Leaf(0.85f, random));
        for (var along = 0.8f; along > 0.2f; along -= 0.05f)
        {
            var reach = 0.36f * float.SinPi(along);
            // Veins are dark on the left and light on the right, which makes the flat leaf look
            // folded along its rib.
            canvas.Stroke(new(0.5f, along), new(0.5f - reach, along - 0.06f), 0.014f, Leaf(0.68f, random));
            canvas.Stroke(new(0.5f, along), new(0.5f + reach, along - 0.06f), 0.014f, Leaf(1, random));
        }

        canvas.Stroke(new(0.5f, 1), new(0.5f, 0.06f), 0.04f, Color.Hex(0xFFF8C0));
    }

    private static void DrawCanes(SKCanvas canvas, Random random)
    {
        for (var i = 0; i < 12; i++)
        {
            var root = new Vector2(random.Between(0.36f, 0.64f), 1);
            // Canes fan out from a narrow foot: a root at 0.64 has its tip at 0.5 + 0.14 * 2.4,
            // about 0.84.
            var tip = new Vector2(0.5f + (root.X - 0.5f) * 2.4f, random.Between(0.1f, 0.35f));
            canvas.Stroke(root, tip, 0.014f, Color.Hex(0xFFF4A8) * random.Between(0.7f, 1));
            for (var leaf = 0; leaf < 45; leaf++)
            {
                // Leaves start 0.4 of the way up, leaving the foot bare, and the flattened
                // direction below makes them lie mostly sideways.
                var stem = Vector2.Lerp(root, tip, random.Between(0.4f, 1));
                canvas.Dab(stem, stem + Direction(random.NextSingle()) * new Vector2(0.13f, 0.06f),
                    0.016f, Leaf(random.Between(0.6f, 1), random));
            }
        }
    }
}
