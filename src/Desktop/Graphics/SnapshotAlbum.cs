using Dromoria.Content;
using Dromoria.Engine.Graphics;

namespace Dromoria.Desktop.Graphics;

/// <summary>
/// Makes the snapshots that screens ask for, one at a time and in the background, and keeps them in a folder of this
/// build's own among the cached pictures. Another build's models may look different, so its pictures are dropped.
/// </summary>
internal sealed class SnapshotAlbum : IDisposable
{
    internal static readonly string Edition = typeof(ContentCatalog).Module.ModuleVersionId.ToString("N")[..8];

    private readonly PictureShelf shelf;
    private readonly Dictionary<Snapshot, GpuTexture?> pictures = [];
    private readonly List<Snapshot> wanted = [];
    private readonly StateRehearsal rehearsal = new();
    private (Snapshot Snapshot, Task<Photographer> SetUp)? inHand;
    private IEnumerator<DrawState>? compiling;
    private HashSet<DrawState>? lostBefore;

    /// <param name="cache">Where the pictures of every build are kept.</param>
    /// <param name="formerFolder">Where earlier builds kept them, among the player's own files.</param>
    public SnapshotAlbum(string cache, string formerFolder)
    {
        shelf = new PictureShelf(Path.Combine(cache, Edition));
        Task.Run(() => DropOthers(cache, formerFolder));
    }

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

    /// <summary>
    /// Does a frame's share of the work. Only what the last frame asked for is begun. A picture is taken only once the
    /// device has compiled all that it draws in, a little each frame, so that no frame waits for the whole of that.
    /// </summary>
    public void Work(PixelArea window)
    {
        if (inHand is { SetUp.IsCompleted: true } ready && IsCompiledFor(ready.Snapshot, ready.SetUp, window))
        {
            inHand = null;
            Log.Guard($"the picture {ready.Snapshot.Name}", () => Finish(ready.Snapshot, ready.SetUp.Result));
        }

        foreach (var snapshot in wanted)
        {
            if (shelf.Recall(snapshot.Name) is { } kept)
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

    /// <summary>Frees the pictures; they come back from the shelf when next asked for.</summary>
    public void Dispose()
    {
        // The programs go with the scene, so compiling for a picture in hand starts again.
        compiling?.Dispose();
        compiling = null;
        lostBefore = null;
        foreach (var (snapshot, picture) in pictures.Where(entry => entry.Value is not null))
        {
            picture!.Dispose();
            pictures.Remove(snapshot);
        }
    }

    private static void DropOthers(string cache, string formerFolder)
    {
        try
        {
            var others = Directory.Exists(cache) ? new DirectoryInfo(cache).GetDirectories() : [];
            foreach (var other in others.Where(other => other.Name != Edition))
            {
                other.Delete(recursive: true);
            }

            if (Directory.Exists(formerFolder))
            {
                Array.ForEach(new DirectoryInfo(formerFolder).GetFiles("*@*.png*"), file => file.Delete());
                if (!Directory.EnumerateFileSystemEntries(formerFolder).Any())
                {
                    Directory.Delete(formerFolder);
                }
            }
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"Old pictures cannot be removed: {error.Message}");
        }
    }

    private bool IsCompiledFor(Snapshot snapshot, Task<Photographer> setUp, PixelArea window)
    {
        if (!setUp.IsCompletedSuccessfully)
        {
            return true;
        }

        compiling ??= setUp.Result.StatesOf(snapshot.Width, snapshot.Height).GetEnumerator();
        // Should it fail, taking the picture goes ahead and tells why.
        bool isDone = true;
        Log.Guard($"compiling for the picture {snapshot.Name}", () => isDone = rehearsal.CompileSome(window, compiling));
        if (isDone)
        {
            compiling.Dispose();
            compiling = null;
            isDone = IsStillCompiledFor(snapshot, setUp.Result);
        }

        return isDone;
    }

    // The frames spent compiling let others go on meanwhile: the warm-up lets go of a program once it has warmed all that a
    // coming scene draws with it, and a sky lets go of what painted it, which may be what an earlier slice compiled for the
    // picture. What was let go is compiled again, in the frames that follow, before the picture is taken. The same states
    // lost again are ones that no draw matches, which should not hold the picture back for ever.
    private bool IsStillCompiledFor(Snapshot snapshot, Photographer photographer)
    {
        var lost = photographer.StatesOf(snapshot.Width, snapshot.Height).Where(state => !CompiledStates.Has(state)).ToHashSet();
        bool isStill = lost.Count == 0 || lost.SetEquals(lostBefore ?? []);
        if (!isStill)
        {
            Log.Debug($"Compiling again for the picture {snapshot.Name}: {lost.Count} of its states were let go meanwhile");
        }

        lostBefore = isStill ? null : lost;
        return isStill;
    }

    private void Finish(Snapshot snapshot, Photographer photographer)
    {
        var pixels = photographer.Take(snapshot.Width, snapshot.Height);
        pictures[snapshot] = GpuTexture.ForScreen(pixels);
        shelf.Keep(snapshot.Name, pixels);
    }
}
