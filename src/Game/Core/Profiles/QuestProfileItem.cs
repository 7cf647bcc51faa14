namespace Dromoria.Core;

/// <summary>One of the three quest slots.</summary>
public sealed class QuestProfileItem(string tag, int questType) : Profile
{
    public QuestProfileData data { get; private set; } = new();

    public bool isComplete() => data.progress == data.aim;

    public void generateQuest()
    {
        data.generateQuest(questType);
        save();
    }

    public void updateQuest(IRaceTotals race)
    {
        data.updateQuest(race, questType);
        save();
    }

    public void save() => setRecord(tag, data);

    /// <summary>A slot has no default: the quest profile draws the three together.</summary>
    public override void saveDefaultValue()
    {
    }

    public override void load()
    {
        if (getRecord<QuestProfileData>(tag) is { IsValid: true } stored)
        {
            data = stored;
        }
        else
        {
            generateQuest();
        }
    }
}
