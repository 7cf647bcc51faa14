namespace Dromoria.Engine;

/// <summary>The random numbers of the rules. Anything only seen or heard keeps its own, so that a seed replays a run.</summary>
public static class Rng
{
    private static Random source = new();

    /// <summary>From 0 up to 1.</summary>
    public static float Value => source.NextSingle();

    public static Vector3 InsideUnitSphere
    {
        get
        {
            while (true)
            {
                var point = new Vector3(Range(-1f, 1f), Range(-1f, 1f), Range(-1f, 1f));
                if (point.LengthSquared() <= 1)
                {
                    return point;
                }
            }
        }
    }

    public static void Seed(int seed) => source = new Random(seed);

    /// <summary>A whole number from <paramref name="min"/> to one below <paramref name="limit"/>; min if there is none.</summary>
    public static int Range(int min, int limit) => limit > min ? source.Next(min, limit) : min;

    public static float Range(float min, float max) => min + (max - min) * Value;
}
