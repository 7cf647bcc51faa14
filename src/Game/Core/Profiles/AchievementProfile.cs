/*
 * Keeps a player's lifetime racing totals, the sets of claimed achievements and the race counts of
 * each mode in memory, with each value stored under its own key. Reads come from the private
 * fields, while a property setter changes the field and passes the new value on to be stored.
 * QuestProfile calls resetGift during its own load when a day has passed since the last quest
 * draw; that clears the race counts here and a range of gifts in DailyBonusProfile, so both
 * profiles must be loaded before the quests.
 */
using static Dromoria.Core.GameData;

namespace Dromoria.Core;

/// <summary>Lifetime race statistics, the achievements already claimed, and the day's race counts.</summary>
public sealed class AchievementProfile : Profile
{
    /// <summary>
    /// These texts are the keys in the saved data. After a change to one, load looks under a name
    /// that existing saves do not have, and the player's value is no longer found.
    /// </summary>
    public const string NUMBER_FACEBOOK_SHARE = "numberShare";
    public const string NUMBER_QUICK_RACE_WIN = "numberQuickRaceWin";
    public const string WIN_WITHOUT_USING_NITRO = "winWithoutUsingNitro";
    public const string MAX_SPEED_REACH = "maxSpeedReach";
    public const string NUMBER_DESTROYED_OBSTACLES = "numberDestroyedObstacles";
    public const string DOLLAR_EARNED = "earnedDollar";
    public const string DRIFT_DURATION = "driftDuration";
    public const string FLY_DURATION = "flyDuration";
    public const string NITRO_USING_DURATION = "nitroUsingDuration";
    public const string COIN_EARN = "coinEarn";
    public const string MULTIPLAYER_WIN = "multiplayerWin";
    public const string MULTIPLAYER_LOSE = "multiplayerLose";
    public const string IS_GET_REWARD_CAR = "carReward";
    public const string IS_GET_REWARD_CHALLENGE = "challengeReward";
    public const string IS_GET_REWARD_SKILL = "skillReward";
    public const string IS_GET_REWARD_STAR = "starReward";
    public const string NUMBER_PLAY_CAREER = "numberPlayCareer";
    public const string NUMBER_PLAY_CLASSIC = "numberPlayClassic";
    public const string NUMBER_PLAY_TIME_TRIAL = "numberPlayTimeTrial";
    public const string NUMBER_PLAY_CHECK_POINT = "numberPlayCheckPoint";
    public const string NUMBER_PLAY_ELIMINATION = "numberPlayElimination";
    public const string NUMBER_PLAY_MULTIPLAYER = "numberPlayMultiplayer";

    /// <summary>
    /// Both ends are included, so resetGift clears six gift ids, 11 to 16. They are ids in
    /// DailyBonusProfile.DailyGift; the gifts outside this range stay claimed.
    /// </summary>
    private const int FirstDailyGift = 11;
    private const int LastDailyGift = 16;

    private int numberFacebookShare;
    private int numberQuickRaceWin;
    private bool winWithoutUsingNitro;
    private float maxSpeedReach;
    private int numberDestroyedObstacles;
    private int dollarEarned;
    private float driftDuration;
    private float flyDuration;
    private float nitroUsingDuration;
    /// <summary>
    /// These three counts are floats, unlike dollarEarned, so their setters and load have to keep
    /// using the float calls.
    /// </summary>
    private float coinEarn;
    private float multiplayerWin;
    private float multiplayerLose;
    /// <summary>
    /// Each int is a set of bits indexed by achievement id, which has room for 32 ids. The same id
    /// in two types does not clash, because each type has its own field.
    /// </summary>
    private int carReward;
    private int challengeReward;
    private int skillReward;
    private int starReward;
    /// <summary>
    /// Unlike the totals above, these six also go back to 0 in resetGift, not just in
    /// saveDefaultValue.
    /// </summary>
    private int numberPlayCareer;
    private int numberPlayClassic;
    private int numberPlayTimeTrial;
    private int numberPlayCheckPoint;
    private int numberPlayElimination;
    private int numberPlayMultiplayer;

    public int NumberFacebookShare
    {
        get => numberFacebookShare;
        // The inner assignment runs first and its result is the argument: setting 5 puts 5 in the
        // field, then hands 5 to setInt. The other setters work the same way, so assigning a field
        // directly changes memory without storing anything.
        set => setInt(NUMBER_FACEBOOK_SHARE, numberFacebookShare = value);
    }

