using Dromoria.Engine.Graphics;
using Dromoria.Race;

namespace Dromoria.Content.Cars;

/// <summary>
/// Keeps a rival from blinding the race camera. A car that the lens comes close to thins out, and is gone once the
/// lens is nearly in its bodywork; its name and place keep to a readable size and fade out before they get that close.
/// </summary>
/// <remarks>
/// The chase camera sits a few metres behind the car it follows, so a car that comes between the two is always close to
/// the lens: nearness alone decides.
/// </remarks>
public sealed class ClearSight : Component
{
    /// <summary>The most of the picture's height that a name or a place takes, however near it is.</summary>
    public const float TallestTag = 0.08f;

    /// <summary>Metres between the lens and the body: from nothing of it showing to all of it.</summary>
    public const float Gone = 1, Whole = 3;

    /// <summary>Metres between the lens and a tag: from nothing of it showing to all of it.</summary>
    public const float TagGone = 3, TagWhole = 5;

    // Quick enough to clear the view before the lens is in the car, slow enough not to flicker.
    private const float FadeSeconds = 0.15f;

    private Renderer[] body = [];
    private (TextMesh Label, float Height)[] tags = [];
    private float opacity = 1;

    /// <summary>The bodywork, in the car's own space.</summary>
    public required Bounds Bodywork { get; init; }

    protected override void OnStart()
    {
        var (parts, labels) = (new List<Renderer>(), new List<(TextMesh, float)>());
        Gather(Transform, parts, labels);
        (body, tags) = ([.. parts], [.. labels]);
    }

    protected override void OnLateFrame()
    {
        // The chase camera and the spectator's both hang below the rig that follows the player's car.
        if (Camera.Main is not { } camera || camera.Owner.FindInParents<AbstractTargetFollower>()?.target is not { } followed)
        {
            return;
        }

        var eye = camera.Transform.Position;
        float gap = Bodywork.DistanceTo(Transform.InverseTransformPoint(eye));
        float wanted = followed == Transform ? 1 : Maths.SmoothStep(Gone, Whole, gap);
        ShowBody(Maths.MoveTowards(opacity, wanted, GameTime.Delta / FadeSeconds));
        FitTags(eye, camera.Transform.Forward, 2 * MathF.Tan(float.DegreesToRadians(camera.FieldOfView) / 2));
    }

    // A police car can join a race under way, so this walks the car once without the cost of nested queries.
    private static void Gather(Transform part, List<Renderer> parts, List<(TextMesh, float)> labels)
    {
        var components = part.Owner.Components;
        for (int i = 0; i < components.Count; i++)
        {
            if (components[i] is MeshRenderer or BlobShadow)
            {
                parts.Add((Renderer)components[i]);
            }
            else if (components[i] is TextMesh label)
            {
                labels.Add((label, label.Height));
            }
        }

        for (int i = 0; i < part.Children.Count; i++)
        {
            Gather(part.Children[i], parts, labels);
        }
    }

    private void ShowBody(float share)
    {
        if (share == opacity)
        {
            return;
        }

        opacity = share;
        foreach (var part in body)
        {
            part.Opacity = share;
        }
    }

    /// <summary>A label's size on screen goes with its depth along the view, its fading with its distance.</summary>
    private void FitTags(Vector3 eye, Vector3 ahead, float viewHeightPerMetre)
    {
        foreach (var (label, height) in tags)
        {
            var offset = label.Transform.Position - eye;
            label.Height = MathF.Min(height, TallestTag * viewHeightPerMetre * MathF.Max(Vector3.Dot(offset, ahead), 0));
            label.Opacity = Maths.SmoothStep(TagGone, TagWhole, offset.Length());
        }
    }
}
