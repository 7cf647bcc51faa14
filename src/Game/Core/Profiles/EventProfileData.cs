namespace Dromoria.Core;

/// <summary>One listed timed event. The member names are the JSON names.</summary>
public sealed class EventProfileData
{
    public int id;

    /// <summary>The best place reached; 0 until the event is raced.</summary>
    public int finish;

    /// <summary>In the form of <see cref="StoredDate"/>.</summary>
    public string start = "", end = "";

    /// <summary>Null when the stored text is unreadable; such an event never ends.</summary>
    public DateTime? EndTime => StoredDate.Parse(end);

    public bool HasEnded => EndTime < Clock.Now;

    /// <summary>A prize has been won.</summary>
    public bool IsPlaced => finish is >= 1 and <= 3;
}
