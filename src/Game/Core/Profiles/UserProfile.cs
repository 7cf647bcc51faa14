/*
 * Keeps the player's record in memory and in the save together: a property setter changes its
 * field and writes that entry, and a getter reads only the field. Loading goes the other way,
 * checking ranges as it fills the fields and then loading the car and map records. The power-up
 * and address lists can be changed in place, so they reach the save only through their own save
 * methods. Amounts earned, a returned stake and an expired VIP level all pass through the same
 * setters, and the last two also flush the store.
 */
using Dromoria.Frontend;
using Dromoria.Race;

namespace Dromoria.Core;

/// <summary>The player's own record: name, wallet, choices, belongings, and the records of every car and career level.</summary>
public sealed partial class UserProfile : Profile
{
    public const string DEFAULT_NAME = "NO NAME";
    public const int NUMBER_CAR = 15;
    /// <summary>
    /// Sets both how many map records are created and which selected levels load accepts, 0 to 123.
    /// </summary>
    public const int NUMBER_MAP = 124;
    public const int NUMBER_AVATAR = 70;
    public const int NUMBER_FREE_AVATAR = 10;
    public const int NUMBER_NATION = 86;

    public const string SELECTED_CAR = "selectedCar";
    public const string PLAYER_NAME = "playerName";
    public const string IS_HAS_NAME = "isHasName";
    /// <summary>
    /// SaveGuard also reads this entry to tell whether the cipher settings fit the save, so
    /// renaming the tag affects that check too.
    /// </summary>
    public const string MONEY = "money";
    public const string DIAMOND = "diamond";
    public const string SCORE = "score";
    public const string SECOND_SLOT = "secondSlot";
    public const string THIRD_SLOT = "thirdSlot";
    public const string SELECTED_LEVEL = "selectedLevel";
    public const string FACEBOOK_ID = "facebookID";
    public const string USE_FACEBOOK_AVATAR = "useFacebookAvatar";
    public const string NATION_ID = "nationID";
    public const string AVATAR_ID = "avatarID";
    public const string VIP_LEVEL = "vip";
    public const string LAST_BUY_VIP = "lastBuyVip";
    public const string BOUGHT_AVATAR_1 = "boughtAvatar_1";
    public const string BOUGHT_AVATAR_2 = "boughtAvatar_2";
    public const string BOUGHT_POWER_UPS = "boughtPowerUp";
    public const string POWER_UP = "powerUp";
    public const string IP_HISTORY = "ipHistory";
    public const string LAST_SELECTED_LEVEL_IN_SEASON = "lastSelected";
    public const string HELD_STAKE = "heldStake";

    /// <summary>
    /// Avatars 10 to 39 are kept in the first set and 40 to 69 in the second. Moving this border
    /// would make existing saves name other avatars as bought.
    /// </summary>
    private const int AvatarsInFirstSet = 30;

    /// <summary>How many hours VIP levels 1, 2 and 3 last.</summary>
    public static readonly IReadOnlyList<int> VipHours = [72, 168, 360];

    /// <summary>
    /// Each record sits at the index equal to its id.
    /// </summary>
    private readonly CarProfile[] carProfile = [.. Enumerable.Range(0, NUMBER_CAR).Select(id => new CarProfile(id))];
    private readonly MapProfile[] mapProfile = [.. Enumerable.Range(0, NUMBER_MAP).Select(id => new MapProfile(id))];
    private int selectedCar;
    private string playerName = "";
    private bool isHasName;
    private int money;
    private int diamond;
    private int score;
    private bool isSecondSlotUnlocked;
    private bool isThirdSlotUnlocked;
    private int selectedLevel;
    private string facebookID = "";
    private bool useFacebookAvatar;
    private int nation;
    private int avatarID;
    private int vipLevel;
    private DateTime lastBuyVip;
    private int avatarBought_1;
    private int avatarBought_2;
    private int boughtPowerUp;
    private int heldStake;

