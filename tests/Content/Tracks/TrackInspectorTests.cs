/*
 * Checks the track inspector from both sides: every layout in TrackLayouts.All must, once planned,
 * yield no problem, and each spoiled variant of one plan must yield a problem that contains the
 * variant's key. A variant comes either from planning an altered layout or from altering the
 * finished plan. A further theory puts a single block at different places about the road and runs
 * the scenery checks on it.
 */
using Dromoria.Content.Tracks;
using Dromoria.Engine.Graphics;

namespace Dromoria.Tests.TrackTests;

public sealed class TrackInspectorTests
{
    private static readonly TrackLayout Layout = TrackLayouts.Usa;
    /// <summary>
    /// Must stay below Layout: static fields are initialised in the order they are written, and
    /// this one reads it.
    /// </summary>
    private static readonly TrackPlan Sound = TrackPlanner.Plan(Layout);

    /// <summary>Ways to spoil a sound track, each by the words with which it must be reported.</summary>
    private static readonly Dictionary<string, Func<TrackPlan>> Faults = new()
    {
        ["too tight"] = () => TrackPlanner.Plan(Layout with { LapLength = 2400 }),
        ["no climbs"] = () => TrackPlanner.Plan(Layout with { Heights = [(0, 10)] }),
        ["no shortcut"] = () => TrackPlanner.Plan(Layout with { Shortcuts = [] }),
        ["into a bend"] = () => TrackPlanner.Plan(Layout with { Ramps = [.. Layout.Ramps, 0.28f] }),
        ["s of flight"] = () => Sound with { Ramps = Sound.Ramps[..2] },
        ["ends in a gap"] = () => Sound with { Barriers = Sound.Barriers[..^1] },
        ["outside its reach"] = () => Sound with { RaceLine = [.. Sound.RaceLine.Select(point => point with { Reach = 14 })] },
        ["opponent can touch"] = () =>
            Sound with { Forks = [Sound.Forks[0] with { Entrance = new(Sound.Course.Routes[1], 30) }] },
        ["where a lap is counted"] = () => Sound with { RaceLine = Sound.RaceLine[1..] },
        ["not in front"] = () => Sound with { Grid = [.. Sound.Grid.Reverse()] },
        ["dollars"] = () => Sound with { Pickups = [.. Sound.Pickups.Where(pickup => pickup.IsNitro)] },
        ["check points"] = () => Sound with { CheckPoints = [.. Sound.CheckPoints.Select(spot => spot with { Offset = 30 })] },
        ["one by one"] = () =>
            Sound with { Obstacles = [.. Sound.Obstacles.Select((spot, i) => spot with { Distance = 600 + 3 * i })] },
        ["a bus"] = () => Sound with { Traffic = [.. Sound.Traffic.Where(vehicle => !vehicle.IsBus)] },
        ["does not see the car"] = () => Sound with { TourCameras = [.. Sound.TourCameras.Reverse()] },
        ["catch trigger"] = () => Sound with { CatchHeight = 12 },
    };

    /// <summary>
    /// Hands the theory only the keys; the test looks up the delegate by key, so a fault added
    /// above becomes a case without further wiring.
    /// </summary>
    public static TheoryData<string> Reports => [.. Faults.Keys];

    [Fact]
    public void EveryTrackIsSound() => Assert.All(TrackLayouts.All, layout =>
        Assert.Empty(TrackInspector.Inspect(TrackPlanner.Plan(layout))));

    [Theory]
    [InlineData(0, 0, true)]
    [InlineData(0, 12, false)]
    [InlineData(18, 0, false)]
    public void SceneryIsReportedOnlyWhereACarWouldDriveThroughIt(float offset, float height, bool isReported)
    {
        // The block stands halfway along the main route: at offset 0 and height 0 it must be
        // reported, but not 12 up or 18 aside.
        var hut = new MeshBuilder().Block(Sound.Course.Main.AtFraction(0.5f).Point(offset, height), new Vector3(4));
        Assert.Equal(isReported, SceneryChecks.Run(Sound, [new SceneryChunk(hut.Build(), new Material())]).Any());
    }

    /// <summary>
    /// One matching problem is enough, so a fault may set off other checks as well.
    /// </summary>
    [Theory]
    [MemberData(nameof(Reports))]
    public void ASpoiledTrackIsReported(string report) =>
        Assert.Contains(TrackInspector.Inspect(Faults[report]()), problem => problem.Contains(report));
}
