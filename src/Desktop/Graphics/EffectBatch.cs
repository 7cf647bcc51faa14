/*
 * Builds effects as world-space quads on the CPU, gathered in two lists that become one shared
 * mesh. Each Add appends its quads and then calls Submit, which turns the indices since firstIndex
 * into one DrawItem on the DrawList. The list's Begin must come first, since the quads are placed
 * by its viewpoint and Begin clears its items. Upload must follow the last Add and precede
 * drawing, because the items hold only index ranges into a mesh that Upload fills. TexturesOf and
 * MaterialsOf go through the same caches as drawing, but lazily, so nothing is cached until their
 * results are enumerated.
 */
using System.Runtime.InteropServices;
using Dromoria.Engine.Graphics;

namespace Dromoria.Desktop.Graphics;

/// <summary>Turns a frame's particles, trails, halos, labels and car shadows into quads in one streamed mesh.</summary>
internal sealed class EffectBatch(DrawList list) : IDisposable
{
    // A quad at the lens would cost a whole screen of pixels and show nothing but a smear.
    private const float NearestParticle = 1.2f;
    private const float ShadowLift = 0.03f;
    /// <summary>
    /// The height above the ground at which a shadow has faded to nothing; at half of it, 7, the
    /// strength is 0.5.
    /// </summary>
    private const float HighestShadowCaster = 14;

    private readonly GpuMesh mesh = new();
    private readonly List<Vertex> vertices = [];
    private readonly List<int> indices = [];
    /// <summary>
    /// Keyed by all that tells one effect material from another, so a draw item reuses the material
    /// that MaterialsOf gave out earlier.
    /// </summary>
    private readonly Dictionary<(Texture?, Blend, bool), Material> materials = [];
    private readonly Dictionary<string, Texture> labels = [];
    /// <summary>
    /// Where the next draw item starts in indices; equal to indices.Count when no quads are waiting
    /// for Submit.
    /// </summary>
    private int firstIndex;

    public void Add(ParticleEmitter emitter)
    {
        var style = emitter.Style;
        var (eye, forward) = (list.Viewpoint.Position, list.Viewpoint.Forward);
        var (right, up) = (list.Viewpoint.Right, list.Viewpoint.Up);
        // Particles that follow their emitter are stored in its space and carried along by its
        // matrix; the others are already in world space.
        var axes = style.FollowsEmitter ? emitter.Transform.WorldMatrix : Matrix4x4.Identity;
        foreach (ref readonly var particle in emitter.Particles)
        {
            var centre = Vector3.Transform(particle.Position, axes);
            float radius = float.Lerp(style.StartSize, style.EndSize, particle.Age) / 2;
            // Depth along the view, not straight distance, less the particle's own radius. At
            // depth 2.2 with radius 0.5 it is 0.5, which also halves the alpha below, so particles
            // fade out over the last unit instead of popping.
            float clearance = Vector3.Dot(centre - eye, forward) - NearestParticle - radius;
            if (clearance <= 0)
            {
                continue;
            }

            var color = Color.Lerp(style.StartColor, style.EndColor, particle.Age);
            var (sin, cos) = MathF.SinCos(particle.Angle);
            var (across, along) = ((right * cos + up * sin) * radius, (up * cos - right * sin) * radius);
            var streak = Vector3.TransformNormal(particle.Velocity, axes) * (style.Stretch / 2);
            // Perpendicular to both the motion and the line of sight. It is about zero when there
            // is no stretch or velocity, or when the particle moves straight along the line of
            // sight; the quad then keeps its spin from Angle, and normalising would be
            // meaningless.
            var side = Vector3.Cross(streak, centre - eye);
            if (side.LengthSquared() > 1e-8f)
            {
                across = Vector3.Normalize(side) * radius;
                // The second cross product points the way the streak runs on screen, so the radius
                // is added beyond each end and a short streak never gets thinner than the round
                // particle.
                along = streak + Vector3.Normalize(Vector3.Cross(centre - eye, side)) * radius;
            }

            Quad(centre, across, along, color with { A = color.A * MathF.Min(clearance, 1) });
        }

        // All of an emitter's particles share one draw item, sorted by the emitter's position;
        // among themselves they are drawn in the order they are stored.
        Submit(TextureOf(emitter.Style), style.Blend, emitter.Transform.Position);
    }

    public void Add(Billboard billboard) =>
        Face(billboard.Transform.Position, billboard.Size, billboard.Color, TextureOf(billboard), billboard.Blend);

    public void Add(TextMesh label)
    {
        var texture = LabelOf(label.Text);
        var color = label.Color with { A = label.Color.A * label.Opacity };
        Face(label.Transform.Position, SizeOf(label, texture), color, texture, Blend.Alpha);
    }

    /// <summary>The width and height in metres of the quad that a label's picture is drawn on.</summary>
    public static Vector2 SizeOf(TextMesh label, Texture picture) =>
        new Vector2((float)picture.Width / picture.Height, 1) * label.Height;

