namespace Dromoria.Engine.Ui;

/// <summary>One recorded item of the canvas: a picture, a shape, a text or, with none of them set, a flat rectangle.</summary>
public struct DrawCommand
{
    public Rect Bounds;
    public Matrix3x2 Matrix;

    /// <summary>The part of the screen that may be painted; <see cref="Matrix"/> does not apply to it.</summary>
    public Rect Clip;
    public Color Tint;
    public bool Additive;
    public Texture? Picture;
    public PictureFit Fit;
    public Shape? Shape;

    /// <summary>Valid until the canvas is cleared.</summary>
    public ReadOnlyMemory<char> Text;
    public TextStyle TextStyle;
}
