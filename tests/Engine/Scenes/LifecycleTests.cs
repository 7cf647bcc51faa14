/*
 * Plays small scenes in a session and checks the engine's promises about components, routines,
 * faults and nested transforms. Recorder appends one word to a list at each callback, so a test
 * can compare whole sequences, while Faulty throws from its frame callback. The test bodies move
 * the session on with Open, Run and Frame, and then look at the lists, the clock or the log.
 */
namespace Dromoria.Tests.SceneTests;

public sealed class LifecycleTests
{
    [Fact]
    public void PassesComeInOrderAndOnlyKeptObjectsOutliveTheScene() => Session.Play(session =>
    {
        List<string> calls = [], keptCalls = [];
        Scenes.Register("Empty", () => { });
        Scenes.Register("First", () =>
        {
            // The two objects write to separate lists, so what the kept one does in the next scene
            // cannot mix with the end of the plain one.
            new SceneObject("plain").Add(new Recorder(calls));
            new SceneObject("kept").Add(new Recorder(keptCalls)).Owner.KeepAcrossLoads();
            calls.Add("built");
        });

        session.Open("First");
        // "built" comes before "create" because the callbacks wait until the scene's builder has
        // returned, not until Add.
        Assert.Equal(["built", "create", "enable", "start", "step", "frame", "late", "draw"], calls);

        session.Open("Empty");
        Assert.Equal(["draw", "disable", "destroy"], calls[^3..]);
        Assert.Equal("kept", Assert.Single(Scenes.All<Recorder>()).Owner.Name);
        Assert.DoesNotContain("disable", keptCalls);
    });

    [Fact]
    public void RoutinesWaitOnGameTimeAndEndWithTheirOwner() => Session.Play(session =>
    {
        var ticks = 0;
        IEnumerable<Wait> Count()
        {
            // The count goes up only when a wait has ended, so 2.5 seconds give 2: one at 1 s and
            // one at 2 s.
            for (; ; ticks++)
            {
                yield return Wait.Seconds(1);
            }
        }

        var parent = new SceneObject("parent");
        new SceneObject("child", parent).Add(new Recorder([])).StartRoutine(Count());
        session.Run(2.5f);
        GameTime.Scale = 0;
        session.Run(5);
        Assert.Equal(2, ticks);
        Assert.Equal(2.5f, GameTime.SceneTime, tolerance: 0.05f);

        // Time must flow again here, or the count would stay at 2 even if the routine outlived its
        // owner's parent.
        GameTime.Scale = 1;
        parent.Destroy();
        session.Run(5);
        Assert.Equal(2, ticks);
    });

    [Fact]
    public void AFaultStopsNoOtherComponentButFailsTheSession() => Session.Play(session =>
    {
        List<string> calls = [];
        new SceneObject("faulty").Add(new Faulty());
        new SceneObject("sound").Add(new Recorder(calls));

        // The exception comes out of Frame only after the sound component has had its turn,
        // wrapped in an InvalidOperationException.
        var failure = Assert.Throws<InvalidOperationException>(() => session.Frame());

        Assert.IsType<DivideByZeroException>(failure.InnerException);
        Assert.Contains("frame", calls);
        Assert.Contains("Faulty on faulty", session.LogText);
    });

    [Fact]
    public void TransformsNestAndAPositiveYawTurnsRight() => Session.Play(_ =>
    {
        var car = new SceneObject("car").At(new(10, 0, 0));
        var lamp = new SceneObject("lamp", car).At(new(0, 1, 2));
        Assert.Equal(new(10, 1, 2), lamp.Transform.Position);

        car.Transform.Rotate(0, 90, 0);
        // The quarter turn takes the lamp's offset (0, 1, 2) to (2, 1, 0), and the car's 10 on X
        // makes that (12, 1, 0).
        Assert.True(Vector3.Distance(new(12, 1, 0), lamp.Transform.Position) < 1e-4f);

        lamp.Transform.EulerAngles = new(340, 200, 15);
        // World angles are set but local ones are stored relative to the car: a yaw of 200 less
        // the car's 90 is 110.
        Assert.True(Vector3.Distance(new(340, 110, 15), lamp.Transform.LocalEulerAngles) < 1e-2f);
    });

    private sealed class Faulty : Component
    {
        protected override void OnFrame() => throw new DivideByZeroException();
    }

    private sealed class Recorder(List<string> calls) : Component
    {
        protected override void OnCreate() => calls.Add("create");

        protected override void OnEnable() => calls.Add("enable");

        protected override void OnStart() => calls.Add("start");

        protected override void OnPhysicsStep() => calls.Add("step");

        protected override void OnFrame() => calls.Add("frame");

        protected override void OnLateFrame() => calls.Add("late");

        protected override void OnDraw() => calls.Add("draw");

        protected override void OnDisable() => calls.Add("disable");

        protected override void OnDestroy() => calls.Add("destroy");
    }
}