    /// <summary>
    /// Replaces the total and does not add to it: to count one more win after 4, the caller sets 5.
    /// </summary>
    public int NumberQuickRaceWin { get => numberQuickRaceWin; set => setInt(NUMBER_QUICK_RACE_WIN, numberQuickRaceWin = value); }

    public bool WinWithoutUsingNitro
    {
        get => winWithoutUsingNitro;
        set => setBool(WIN_WITHOUT_USING_NITRO, winWithoutUsingNitro = value);
    }

    /// <summary>In metres a second.</summary>
    public float MaxSpeedReach { get => maxSpeedReach; set => setFloat(MAX_SPEED_REACH, maxSpeedReach = value); }

    public int NumberDestroyedObstacles
    {
        get => numberDestroyedObstacles;
        set => setInt(NUMBER_DESTROYED_OBSTACLES, numberDestroyedObstacles = value);
    }

    public int DollarEarned { get => dollarEarned; set => setInt(DOLLAR_EARNED, dollarEarned = value); }

    /// <summary>In seconds; likewise the next two.</summary>
    public float DriftDuration { get => driftDuration; set => setFloat(DRIFT_DURATION, driftDuration = value); }

    public float FlyDuration { get => flyDuration; set => setFloat(FLY_DURATION, flyDuration = value); }

    public float NitroUsingDuration
    {
        get => nitroUsingDuration;
        set => setFloat(NITRO_USING_DURATION, nitroUsingDuration = value);
    }

    public float CoinEarn { get => coinEarn; set => setFloat(COIN_EARN, coinEarn = value); }

    public float MultiplayerWin { get => multiplayerWin; set => setFloat(MULTIPLAYER_WIN, multiplayerWin = value); }

    public float MultiplayerLose { get => multiplayerLose; set => setFloat(MULTIPLAYER_LOSE, multiplayerLose = value); }

    /// <summary>The claimed car achievements, a bit each; likewise the next three.</summary>
    public int CarReward { get => carReward; set => setInt(IS_GET_REWARD_CAR, carReward = value); }

    public int ChallengeReward { get => challengeReward; set => setInt(IS_GET_REWARD_CHALLENGE, challengeReward = value); }

    public int SkillReward { get => skillReward; set => setInt(IS_GET_REWARD_SKILL, skillReward = value); }

    public int StarReward { get => starReward; set => setInt(IS_GET_REWARD_STAR, starReward = value); }

    /// <summary>Races since the last daily reset; likewise the next five.</summary>
    public int NumberPlayCareer { get => numberPlayCareer; set => setInt(NUMBER_PLAY_CAREER, numberPlayCareer = value); }

    public int NumberPlayClassic { get => numberPlayClassic; set => setInt(NUMBER_PLAY_CLASSIC, numberPlayClassic = value); }

    public int NumberPlayTimeTrial
    {
        get => numberPlayTimeTrial;
        set => setInt(NUMBER_PLAY_TIME_TRIAL, numberPlayTimeTrial = value);
    }

    public int NumberPlayCheckPoint
    {
        get => numberPlayCheckPoint;
        set => setInt(NUMBER_PLAY_CHECK_POINT, numberPlayCheckPoint = value);
    }

    public int NumberPlayElimination
    {
        get => numberPlayElimination;
        set => setInt(NUMBER_PLAY_ELIMINATION, numberPlayElimination = value);
    }

    public int NumberPlayMultiplayer
    {
        get => numberPlayMultiplayer;
        set => setInt(NUMBER_PLAY_MULTIPLAYER, numberPlayMultiplayer = value);
    }

    /// <summary>
    /// Looks in the set that belongs to the type. A type outside the four cases gives false, so it
    /// reads as unclaimed.
    /// </summary>
    public bool isGetReward(ACHIEVEMENT_TYPE achievementType, int achievementID) => achievementType switch
    {
        ACHIEVEMENT_TYPE.CAR_ACHIEVEMENT => BitSet.Has(carReward, achievementID),
        ACHIEVEMENT_TYPE.CHALLENGE_ACHIEVEMENT => BitSet.Has(challengeReward, achievementID),
        ACHIEVEMENT_TYPE.SKILL_ACHIEVEMENT => BitSet.Has(skillReward, achievementID),
        ACHIEVEMENT_TYPE.STAR_ACHIEVEMENT => BitSet.Has(starReward, achievementID),
        _ => false,
    };