    public void Add(TrailRenderer trail)
    {
        var points = trail.Points;
        var lastSide = Vector3.Zero;
        for (int i = 1; i < points.Count; i++)
        {
            var (from, to) = (points[i - 1], points[i]);
            // Crossing with the vertical keeps the strip's width level, even where the trail
            // climbs.
            var side = Vector3.Cross(Vector3.UnitY, to.Position - from.Position).Normalized() * (trail.Width / 2);
            if (to.IsJoined)
            {
                // Starts with the edge that the previous quad ended on, so that bends show no gap.
                // The first segment, or one after a break, has no such edge and uses its own side.
                var startSide = from.IsJoined && i > 1 ? lastSide : side;
                // Full strength for two thirds of the lifetime, then a straight fade: with a
                // lifetime of 9 and an age of 7.5 it is 0.5.
                float life = Math.Clamp(3 * (1 - (GameTime.SceneTime - to.Time) / trail.Lifetime), 0, 1);
                var color = trail.Color with { A = trail.Color.A * life };
                Quad(to.Position - side, to.Position + side, from.Position + startSide, from.Position - startSide, color);
            }

            lastSide = side;
        }

        Submit(EffectTextures.TyreMark, Blend.Alpha, trail.Transform.Position, isDecal: true);
    }

    public void Add(BlobShadow shadow, Vector3 toSun)
    {
        var position = shadow.Transform.Position;
        var up = shadow.Transform.Up;
        // Without a ground finder, the plane goes through the shadow's own position, so its height
        // is zero and it is at full strength. A finder that returns null means no shadow.
        if ((shadow.FindGround is null ? new Plane(up, -Vector3.Dot(up, position)) : shadow.FindGround(position)) is { } ground)
        {
            AddShadow(position, shadow.Transform.Forward, ground, shadow.Size, toSun, shadow.Opacity);
        }
    }

    /// <summary>A dark patch right under a vehicle, and a lighter one where the sun throws its body's shadow.</summary>
    public void AddShadow(Vector3 position, Vector3 forward, Plane ground, Vector2 size, Vector3 toSun, float opacity = 1)
    {
        float height = Plane.DotCoordinate(ground, position);
        float strength = Math.Clamp(1 - height / HighestShadowCaster, 0, 1) * opacity;
        // Drops the position onto the plane, then lifts it by ShadowLift so that the patch does
        // not lie at the ground's own depth.
        var centre = position - ground.Normal * (height - ShadowLift);
        var right = Vector3.Cross(ground.Normal, forward).Normalized();
        // The forward direction flattened onto the ground, so the patch tilts with the slope.
        var ahead = Vector3.Cross(right, ground.Normal);
        // The part of the sun's direction that lies in the ground, reversed to point away from the
        // sun. The floor of 0.4 limits the stretch under a low sun to 0.55 / 0.4, about 1.4.
        var cast = (ground.Normal * Vector3.Dot(toSun, ground.Normal) - toSun) * (0.55f / MathF.Max(toSun.Y, 0.4f));
        // The vehicle fills only the core of the picture, so the quad is enlarged to match: a
        // width of 2 gives a half-width of 1 / 0.7, about 1.43.
        var halfSize = size / 2 / EffectTextures.ShadowCore;
        var spill = Vector2.Abs(new Vector2(Vector3.Dot(cast, right), Vector3.Dot(cast, ahead))) * 0.6f;
        Quad(centre + cast, right * (halfSize.X + spill.X), ahead * (halfSize.Y + spill.Y),
            new(0, 0.01f, 0.04f, 0.45f * strength));
        // Added second, so it is drawn over the cast patch. The sixth power makes it vanish much
        // sooner with height: a strength of 0.9 leaves about 0.53 of it.
        Quad(centre, right * halfSize.X, ahead * halfSize.Y, new Color(0, 0, 0, 0.8f * MathF.Pow(strength, 6)));
        Submit(EffectTextures.Shadow, Blend.Alpha, centre, isDecal: true);
    }

    /// <summary>Hands the frame's quads to the device and starts afresh.</summary>
    public void Upload()
    {
        if (indices.Count > 0)
        {
            mesh.Fill(CollectionsMarshal.AsSpan(vertices), CollectionsMarshal.AsSpan(indices), GlEnum.StreamDraw);
        }

        // Emptied only after Fill has read the spans over them. firstIndex must be reset along
        // with indices, or the next frame's ranges would start in the wrong place.
        vertices.Clear();
        indices.Clear();
        firstIndex = 0;
    }

    public void Dispose() => mesh.Dispose();

    /// <summary>The pictures that these renderers' effects draw with, so that they can be painted ahead.</summary>
    public IEnumerable<Texture> TexturesOf(IEnumerable<Renderer> renderers) => renderers.Select(renderer => renderer switch
    {
        ParticleEmitter emitter => TextureOf(emitter.Style),
        Billboard billboard => TextureOf(billboard),
        TextMesh { Text.Length: > 0 } label => LabelOf(label.Text),
        TrailRenderer => EffectTextures.TyreMark,
        BlobShadow => EffectTextures.Shadow,
        _ => null,
    }).OfType<Texture>();

