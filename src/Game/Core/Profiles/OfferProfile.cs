namespace Dromoria.Core;

/// <summary>The running offers: up to three, each for a different car that the player does not own.</summary>
public sealed class OfferProfile : Profile
{
    public const int NUMBER_OFFER = 10;
    public const string OFFER_DATA = "offerData";

    private const int RunningAtOnce = 3;
    private const int ShortestHours = 24;
    private const int LongestHours = 119;

    /// <summary>The car id of each offer slot.</summary>
    private static readonly int[] OfferCars = [3, 12, 8, 6, 7, 11, 14, 4, 10, 5];

    public List<OfferProfileData> offerProfileList { get; private set; } = [];

    public static int convertIntToCarID(int slot) => OfferCars[indexOrZero(slot, NUMBER_OFFER)];

    public static int convertCarIDtoInt(int car) => Math.Max(0, Array.IndexOf(OfferCars, car));

    public override void saveDefaultValue() => saveOfferProfileData();

    public override void load() => offerProfileList =
    [
        .. getList<OfferProfileData>(OFFER_DATA)
            .Where(offer => OfferCars.Contains(offer.id))
            .DistinctBy(offer => offer.id)
            .Take(RunningAtOnce),
    ];

    public void saveOfferProfileData() => setRecord(OFFER_DATA, offerProfileList);

    public OfferProfileData? getOfferData(int slot) => offerProfileList.Find(offer => offer.id == convertIntToCarID(slot));

    public bool isHasOfferID(int slot) => getOfferData(slot) is not null;

    public int getNumberOfferCanGenerated() => OfferCars.Count(car => !isOwned(car));

    /// <summary>Fills the pool with the cars that are neither owned nor on offer.</summary>
    public void addCarOfferID(ID_Pool pool)
    {
        foreach (int car in OfferCars.Where(car => !isOwned(car) && !isHasOfferID(convertCarIDtoInt(car))))
        {
            pool.customAdd(car);
        }
    }

    /// <summary>Tops the list up to three offers.</summary>
    public void generateOfferData()
    {
        if (offerProfileList.Count >= RunningAtOnce)
        {
            return;
        }

        var pool = new ID_Pool();
        pool.customInit(getNumberOfferCanGenerated());
        addCarOfferID(pool);
        while (offerProfileList.Count < RunningAtOnce && pool.getLength() > 0)
        {
            int car = pool.allocateID();
            DateTime now = Clock.Now;
            DateTime end = now.AddHours(Rng.Range(ShortestHours, LongestHours + 1));
            offerProfileList.Add(new OfferProfileData { id = car, start = StoredDate.Format(now), end = StoredDate.Format(end) });
        }

        saveOfferProfileData();
        Store.Flush();
    }

    /// <summary>Drops the offers that have ended or whose car has been bought.</summary>
    public void updateOfferProfileData()
    {
        offerProfileList.RemoveAll(offer => offer.HasEnded || isOwned(offer.id));
        saveOfferProfileData();
        Store.Flush();
    }

    private static bool isOwned(int car) => ProfileManager.userProfile.CarProfile[car].IsBought;
}
