using System.Buffers.Binary;

namespace Dromoria.Server.Scores;

/// <summary>
/// The signed stamps seen lately, each of which a game sends once: a request that comes again, caught on its way and
/// sent anew, is refused. Stamps are kept by the hour for at least a day, and in a bounded number: when more arrive
/// within a day than it holds, the oldest hour is forgotten early. Hours are told by the server's clock, so that the
/// stamps saved before a restart take their places again.
/// </summary>
internal sealed class StampLedger(TimeProvider time)
{
    /// <summary>
    /// Enough for a day at about 90 requests a second. At some 20 bytes each, and up to twice that while a set grows,
    /// that is 160 to 320 MB at the very most; a game's own server holds a few kilobytes.
    /// </summary>
    public const int MaxStamps = 8_000_000;

    private const int Hours = 24;
    private const int PerHour = MaxStamps / (Hours + 1);
    private static readonly TimeSpan Hour = TimeSpan.FromHours(1);

    private readonly Queue<(long Since, HashSet<ulong> Stamps)> older = [];
    private readonly Lock gate = new();
    private HashSet<ulong> current = [];
    private long currentSince = time.GetUtcNow().UtcTicks;
    private int olderCount;

    /// <summary>When the oldest hour kept began, in UTC ticks: any stamp saved from before then is forgotten.</summary>
    public long OldestSince
    {
        get
        {
            lock (gate)
            {
                return older.TryPeek(out var oldest) ? oldest.Since : currentSince;
            }
        }
    }

    /// <summary>The eight bytes of a request's signature that stand for its stamp, as one number.</summary>
    public static ulong StampOf(ReadOnlySpan<byte> signature) => BinaryPrimitives.ReadUInt64LittleEndian(signature);

    /// <summary>Takes back stamps saved before a restart, in the order of their hours, each with the start of its hour.</summary>
    public void Restore(IEnumerable<(long Since, ulong Stamp)> saved)
    {
        lock (gate)
        {
            (long Since, HashSet<ulong> Stamps)? hour = null;
            foreach (var (since, stamp) in saved)
            {
                if (hour?.Since != since)
                {
                    hour = (since, []);
                    older.Enqueue(hour.Value);
                }

                if (hour.Value.Stamps.Add(stamp))
                {
                    olderCount++;
                }
            }

            Forget();
        }
    }

    /// <summary>
    /// Notes the stamp and tells whether it is the first time, giving the start of the hour it is kept in. The stamp is the
    /// request's signature, which covers the address and the stamp, and eight of its bytes tell one from another as well as
    /// all of it would.
    /// </summary>
    public bool IsFirstUse(ulong stamp, out long since)
    {
        lock (gate)
        {
            long now = time.GetUtcNow().UtcTicks;
            if (now - currentSince >= Hour.Ticks || current.Count >= PerHour)
            {
                older.Enqueue((currentSince, current));
                olderCount += current.Count;
                current = [];
                currentSince = now;
            }

            Forget();
            since = currentSince;
            return !older.Any(hour => hour.Stamps.Contains(stamp)) && current.Add(stamp);
        }
    }

    /// <summary>
    /// Drops the hours that began a day or more before the current one did, so that each stamp is kept a day at least, and
    /// the oldest while there are too many.
    /// </summary>
    private void Forget()
    {
        while (older.TryPeek(out var oldest)
            && (currentSince - oldest.Since >= (Hours + 1) * Hour.Ticks || olderCount + PerHour > MaxStamps))
        {
            olderCount -= older.Dequeue().Stamps.Count;
        }
    }
}
