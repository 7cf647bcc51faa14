/*
 * Tracks the last login, the day of the login streak, and which gifts and one-time actions the
 * player has had. Setters store each value at once, and the gift methods change one gift's bit in
 * DailyGift. AchievementProfile.resetGift clears some of those bits each new day.
 */
namespace Dromoria.Core;

/// <summary>The daily login streak and the gifts already claimed.</summary>
public sealed class DailyBonusProfile : Profile
{
    public const string LAST_LOGIN = "lastLogin";
    public const string NUMBER_LOGIN = "numberLogin";
    public const string DAILY_GIFT = "dailyGift";
    public const string INVITE_FRIEND = "inviteFriend";
    public const string LIKE_FAN_PAGE = "likeFanPage";

    public const int STREAK_DAYS = 7;

    private DateTime lastLogin;
    private int numberLogin;
    private int dailyGift;
    private bool inviteFriend;
    private bool likeFanPage;

    public DateTime LastLogin { get => lastLogin; set => setDate(LAST_LOGIN, lastLogin = value); }

    /// <summary>The streak day, 1 to 7, of the last daily reward; 0 before the first.</summary>
    public int NumberLogin { get => numberLogin; set => setInt(NUMBER_LOGIN, numberLogin = value); }

    public int DailyGift { get => dailyGift; set => setInt(DAILY_GIFT, dailyGift = value); }

    public bool InviteFriend { get => inviteFriend; set => setBool(INVITE_FRIEND, inviteFriend = value); }

    public bool LikeFanPage { get => likeFanPage; set => setBool(LIKE_FAN_PAGE, likeFanPage = value); }

    public bool isReceiveGift(int giftID) => BitSet.Has(dailyGift, giftID);

    public void receiveGift(int giftID) => DailyGift = BitSet.With(dailyGift, giftID);

    /// <summary>
    /// Makes one gift claimable again and leaves the others as they are.
    /// </summary>
    public void resetReceiveGift(int giftID) => DailyGift = BitSet.Without(dailyGift, giftID);

    public override void saveDefaultValue()
    {
        LastLogin = Clock.Now;
        NumberLogin = 0;
        DailyGift = 0;
        InviteFriend = false;
        LikeFanPage = false;
    }

    public override void load()
    {
        // With no readable date, the current time stands in, in memory only; the stored entry
        // stays as it is until LastLogin is set.
        lastLogin = getDate(LAST_LOGIN) ?? Clock.Now;
        // The limit is exclusive, so adding 1 lets day 7 through: the valid values are 0 to 7.
        numberLogin = getIndex(NUMBER_LOGIN, STREAK_DAYS + 1);
        dailyGift = getInt(DAILY_GIFT);
        inviteFriend = getBool(INVITE_FRIEND);
        likeFanPage = getBool(LIKE_FAN_PAGE);
    }
}
