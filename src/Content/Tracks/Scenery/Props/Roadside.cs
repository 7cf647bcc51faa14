using Dromoria.Engine.Graphics;

namespace Dromoria.Content.Tracks.Scenery;

/// <summary>Street furniture that any country may use.</summary>
public static class Roadside
{
    private static readonly Color Steel = Color.Hex(0x59616C);

    /// <summary>A lamp on an arm that reaches over the barrier. With a light's colour it is lit, and lights the road.</summary>
    public static Prop StreetLamp(Color? light = null) => new Prop(0.5f).With(Sight.Near with { To = 420 }, model =>
    {
        var head = new Vector3(0, 11, -4);
        model.Use(Surfaces.Plaster, Steel)
            .Tube([new(0, -1, 0), new(0, 9, 0), new(0, 10.6f, -1), head], t => 0.2f - 0.1f * t, 4)
            .Box(head, new(0.7f, 0.25f, 1.6f));
        if (light is { } color)
        {
            model.Use(Surfaces.Lamp, Color.Lerp(color, Color.White, 0.6f))
                .Box(head - Vector3.UnitY * 0.2f, new(0.6f, 0.22f, 1.3f));
            Halo(model, head, 2.6f, color);
        }
    });

    /// <summary>A soft ball of light, made of two crossed panels.</summary>
    public static void Halo(ModelBuilder model, Vector3 centre, float radius, Color light)
    {
        foreach (var yaw in (ReadOnlySpan<float>)[0, 90])
        {
            using var turned = model.At(centre, yaw);
            model.Use(Surfaces.Glow, light).Panel(Vector3.Zero, radius * 2, radius * 2);
        }
    }

    /// <summary>A tall cloth banner on a pole, in stripes, turned to the traffic.</summary>
    public static Prop Banner(params Color[] stripes) => new Prop(0.5f).With(Sight.Near, model =>
    {
        model.Use(Surfaces.Plaster, Color.Grey(0.8f)).Block(-Vector3.UnitY, new(0.16f, 9.5f, 0.16f));
        var height = 5f / stripes.Length;
        for (var i = 0; i < stripes.Length; i++)
        {
            model.Use(Surfaces.Plaster, stripes[i]).Box(new(0, 8.3f - (i + 0.5f) * height, 0.85f), new(0.04f, height, 1.5f));
        }
    });

    /// <summary>A deck under the main road, on piers down to the ground. The country should set no bank there.</summary>
    public static void Viaduct(Site site, float from, float to, Color color, float span = 40) => site.Build(Sight.Always, model =>
    {
        var concrete = model.Use(Surfaces.Plaster, color, 8);
        concrete.Sweep(site.Frames(from, to, 10), (16, -0.15f), (16, -1.6f), (9, -3), (-9, -3),
            (-16, -1.6f), (-16, -0.15f), (16, -0.15f));
        foreach (var road in site.Frames(from, to, span))
        {
            var depth = road.Position.Y - site.Terrain.GroundAt(road.Position).Height;
            using var pier = model.At(road.Position, road.LevelRotation);
            concrete.Block(new(0, -depth - 4, 0), new(14, depth + 2, 3), new Vector2(20, 3), hasTop: false);
        }
    });
}
