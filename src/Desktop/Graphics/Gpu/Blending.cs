namespace Dromoria.Desktop.Graphics;

internal enum Blending
{
    None,

    /// <summary>Colours already multiplied by their alpha, as the 3D passes write them.</summary>
    Premultiplied,

    /// <summary>What Raylib's 2D drawing takes for granted.</summary>
    Alpha,
}
