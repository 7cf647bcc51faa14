using SkiaSharp;

namespace Dromoria.Engine.Graphics;

/// <summary>
/// A picture of real models for the menus. The host takes it in the background when a screen first shows it, and keeps it in
/// the data folder; until then nothing is drawn in its place.
/// </summary>
/// <param name="name">Tells it from every other snapshot; part of a file name.</param>
/// <param name="pixelWidth">Its width in pixels.</param>
/// <param name="pixelHeight">Its height in pixels.</param>
/// <param name="compose">Sets the stage. It runs on another thread, so it must not touch the scene or <see cref="Rng"/>.</param>
public sealed class Snapshot(string name, int pixelWidth, int pixelHeight, Func<Stage> compose) : Texture
{
    public string Name => name;

    public override int Width => pixelWidth;

    public override int Height => pixelHeight;

    public Stage Compose() => compose();

    /// <summary>Blank: only a host's renderer can take the picture.</summary>
    public override SKBitmap Rasterise(int width, int height) => Paint(Width, Height, _ => { });
}
