namespace Dromoria.Server.Rooms;

/// <summary>
/// How many calls one player may have relayed: a steady rate with room for a burst. A racer sends about a dozen poses a
/// second and a few calls besides, so only a client that floods its room ever runs out.
/// </summary>
internal sealed class CallBudget
{
    public const int PerSecond = 250;
    public const int Burst = 500;

    private long tokenMillis = Burst * 1000L;
    private long lastTime = long.MinValue;

    /// <summary>Takes one call from the budget and says whether there was one left.</summary>
    public bool TrySpend(long nowMilliseconds)
    {
        if (lastTime != long.MinValue)
        {
            var earned = Math.Max(0, nowMilliseconds - lastTime) * PerSecond;
            tokenMillis = Math.Min(Burst * 1000L, tokenMillis + earned);
        }

        lastTime = nowMilliseconds;
        if (tokenMillis < 1000)
        {
            return false;
        }

        tokenMillis -= 1000;
        return true;
    }
}