    /// <summary>
    /// Records the claim and nothing more: paying the reward and asking isGetReward first are left
    /// to the caller. A type outside the four cases changes nothing.
    /// </summary>
    public void saveGetRewardAchievement(ACHIEVEMENT_TYPE achievementType, int achievementID)
    {
        switch (achievementType)
        {
            case ACHIEVEMENT_TYPE.CAR_ACHIEVEMENT:
                // Assigning the property stores the new set too. With the field alone, the claim
                // would be forgotten at the next load and the reward could be claimed again.
                CarReward = BitSet.With(carReward, achievementID);
                break;
            case ACHIEVEMENT_TYPE.CHALLENGE_ACHIEVEMENT:
                ChallengeReward = BitSet.With(challengeReward, achievementID);
                break;
            case ACHIEVEMENT_TYPE.SKILL_ACHIEVEMENT:
                SkillReward = BitSet.With(skillReward, achievementID);
                break;
            case ACHIEVEMENT_TYPE.STAR_ACHIEVEMENT:
                StarReward = BitSet.With(starReward, achievementID);
                break;
        }
    }

    /// <summary>Starts a new day: the race counts drop to 0 and their gifts can be earned again.</summary>
    public void resetGift()
    {
        resetPlayCounters();
        for (int gift = FirstDailyGift; gift <= LastDailyGift; gift++)
        {
            // Each pass stores the gift set again, so the loop makes six writes, even for gifts
            // that were not claimed.
            ProfileManager.dailyBonusProfile.resetReceiveGift(gift);
        }
    }

    /// <summary>
    /// Goes through the properties, not the fields, so that a first run also writes each key to the
    /// store.
    /// </summary>
    public override void saveDefaultValue()
    {
        NumberFacebookShare = 0;
        NumberQuickRaceWin = 0;
        WinWithoutUsingNitro = false;
        MaxSpeedReach = 0;
        NumberDestroyedObstacles = 0;
        DollarEarned = 0;
        DriftDuration = 0;
        FlyDuration = 0;
        NitroUsingDuration = 0;
        CoinEarn = 0;
        MultiplayerWin = 0;
        MultiplayerLose = 0;
        CarReward = 0;
        ChallengeReward = 0;
        SkillReward = 0;
        StarReward = 0;
        resetPlayCounters();
    }

    /// <summary>
    /// Fills the fields directly, because the setters would write each value straight back. A new
    /// statistic needs a line here and one in saveDefaultValue, or it is lost between games.
    /// </summary>
    public override void load()
    {
        numberFacebookShare = getAmount(NUMBER_FACEBOOK_SHARE);
        numberQuickRaceWin = getAmount(NUMBER_QUICK_RACE_WIN);
        winWithoutUsingNitro = getBool(WIN_WITHOUT_USING_NITRO);
        maxSpeedReach = getFloat(MAX_SPEED_REACH);
        numberDestroyedObstacles = getAmount(NUMBER_DESTROYED_OBSTACLES);
        dollarEarned = getAmount(DOLLAR_EARNED);
        driftDuration = getFloat(DRIFT_DURATION);
        flyDuration = getFloat(FLY_DURATION);
        nitroUsingDuration = getFloat(NITRO_USING_DURATION);
        coinEarn = getFloat(COIN_EARN);
        multiplayerWin = getFloat(MULTIPLAYER_WIN);
        multiplayerLose = getFloat(MULTIPLAYER_LOSE);
        // The claimed sets are read with getInt, not the getAmount used for the counts, since
        // their value is a pattern of bits and not a quantity.
        carReward = getInt(IS_GET_REWARD_CAR);
        challengeReward = getInt(IS_GET_REWARD_CHALLENGE);
        skillReward = getInt(IS_GET_REWARD_SKILL);
        starReward = getInt(IS_GET_REWARD_STAR);
        numberPlayCareer = getAmount(NUMBER_PLAY_CAREER);
        numberPlayClassic = getAmount(NUMBER_PLAY_CLASSIC);
        numberPlayTimeTrial = getAmount(NUMBER_PLAY_TIME_TRIAL);
        numberPlayCheckPoint = getAmount(NUMBER_PLAY_CHECK_POINT);
        numberPlayElimination = getAmount(NUMBER_PLAY_ELIMINATION);
        numberPlayMultiplayer = getAmount(NUMBER_PLAY_MULTIPLAYER);
    }

    /// <summary>
    /// Shared by the daily reset and the defaults, so a counter added here is covered by both.
    /// </summary>
    private void resetPlayCounters()
    {
        NumberPlayCareer = 0;
        NumberPlayClassic = 0;
        NumberPlayTimeTrial = 0;
        NumberPlayCheckPoint = 0;
        NumberPlayElimination = 0;
        NumberPlayMultiplayer = 0;
    }
}