    /// <summary>The materials that these renderers' effects are drawn with.</summary>
    public IEnumerable<Material> MaterialsOf(IEnumerable<Renderer> renderers) => renderers.Select(renderer => renderer switch
    {
        ParticleEmitter emitter => MaterialOf(TextureOf(emitter.Style), emitter.Style.Blend, isDecal: false),
        Billboard billboard => MaterialOf(TextureOf(billboard), billboard.Blend, isDecal: false),
        TextMesh { Text.Length: > 0 } label => MaterialOf(LabelOf(label.Text), Blend.Alpha, isDecal: false),
        TrailRenderer => MaterialOf(EffectTextures.TyreMark, Blend.Alpha, isDecal: true),
        BlobShadow => MaterialOf(EffectTextures.Shadow, Blend.Alpha, isDecal: true),
        _ => null,
    }).OfType<Material>();

    /// <summary>That of a soft shadow on the ground.</summary>
    public static Material ShadowMaterial => Effect(EffectTextures.Shadow, Blend.Alpha, isDecal: true);

    /// <summary>Those of the effects that any race shows: glows, smoke, tyre marks and the cars' shadows.</summary>
    public static IEnumerable<Material> UsualMaterials() =>
    [
        Effect(EffectTextures.Glow, Blend.Additive, isDecal: false),
        Effect(EffectTextures.Smoke, Blend.Alpha, isDecal: false),
        Effect(EffectTextures.TyreMark, Blend.Alpha, isDecal: true),
        ShadowMaterial,
    ];

    private static Texture TextureOf(ParticleStyle style) =>
        style.Texture ?? (style.Blend == Blend.Additive ? EffectTextures.Glow : EffectTextures.Smoke);

    private static Texture TextureOf(Billboard billboard) => billboard.Texture ?? EffectTextures.Glow;

    private Texture LabelOf(string text)
    {
        if (!labels.TryGetValue(text, out var texture))
        {
            labels[text] = texture = LabelPicture.Draw(text);
        }

        return texture;
    }

    private Material MaterialOf(Texture texture, Blend blend, bool isDecal)
    {
        if (!materials.TryGetValue((texture, blend, isDecal), out var material))
        {
            materials[(texture, blend, isDecal)] = material = Effect(texture, blend, isDecal);
        }

        return material;
    }

    private static Material Effect(Texture texture, Blend blend, bool isDecal) => new()
    {
        Texture = texture,
        Blend = blend,
        IsDecal = isDecal,
        Shading = Shading.Unlit,
        DoubleSided = true,
    };

    /// <summary>
    /// Submits at once, so each billboard or label is its own draw item, sorted by its own
    /// distance.
    /// </summary>
    private void Face(Vector3 centre, Vector2 size, Color color, Texture texture, Blend blend)
    {
        Quad(centre, list.Viewpoint.Right * (size.X / 2), list.Viewpoint.Up * (size.Y / 2), color);
        Submit(texture, blend, centre);
    }

    /// <summary>
    /// Here right and up reach from the centre to the edges, so they are half the quad's width and
    /// height.
    /// </summary>
    private void Quad(Vector3 centre, Vector3 right, Vector3 up, Color color) =>
        Quad(centre - right + up, centre + right + up, centre + right - up, centre - right - up, color);

    private void Quad(Vector3 topLeft, Vector3 topRight, Vector3 bottomRight, Vector3 bottomLeft, Color color)
    {
        int first = vertices.Count;
        uint packed = color.Pack();
        vertices.Add(new Vertex(topLeft, Vector3.UnitY, Vector2.Zero, packed));
        vertices.Add(new Vertex(topRight, Vector3.UnitY, Vector2.UnitX, packed));
        vertices.Add(new Vertex(bottomRight, Vector3.UnitY, Vector2.One, packed));
        vertices.Add(new Vertex(bottomLeft, Vector3.UnitY, Vector2.UnitY, packed));
        // Two triangles sharing the diagonal from top left to bottom right. Indices count from the
        // start of the shared mesh: the second quad gets 4, 5, 6 and 4, 6, 7.
        indices.AddRange(first, first + 1, first + 2, first, first + 2, first + 3);
    }

    /// <summary>Makes one draw item of the quads added since the last.</summary>
    private void Submit(Texture texture, Blend blend, Vector3 position, bool isDecal = false)
    {
        // Nothing was added, as when every particle was too near or a trail has no joined points,
        // so no empty draw is made.
        if (indices.Count == firstIndex)
        {
            return;
        }

        var material = MaterialOf(texture, blend, isDecal);

        // Decals here go over the scenery's own, which sort by the distance to their bounds and so can be at zero.
        float order = DrawList.OrderOf(material, isDecal ? -1 : Vector3.Distance(list.Viewpoint.Position, position));
        // The vertices are already in world space, hence the identity. The range must be given, as
        // the item's default is the mesh's whole index count, not this run.
        list.Add(new DrawItem(mesh, material, Matrix4x4.Identity, order)
        {
            FirstIndex = firstIndex,
            IndexCount = indices.Count - firstIndex,
        });
        firstIndex = indices.Count;
    }
}
