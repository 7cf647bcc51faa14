/*
 * Models a design as meshes grouped by material. BuildBody lofts the lower body and, if there is
 * one, the cabin as right-half shells, then adds their facets and the fittings once for each side.
 * Lower and Glasshouse cut the markings into the shells through Mark, and Add turns the finished
 * facets into welded triangles. Fittings, Rim and Interior write into the same Model through Use,
 * which picks the mesh and colour for a skin.
 */
using Dromoria.Engine.Graphics;

namespace Dromoria.Content.Cars;

/// <summary>One vehicle being modelled from its design, finely for close up or coarsely for far away.</summary>
internal sealed class Coachwork(CarDesign design, IReadOnlyDictionary<Finish, Material> materials, bool isFine)
{
    private const float ArchGap = 0.035f;
    private const float ArchLip = 0.04f;
    private const float WellDepth = 0.36f;

    private readonly Dictionary<(Skin, bool, Vector3, Vector3), int> welded = [];

    public CarDesign Design => design;

    public BodyShape Body => design.Body;

    /// <summary>
    /// Null for a design without a cabin, despite the type, so a fitting that reads it needs a
    /// design that has one.
    /// </summary>
    public CabinShape Cabin => design.Cabin!;

    public bool IsFine => isFine;

    public ModelBuilder Model { get; } = new();

    /// <summary>
    /// Coarse panes use the Glass material, which has no alpha blending, as a coarse model has no
    /// interior to show behind them.
    /// </summary>
    public MeshBuilder Use(Skin skin) => Model.Use(
        materials[skin == Skin.Pane && !isFine ? Finish.Glass : skin.Finish],
        Color.Hex(skin == Skin.Stripe ? design.Accent : skin.Rgb));

    /// <summary>The body with all its fittings. A coarse one has its wheels fixed to it, which saves drawing them.</summary>
    public (Mesh Mesh, Material Material)[] BuildBody()
    {
        Shell[] shells = design.Cabin is null ? [Lower()] : [Lower(), Glasshouse()];
        var isLeft = false;
        Model.BothSides(() =>
        {
            foreach (var facet in shells.SelectMany(shell => shell.Facets))
            {
                Add(facet, isLeft);
            }

            Array.ForEach([Fittings.Exhausts, Fittings.Mirror, .. design.Fittings], fit => fit(this));
            foreach (var end in (float[])[-1, 1])
            {
                using var atHub = Model.At(Body.Hub * new Vector3(1, 1, end));
                (isFine ? Fittings.Caliper : (Action<Coachwork>)(work => design.Rim.Model(work, Body.WheelRadius)))(this);
            }

            // The first run models the right half as it stands; setting this at its end tells the
            // second, mirrored run to turn its textures back.
            isLeft = true;
        });
        // Stays outside BothSides because there is one driver; Interior mirrors the seats itself.
        if (isFine && design.Cabin is not null)
        {
            Interior.Model(this);
        }

        return Model.Build();
    }

    /// <summary>A wheel for the right side (1) or the left (-1).</summary>
    public (Mesh Mesh, Material Material)[] BuildWheel(int side)
    {
        using (Model.Within(Matrix4x4.CreateScale(side, 1, 1)))
        {
            design.Rim.Model(this, Body.WheelRadius);
        }

        return Model.Build();
    }

