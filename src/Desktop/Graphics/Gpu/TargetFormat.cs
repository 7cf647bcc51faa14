namespace Dromoria.Desktop.Graphics;

/// <summary>What a draw writes to. A software renderer compiles each shader afresh for each.</summary>
internal enum TargetFormat
{
    Window,
    Picture,
    PictureWithDepth,
    Multisampled,
    Shadows,
}
