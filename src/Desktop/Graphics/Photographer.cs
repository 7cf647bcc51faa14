using Dromoria.Engine.Graphics;

namespace Dromoria.Desktop.Graphics;

/// <summary>
/// Takes one picture of a stage. Making it is the slow part and suits any thread; only taking it needs the device.
/// </summary>
public sealed class Photographer
{
    private readonly Stage stage;
    private readonly (Texture, Pixels)[] textures;

    public Photographer(Stage stage)
    {
        this.stage = stage;
        var parts = stage.Models.Select(model => (model.Mesh, model.Material))
            .Concat(stage.Scenery.Select(chunk => (chunk.Mesh, chunk.Material))).ToList();

        // Asking for a mesh's bounds models it, if that was put off.
        parts.ForEach(part => _ = part.Mesh.Bounds);
        textures = GpuResources.Paint(parts.Select(part => part.Material));
    }

    /// <summary>What taking the picture at this size draws in, which the device compiles for when first drawn in.</summary>
    internal IEnumerable<DrawState> StatesOf(int width, int height)
    {
        // Drawing at twice the size and halving is the smoothing of a picture.
        var forecast = new DrawForecast(SceneRenderer.PictureQuality, width * 2, height * 2, Smoothing.Filter, Glows: false);
        return forecast.OfPicture(stage, stage.ShadowSize == Vector2.Zero ? [] : [EffectBatch.ShadowMaterial]);
    }

    public Pixels Take(int width, int height)
    {
        using var renderer = new SceneRenderer();
        renderer.Resources.Upload(textures);
        renderer.Prepare(stage, (float)width / height);

        // Drawn at twice the size and halved, which smooths highlights and textures as well as edges.
        using var large = RenderTarget.ForPicture(width * 2, height * 2, withDepth: true);
        DeviceState.Clear(alpha: 0);
        renderer.Draw(withSky: !stage.IsCutOut);

        using var picture = RenderTarget.ForPicture(width, height);
        large.Texture.Bind(TextureSlot.ColorMap);
        ShaderProgram.Cover("copy", ShaderOptions.None);
        return picture.Area.Read();
    }
}
