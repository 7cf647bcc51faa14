/*
 * Holds the player's options in fields and mirrors them to the save. Each property setter changes
 * its field and writes the matching entry at once, while load fills the fields straight from the
 * entries, so a value it corrects is not written back. Every value is read under the tag that its
 * setter writes.
 */
namespace Dromoria.Core;

/// <summary>The player's options. Volumes and sensitivity run from 0 to 100.</summary>
public sealed class Settings : Profile
{
    /// <summary>
    /// SaveGuard also looks for this tag when it judges whether a save is readable.
    /// </summary>
    public const string SOUND = "sound";
    public const string MUSIC = "music";
    public const string SENSITIVITY = "sensitivity";
    public const string VIBRATE = "vibrate";
    public const string CONTROLLER = "controllerTilt";
    public const string QUALITY = "quality";

    private const int QualityLevels = 3;

    private float soundVolume;
    private float musicVolume;
    private float sensitivity;
    private bool isVibrate;
    private bool controllerTilt;
    private int quality;

    public float SoundVolume { get => soundVolume; set => setFloat(SOUND, soundVolume = value); }

    public float MusicVolume { get => musicVolume; set => setFloat(MUSIC, musicVolume = value); }

    public float Sensitivity { get => sensitivity; set => setFloat(SENSITIVITY, sensitivity = value); }

    public bool IsVibrate { get => isVibrate; set => setBool(VIBRATE, isVibrate = value); }

    /// <summary>True to steer by tilting, false to steer with the touch zones.</summary>
    public bool ControllerTilt { get => controllerTilt; set => setBool(CONTROLLER, controllerTilt = value); }

    /// <summary>0 low, 1 medium, 2 high.</summary>
    public int Quality { get => quality; set => setInt(QUALITY, quality = value); }

    /// <summary>
    /// Goes through the setters, so fields and entries change together.
    /// </summary>
    public override void saveDefaultValue()
    {
        SoundVolume = 100;
        MusicVolume = 100;
        Sensitivity = 75;
        IsVibrate = true;
        ControllerTilt = true;
        Quality = 1;
    }

    public override void load()
    {
        soundVolume = getPercent(SOUND);
        musicVolume = getPercent(MUSIC);
        sensitivity = getPercent(SENSITIVITY);
        isVibrate = getBool(VIBRATE);
        controllerTilt = getBool(CONTROLLER);
        // Only 0, 1 and 2 pass; a stored 3 becomes 0.
        quality = getIndex(QUALITY, QualityLevels);
    }

    /// <summary>
    /// A stored 135 gives 100, and an unreadable entry gives 0.
    /// </summary>
    private static float getPercent(string tag) => Math.Clamp(getFloat(tag), 0, 100);
}
