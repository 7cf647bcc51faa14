/*
 * Describes the timed events from one fixed table. The three getters look an event up by the same
 * id, and each returns one part of its TimedEvent. An id without a row yields the parts of Unknown
 * instead of an error.
 */
using static Dromoria.Core.GameData;

namespace Dromoria.Core;

/// <summary>The title, track and prizes of each timed event.</summary>
public static class EventDescription
{
    /// <summary>
    /// Passed to At as the fallback, so an id without a row still has a map and prizes: 8000 for
    /// first place, against at most 3500 in the table.
    /// </summary>
    private static readonly TimedEvent Unknown = new("", MAP_NAME.USA, new(8000, 3500, 900));

    /// <summary>
    /// The id is the index, 0 to 17, so new events go at the end to keep the others' ids.
    /// </summary>
    private static readonly TimedEvent[] Events =
    [
        new("USA International", MAP_NAME.USA, new(2000, 1500, 500)),
        new("Wonderful Taj Mahal", MAP_NAME.INDIA, new(3500, 2500, 750)),
        new("Welcome to Viet Nam", MAP_NAME.VIET_NAM, new(1050, 650, 250)),
        new("The Great Wall", MAP_NAME.CHINA, new(3500, 2000, 1000)),
        new("Amazing Win", MAP_NAME.USA, new(2500, 1000, 600)),
        new("Huge Pyramid", MAP_NAME.EGYPT, new(3500, 2450, 1000)),
        new("First birthday", MAP_NAME.PHILIPPINES, new(3500, 1500, 1100)),
        new("New car, new challenge", MAP_NAME.THAILAND, new(3200, 2000, 1100)),
        new("Coast to coast", MAP_NAME.BRAZIL, new(3500, 2100, 1000)),
        new("Season passed", MAP_NAME.VIET_NAM, new(3000, 2100, 750)),
        new("Sphinx", MAP_NAME.EGYPT, new(1100, 700, 350)),
        new("Don't stop", MAP_NAME.PHILIPPINES, new(1000, 600, 370)),
        new("Passion", MAP_NAME.VIET_NAM, new(1800, 1250, 800)),
        new("The mirage", MAP_NAME.THAILAND, new(1200, 700, 400)),
        new("Moment of peace", MAP_NAME.CHINA, new(1650, 1300, 950)),
        new("Sand of the desert", MAP_NAME.EGYPT, new(3500, 2000, 1000)),
        new("Old memories", MAP_NAME.INDIA, new(1700, 1300, 900)),
        new("Enjoy Holidays", MAP_NAME.BRAZIL, new(1750, 1400, 1000)),
    ];

    public static string getEventName(int id) => Events.At(id, Unknown).Title;

    public static MAP_NAME getEventMap(int id) => Events.At(id, Unknown).Map;

    public static EventReward getEventReward(int id) => Events.At(id, Unknown).Prizes;

    private sealed record TimedEvent(string Title, MAP_NAME Map, EventReward Prizes);
}
