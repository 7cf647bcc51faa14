namespace Dromoria.Race;

/// <summary>Keeps the field close: opponents far ahead of the player ease off, those far behind press on.</summary>
public static class RubberBand
{
    public const float AI_DISTANCE_CHECK_DELTA = 50;
    public const float AI_DISTANCE_CHECK_DELTA_B = 50;

    private const int FirstBandedSlot = 2;
    private const int FirstBackMarker = 4;

    // Top-speed factors by how many whole steps of distance the gap exceeds; the last one holds for any wider gap.
    private static readonly float[] ChaserAhead = [1, 0.9f, 0.9f, 0.8f];
    private static readonly float[] ChaserBehind = [1, 1.4f, 1.3f, 1.2f, 1.1f];
    private static readonly float[] BackMarkerAhead = [1, 0.95f, 0.9f, 0.85f, 0.8f];
    private static readonly float[] BackMarkerBehind = [1, 1.05f, 1.1f, 1.15f, 1.2f];

    /// <param name="field">The racers by slot, the player first. Slot 1 always races flat out.</param>
    public static void Apply(CarInfo[] field)
    {
        int last = field.Length - 1;
        for (int slot = FirstBandedSlot; slot <= last; slot++)
        {
            var car = field[slot].carData;
            float behindBy = field[slot].RemainingDistance - field[0].RemainingDistance;
            if (slot < last)
            {
                Follow(car, behindBy, isChaser: slot < FirstBackMarker);
            }
            else
            {
                Wander(car, behindBy);
            }
        }
    }

    private static void Follow(CarData car, float behindBy, bool isChaser)
    {
        bool isBehind = behindBy >= 0;
        float[] factors = isBehind ? (isChaser ? ChaserBehind : BackMarkerBehind) : (isChaser ? ChaserAhead : BackMarkerAhead);
        float steps = isBehind ? behindBy / AI_DISTANCE_CHECK_DELTA : -behindBy / AI_DISTANCE_CHECK_DELTA_B;
        int exceeded = Math.Min((int)MathF.Ceiling(steps) - 1, factors.Length - 1);
        if (exceeded > 0)
        {
            car.changeAISpeed(car.InitialTopSpeed * factors[exceeded], isBehind);
        }
        else
        {
            car.resetAISpeed();
        }
    }

    private static void Wander(CarData car, float behindBy)
    {
        if (behindBy < 0)
        {
            car.changeAISpeed(car.InitialTopSpeed * Rng.Range(0.7f, 1f), false);
        }
        else if (behindBy > AI_DISTANCE_CHECK_DELTA)
        {
            car.changeAISpeed(car.InitialTopSpeed * Rng.Range(1f, 1.3f), true);
        }
    }
}
