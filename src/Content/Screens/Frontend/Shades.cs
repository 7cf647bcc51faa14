using Dromoria.Engine.Ui;

namespace Dromoria.Content.Screens;

/// <summary>Gradients that darken one side of a picture, so that what stands on it can be read.</summary>
internal static class Shades
{
    public static readonly Shape Floor = new() { Fill = Theme.Ink.WithAlpha(0), FillTo = Theme.Ink.WithAlpha(0.95f) };
    public static readonly Shape Ceiling = new() { Fill = Theme.Ink.WithAlpha(0.95f), FillTo = Theme.Ink.WithAlpha(0) };
    public static readonly Shape LeftWall =
        new() { Fill = Theme.Ink.WithAlpha(0.92f), FillTo = Theme.Ink.WithAlpha(0), Horizontal = true };
}
