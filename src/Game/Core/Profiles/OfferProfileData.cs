namespace Dromoria.Core;

/// <summary>One timed car offer. The member names are the JSON names.</summary>
public sealed class OfferProfileData
{
    /// <summary>The car on offer, a <see cref="GameData.CAR_NAME"/>.</summary>
    public int id;

    /// <summary>In the form of <see cref="StoredDate"/>.</summary>
    public string start = "", end = "";

    /// <summary>Null when the stored text is unreadable; such an offer never ends.</summary>
    public DateTime? EndTime => StoredDate.Parse(end);

    public bool HasEnded => EndTime < Clock.Now;
}
