using static Dromoria.Core.GameData.ITEM_TYPE;

namespace Dromoria.Content.Tracks;

/// <summary>
/// Furnishes a course. Everything keeps to its own band of the road, so that nothing gets in another's way:
/// ramps and obstacles on the left, prizes on a line that weaves about the middle, traffic in the right-hand lane.
/// </summary>
public sealed class TrackPlanner
{
    private const float TrafficOffset = 9.75f, ObstacleOffset = -9.75f;
    private const float WeaveWidth = 4.5f, WeaveLength = 560;
    private const float RowSpacing = 16, ShortcutPrizeSpacing = 110;
    private const float TrafficWaypointSpacing = 15, TrafficGap = 650;
    private const float GridFront = -9, GridRowSpacing = 8, GridOffset = 3.9f;
    private const float ClearOfStart = 110, ClearOfFork = 130;
    private const float LetterSpacing = 3.9f, LetterDistance = 5;
    private const float CameraHeight = 7.5f, CatchDepth = 12;
    private const int GridSlots = 6, CheckPointCount = 6, ObstacleRows = 7, DollarRows = 6;
    private const string FinishWord = "FINISH";

    /// <summary>The tour shows the second point first and the first one last, three seconds each.</summary>
    private static readonly (float Distance, float Offset)[] TourStops = [(540, 7), (170, 11), (350, -6)];

    private readonly Course course;
    private readonly Route main;
    private readonly Ramp[] ramps;

    private TrackPlanner(Course course)
    {
        this.course = course;
        main = course.Main;
        ramps = [.. course.Layout.Ramps.Select(fraction => Ramp.At(main, fraction * main.Length))];
    }

    public static TrackPlan Plan(TrackLayout layout) => new TrackPlanner(new Course(layout)).Plan();

    /// <summary>The place at that distance on the line that joins a road's pickups and check points.</summary>
    public static Spot OnPrizeLine(Route route, float distance)
    {
        float waves = MathF.Max(1, MathF.Round(route.Length / WeaveLength));
        float width = WeaveWidth * route.HalfWidth / Course.RoadHalfWidth;
        return new Spot(route, distance, width * MathF.Sin(MathF.Tau * waves * distance / route.Length));
    }

    private TrackPlan Plan()
    {
        var lines = new RaceLinePlanner(course, ramps);
        var raceLine = lines.RaceLine();
        Spot[] lane = [.. Route.Stations(0, main.Length, TrafficWaypointSpacing).SkipLast(1).Select(InTrafficLane)];
        return new TrackPlan
        {
            Course = course,
            Barriers = [.. BarrierRun.Around(course)],
            RaceLine = raceLine,
            Forks = [.. course.Shortcuts.Select(shortcut => lines.Fork(shortcut, raceLine))],
            Grid = [.. Enumerable.Range(0, GridSlots).Select(GridSlot)],
            Ramps = ramps,
            Pickups = [.. MainPickups(), .. course.Shortcuts.SelectMany(ShortcutPickups)],
            CheckPoints = [.. Spread(CheckPointCount, IsOnEveryLap).Select(distance => OnPrizeLine(main, distance))],
            Obstacles = [.. Spread(ObstacleRows, SuitsObstacles).SelectMany(ObstacleRow)],
            TrafficLane = lane,
            Traffic = [.. Traffic(lane.Length)],
            FinishLetters = [.. FinishWord.Select((letter, i) => (letter, LetterSpot(i)))],
            TourCameras = [.. TourStops.Select(stop => main.At(stop.Distance).Point(stop.Offset, CameraHeight))],
            CatchHeight = course.Min.Y - CatchDepth,
        };
    }

    private Spot InTrafficLane(float distance) => new(main, distance, TrafficOffset);

    private Spot GridSlot(int slot) =>
        new(main, GridFront - (GridSlots - 1 - slot) * GridRowSpacing, slot % 2 == 0 ? GridOffset : -GridOffset);

    private Spot LetterSpot(int index) => new(main, LetterDistance, (index - (FinishWord.Length - 1) / 2f) * LetterSpacing);

    private IEnumerable<Pickup> MainPickups()
    {
        var layout = course.Layout;
        float gap = main.Length / layout.Nitros;
        for (int i = 0; i < layout.Nitros; i++)
        {
            var kind = (i + 1) % layout.RedNitroEvery == 0 ? RED_NITRO : BLUE_NITRO;
            yield return new Pickup(OnPrizeLine(main, (i + 0.5f) * gap), kind);
        }

        // Dollars come in rows of three, half-way between two nitros.
        for (int row = 0; row < DollarRows; row++)
        {
            float middle = (1 + row * (layout.Nitros - 1) / DollarRows) * gap;
            for (int i = -1; i <= 1; i++)
            {
                yield return new Pickup(OnPrizeLine(main, middle + i * RowSpacing), i == 1 ? GOLD_DOLLAR : GREEN_DOLLAR);
            }
        }
    }

    /// <summary>Enough that taking the shortcut costs none of the prizes of the road that it bypasses.</summary>
    private static IEnumerable<Pickup> ShortcutPickups(Shortcut shortcut)
    {
        var route = shortcut.Route;
        float[] stations =
            [.. Route.Stations(shortcut.Parts + RowSpacing * 2, shortcut.Meets - RowSpacing * 2, ShortcutPrizeSpacing)];
        for (int i = 0; i < stations.Length; i++)
        {
            yield return new Pickup(OnPrizeLine(route, stations[i]), i % 2 == 0 ? BLUE_NITRO : RED_NITRO);
            if (i > 0)
            {
                yield return new Pickup(OnPrizeLine(route, (stations[i - 1] + stations[i]) / 2), GOLD_DOLLAR);
            }
        }
    }

    private IEnumerable<Spot> ObstacleRow(float middle) =>
        Enumerable.Range(-1, 3).Select(i => new Spot(main, middle + i * RowSpacing, ObstacleOffset));

    /// <summary>The first vehicle starts half a gap up the road, so that none is on the grid; every fourth is a bus.</summary>
    private IEnumerable<TrafficVehicle> Traffic(int waypoints)
    {
        int count = (int)(main.Length / TrafficGap);
        return Enumerable.Range(0, count).Select(i => new TrafficVehicle((int)((i + 0.5f) * waypoints / count), i % 4 == 1));
    }

    private bool IsOnEveryLap(float distance) => !course.Shortcuts.Any(shortcut => shortcut.Bypasses(distance, RowSpacing));

    /// <summary>Not where a flying car would miss them, in a fork, or where a fast opponent may swing out to the left.</summary>
    private bool SuitsObstacles(float distance) =>
        !ramps.Any(ramp => distance > ramp.Lip.Distance - ClearOfStart / 2 && distance < ramp.Lip.Distance + ClearOfStart)
        && !course.Shortcuts.Any(shortcut =>
            shortcut.Bypasses(distance, 2 * RowSpacing) && !shortcut.Bypasses(distance, -ClearOfFork));

    /// <summary>Distances spread evenly over the suitable parts of the lap.</summary>
    private IEnumerable<float> Spread(int count, Func<float, bool> suits)
    {
        float[] free = [.. Route.Stations(ClearOfStart, main.Length - ClearOfStart, GroundPlan.Spacing).Where(suits)];
        return Enumerable.Range(0, count).Select(i => free[(int)((i + 0.5f) * free.Length / count)]);
    }
}
