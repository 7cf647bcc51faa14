/*
 * Turns a CarDesign into what the game draws: a set of materials, and lazily modelled parts for a
 * fine body, a coarse body, and a left and a right wheel. ToModel hands measurements and materials
 * over as a CarModel, along with two callbacks: Prepare forces the four lazy values, and Dress
 * attaches renderers for them to a car's scene objects. Parked shows the fine ones without a
 * scene. Because the values are lazy and kept, a mesh is modelled once per CarMeshes, however many
 * cars show it.
 */
using Dromoria.Content.Tracks.Scenery;
using Dromoria.Engine.Graphics;
using Part = (Dromoria.Engine.Graphics.Mesh Mesh, Dromoria.Engine.Graphics.Material Material);

namespace Dromoria.Content.Cars;

/// <summary>
/// The materials and meshes of one design. The meshes are modelled when first needed, so never without a window.
/// </summary>
internal sealed class CarMeshes
{
    private const float FineReach = 13;
    private const float CoarseReach = 600;

    /// <summary>
    /// These same Material objects go into every CarMeshes, so changing one changes it for all
    /// designs; colours that belong to one design are added in the constructor.
    /// </summary>
    private static readonly Dictionary<Finish, Material> Shared = new()
    {
        [Finish.Livery] = new() { Shading = Shading.Paint },
        [Finish.Glass] = new() { Shading = Shading.Glass },
        [Finish.ClearGlass] = new() { Shading = Shading.Glass, Blend = Blend.Alpha, Color = new Color(1, 1, 1, 0.6f) },
        [Finish.Plastic] = new() { Shading = Shading.Satin, Gloss = 0.35f },
        [Finish.Metal] = new() { Shading = Shading.Metal },
        [Finish.Lamp] = new() { Shading = Shading.Unlit },
        [Finish.Lettering] = new() { Shading = Shading.Paint, Texture = Sign("POLICE", 0xF4F6FA, 0x10224E) },
    };

    private readonly CarDesign design;
    private readonly Dictionary<Finish, Material> materials;
    private readonly Lazy<Part[]> fine;
    private readonly Lazy<Part[]> coarse;
    private readonly Lazy<Part[]>[] wheels;

    public CarMeshes(CarDesign design)
    {
        this.design = design;
        // Copies the entries of Shared, not the materials behind them. SecondTone gets a material
        // even when the design has none, black from the fallback 0, so that a lookup by finish
        // still succeeds; ToModel reports null in that case.
        materials = new(Shared)
        {
            [Finish.Paint] = new() { Shading = Shading.Paint, Color = Color.Hex(design.Color) },
            [Finish.SecondTone] = new() { Shading = Shading.Paint, Color = Color.Hex(design.SecondTone ?? 0) },
            [Finish.Plate] = new()
            {
                Texture = Sign(design.Name.ToUpperInvariant(), 0xE9ECEF, 0x14171D),
                Emission = Color.Grey(0.12f),
            },
            [Finish.RedBeacon] = new() { Shading = Shading.Unlit, Color = new Color(0.9f, 0, 0) },
            [Finish.BlueBeacon] = new() { Shading = Shading.Unlit, Color = new Color(0, 0.1f, 1) },
        };
        fine = new(() => [.. Work(isFine: true).BuildBody(), .. LightBar()]);
        coarse = new(() => [.. Work(isFine: false).BuildBody(), .. LightBar()]);
        // Index 0 is the left wheel and 1 the right, which is the order that corner % 2 and i % 2
        // count on.
        wheels = [new(() => Work(isFine: true).BuildWheel(-1)), new(() => Work(isFine: true).BuildWheel(1))];
    }

    /// <summary>The whole car standing at the origin, its front wheels turned a little.</summary>
    public IEnumerable<Stage.Model> Parked =>
        fine.Value.Select(part => new Stage.Model(part.Mesh, part.Material, Matrix4x4.Identity))
        .Concat(
            from corner in Enumerable.Range(0, 4)
            let hub = design.Body.Hub * new Vector3(corner % 2 * 2 - 1, 1, 1 - corner / 2 * 2)
            from part in wheels[corner % 2].Value
            select new Stage.Model(part.Mesh, part.Material, Placement.Of(hub, corner < 2 ? -14 : 0)));

    private bool IsPolice => design.Flank.Any(marking => marking.Skin == Skin.Lettering);

    /// <summary>
    /// Read only when IsPolice holds, so a design with lettering on its flank must also have a
    /// cabin. This is the right-hand place; Lens flips x for the left.
    /// </summary>
    private Vector3 Beacon => Fittings.RoofTop(design.Cabin!) + new Vector3(0.32f, 0.04f, 0);

    public CarModel ToModel()
    {
        var body = design.Body;
        return new CarModel
        {
            Name = design.Name,
            Paint = materials[Finish.Paint],
            SecondTone = design.SecondTone is null ? null : materials[Finish.SecondTone],
            Size = new Vector3(2 * body.HalfWidth, design.Cabin?.Height ?? body.Deck.Middle, body.Nose - body.Tail),
            Hub = body.Hub,
            Exhaust = body.TailPoint(Marking.Parse(design.Exhausts, point => point)[0]),
            TailLight = body.TailPoint(new Vector2(0.7f, 0.78f)) - Vector3.UnitZ * 0.1f,
            Beacons = IsPolice ? (Beacon, materials[Finish.RedBeacon], materials[Finish.BlueBeacon]) : null,
            Dress = Dress,
            Materials = [.. materials.Values.Distinct()],
            Prepare = () => _ = (fine.Value, coarse.Value, wheels[0].Value, wheels[1].Value),
        };
    }

    private static DrawnTexture Sign(string text, int ground, int ink) => new(256, 64, canvas =>
    {
        // The colours come without alpha, so it is set to opaque here: 0xE9ECEF becomes
        // 0xFFE9ECEF.
        canvas.Clear(new SkiaSharp.SKColor(0xFF000000 | (uint)ground));
        canvas.Write(text, new Rect(14, 6, 228, 52), Color.Hex(ink));
    });

    private static List<MeshRenderer> Show(SceneObject on, Lazy<Part[]> parts) =>
        [.. parts.Value.Select(part => on.Add(new MeshRenderer(part.Mesh, part.Material)))];

    /// <summary>
    /// A Coachwork gathers geometry and welded corners as it goes, so each build gets a new one.
    /// </summary>
    private Coachwork Work(bool isFine) => new(design, materials, isFine);

    private Part[] LightBar() => IsPolice ? [Lens(-1, Finish.RedBeacon), Lens(1, Finish.BlueBeacon)] : [];

    private Part Lens(int side, Finish finish) =>
        (new MeshBuilder().Block(Beacon * new Vector3(side, 1, 1) - Vector3.UnitY * 0.06f, new(0.44f, 0.12f, 0.24f), 0.85f)
            .Build(), materials[finish]);

    private void Dress(CarParts parts)
    {
        var group = parts.Root.Add(new LodGroup());
        if (Rendering.IsActive)
        {
            // The wheels must come in the order left, right, left, right. They join the fine level
            // alone, since the coarse body already has wheels modelled into it.
            group.AddLevel(FineReach,
                [.. Show(parts.Body, fine), .. parts.Wheels.SelectMany((wheel, i) => Show(wheel, wheels[i % 2]))])
                .AddLevel(CoarseReach, Show(parts.Body, coarse));
        }
    }
}
