namespace Dromoria.Engine.Graphics;

/// <summary>A line of outlined text in the scene, centred on its object and facing the camera.</summary>
public sealed class TextMesh : Renderer
{
    public string Text { get; set; } = "";

    /// <summary>The height of the line in metres.</summary>
    public float Height { get; set; } = 0.6f;

    public Color Color { get; set; } = Color.White;
}
