using System.Collections.Concurrent;

namespace Dromoria.Server.Scores;

/// <summary>
/// The top lines of the boards lately read, each as of the batch that a reader's snapshot showed: until the next batch
/// is written, every reader would read the very same lines.
/// </summary>
internal sealed class TopLines
{
    /// <summary>Far more than the boards that players read at once; the game id comes from the request, so it is bounded.</summary>
    private const int MaxBoards = 256;

    private readonly ConcurrentDictionary<(int Game, Board Board, int Period, int Rows), (long Batch, Entry[] Lines)> tops = [];

    public Entry[]? Find(int game, Board board, int period, int rows, long batch) =>
        tops.TryGetValue((game, board, period, rows), out var top) && top.Batch == batch ? top.Lines : null;

    public void Keep(int game, Board board, int period, int rows, long batch, Entry[] lines)
    {
        if (tops.Count >= MaxBoards)
        {
            tops.Clear();
        }

        tops[(game, board, period, rows)] = (batch, lines);
    }
}