    public int SelectedCar
    {
        get => selectedCar;
        set
        {
            // Choosing the same car again writes nothing. On a fresh record the default of 0
            // therefore stores no entry, which load reads as 0 as well.
            if (value != selectedCar)
            {
                setInt(SELECTED_CAR, selectedCar = value);
            }
        }
    }

    public string PlayerName { get => playerName; set => setString(PLAYER_NAME, playerName = value); }

    public bool IsHasName { get => isHasName; set => setBool(IS_HAS_NAME, isHasName = value); }

    public int Money { get => money; set => setInt(MONEY, money = value); }

    public int Diamond { get => diamond; set => setInt(DIAMOND, diamond = value); }

    public int Score { get => score; set => setInt(SCORE, score = value); }

    public bool IsSecondSlotUnlocked { get => isSecondSlotUnlocked; set => setBool(SECOND_SLOT, isSecondSlotUnlocked = value); }

    public bool IsThirdSlotUnlocked { get => isThirdSlotUnlocked; set => setBool(THIRD_SLOT, isThirdSlotUnlocked = value); }

    public int SelectedLevel { get => selectedLevel; set => setInt(SELECTED_LEVEL, selectedLevel = value); }

    public string FacebookID { get => facebookID; set => setString(FACEBOOK_ID, facebookID = value); }

    public bool UseFacebookAvatar { get => useFacebookAvatar; set => setBool(USE_FACEBOOK_AVATAR, useFacebookAvatar = value); }

    public int Nation { get => nation; set => setInt(NATION_ID, nation = value); }

    public int AvatarID { get => avatarID; set => setInt(AVATAR_ID, avatarID = value); }

    public int VipLevel { get => vipLevel; set => setInt(VIP_LEVEL, vipLevel = value); }

    /// <summary>
    /// The entry keeps whole seconds, while the field keeps the full time until the next load.
    /// </summary>
    public DateTime LastBuyVip { get => lastBuyVip; set => setDate(LAST_BUY_VIP, lastBuyVip = value); }

    public int AvatarBought_1 { get => avatarBought_1; set => setInt(BOUGHT_AVATAR_1, avatarBought_1 = value); }

    public int AvatarBought_2 { get => avatarBought_2; set => setInt(BOUGHT_AVATAR_2, avatarBought_2 = value); }

    public int BoughtPowerUp { get => boughtPowerUp; set => setInt(BOUGHT_POWER_UPS, boughtPowerUp = value); }

    /// <summary>
    /// Coins staked on an internet race that no room has taken up yet. They are saved with the coins they came out of,
    /// so that a game closed or killed before a room gives them back at its next start. A save from before there was
    /// such an entry holds none.
    /// </summary>
    public int HeldStake { get => heldStake; set => setInt(HELD_STAKE, heldStake = value); }

    public CarProfile[] CarProfile => carProfile;

    public MapProfile[] MapProfile => mapProfile;

    /// <summary>The stored items, one entry each. Call <see cref="savePowerUp"/> after changing it.</summary>
    public List<BasePowerUpData> powerUpList { get; private set; } = [];

    /// <summary>Recent local-network hosts, newest first: four of them, unless the saved entry was damaged.</summary>
    public List<string> ipHistoryList { get; private set; } = ["127.0.0.1", "192.168.0.2", "192.168.1.2", "10.0.0.2"];

