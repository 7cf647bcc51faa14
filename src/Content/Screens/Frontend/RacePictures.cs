using Dromoria.Content.Tracks;
using Dromoria.Core;

namespace Dromoria.Content.Screens;

/// <summary>The pictures of the modes and the tracks, in the order of their enumerations.</summary>
internal static class RacePictures
{
    public static readonly Texture[] Modes =
        Array.ConvertAll(["classic", "time-trial", "check-point", "elimination"], mode => Art.Get("icons/mode-" + mode));

    public static readonly Texture[] Tracks = [.. Enum.GetValues<GameData.MAP_NAME>().Select(TrackPreviews.Of)];
}
