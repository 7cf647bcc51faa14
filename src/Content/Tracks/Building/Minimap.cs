/*
 * Draws a course from above by stroking straight lines between points sampled along its routes. Of
 * and Outline each hand Draw a projection from world to pixels and a stroke width, and Draw paints
 * both kinds of map in the same order. World Z grows northward while canvas Y grows downward, so
 * both projections flip it.
 */
using Dromoria.Content.Tracks.Scenery;
using SkiaSharp;

namespace Dromoria.Content.Tracks;

/// <summary>Maps drawn from a track's real roads, with north up.</summary>
public static class Minimap
{
    private const float UnitsPerMetre = 0.17f;

    /// <summary>The whole world, from the origin to its far corner, for the race screen to scroll over.</summary>
    public static Texture Of(Course course)
    {
        var end = course.WorldEnd;
        var (width, height) = ((int)(end.X * UnitsPerMetre), (int)(end.Z * UnitsPerMetre));
        // Dividing by the far corner keeps that corner exactly on the texture's edge, even though
        // the width and height were cut down to whole pixels.
        return new DrawnTexture(width, height, canvas =>
            Draw(canvas, course, point => new(point.X / end.X * width, (1 - point.Z / end.Z) * height), 5.5f));
    }

    /// <summary>The lap alone, filling a square, for the menus.</summary>
    public static Texture Outline(TrackLayout layout) => new DrawnTexture(128, 128, canvas =>
    {
        var course = new Course(layout);
        // The longer side of the lap spans 112 of the 128 pixels, leaving room for the strokes.
        // One scale for both axes keeps the lap's shape.
        var scale = 112 / MathF.Max(course.Max.X - course.Min.X, course.Max.Z - course.Min.Z);
        Draw(canvas, course,
            point => new(64 + (point.X - course.Centre.X) * scale, 64 - (point.Z - course.Centre.Z) * scale), 4.5f);
    });

    private static void Draw(SKCanvas canvas, Course course, Func<Vector3, Vector2> project, float width)
    {
        void Trace(Route route, float stroke, Color color)
        {
            var points = Route.Stations(0, route.Length, 15).Select(distance => project(route.At(distance).Position)).ToArray();
            foreach (var (from, to) in points.Zip(points.Skip(1)))
            {
                canvas.Stroke(from, to, stroke, color);
            }
        }

        // Later strokes cover earlier ones, so the dark edging of all routes comes first and the
        // main road hides the ends of the shortcuts.
        Array.ForEach(course.Routes, route => Trace(route, width * (route.IsLoop ? 1.5f : 1), Color.Hex(0x0A0D14)));
        Array.ForEach(course.Shortcuts, shortcut => Trace(shortcut.Route, width * 0.55f, Color.Hex(0x3DDC84)));
        Trace(course.Main, width, Color.Hex(0xE4E8F0));
        var start = course.Main.At(0);
        canvas.Stroke(project(start.Point(-32)), project(start.Point(32)), width * 0.6f, Color.Hex(0xFF5A1F));
    }
}
