using Dromoria.Desktop.Graphics;

namespace Dromoria.Desktop.Drawing;

/// <summary>A shape, text or picture rasterised for the window's resolution.</summary>
/// <param name="texture">Its pixels.</param>
/// <param name="area">Where they go, in screen units from the top left of the rectangle it was made for.</param>
internal sealed class Stamp(GpuTexture texture, Rect area)
{
    public GpuTexture Texture => texture;

    public Rect Area => area;

    public string Text { get; init; } = "";

    public int LastUsed { get; set; }
}
