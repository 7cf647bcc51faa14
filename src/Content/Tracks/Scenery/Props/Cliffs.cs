/*
 * Models a waterfall cliff and a rock arch as bent surfaces, and can place a prop so that oncoming
 * racers see it. Both models give Surface a function that maps u round the rock and v or t along
 * it to a point, and a second one for the colour. They share Rough for their relief and Overgrown
 * for the change from stone to growth, then borrow Plants.Canopy for bushes.
 */
using Dromoria.Engine.Graphics;

namespace Dromoria.Content.Tracks.Scenery;

/// <summary>Rock that is a sight in itself.</summary>
public static class Cliffs
{
    /// <summary>
    /// A sight faces the racers while they are this share of a lap away, and nothing grows between them and it.
    /// </summary>
    private const float Approach = 0.04f;

    /// <summary>
    /// The texture has to repeat without a seam while it scrolls. The noise period of 24 matches u
    /// * 24, and the distance from the middle is the same at v = 0 and v = 1, namely 0.5.
    /// </summary>
    private static readonly Material FallingWater = new()
    {
        Shading = Shading.Unlit,
        Scroll = new(0, -0.45f),
        Texture = new PixelTexture(128, 128, (u, v) => Color.Lerp(
            Color.Hex(0x70B8D8), Color.White, 1.7f * Noise.Fractal(u * 24, MathF.Abs(v - 0.5f) * 6, 2, period: 24) - 0.15f)),
    };

    /// <summary>Stands a prop beside the road, facing the oncoming racers across a clearing.</summary>
    public static void PutAhead(Site site, Prop prop, float lap, float offset)
    {
        var foot = site.Course.Main.AtFraction(lap).Point(offset);
        var eye = site.Course.Main.AtFraction(lap - Approach).Position;
        site.Put(prop, foot, Site.Facing(foot, eye));
        for (var step = 2; step < 6; step++)
        {
            // Keeps four spots free, at 25, 37.5, 50 and 62.5% of the way from the prop to the
            // viewer.
            site.Reserve(Vector3.Lerp(foot, eye, step / 8f), 20);
        }
    }

    /// <summary>A stream that drops down a cliff in two leaps.</summary>
    public static Prop Waterfall(Color stone, Color growth) => new Prop(42).With(Sight.Middle, model =>
    {
        (float Height, float Front)[] ledges = [(-8, -34), (24, -31), (33, -26), (35, -19), (62, -16), (72, -11), (76, 4)];
        Vector3 Point(float u, float v)
        {
            // The surface has one step fewer than there are ledges, so v falls on a ledge each
            // time: v = 0.5 gives index 3, the ledge at height 35.
            var (height, front) = ledges[(int)MathF.Round(v * (ledges.Length - 1))];
            var round = Solids.OnSphere(u, 0.5f);
            // The roughness fades to nothing where round.X is 0, so the middle of the face lies
            // exactly at the ledge's Front and cannot poke through the stream, which runs 2 to 3 m
            // before it.
            var buttress = 1 + 0.5f * Rough(u, v) * MathF.Abs(round.X);
            return new(round.X * (8 - front * 0.75f) * buttress, height, round.Z * (4 - front) * buttress + 4);
        }

        model.Use(Surfaces.Rock, textureSize: 30).Surface(18, ledges.Length - 1, Point, (u, v) => Overgrown(stone, growth, u, v));
        Vector3[] Stream((float Height, float Front) ledge)
        {
            var (half, front) = (11 - ledge.Height * 0.09f, ledge.Front - 2);
            return [new(-half, ledge.Height + 0.8f, front), new(0, ledge.Height + 0.8f, front - 1),
                new(half, ledge.Height + 0.8f, front)];
        }

        model.Use(FallingWater, textureSize: 26).Loft([.. ledges.Select(Stream)]);
        model.Use(Surfaces.Glow).Panel(new(0, 6, -40), 46, 30).Panel(new(0, 37, -29), 26, 14);
        var random = new Random(1);
        model.BothSides(() => Plants.Canopy(model, new(14, 73, 0), new(11, 8, 11), 12, growth, random));
    });

    /// <summary>A natural bridge over the road, with bushes along its back.</summary>
    public static Prop Arch(Color stone, Color growth) => new Prop(50).With(Sight.Middle, model =>
    {
        // Runs from (-37, -10) over a crown 36 up at t = 0.5 to (37, -10), so both feet are
        // buried.
        Vector3 Spine(float t) => new(-37 * float.CosPi(t), 46 * float.SinPi(t) - 10, 0);
        Vector3 Point(float u, float t)
        {
            var girth = (17 - 7 * float.SinPi(t)) * (0.65f + 0.6f * Rough(u, t * 3));
            var outwards = new Vector3(-float.CosPi(t), float.SinPi(t), 0);
            // Here u = 0.75 is the outer side of the arch and u = 0.25 the underside, which is why
            // the bushes are set at 0.75.
            return Spine(t) + (outwards * -float.SinPi(2 * u) - Vector3.UnitZ * 1.3f * float.CosPi(2 * u)) * girth;
        }

        model.Use(Surfaces.Rock, textureSize: 26)
            .Surface(12, 18, Point, (u, t) => Overgrown(stone, growth, u, -float.SinPi(2 * u) * float.SinPi(t)));
        var random = new Random(2);
        for (var bush = 3; bush <= 7; bush++)
        {
            Plants.Canopy(model, Point(0.75f, bush / 10f), new(8, 5, 9), 9, growth, random);
        }
    });

    /// <summary>
    /// The period equals the factor on u, so the relief closes where u = 1 meets u = 0.
    /// </summary>
    private static float Rough(float u, float v) => Noise.Fractal(u * 8, v * 3, 3, seed: 5, period: 8);

    /// <summary>
    /// Growth starts where noise plus 0.6 * up passes 0.8: at up = 1 noise of 0.2 is enough, at up
    /// = 0 it takes 0.8.
    /// </summary>
    private static Color Overgrown(Color stone, Color growth, float u, float up) =>
        Color.Lerp(stone, growth, Maths.SmoothStep(0.8f, 1, Rough(u, up * 2 + 2) + up * 0.6f));
}
