using System.Buffers;
using System.Runtime.InteropServices;

namespace Dromoria.Engine.Ui;

/// <summary>Records a frame's 2D drawing in the 800 x 480 screen, origin at the top left, for a host to paint.</summary>
public static class Canvas
{
    public const float Width = 800;
    public const float Height = 480;
    public static readonly Rect Screen = new(0, 0, Width, Height);

    // Glows and shadows reach a little beyond the rectangle they belong to.
    private const float CullMargin = 24;

    private static readonly List<DrawCommand>[] Layers = [.. Enum.GetValues<CanvasLayer>().Select(_ => new List<DrawCommand>())];
    private static readonly ArrayBufferWriter<char> Characters = new();
    private static State state = State.Initial;

    /// <summary>Animate sizes through the matrix: a rectangle of a new size has to be rasterised anew.</summary>
    public static ref Matrix3x2 Matrix => ref state.Matrix;

    /// <summary>Multiplies the colour of all that is drawn.</summary>
    public static ref Color Tint => ref state.Tint;

    public static ref CanvasLayer Layer => ref state.Layer;

    /// <summary>Whether what is drawn adds its light to what lies beneath instead of covering it.</summary>
    public static ref bool Additive => ref state.Additive;

    public static ReadOnlySpan<DrawCommand> Commands(CanvasLayer layer) => CollectionsMarshal.AsSpan(Layers[(int)layer]);

    /// <summary>Forgets the last frame.</summary>
    public static void Clear()
    {
        foreach (var layer in Layers)
        {
            layer.Clear();
        }

        Characters.ResetWrittenCount();
        state = State.Initial;
    }

    /// <summary>Keeps the matrix, clip, tint, layer and blending, and puts them back when the scope is disposed.</summary>
    public static Scope Save() => new(state);

    public static void Translate(Vector2 offset) => Matrix = Matrix3x2.CreateTranslation(offset) * Matrix;

    public static void Scale(Vector2 factor, Vector2 pivot) => Matrix = Matrix3x2.CreateScale(factor, pivot) * Matrix;

    /// <summary>Turns clockwise.</summary>
    public static void Rotate(float degrees, Vector2 pivot) =>
        Matrix = Matrix3x2.CreateRotation(float.DegreesToRadians(degrees), pivot) * Matrix;

    public static void Fade(float opacity) => Tint = Tint.WithAlpha(Tint.A * opacity);

    /// <summary>Narrows the part of the screen that is painted.</summary>
    public static void Clip(Rect area) => state.Clip = VisiblePart(area);

    /// <summary>The part of the screen that an area takes under the present matrix and clip.</summary>
    public static Rect VisiblePart(Rect area) => area.Transformed(Matrix).Intersect(state.Clip);

    public static void Fill(Rect area, Color color) => Record(new DrawCommand { Bounds = area, Tint = color });

    public static void Shape(Rect area, Shape shape, Color? tint = null) =>
        Record(new DrawCommand { Bounds = area, Shape = shape, Tint = tint ?? Color.White });

    public static void Picture(Rect area, Texture picture, Color? tint = null, PictureFit fit = PictureFit.Contain) =>
        Record(new DrawCommand { Bounds = area, Picture = picture, Fit = fit, Tint = tint ?? Color.White });

    /// <summary>Draws a text, made smaller where it would not fit the area.</summary>
    public static void Text(Rect area, ReadOnlySpan<char> text, in TextStyle style)
    {
        if (text.IsEmpty)
        {
            return;
        }

        var start = Characters.WrittenCount;
        Characters.Write(text);

        // The colour travels as the tint, so one rasterised text serves for every colour.
        var white = style.In(Color.White);
        Record(
            new DrawCommand { Bounds = area, Text = Characters.WrittenMemory[start..], TextStyle = white, Tint = style.Color });
    }

    private static void Record(DrawCommand command)
    {
        command.Tint *= Tint;
        if (command.Tint.A <= 0 || command.Bounds.IsEmpty || VisiblePart(command.Bounds.Inset(-CullMargin)).IsEmpty)
        {
            return;
        }

        command.Matrix = Matrix;
        command.Clip = state.Clip;
        command.Additive = Additive;
        Layers[(int)Layer].Add(command);
    }

    /// <summary>Puts the canvas back as it was when the scope began.</summary>
    public readonly struct Scope : IDisposable
    {
        private readonly State saved;

        internal Scope(State saved) => this.saved = saved;

        public void Dispose() => state = saved;
    }

    internal struct State
    {
        public Matrix3x2 Matrix;
        public Rect Clip;
        public Color Tint;
        public CanvasLayer Layer;
        public bool Additive;

        public static State Initial => new() { Matrix = Matrix3x2.Identity, Clip = Screen, Tint = Color.White };
    }
}
