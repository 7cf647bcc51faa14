using Dromoria.Content.Cars;
using Dromoria.Engine.Graphics;

namespace Dromoria.Desktop.Graphics;

/// <summary>Draws pictures of one scene or stage, and owns all that the device holds for it.</summary>
internal sealed unsafe class SceneRenderer : IDisposable
{
    /// <summary>The quality that pictures of a stage are drawn at.</summary>
    public const int PictureQuality = 2;

    private const int UploadLots = 4;

    private readonly List<IReadOnlyList<SceneryChunk>> scenery = [];
    private readonly DrawList list;
    private readonly EffectBatch effects;
    private readonly SurfacePass surfaces;
    private SkyDome? sky;
    private SunShadows? shadows;
    private FrameUniforms frame;
    private int quality;
    private bool isPreloaded;

    public SceneRenderer()
    {
        list = new DrawList(Resources);
        effects = new EffectBatch(list);
        surfaces = new SurfacePass(Resources);
    }

    public GpuResources Resources { get; } = new();

    public bool HasScenery => scenery.Count > 0;

    public int DrawCalls => list.Solid.Count + list.Transparent.Count;

    public int Triangles => list.Solid.Concat(list.Transparent).Sum(item => item.IndexCount) / 3;

    /// <summary>Gathers what a camera sees of the running scene, and readies the sky and shadows for it.</summary>
    public void Prepare(Camera camera, float aspect, int quality)
    {
        Preload();
        Begin(camera.Viewpoint, Sky.Current?.Atmosphere ?? Atmosphere.Studio, aspect, quality, GameTime.SceneTime);
        bool showsFlares = camera.Owner.Find<LensFlare>() is { Enabled: true };
        var renderers = Renderer.All;
        for (int i = 0; i < renderers.Count; i++)
        {
            var renderer = renderers[i];
            float distance = Vector3.Distance(renderer.Transform.Position, list.Viewpoint.Position);
            if (renderer is StaticScenery piece)
            {
                AddScenery(piece.Chunks);
            }
            else if (distance < renderer.DrawDistance && distance < camera.FarPlane && renderer.Opacity > 0)
            {
                Add(renderer, showsFlares, Sky.Current is { MirrorFloor: true });
            }
        }

        End(isSkySeen: true);
    }

    public void Prepare(Stage stage, float aspect)
    {
        Begin(stage.Viewpoint, stage.Atmosphere, aspect, PictureQuality, time: 0);
        if (stage.Scenery.Count > 0)
        {
            AddScenery(stage.Scenery);
        }

        foreach (var model in stage.Models)
        {
            list.Add(model.Mesh, model.Material, model.Placement);
        }

        if (stage.ShadowSize != Vector2.Zero)
        {
            effects.AddShadow(Vector3.Zero, Vector3.UnitZ, new Plane(Vector3.UnitY, 0), stage.ShadowSize, Vector3.UnitY);
        }

        End(!stage.IsCutOut);
    }

    /// <summary>Draws what was prepared into the current target, which must be clear.</summary>
    public void Draw(bool withSky = true)
    {
        SurfacePass.BeginSolid();
        surfaces.Draw(list.Solid);
        DeviceState.DepthWrite(false);
        if (withSky)
        {
            sky!.Draw();
        }

        SurfacePass.BeginTransparent();
        surfaces.Draw(list.Transparent);
        DeviceState.Reset();
    }

    public void Dispose()
    {
        Resources.Clear();
        effects.Dispose();
        sky?.Dispose();
        shadows?.Dispose();
    }

    private void Begin(Viewpoint viewpoint, Atmosphere air, float aspect, int quality, float time)
    {
        DeviceState.Reset();
        if (!ReferenceEquals(sky?.Atmosphere, air) || this.quality != quality)
        {
            shadows?.Dispose();
            shadows = null;
        }

        if (!ReferenceEquals(sky?.Atmosphere, air))
        {
            sky?.Dispose();
            sky = new SkyDome(air);
        }

        this.quality = quality;
        frame = new FrameUniforms(air) { ViewProjection = viewpoint.ViewProjection(aspect), Eye = new(viewpoint.Position, time) };
        list.Begin(viewpoint, frame.ViewProjection, quality);
        scenery.Clear();
        surfaces.Time = time;
    }

    // The one moment when a pause is not felt, so also the time to give back the memory that building the scene used.
    private void Preload()
    {
        if (isPreloaded)
        {
            return;
        }

        isPreloaded = true;
        var chunks = Renderer.All.OfType<StaticScenery>().SelectMany(piece => piece.Chunks).ToList();
        (Mesh Mesh, Material Material)[] models = [.. Renderer.All.OfType<MeshRenderer>().Select(model => (model.Mesh, model.Material))];
        ProcessMemory.Trim();

        // In lots, so that the whole track is never in memory twice. Once the first is up, there is room to paint the cars'
        // and the effects' pictures meanwhile, among them drawings that are slow the first time.
        Task<(Texture Texture, Pixels Pixels)[]>? pictures = null;
        foreach (var lot in chunks.Chunk(chunks.Count / UploadLots + 1))
        {
            Resources.Preload([.. lot.Select(chunk => (chunk.Mesh, chunk.Material))]);
            Array.ForEach(lot, chunk => chunk.Mesh.Discard());
            ProcessMemory.Trim();
            pictures ??= PaintAhead(models);
        }

        Resources.Upload((pictures ?? PaintAhead(models)).Result);
        Resources.Preload(models);
    }

    /// <summary>Whether a model may be drawn part faded, which is drawn with other code.</summary>
    public static bool CanFade(MeshRenderer model) => model.Opacity < 1 || model.Owner.FindInParents<ClearSight>() is not null;

    /// <summary>The materials that these renderers' effects are drawn with.</summary>
    public IEnumerable<Material> EffectMaterials(IEnumerable<Renderer> renderers) => effects.MaterialsOf(renderers);

    private Task<(Texture Texture, Pixels Pixels)[]> PaintAhead((Mesh Mesh, Material Material)[] models) =>
        Resources.PaintAhead(models.Select(model => model.Material), effects.TexturesOf(Renderer.All));

    private void AddScenery(IReadOnlyList<SceneryChunk> chunks)
    {
        scenery.Add(chunks);
        list.Add(chunks);
    }

    private void Add(Renderer renderer, bool showsFlares, bool mirrorFloor)
    {
        switch (renderer)
        {
            case MeshRenderer model when model.IsShownFrom(list.Viewpoint.Position, list.DetailScale):
                list.Add(model.Mesh, model.Material, model.Transform.WorldMatrix, mirrorFloor, model.Opacity);
                break;
            case ParticleEmitter { Particles.IsEmpty: false } emitter:
                effects.Add(emitter);
                break;
            case Billboard billboard when showsFlares || !billboard.IsFlare:
                effects.Add(billboard);
                break;
            case TextMesh { Text.Length: > 0 } label:
                effects.Add(label);
                break;
            case TrailRenderer trail:
                effects.Add(trail);
                break;
            case BlobShadow shadow:
                effects.Add(shadow, frame.ToSun.AsVector3());
                break;
        }
    }

    private void End(bool isSkySeen)
    {
        effects.Upload();
        list.Sort();
        surfaces.HasShadows = quality > 0 && HasScenery && !sky!.Atmosphere.IsStudio;
        if (surfaces.HasShadows)
        {
            shadows ??= new SunShadows(Resources, frame.ToSun.AsVector3(), quality);
            shadows.Update(list.Viewpoint, scenery, ref frame);
            DeviceState.Reset();
        }

        frame.Upload();
        sky!.Prepare(isSkySeen);
    }
}
