using System.Buffers.Binary;

namespace Dromoria.Server.Scores;

/// <summary>
/// The signed stamps seen lately, each of which a game sends once: a request that comes again, caught on its way and
/// sent anew, is refused. Stamps are kept by the hour for at least a day, and in a bounded number: when more arrive
/// within a day than it holds, the oldest hour is forgotten early.
/// </summary>
internal sealed class StampLedger(TimeProvider time)
{
    /// <summary>
    /// Enough for a day at about 90 requests a second. At some 20 bytes each, and up to twice that while a set grows,
    /// that is 160 to 320 MB at the very most; a game's own server holds a few kilobytes.
    /// </summary>
    public const int MaxStamps = 8_000_000;

    private const int Hours = 24;
    private static readonly TimeSpan Hour = TimeSpan.FromHours(1);

    private readonly Queue<HashSet<ulong>> older = [];
    private readonly Lock gate = new();
    private HashSet<ulong> current = [];
    private long currentSince = time.GetTimestamp();

    /// <summary>
    /// Notes the stamp, given as the request's signature, and tells whether it is the first time. The signature covers the
    /// address and the stamp, and eight of its bytes tell one from another as well as all of it would.
    /// </summary>
    public bool IsFirstUse(ReadOnlySpan<byte> signature)
    {
        ulong stamp = BinaryPrimitives.ReadUInt64LittleEndian(signature);
        lock (gate)
        {
            if (time.GetElapsedTime(currentSince) >= Hour || current.Count >= MaxStamps / (Hours + 1))
            {
                older.Enqueue(current);
                current = [];
                currentSince = time.GetTimestamp();
                while (older.Count > Hours)
                {
                    older.Dequeue();
                }
            }

            return !older.Any(hour => hour.Contains(stamp)) && current.Add(stamp);
        }
    }
}
