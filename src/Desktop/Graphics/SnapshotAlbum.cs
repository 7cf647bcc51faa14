using Dromoria.Content;
using Dromoria.Engine.Graphics;

namespace Dromoria.Desktop.Graphics;

/// <summary>Makes the snapshots that screens ask for, one at a time and in the background, and keeps them on disk.</summary>
internal sealed class SnapshotAlbum(string folder) : IDisposable
{
    // Another build's models may look different.
    private static readonly string Edition = typeof(ContentCatalog).Module.ModuleVersionId.ToString("N")[..8];

    private readonly Dictionary<Snapshot, GpuTexture?> pictures = [];
    private readonly List<Snapshot> wanted = [];
    private (Snapshot Snapshot, Task<Photographer> SetUp)? inHand;

    public bool IsBusy => inHand is not null || wanted.Count > 0;

    /// <summary>The picture, or null while it is being made.</summary>
    public GpuTexture? Find(Snapshot snapshot)
    {
        if (!pictures.TryGetValue(snapshot, out var picture) && !wanted.Contains(snapshot))
        {
            wanted.Add(snapshot);
        }

        return picture;
    }

    /// <summary>Does a frame's share of the work. Only what the last frame asked for is begun.</summary>
    public void Work()
    {
        if (inHand is { SetUp.IsCompleted: true } ready)
        {
            inHand = null;
            Log.Guard($"the picture {ready.Snapshot.Name}", () => Finish(ready.Snapshot, ready.SetUp.Result));
        }

        foreach (var snapshot in wanted)
        {
            if (Recall(snapshot) is { } kept)
            {
                pictures[snapshot] = GpuTexture.ForScreen(kept);
            }
            else if (inHand is null)
            {
                pictures[snapshot] = null;
                inHand = (snapshot, Task.Run(() => new Photographer(snapshot.Compose())));
            }
        }

        wanted.Clear();
    }

    /// <summary>Frees the pictures; they come back from disk when next asked for.</summary>
    public void Dispose()
    {
        foreach (var (snapshot, picture) in pictures.Where(entry => entry.Value is not null))
        {
            picture!.Dispose();
            pictures.Remove(snapshot);
        }
    }

    private static string Stem(Snapshot snapshot) => Uri.EscapeDataString(snapshot.Name);

    private string FileOf(Snapshot snapshot) => Path.Combine(folder, $"{Stem(snapshot)}@{Edition}.png");

    private void Finish(Snapshot snapshot, Photographer photographer)
    {
        var pixels = photographer.Take(snapshot.Width, snapshot.Height);
        pictures[snapshot] = GpuTexture.ForScreen(pixels);
        Task.Run(() => Keep(snapshot, pixels));
    }

    private Pixels? Recall(Snapshot snapshot)
    {
        try
        {
            return File.Exists(FileOf(snapshot)) ? Pixels.Decode(File.ReadAllBytes(FileOf(snapshot))) : null;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            return null;
        }
    }

    private void Keep(Snapshot snapshot, Pixels pixels)
    {
        try
        {
            foreach (var stale in Directory.CreateDirectory(folder).GetFiles($"{Stem(snapshot)}@*"))
            {
                stale.Delete();
            }

            File.WriteAllBytes(FileOf(snapshot) + ".new", pixels.ToPng());
            File.Move(FileOf(snapshot) + ".new", FileOf(snapshot));
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"The picture {snapshot.Name} cannot be kept: {error.Message}");
        }
    }
}
