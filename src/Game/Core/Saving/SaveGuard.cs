namespace Dromoria.Core;

/// <summary>Keeps wrong cipher settings from costing the player the save, which would read as empty and be rewritten.</summary>
public static class SaveGuard
{
    private const string SettingNames = "Save:KeyPhrase, Save:SaltKey and Save:IVKey";

    /// <summary>Entries that every save holds; several, so that one lost entry does not look like a wrong key.</summary>
    private static readonly string[] Landmarks = [Settings.SOUND, UserProfile.MONEY, QuestProfile.LAST_GEN_QUEST];

    /// <summary>Stops the game before it can touch a save that it cannot read.</summary>
    /// <exception cref="StartupException">The cipher settings are incomplete, or are not the save's.</exception>
    public static void Check()
    {
        if (DataEncryption.isNeedEncryption && !DataEncryption.IsConfigured)
        {
            throw new StartupException($"The settings {SettingNames} must all be set, the last to exactly 16 characters.");
        }

        if (Store.Keys.Any(key => key != Profile.FIRST_TIME_TAG) && !HoldsReadableSave())
        {
            throw new StartupException($"The save was written with other values of {SettingNames}. It was not touched: "
                + "put those settings back, or choose another --data-dir to start a new game.");
        }
    }

    internal static bool HoldsReadableSave() => Landmarks.Any(tag => Store.GetString(DataEncryption.Encrypt(tag)).Length > 0);
}
