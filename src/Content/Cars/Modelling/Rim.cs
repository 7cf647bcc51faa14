using Dromoria.Engine.Graphics;

namespace Dromoria.Content.Cars;

/// <summary>A design of wheel: how many spokes, how wide in metres, and in what metal.</summary>
internal sealed record Rim(int Spokes, float SpokeWidth, int Color)
{
    private const float HalfTread = 0.14f;

    /// <summary>Each spoke is a pair, this many degrees apart at the rim.</summary>
    public float Fork { get; init; }

    /// <summary>How many degrees the spokes lean round, as a turbine's blades do.</summary>
    public float Twist { get; init; }

    /// <summary>The rim's share of the wheel's radius.</summary>
    public float Share { get; init; } = 0.77f;

    /// <summary>Models a wheel round the origin with its face towards +x.</summary>
    public void Model(Coachwork work, float radius)
    {
        using var onItsSide = work.Model.At(Vector3.Zero, Rotations.Euler(0, 0, -90));
        var rim = radius * Share;
        var metal = new Skin(Finish.Metal, Color);
        var rubber = new Skin(Finish.Plastic, 0x1B1C1F);
        if (!work.IsFine)
        {
            work.Use(rubber).Lathe(default, 10, (0, -HalfTread), (radius, -HalfTread), (radius, HalfTread), (rim, HalfTread));

            // From afar a turning wheel is a blur of its metal.
            var blur = work.Use(new Skin(Finish.Plastic, Color));
            blur.Paint(blur.Color * Engine.Color.Grey(0.6f)).Lathe(default, 10, (rim, HalfTread), (0, HalfTread - 0.04f));
            return;
        }

        const int Sides = 24;
        work.Use(rubber).Lathe(
            default, Sides, (0, -HalfTread), (radius - 0.02f, -HalfTread), (radius, 0.03f - HalfTread),
            (radius, HalfTread - 0.035f),
            (radius - 0.022f, HalfTread), (rim, HalfTread - 0.004f));
        work.Use(metal).Lathe(default, Sides, (rim + 0.004f, HalfTread - 0.006f), (rim - 0.006f, HalfTread + 0.004f),
            (rim - 0.02f, HalfTread - 0.012f))
            .Lathe(default, 10, (0.065f, HalfTread - 0.05f), (0.05f, HalfTread - 0.016f), (0, HalfTread - 0.012f));
        work.Use(Skin.Hollow).Lathe(default, Sides / 2, (rim - 0.012f, HalfTread - 0.012f), (rim - 0.02f, 0.03f), (0, 0.03f));
        work.Use(Skin.Slat).Lathe(default, Sides / 2, (rim * 0.76f, 0.06f), (rim * 0.36f, 0.06f));
        for (var spoke = 0; spoke < Spokes; spoke++)
        {
            foreach (var fork in Fork == 0 ? [0] : new[] { -Fork / 2, Fork / 2 })
            {
                using var turned = work.Model.At(Vector3.Zero, 360f * spoke / Spokes);
                var tip = Rotations.Euler(0, fork + Twist, 0).Rotate(new Vector3(0, HalfTread - 0.008f, rim - 0.012f));
                Spoke(work, metal, new Vector3(0, HalfTread - 0.032f, 0.03f), tip);
            }
        }
    }

    private void Spoke(Coachwork work, Skin metal, Vector3 root, Vector3 tip)
    {
        var side = Vector3.Cross(Vector3.UnitY, tip - root).Normalized() * SpokeWidth / 2;
        var down = Vector3.UnitY * -0.03f;
        Vector3[] Section(Vector3 at) => [at - side + down, at - side * 0.7f, at + side * 0.7f, at + side + down];
        work.Use(metal).Loft([Section(root), Section(tip)]);
    }
}
