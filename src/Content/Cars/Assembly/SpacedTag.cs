using System.Runtime.InteropServices;
using Dromoria.Engine.Graphics;

namespace Dromoria.Content.Cars;

/// <summary>
/// Keeps a car's name or place clear of the others' on the screen. Where tags would overlap, as on the grid or in a bunch,
/// the nearer keeps its place and the farther rises above it, so that each stays readable.
/// </summary>
public sealed class SpacedTag : Component
{
    /// <summary>Screen units, of the 800 x 480 screen, left between two tags.</summary>
    public const float Gap = 4;

    // How long a tag takes to settle back by its own height once the way is clear.
    private const float SettleSeconds = 0.2f;

    private static readonly List<SpacedTag> Shown = [];
    private static readonly List<Rect> Placed = [];
    private static readonly List<(float Distance, SpacedTag Tag)> Order = [];
    private static readonly Comparison<(float Distance, SpacedTag Tag)> NearerFirst = (a, b) => a.Distance.CompareTo(b.Distance);
    private static int arrangedFrame = -1;

    private Vector3 restingPlace;
    private string measured = "";
    private float aspect;
    private Rect ink;
    private float rise;

    public required TextMesh Label { get; init; }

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
                // Short of the gap counts as in the way; else a tag settling back would come to rest touching the other.
                // The rise only ever grows, so that rounding cannot keep it going back and forth.
                float above = other.Bottom + Gap - area.Y;
                if (above > rise && (area with { Y = area.Y + rise }).Intersect(other.Inset(-Gap)) is { IsEmpty: false })
                {
                    (rise, isMoved) = (above, true);
                }
            }
        }

        return rise;
    }

    private Vector3 RestingPlace => Transform.Parent is { } car ? car.TransformPoint(restingPlace) : restingPlace;

    private static float UnitsPerMetre(Camera camera, float depth) =>
        Device.ScreenHeight / (2 * MathF.Tan(float.DegreesToRadians(camera.FieldOfView) / 2) * depth);

    /// <summary>Where the letters and their outline are drawn on the 800 x 480 screen, from the bottom left.</summary>
    private Rect? InkOn(Camera camera, Vector3 place)
    {
        var centre = camera.WorldToScreen(place);
        if (centre.Z <= 0 || ink.IsEmpty || Label.Opacity <= 0)
        {
            return null;
        }

        // The picture's rows run down from its top, the screen's up from its bottom.
        var picture = new Vector2(aspect, 1) * Label.Height * UnitsPerMetre(camera, centre.Z);
        return new Rect(centre.X + (ink.X - 0.5f) * picture.X, centre.Y + (0.5f - ink.Bottom) * picture.Y,
            ink.Width * picture.X, ink.Height * picture.Y);
    }

    private void RiseAbove(Camera camera)
    {
        if (measured != Label.Text)
        {
            (measured, aspect, ink) = (Label.Text, LabelPicture.Aspect(Label.Text), LabelPicture.Ink(Label.Text));
        }

        var place = RestingPlace;
        if (InkOn(camera, place) is not { } area)
        {
            Transform.Position = place;
            return;
        }

        // A tag rises at once where a nearer one is in the way, and settles back slowly, so that it never crosses one.
        rise = FirstClearRise(area, Maths.MoveTowards(rise, 0, area.Height * GameTime.Delta / SettleSeconds));
        float depth = camera.WorldToScreen(place).Z;
        Transform.Position = place + camera.Transform.Up * (rise / UnitsPerMetre(camera, depth));
        Placed.Add(area with { Y = area.Y + rise });
    }
}
