/*
 * Binds the three quest slots of the profile to their rows and pays out rewards. Refresh copies
 * the time left and the quest data into the rows, while the three receive methods share Claim,
 * which changes only the profile. A claimed row therefore looks claimed after the next Refresh.
 */
using Dromoria.Core;
using Dromoria.Engine.Ui;

namespace Dromoria.Frontend;

/// <summary>Shows the three quests and pays each completed one once.</summary>
public sealed class QuestMenu : MainMenuPage
{
    private const float LockedOpacity = 0.5f;

    /// <summary>Daily, VIP, random.</summary>
    public required QuestItem[] questItemList;
    public required Control vipQuest;
    public required Control vipButton;
    public required Label questRemainingTime;

    /// <summary>
    /// The values index the sentences in QuestItem, so the two lists must keep the same order.
    /// </summary>
    public enum QUEST_TYPE { FLY, USE_NITRO, GO_SHORTCUT, DRIFT, EARN_COINS, EARN_NITRO, MAX_SPEED, DESTROY_OBSTACLES }

    private static QuestProfile Quests => ProfileManager.questProfile;

    public void receiveDaily() => Claim(Quests.dailyQuest);

    public void receiveVip() => Claim(Quests.vipQuest);

    public void receiveRandom() => Claim(Quests.randomQuest);

    protected override void OnStart()
    {
        base.OnStart();

        // The VIP quest is for VIP players only: without VIP its row is veiled and the button covers its claim.
        vipButton.Visible = ProfileManager.userProfile.VipLevel == 0;
        vipQuest.Opacity = vipButton.Visible ? LockedOpacity : 1;
    }

    protected override void Refresh()
    {
        questRemainingTime.Text = "Remaining Time: " + TimeLeft.Until(Quests.LastGenQuest + QuestProfile.Lifetime);
        questItemList[QuestProfileData.DAILY_SLOT].updateData(Quests.dailyQuest.data);
        questItemList[QuestProfileData.VIP_SLOT].updateData(Quests.vipQuest.data);
        questItemList[QuestProfileData.RANDOM_SLOT].updateData(Quests.randomQuest.data);
    }

    private void Claim(QuestProfileItem slot)
    {
        click.Play();
        // A quest already paid or not yet complete gets the click sound and nothing else.
        if (slot.data.receive || !slot.isComplete())
        {
            return;
        }

        // Marked before the reward is added, so a second press stops at the check above. The
        // single flush at the end comes after the mark and both payments.
        slot.data.receive = true;
        slot.save();
        ProfileManager.userProfile.EarnMoney(slot.data.money);
        ProfileManager.userProfile.EarnDiamond(slot.data.cash);
        Store.Flush();
    }
}
