/*
 * Turns one quest's data into the texts, progress bar and claim button of its row. It keeps no
 * quest itself, so updateData must be called again whenever the data changes.
 */
using Dromoria.Core;
using Dromoria.Engine.Ui;

namespace Dromoria.Frontend;

/// <summary>One row of the quest screen.</summary>
public sealed class QuestItem
{
    /// <summary>By <see cref="QuestMenu.QUEST_TYPE"/>.</summary>
    private static readonly string[] Texts =
    [
        "Fly for {0} seconds",
        "Use nitro for {0} seconds",
        "Go shortcut {0} times",
        "Drift for {0} seconds",
        "Earn {0} coins",
        "Earn {0} nitro",
        "Reach {0} km/h",
        "Destroy {0} obstacles",
    ];

    public required Label questContent;
    public required ProgressBar questProgress;
    public required Label questProgressLabel;
    public required Label moneyReward;
    public required Label cashReward;
    public required ClaimButton receiveButton;

    /// <summary>
    /// The id picks the sentence and the aim fills it: id 3 with aim 40 gives "Drift for 40
    /// seconds". The fallback has no placeholder, so it shows as it stands, whatever the aim.
    /// </summary>
    public static string getQuestContent(QuestProfileData quest) =>
        string.Format(Texts.At(quest.id, "Fly 120 seconds"), quest.aim);

    public void updateData(QuestProfileData quest)
    {
        questContent.Text = getQuestContent(quest);
        // The cast keeps the fraction: 45 of 120 gives 0.375. The aim must not be zero.
        questProgress.Value = (float)quest.progress / quest.aim;
        questProgressLabel.Text = $"{quest.progress}/{quest.aim}";
        moneyReward.Text = $"{quest.money}";
        cashReward.Text = $"{quest.cash}";
        receiveButton.Show(isReached: quest.progress >= quest.aim, isClaimed: quest.receive);
    }
}
