using Dromoria.Engine.Graphics;

namespace Dromoria.Core;

/// <summary>Holds the seven profiles of the player's progress for the whole process.</summary>
public static class ProfileManager
{
    private static bool isMade;

    public static Settings setttings { get; private set; } = null!;

    public static UserProfile userProfile { get; private set; } = null!;

    public static AchievementProfile achievementProfile { get; private set; } = null!;

    public static DailyBonusProfile dailyBonusProfile { get; private set; } = null!;

    public static EventProfile eventProfile { get; private set; } = null!;

    public static QuestProfile questProfile { get; private set; } = null!;

    public static OfferProfile offerProfile { get; private set; } = null!;

    /// <summary>Makes the profiles and fills them, from their defaults on a first run. Later calls do nothing.</summary>
    public static void init()
    {
        if (isMade)
        {
            return;
        }

        SaveGuard.Check();

        // The order matters: loading the quests may reset counters and gifts, so those must be loaded before.
        Profile[] profiles =
        [
            setttings = new Settings(),
            userProfile = new UserProfile(),
            achievementProfile = new AchievementProfile(),
            dailyBonusProfile = new DailyBonusProfile(),
            eventProfile = new EventProfile(),
            questProfile = new QuestProfile(),
            offerProfile = new OfferProfile(),
        ];
        isMade = true;
        Rendering.Quality = () => setttings.Quality;

        if (Profile.isFirstTime())
        {
            Array.ForEach(profiles, profile => profile.saveDefaultValue());
            Profile.saveFirstTime(false);
        }
        else
        {
            // The quests write as they load, and an entry that a later profile mends must not be written damaged first.
            using var held = Store.HoldFlushes();
            Array.ForEach(profiles, profile => profile.load());

            // The last game ended with coins staked that no room ever took.
            userProfile.ReturnHeldStake();
        }
    }

    public static void saveAll() => Store.Flush();
}
