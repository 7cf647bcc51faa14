using Dromoria.Content.Tracks;
using Dromoria.Core;

namespace Dromoria.Content.Screens;

/// <summary>The pictures of the modes and the tracks, in the order of their enumerations.</summary>
internal static class RacePictures
{
    public static readonly Texture[] Modes =
        [.. Enum.GetNames<GameData.GAME_MODE>().Select(mode => Art.Get("icons/mode-" + mode.ToLowerInvariant().Replace('_', '-')))];

    public static readonly Texture[] Tracks = [.. Enum.GetValues<GameData.MAP_NAME>().Select(TrackPreviews.Of)];
}
