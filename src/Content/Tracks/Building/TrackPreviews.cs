using Dromoria.Core;
using Dromoria.Engine.Graphics;

namespace Dromoria.Content.Tracks;

/// <summary>Each track's postcard, rendered from the track itself, for the menus and the loading screen.</summary>
public static class TrackPreviews
{
    private static readonly Snapshot[] All =
        [.. Enum.GetValues<GameData.MAP_NAME>()
            .Select(map => new Snapshot($"track-{(int)map}", 1280, 768, () => Compose(new TrackLook(map))))];

    public static Texture Of(GameData.MAP_NAME map) => All[(int)map];

    private static Stage Compose(TrackLook look) => new(look.Country.Postcard, look.Country.Atmosphere) { Scenery = look.Chunks };
}
