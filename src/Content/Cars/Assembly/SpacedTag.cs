using System.Runtime.InteropServices;
using Dromoria.Engine.Graphics;
using Dromoria.Engine.Ui;

namespace Dromoria.Content.Cars;

/// <summary>
/// Keeps a car's name or place clear of the others' on the screen. Where tags would overlap, as on the grid or in a bunch,
/// the nearer keeps its place and the farther rises above it, so that each stays readable.
/// </summary>
public sealed class SpacedTag : Component
{
    /// <summary>Screen units, of the 800 x 480 screen, left between two tags.</summary>
    public const float Gap = 2;

    // The label's picture is drawn 64 pixels tall in letters of 48 with a thick outline, which adds about 16 to the width;
    // of its height, the letters and their outline take about this much.
    private const float LetterSize = 48, PictureHeight = 64, OutlineWidth = 16, InkHeight = 0.7f;

    // How long a tag takes to settle back by its own height once the way is clear.
    private const float SettleSeconds = 0.2f;

    private static readonly List<SpacedTag> Shown = [];
    private static readonly List<Rect> Placed = [];
    private static readonly List<(float Distance, SpacedTag Tag)> Order = [];
    private static readonly Comparison<(float Distance, SpacedTag Tag)> NearerFirst = (a, b) => a.Distance.CompareTo(b.Distance);
    private static int arrangedFrame = -1;

    private Vector3 restingPlace;
    private string measured = "";
    private float widthPerHeight;
    private float rise;

    public required TextMesh Label { get; init; }

    /// <summary>Where the tag is drawn on the 800 x 480 screen, from its bottom left; null when it is not seen.</summary>
    public static Rect? AreaOn(Camera camera, TextMesh label, Vector3 place, float widthPerHeight)
    {
        var centre = camera.WorldToScreen(place);
        if (centre.Z <= 0 || label.Text.Length == 0 || label.Opacity <= 0)
        {
            return null;
        }

        var unitsPerMetre = Device.ScreenHeight / (2 * MathF.Tan(float.DegreesToRadians(camera.FieldOfView) / 2) * centre.Z);
        var size = new Vector2(widthPerHeight, InkHeight) * label.Height * unitsPerMetre;
        return new Rect(centre.X - size.X / 2, centre.Y - size.Y / 2, size.X, size.Y);
    }

    /// <summary>How wide a tag's letters are for each unit of its height.</summary>
    public static float WidthPerHeight(string text) =>
        (TextLayout.Measure(text, new TextStyle(Font.BlackItalic, LetterSize, Color.White)) + OutlineWidth) / PictureHeight;

    protected override void OnStart() => restingPlace = Transform.LocalPosition;

    protected override void OnEnable() => Shown.Add(this);

    protected override void OnDisable() => Shown.Remove(this);

    // Done once the cars and the cameras have all moved for the frame, by whichever tag is drawn first.
    protected override void OnDraw()
    {
        if (arrangedFrame != GameTime.FrameCount && Camera.Main is { } camera)
        {
            arrangedFrame = GameTime.FrameCount;
            Arrange(camera);
        }
    }

    private static void Arrange(Camera camera)
    {
        // Every frame: so without queries, which would leave garbage.
        Placed.Clear();
        Order.Clear();
        var eye = camera.Transform.Position;
        foreach (var tag in Shown)
        {
            Order.Add((Vector3.DistanceSquared(tag.RestingPlace, eye), tag));
        }

        CollectionsMarshal.AsSpan(Order).Sort(NearerFirst);
        foreach (var (_, tag) in Order)
        {
            tag.RiseAbove(camera);
        }
    }

    /// <summary>The least rise, from a given one up, that takes the area clear of the tags placed so far.</summary>
    private static float FirstClearRise(Rect area, float rise)
    {
        for (var isMoved = true; isMoved;)
        {
            isMoved = false;
            foreach (var other in Placed)
            {
                // As y grows upwards, a rectangle's bottom is its upper edge.
                if ((area with { Y = area.Y + rise }).Intersect(other) is { IsEmpty: false })
                {
                    (rise, isMoved) = (other.Bottom + Gap - area.Y, true);
                }
            }
        }

        return rise;
    }

    private Vector3 RestingPlace => Transform.Parent is { } car ? car.TransformPoint(restingPlace) : restingPlace;

    private void RiseAbove(Camera camera)
    {
        if (measured != Label.Text)
        {
            (measured, widthPerHeight) = (Label.Text, WidthPerHeight(Label.Text));
        }

        var place = RestingPlace;
        if (AreaOn(camera, Label, place, widthPerHeight) is not { } area)
        {
            Transform.Position = place;
            return;
        }

        // A tag rises at once where a nearer one is in the way, and settles back slowly, so that it never crosses one.
        rise = FirstClearRise(area, Maths.MoveTowards(rise, 0, area.Height * GameTime.Delta / SettleSeconds));
        var unitsPerMetre = area.Height / (InkHeight * Label.Height);
        Transform.Position = place + camera.Transform.Up * (rise / unitsPerMetre);
        Placed.Add(area with { Y = area.Y + rise });
    }
}
