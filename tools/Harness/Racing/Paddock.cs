using System.Collections.Concurrent;
using System.Text.Json;

namespace Dromoria.Harness;

/// <summary>Shares numbered jobs out among several players, each with a game and a thread of its own.</summary>
public static class Paddock
{
    /// <summary>Runs every job and returns the results in order. They leave the sandboxes as JSON.</summary>
    public static T[] Run<T>(int jobs, int players, Func<Session, int, object> job)
    {
        var results = new string[jobs];
        var shift = Shift(new ConcurrentQueue<int>(Enumerable.Range(0, jobs)), results, job);
        Parallel.For(0, players, _ => Session.Play(shift));
        return Array.ConvertAll(results, result => JsonSerializer.Deserialize<T>(result)!);
    }

    private static Action<Session> Shift(ConcurrentQueue<int> waiting, string[] results, Func<Session, int, object> job) =>
        session =>
        {
            while (waiting.TryDequeue(out int number))
            {
                results[number] = JsonSerializer.Serialize(job(session, number));
            }
        };
}