    /// <summary>
    /// Assigns through the properties so that memory and save agree, then has each car and map
    /// write its own defaults. The two lists are not reset here, only written as they stand.
    /// </summary>
    public override void saveDefaultValue()
    {
        SelectedCar = 0;
        PlayerName = DEFAULT_NAME;
        IsHasName = false;
        Money = 0;
        Diamond = 0;
        Score = 0;
        IsSecondSlotUnlocked = false;
        IsThirdSlotUnlocked = false;
        SelectedLevel = 0;
        FacebookID = "0";
        UseFacebookAvatar = true;
        RankingMenu.detectLanguage();
        AvatarID = 0;
        VipLevel = 0;
        // With VIP level 0 this date has no effect, as checkVIP tests the level first.
        LastBuyVip = Clock.Now;
        AvatarBought_1 = 0;
        AvatarBought_2 = 0;
        BoughtPowerUp = 0;
        savePowerUp();
        saveIPHistory();
        for (int season = 1; season <= SeasonDescription.NUMBER_SEASON; season++)
        {
            // The first level of each season is also what loading falls back to when the stored
            // level belongs to another season.
            saveLastSelectedLevelInSeason(season, SeasonDescription.getFirstLevelInSeason(season));
        }

        Array.ForEach(CarProfile, car => car.saveDefaultValue());
        Array.ForEach(MapProfile, map => map.saveDefaultValue());
    }

    /// <summary>
    /// Fills the fields and not the properties, so a corrected value stays in memory until
    /// something sets it again. Both lists are replaced by new ones, so a reference taken before
    /// loading no longer follows the profile.
    /// </summary>
    public override void load()
    {
        // An index outside its range becomes 0, which keeps later array lookups within bounds.
        selectedCar = getIndex(SELECTED_CAR, NUMBER_CAR);
        playerName = getString(PLAYER_NAME);
        isHasName = getBool(IS_HAS_NAME);
        // Amounts are limited, not rejected: a stored 3000000000 gives 2147483647, and -5 gives 0.
        money = getAmount(MONEY);
        diamond = getAmount(DIAMOND);
        score = getAmount(SCORE);
        isSecondSlotUnlocked = getBool(SECOND_SLOT);
        isThirdSlotUnlocked = getBool(THIRD_SLOT);
        selectedLevel = getIndex(SELECTED_LEVEL, NUMBER_MAP);
        facebookID = getString(FACEBOOK_ID);
        useFacebookAvatar = getBool(USE_FACEBOOK_AVATAR);
        nation = getIndex(NATION_ID, NUMBER_NATION);
        avatarID = getIndex(AVATAR_ID, NUMBER_AVATAR);
        // One more than the number of durations, because 0 stands for no VIP: 0 to 3 pass and 4
        // becomes 0.
        vipLevel = getIndex(VIP_LEVEL, VipHours.Count + 1);
        // Without a readable date, a VIP level counts its full time from this load.
        lastBuyVip = getDate(LAST_BUY_VIP) ?? Clock.Now;
        // The purchase sets are read as plain integers because any bit may be set, the sign bit
        // included. Buying avatar 41 sets bit 31 and makes the second set negative, which
        // getAmount would turn into 0, losing every purchase in it.
        avatarBought_1 = getInt(BOUGHT_AVATAR_1);
        avatarBought_2 = getInt(BOUGHT_AVATAR_2);
        boughtPowerUp = getInt(BOUGHT_POWER_UPS);
        heldStake = getAmount(HELD_STAKE);
        // Invalid items are dropped here, so they also vanish from the save the next time the list
        // is written.
        powerUpList = getList<BasePowerUpData>(POWER_UP).FindAll(item => item.IsValid);
        ipHistoryList = getList<string>(IP_HISTORY);
        loadLastSelectedLevels();
        Array.ForEach(CarProfile, car => car.load());
        Array.ForEach(MapProfile, map => map.load());
    }

    /// <summary>The race slots are not saved, so what waits unused in them is saved with the list.</summary>
    public void savePowerUp()
    {
        BasePowerUp?[] slots = [GameData.firstPowerUp, GameData.secondPowerUp, GameData.thirdPowerUp];
        var waiting = slots.OfType<BasePowerUp>().Where(item => item.powerState == BasePowerUp.POWER_STATE.NOT_ACTIVE);
        // The waiting items are joined only in what is written; powerUpList itself is unchanged,
        // so saving repeatedly does not duplicate them. Empty slots and items in any other state
        // are left out.
        setRecord(POWER_UP, powerUpList.Concat(waiting.Select(BasePowerUpData.convertToBasePowerUpData)));
    }

