using System.Collections.Concurrent;

namespace Dromoria.Desktop.Graphics;

/// <summary>
/// The folder of one build's pictures. A picture is written whole or not at all, and only where it leaves the room that
/// the save needs; one that the disk has no room for is kept in memory for the run instead, as it can be made again.
/// </summary>
internal sealed class PictureShelf
{
    private const string Unfinished = ".new";

    private readonly string folder;
    private readonly ConcurrentDictionary<string, byte[]> inMemory = [];
    private Task writing;
    private bool isShort;

    public PictureShelf(string folder)
    {
        this.folder = folder;
        writing = Task.Run(ClearUnfinished);
    }

    /// <summary>The free bytes of the disk that holds a folder. Another program may take them before a write.</summary>
    public Func<string, long> FreeSpace { get; init; } = path => new DriveInfo(path).AvailableFreeSpace;

    /// <summary>The kept picture, or null.</summary>
    public Pixels? Recall(string name)
    {
        try
        {
            var png = inMemory.TryGetValue(name, out var kept) ? kept
                : File.Exists(PathOf(name)) ? File.ReadAllBytes(PathOf(name)) : null;
            return png is null ? null : Pixels.Decode(png);
        }
        catch (Exception error) when (IsFileError(error))
        {
            return null;
        }
    }

    /// <summary>Keeps a picture in the background, after those before it, and tells when it is done.</summary>
    public Task Keep(string name, Pixels pixels) =>
        writing = writing.ContinueWith(_ => Write(name, pixels.ToPng()), TaskScheduler.Default);

    // A game that died while writing a picture left a part of it.
    private void ClearUnfinished()
    {
        try
        {
            var parts = Directory.Exists(folder) ? new DirectoryInfo(folder).GetFiles("*" + Unfinished) : [];
            Array.ForEach(parts, part => part.Delete());
        }
        catch (Exception error) when (IsFileError(error))
        {
            Log.Warning($"Unfinished pictures cannot be removed: {error.Message}");
        }
    }

    private void Write(string name, byte[] png)
    {
        var part = PathOf(name) + Unfinished;
        try
        {
            Directory.CreateDirectory(folder);
            if (!HasRoomFor(png.Length))
            {
                inMemory[name] = png;
                return;
            }

            File.WriteAllBytes(part, png);
            File.Move(part, PathOf(name));
        }
        catch (Exception error) when (IsFileError(error))
        {
            inMemory[name] = png;
            Log.Warning($"The picture {name} cannot be kept: {error.Message}");
            Remove(part);
        }
    }

    // The save's room is kept even where the save lies on another disk, which costs a cache little.
    private bool HasRoomFor(long bytes)
    {
        long spare;
        try
        {
            spare = FreeSpace(folder) - bytes - Store.RoomToSpare;
        }
        catch (Exception error) when (IsFileError(error) || error is ArgumentException)
        {
            // A disk that cannot say, such as a share on Windows: the write is tried, and cleans up if it fails.
            return true;
        }

        if (spare < 0 && !isShort)
        {
            isShort = true;
            Log.Info($"The disk of {folder} has little room left, so pictures that would fill it are kept in memory only.");
        }

        return spare >= 0;
    }

    private static void Remove(string part)
    {
        try
        {
            File.Delete(part);
        }
        catch (Exception error) when (IsFileError(error))
        {
            Log.Warning($"{part} cannot be removed: {error.Message}");
        }
    }

    private string PathOf(string name) => Path.Combine(folder, $"{Uri.EscapeDataString(name)}.png");

    private static bool IsFileError(Exception error) => error is IOException or UnauthorizedAccessException;
}
