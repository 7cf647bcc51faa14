/*
 * Lists the clips with their paths and lengths, and gives each a function that makes its samples.
 * Clips is built once, when the class is first used, which costs little because those functions
 * are only stored. Register then offers each clip to Resources under its own name.
 */
namespace Dromoria.Content.Sounds;

/// <summary>Every clip of the game, under the path that it is loaded by. All are synthesised when first played.</summary>
public static class SoundLibrary
{
    /// <summary>
    /// Engine, nitro and siren are loops whose tones repeat over whole seconds, so a fractional
    /// length could make the join audible.
    /// </summary>
    public static IReadOnlyList<AudioClip> Clips { get; } =
    [
        .. Songbook.Races.Select((song, i) => Music($"Sound/BackGroundMusic/Sound_{i}", song)),
        Music("Sound/Menu/Music", Songbook.Menu),
        Music("Sound/Race/PreGameOver", Songbook.Finish),
        Effect("Sound/Menu/Click", 0.12f, 0.4f, Cues.Click),
        Effect("Sound/Menu/Back", 0.4f, 0.4f, Cues.Back),
        Effect("Sound/Race/Click", 0.12f, 0.4f, Cues.Click),
        Effect("Sound/Race/Item", 0.65f, 0.45f, Cues.Pickup),
        Effect("Sound/Race/CountDown", 3.8f, 0.45f, Cues.CountDown),
        Effect("Sound/Race/Win", 3, 0.75f, Cues.Win),
        Effect("Sound/Race/Lose", 2.6f, 0.65f, Cues.Lose),
        Effect("Sound/Race/Engine", 2, 0.24f, CarSounds.Engine),
        Effect("Sound/Race/EngineNitro", 2, 0.42f, CarSounds.EngineOnNitro),
        Effect("Sound/Race/StartEngine", 3.1f, 0.4f, CarSounds.StartEngine),
        Effect("Sound/Race/Brake", 0.4f, 0.25f, CarSounds.Brake),
        Effect("Sound/Race/Police", 2, 0.13f, CarSounds.Siren),
        Effect("Sound/Race/Crash", 1, 0.65f, CarSounds.Crash),
        Effect("Sound/Race/ObstacleCrash", 0.5f, 0.6f, CarSounds.ObstacleCrash),
        Effect("Sound/Race/CarFly", 0.9f, 0.5f, CarSounds.TakeOff),
        Effect("Sound/Race/Landed", 0.55f, 0.65f, CarSounds.Landing),
    ];

    public static void Register()
    {
        foreach (var clip in Clips)
        {
            // The function hands out the same clip each time, not a new one.
            Resources.Register(clip.Name, () => clip);
        }
    }

    /// <summary>
    /// Each call gets a new Performance, because one keeps its mix.
    /// </summary>
    private static AudioClip Music(string path, Song song) => new(path, song.Seconds, 2, () => new Performance(song).Record());

    /// <summary>
    /// The same length goes to the clip and to its maker, so the two cannot drift apart.
    /// </summary>
    private static AudioClip Effect(string path, float seconds, float peak, Func<float, float[]> make) =>
        new(path, seconds, 1, () => make(seconds).WithPeak(peak));
}
