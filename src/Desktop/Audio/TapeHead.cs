namespace Dromoria.Desktop.Audio;

/// <summary>Where one voice reads a <see cref="Tape"/>: straight from memory, or through a short piece read from its file.</summary>
internal sealed class TapeHead(Tape tape, short[]? samples) : IDisposable
{
    // A tenth of a second of stereo: the device asks for about that much at a time.
    private const int PieceFrames = 4096;

    private readonly short[] piece = samples ?? new short[PieceFrames * tape.Channels];
    private int pieceStart = samples is null ? int.MinValue / 2 : 0;
    private int pieceFrames = samples is null ? 0 : samples.Length / tape.Channels;
    private bool isDone;

    public int Frames => tape.Frames;

    /// <summary>The frame at this index as left and right, from -1 to 1; silence if the file has failed.</summary>
    public Vector2 Frame(int index)
    {
        int offset = index - pieceStart;
        if ((uint)offset >= (uint)pieceFrames)
        {
            pieceStart = index;
            pieceFrames = tape.Read(piece, index) / tape.Channels;
            offset = 0;
            if (pieceFrames == 0)
            {
                return Vector2.Zero;
            }
        }

        int at = offset * tape.Channels;
        return new Vector2(piece[at], piece[at + tape.Channels - 1]) / short.MaxValue;
    }

    public void Dispose()
    {
        if (!isDone)
        {
            isDone = true;
            tape.Leave();
        }
    }
}
