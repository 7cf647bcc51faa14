/*
 * Looks up the country for a course by the course's layout, through a table of factories, so a
 * country is created only when asked for.
 */
namespace Dromoria.Content.Tracks.Scenery;

/// <summary>Which country each track runs through.</summary>
public static class Countries
{
    private static readonly Dictionary<TrackLayout, Func<Course, Country>> ByLayout = new()
    {
        [TrackLayouts.Egypt] = course => new Egypt(course),
        [TrackLayouts.India] = course => new India(course),
        [TrackLayouts.Brazil] = course => new Brazil(course),
        [TrackLayouts.VietNam] = course => new VietNam(course),
        [TrackLayouts.Thailand] = course => new Thailand(course),
        [TrackLayouts.China] = course => new China(course),
        [TrackLayouts.Philippines] = course => new Philippines(course),
        [TrackLayouts.Usa] = course => new Usa(course),
    };

    /// <summary>
    /// Creates a new country on each call, and throws KeyNotFoundException for a layout missing
    /// from the table.
    /// </summary>
    public static Country Of(Course course) => ByLayout[course.Layout](course);
}
