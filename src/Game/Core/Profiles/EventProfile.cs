namespace Dromoria.Core;

/// <summary>The timed events on offer, and the ended ones whose prize is still to be claimed.</summary>
public sealed class EventProfile : Profile
{
    public const int NUMBER_EVENT = 18;
    public const string EVENT_DATA = "eventData";

    private const int OpenAtOnce = 3;
    private const int ShortestHours = 12;
    private const int LongestHours = 47;

    public List<EventProfileData> eventProfileList { get; private set; } = [];

    public override void saveDefaultValue() => saveEventProfileData();

    public override void load() =>
        eventProfileList = getList<EventProfileData>(EVENT_DATA).FindAll(listed => listed.id is >= 0 and < NUMBER_EVENT);

    public void saveEventProfileData() => setRecord(EVENT_DATA, eventProfileList);

    public int getNumberUnfinishedEvent() => eventProfileList.Count(listed => !listed.IsPlaced);

    public bool isHasEvent(int id) => eventProfileList.Exists(listed => listed.id == id);

    /// <summary>Tops the list up to three open events.</summary>
    public void generateEventData()
    {
        var pool = new ID_Pool(NUMBER_EVENT);
        eventProfileList.ForEach(listed => pool.removeID(listed.id));
        DateTime now = Clock.Now;
        while (getNumberUnfinishedEvent() < OpenAtOnce && pool.getLength() > 0)
        {
            eventProfileList.Add(new EventProfileData
            {
                id = pool.allocateID(),
                start = StoredDate.Format(now),
                end = StoredDate.Format(now.AddHours(Rng.Range(ShortestHours, LongestHours + 1))),
            });
        }

        saveEventProfileData();
        Store.Flush();
    }

    /// <summary>Drops the events that ended without a prize.</summary>
    public void updateEventProfileData()
    {
        eventProfileList.RemoveAll(listed => listed.HasEnded && !listed.IsPlaced);
        saveEventProfileData();
        Store.Flush();
    }

    /// <summary>Keeps the best place. It is stored at once, so that the flush at the race's finish makes it safe.</summary>
    public void finishEvent(int id, int place)
    {
        foreach (var listed in eventProfileList.Where(listed => listed.id == id && (listed.finish <= 0 || listed.finish > place)))
        {
            listed.finish = place;
        }

        saveEventProfileData();
    }
}
