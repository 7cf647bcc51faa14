using System.Text;
using System.Text.Json;

namespace Dromoria.Engine;

/// <summary>save.json and its last good copy, held by one game at a time. A write is all or nothing.</summary>
internal sealed class SaveFile : IDisposable
{
    private static readonly JsonSerializerOptions Format = new() { WriteIndented = true };

    private readonly string current;
    private readonly string previous;
    private readonly string unfinished;
    private readonly FileStream? claim;

    public SaveFile(string directory)
    {
        current = Path.Combine(directory, "save.json");
        previous = Path.Combine(directory, "save.previous.json");
        unfinished = Path.Combine(directory, "save.writing");
        Folder = directory;
        claim = Claim(directory);
        Discard();
    }

    public string Folder { get; }

    /// <summary>The bytes of the larger of the two copies on disk.</summary>
    public long Length => Math.Max(LengthOf(current), LengthOf(previous));

    /// <summary>
    /// The readable copies, newest first: the save, and the one before it. An unreadable save is set aside, and the one
    /// before it is then the save; that one is left alone when it is only an older copy, as the next write replaces it.
    /// </summary>
    public List<Dictionary<string, object>> Read()
    {
        if (ReadOrSetAside(current) is not { } newest)
        {
            return ReadOrSetAside(previous) is { } older ? [older] : [];
        }

        return TryRead(previous).Copy is { } before ? [newest, before] : [newest];
    }

    /// <summary>Writes every entry, or nothing: the error leaves the last good save as it was, and no part of a new one.</summary>
    public Exception? TryWrite(Dictionary<string, object> entries)
    {
        try
        {
            using (var stream = File.Create(unfinished))
            {
                JsonSerializer.Serialize(stream, entries, Format);
                stream.Flush(flushToDisk: true);
            }

            Promote();
            return null;
        }
        catch (Exception error) when (IsFileError(error))
        {
            Discard();
            return error;
        }
    }

    public void Dispose() => claim?.Dispose();

    // What a write cut short left. A folder of that name is not ours to remove.
    private void Discard()
    {
        try
        {
            if (File.Exists(unfinished))
            {
                File.Delete(unfinished);
            }
        }
        catch (Exception error) when (IsFileError(error))
        {
            Log.Debug($"{unfinished} cannot be removed: {error.Message}");
        }
    }

    private void Promote()
    {
        if (File.Exists(current))
        {
            File.Replace(unfinished, current, previous);
        }
        else
        {
            File.Move(unfinished, current);
        }
    }

    // The system lets go of the lock when the process dies, so a crash never leaves the folder blocked. A folder that can be
    // read but not written is still played from, unsaved, and a lock that cannot be made there guards nothing.
    private static FileStream? Claim(string directory)
    {
        var path = Path.Combine(directory, "save.lock");
        try
        {
            Directory.CreateDirectory(directory);
            return new FileStream(path, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);
        }
        catch (Exception error) when (IsFileError(error) && Directory.Exists(directory))
        {
            return ClaimUnwritable(path, error);
        }
        catch (Exception error) when (IsFileError(error))
        {
            throw new StartupException($"The data folder {directory} cannot be used: {error.Message}");
        }
    }

    private static FileStream? ClaimUnwritable(string path, Exception error)
    {
        try
        {
            return File.Exists(path) ? new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.None) : null;
        }
        catch (IOException)
        {
            throw new StartupException(
                $"Another game is already using {Path.GetDirectoryName(path)}. Close it, or pass another --data-dir.");
        }
        catch (UnauthorizedAccessException)
        {
            throw new StartupException($"The data folder {Path.GetDirectoryName(path)} cannot be used: {error.Message}");
        }
    }

    private static Dictionary<string, object>? ReadOrSetAside(string path)
    {
        var (copy, isDamaged) = TryRead(path);
        if (isDamaged)
        {
            SetAside(path);
        }

        return copy;
    }

    private static (Dictionary<string, object>? Copy, bool IsDamaged) TryRead(string path)
    {
        try
        {
            return (File.Exists(path) ? Parse(File.ReadAllBytes(path)) : null, false);
        }
        catch (Exception error) when (error is JsonException or InvalidOperationException || IsFileError(error))
        {
            return (null, true);
        }
    }

    private static Dictionary<string, object> Parse(byte[] json)
    {
        // Text editors may begin the file with the byte-order mark, which the reader takes for damage.
        var text = json.AsMemory();
        if (text.Span.StartsWith(Encoding.UTF8.Preamble))
        {
            text = text[Encoding.UTF8.Preamble.Length..];
        }

        using var document = JsonDocument.Parse(text);
        var entries = new Dictionary<string, object>();
        foreach (var entry in document.RootElement.EnumerateObject())
        {
            // A value of any other kind is one damaged entry, which reads as absent.
            if (entry.Value.ValueKind == JsonValueKind.String)
            {
                entries[entry.Name] = entry.Value.GetString()!;
            }
            else if (entry.Value.ValueKind == JsonValueKind.Number && entry.Value.TryGetInt32(out var number))
            {
                entries[entry.Name] = number;
            }
        }

        return entries;
    }

    private static void SetAside(string path)
    {
        var aside = Enumerable.Range(1, int.MaxValue).Select(n => $"{path}.damaged-{n}").First(name => !File.Exists(name));
        try
        {
            File.Move(path, aside);
            Log.Warning($"{path} cannot be read and was set aside as {aside}.");
        }
        catch (Exception error) when (IsFileError(error))
        {
            throw new StartupException($"{path} can be neither read nor set aside: {error.Message}");
        }
    }

    // Read beside a write, which may be replacing the file just then.
    private static long LengthOf(string path)
    {
        try
        {
            return new FileInfo(path) is { Exists: true } info ? info.Length : 0;
        }
        catch (Exception error) when (IsFileError(error))
        {
            return 0;
        }
    }

    private static bool IsFileError(Exception error) => error is IOException or UnauthorizedAccessException;
}
