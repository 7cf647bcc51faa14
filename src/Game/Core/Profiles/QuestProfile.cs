namespace Dromoria.Core;

/// <summary>The daily, VIP and random quests, drawn anew when the game starts a day or more after the last draw.</summary>
public sealed class QuestProfile : Profile
{
    public const string DAILY_QUEST = "dailyQuest";
    public const string VIP_QUEST = "vipQuest";
    public const string RANDOM_QUEST = "randomQuest";
    public const string LAST_GEN_QUEST = "lastGenQuest";

    public static readonly TimeSpan Lifetime = TimeSpan.FromHours(24);

    public readonly QuestProfileItem dailyQuest = new(DAILY_QUEST, QuestProfileData.DAILY_SLOT);
    public readonly QuestProfileItem vipQuest = new(VIP_QUEST, QuestProfileData.VIP_SLOT);
    public readonly QuestProfileItem randomQuest = new(RANDOM_QUEST, QuestProfileData.RANDOM_SLOT);

    private DateTime lastGenQuest;

    public DateTime LastGenQuest { get => lastGenQuest; set => setDate(LAST_GEN_QUEST, lastGenQuest = value); }

    private QuestProfileItem[] Slots => [dailyQuest, vipQuest, randomQuest];

    /// <summary>Adds what the player's car did in the race that has just ended.</summary>
    public void updateQuest(IRaceTotals race) => Array.ForEach(Slots, slot => slot.updateQuest(race));

    public int getNumberUnfinishedQuest() => Slots.Count(slot => !slot.isComplete());

    public override void saveDefaultValue() => generateQuests();

    public override void load()
    {
        DateTime? generated = getDate(LAST_GEN_QUEST);
        if (generated is { } time && Clock.Now - time < Lifetime)
        {
            lastGenQuest = time;
            Array.ForEach(Slots, slot => slot.load());
            return;
        }

        generateQuests();

        // An unreadable time does not show that a day has passed, so it earns no new gifts.
        if (generated is not null)
        {
            ProfileManager.achievementProfile.resetGift();
        }

        Store.Flush();
    }

    private void generateQuests()
    {
        Array.ForEach(Slots, slot => slot.generateQuest());
        LastGenQuest = Clock.Now;
    }
}
