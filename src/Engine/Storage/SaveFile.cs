using System.Text.Json;

namespace Dromoria.Engine;

/// <summary>save.json and its last good copy, held by one game at a time. A write is all or nothing.</summary>
internal sealed class SaveFile : IDisposable
{
    private static readonly JsonSerializerOptions Format = new() { WriteIndented = true };

    private readonly string current;
    private readonly string previous;
    private readonly string unfinished;
    private readonly FileStream claim;
    private bool isFailing;

    public SaveFile(string directory)
    {
        current = Path.Combine(directory, "save.json");
        previous = Path.Combine(directory, "save.previous.json");
        unfinished = Path.Combine(directory, "save.writing");
        claim = Claim(directory);
    }

    public Dictionary<string, object> Read() => ReadOrSetAside(current) ?? ReadOrSetAside(previous) ?? [];

    public bool TryWrite(Dictionary<string, object> entries)
    {
        try
        {
            using (var stream = File.Create(unfinished))
            {
                JsonSerializer.Serialize(stream, entries, Format);
                stream.Flush(flushToDisk: true);
            }

            Promote();
            isFailing = false;
        }
        catch (Exception error) when (IsFileError(error))
        {
            if (!isFailing)
            {
                Log.Warning($"Progress cannot be saved for now: {error.Message}");
            }

            isFailing = true;
        }

        return !isFailing;
    }

    public void Dispose() => claim.Dispose();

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

    // The system lets go of the lock when the process dies, so a crash never leaves the folder blocked.
    private static FileStream Claim(string directory)
    {
        var path = Path.Combine(directory, "save.lock");
        try
        {
            Directory.CreateDirectory(directory);
            return new FileStream(path, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);
        }
        catch (IOException) when (File.Exists(path))
        {
            throw new StartupException($"Another game is already using {directory}. Close it, or pass another --data-dir.");
        }
        catch (Exception error) when (IsFileError(error))
        {
            throw new StartupException($"The data folder {directory} cannot be used: {error.Message}");
        }
    }

    private static Dictionary<string, object>? ReadOrSetAside(string path)
    {
        try
        {
            return File.Exists(path) ? Parse(File.ReadAllBytes(path)) : null;
        }
        catch (Exception error) when (error is JsonException or InvalidOperationException || IsFileError(error))
        {
            SetAside(path);
            return null;
        }
    }

    private static Dictionary<string, object> Parse(byte[] json)
    {
        using var document = JsonDocument.Parse(json);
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

    private static bool IsFileError(Exception error) => error is IOException or UnauthorizedAccessException;
}