    /// <summary>
    /// Counts the list only, not items already placed in a race slot.
    /// </summary>
    public int getNumberPowerUpByType(int powerUpType, int level) =>
        powerUpList.Count(item => item.t == powerUpType && item.l == level);

    /// <summary>
    /// Pays coins. A full purse stays full: the sum would otherwise wrap round to a debt, which the next load reads as an
    /// empty purse.
    /// </summary>
    public void EarnMoney(int coins) => Money = Saturated(money, coins);

    /// <summary>Pays diamonds, as <see cref="EarnMoney"/> pays coins.</summary>
    public void EarnDiamond(int diamonds) => Diamond = Saturated(diamond, diamonds);

    /// <summary>Gives back a stake that no room took up, in the same write that forgets it.</summary>
    public void ReturnHeldStake()
    {
        // Without a stake there is nothing to write or flush.
        if (heldStake > 0)
        {
            // Both entries are set before the one flush. If only the first reached the disk, the
            // stake would be paid back again at the next start.
            EarnMoney(heldStake);
            HeldStake = 0;
            Store.Flush();
        }
    }

    public void saveIPHistory() => setRecord(IP_HISTORY, ipHistoryList);

    /// <summary>Remembers a host address in place of the oldest one.</summary>
    public void insertIP(string IP)
    {
        // A known address keeps its place, and nothing is written.
        if (ipHistoryList.Contains(IP))
        {
            return;
        }

        // One goes in at the front and one drops off the end, so the list keeps its length.
        ipHistoryList.Insert(0, IP);
        ipHistoryList.RemoveAt(ipHistoryList.Count - 1);
        saveIPHistory();
    }

    /// <summary>Ends a VIP level whose time is up.</summary>
    public void checkVIP()
    {
        // Level 1 uses the first duration and ends once 72 hours have passed. The range test comes
        // first because level 0 would index -1.
        if (vipLevel >= 1 && vipLevel <= VipHours.Count && (Clock.Now - lastBuyVip).TotalHours >= VipHours[vipLevel - 1])
        {
            VipLevel = 0;
            Store.Flush();
        }
    }

    /// <summary>
    /// Ids start at 10, the first avatar that is not free. A lower id gives a negative bit that
    /// wraps onto another avatar's: id 0 gives -10, which is bit 22, that of avatar 32.
    /// </summary>
    public bool isAvatarBought(int id)
    {
        int bit = id - NUMBER_FREE_AVATAR;
        // Bits of the second set run from 30 to 59 and wrap at 32 without colliding: avatar 45 is
        // bit 35, stored as bit 3. boughtAvatar must use the same numbering.
        return BitSet.Has(bit < AvatarsInFirstSet ? avatarBought_1 : avatarBought_2, bit);
    }

    /// <summary>
    /// Adds the bit through the property, which saves the set; buying an avatar twice changes
    /// nothing.
    /// </summary>
    public void boughtAvatar(int id)
    {
        int bit = id - NUMBER_FREE_AVATAR;
        if (bit < AvatarsInFirstSet)
        {
            AvatarBought_1 = BitSet.With(avatarBought_1, bit);
        }
        else
        {
            AvatarBought_2 = BitSet.With(avatarBought_2, bit);
        }
    }

    /// <summary>
    /// Ids must stay within 0 to 31, since 32 would share the bit of 0.
    /// </summary>
    public bool isPowerUpBought(int powerUpID) => BitSet.Has(boughtPowerUp, powerUpID);

    public void saveBoughtPowerUp(int powerUpID) => BoughtPowerUp = BitSet.With(boughtPowerUp, powerUpID);

    /// <summary>
    /// Widening one operand makes the sum 64-bit before it is limited: 2147483000 plus 1000 gives
    /// 2147483647. The lower limit is int.MinValue, not 0.
    /// </summary>
    private static int Saturated(int held, int earned) => int.CreateSaturating((long)held + earned);
}