    /// <summary>
    /// A later cut takes over whatever earlier ones left inside its outline. So the stripes go
    /// first, the markings over them, and the wheel wells last, to open through whatever lies
    /// there.
    /// </summary>
    private Shell Lower()
    {
        var shell = Body.Loft(isFine);
        var flank = new View(Vector3.UnitZ, Vector3.UnitY, Vector3.UnitX, Body.HalfWidth * 0.62f);
        PaintStripes(shell);
        var top = new View(Vector3.UnitX, Vector3.UnitZ, Vector3.UnitY, Body.Floor + 0.25f);
        Mark(shell, top, design.Top, Body.OnTop);
        if (isFine && design.Cabin is { IsOpen: false } cabin)
        {
            shell.Cut(top, cabin.Footprint(Body), Skin.Carbon);
        }

        Mark(shell, flank, design.Flank, Body.OnFlank);
        Mark(shell, new View(Vector3.UnitX, Vector3.UnitY, Vector3.UnitZ, Body.Axle + 0.3f), design.Nose, Body.OnNose);
        Mark(shell, new View(Vector3.UnitX, Vector3.UnitY, -Vector3.UnitZ, Body.Axle + 0.3f), design.Tail, Body.OnTail);
        foreach (var end in (float[])[-1, 1])
        {
            Vector2[] Arch(float gap) =>
                Marking.Circle(new(end * Body.Axle, Body.WheelRadius), Body.WheelRadius + gap, isFine ? 24 : 10);
            if (isFine)
            {
                // Raised by 12 mm, this reaches 0.075 m beyond the tyre. The well, cut next, takes
                // the inner 0.035 m and leaves a lip 0.04 m wide, so the two cuts cannot change
                // places.
                shell.Cut(flank, Arch(ArchGap + ArchLip), design.Arches, depth: -0.012f);
            }

            shell.Cut(flank, Arch(ArchGap), Skin.Hollow, WellDepth);
        }

        return shell;
    }

    private Shell Glasshouse()
    {
        var shell = Cabin.Loft(Body, isFine);
        PaintStripes(shell);
        Mark(shell, View.Sheet, Cabin.Glazing, point => point);
        if (Cabin.IsOpen)
        {
            shell.Facets.RemoveAll(facet => facet.Skin != Skin.Pane && facet.Skin != Skin.Gloss);
            // The remaining facets are copied with their normals turned, so that they show from
            // inside too. The copies are collected in an array first, as a list cannot be
            // enumerated while it grows.
            shell.Facets.AddRange([.. shell.Facets.Select(facet =>
                facet with { Corners = Array.ConvertAll(facet.Corners, corner => corner with { Normal = -corner.Normal }) })]);
        }

        return shell;
    }

    private void PaintStripes(Shell shell) =>
        Mark(shell, new View(Vector3.UnitX, Vector3.UnitZ, default), design.Stripes, Body.OnTop);

    private void Mark(Shell shell, View view, Marking[] markings, Func<Vector2, Vector2> place)
    {
        foreach (var marking in markings.Where(marking => isFine || marking.ShowsFromAfar))
        {
            foreach (var outline in marking.Outlines(place, isFine))
            {
                var walls = marking.Depth > 0 ? Skin.ShadedPaint : marking.Skin;
                shell.Cut(view, outline, marking.Skin, isFine ? marking.Depth : 0, walls);
            }
        }
    }

    private void Add(Shell.Facet facet, bool isLeft)
    {
        var mesh = Use(facet.Skin);
        var corners = facet.Corners;
        var numbers = Array.ConvertAll(corners, corner =>
        {
            // Writing must not be mirrored with the rest; and little light gets down to the sills.
            var uv = new Vector2(isLeft ? 1 - corner.Uv.X : corner.Uv.X, 1 - corner.Uv.Y);
            // The light is 0.62 at the floor, 0.81 at 0.2 m above it and 1 at 0.4 m; lamps are
            // exempt, as they shine by themselves.
            var light = facet.Skin.Finish == Finish.Lamp ? 1 : Maths.Lerp(0.62f, 1, (corner.Position.Y - Body.Floor) / 0.4f);

            // Facets share their corners: a software renderer pays for every one.
            var key = (facet.Skin, isLeft, Vector3.Round(corner.Position * 5000), Vector3.Round(corner.Normal * 20));
            return welded.TryGetValue(key, out var number)
                ? number
                : welded[key] = mesh.Vertex(corner.Position, corner.Normal, uv, Color.Grey(light));
        });

        for (var i = 2; i < corners.Length; i++)
        {
            var area = Vector3.Cross(corners[i - 1].Position - corners[0].Position, corners[i].Position - corners[0].Position);
            // The corners' normals decide the winding, so a facet may list its corners either way
            // round. The turned copies in an open cabin depend on this.
            var facing = Vector3.Dot(area, corners[0].Normal + corners[i - 1].Normal + corners[i].Normal);
            if (area.LengthSquared() > 1e-14f)
            {
                mesh.Triangle(numbers[0], numbers[facing > 0 ? i - 1 : i], numbers[facing > 0 ? i : i - 1]);
            }
        }
    }
}
