using Dromoria.Engine.Graphics;
using Dromoria.Content.Cars;
using Dromoria.Race;

namespace Dromoria.Tests.RaceTests;

/// <summary>What the chase camera shows while a rival is right at its lens.</summary>
public class ChaseViewTests
{
    private const float PictureHeight = 480;

    // The tallest a name or place may stand in the 480-pixel picture, and the least at which it still reads.
    private const float TallestTag = 40, SmallestTag = 8;

    // Nearly gone: a body kept at less than this hides nothing, a tag at less than this says nothing.
    private const float Faint = 0.5f, Unseen = 0.05f;

    // Places on the road round the player's car, across and along it in metres, which the player must be able to see.
    private static readonly Vector2[] Road = [.. from along in new[] { -1f, 5, 12, 25 } from across in new[] { -2.5f, 0, 2.5f }
        select new Vector2(across, along)];

    /// <summary>
    /// A rival near the lens must leave the player's car and the road round it in sight, and keep its name and place
    /// small or fade them out; one alongside is seen whole, its tags big enough to read.
    /// </summary>
    [Theory]
    [InlineData(5.2f, 0, 0, false)] // its nose at the player's tail
    [InlineData(6, 0, 1.2f, false)] // bouncing under the lens, which is in its bodywork
    [InlineData(5.5f, 1.6f, 0, false)] // behind, half a lane over
    [InlineData(0, 3.2f, 0, true)] // alongside
    public void ARivalAtTheLensHidesNeitherTheRoadNorThePlayersCarAndItsTagsStayReadable(
        float behind, float aside, float above, bool isAlongside) => Session.Play(session =>
    {
        // So that the cars have their bodywork, which is all that is measured here.
        Rendering.IsActive = true;
        var run = new RaceRun(session, new RaceEntry { Level = 0, Pilot = Tactics.None });
        run.DriveUntil(() => run.Game.StateTime > 3);
        var (player, rival) = (run.Car, run.Game.carManager.carInfo[1].carData);
        for (int frame = 0; frame < 12; frame++)
        {
            var car = player.Transform;
            rival.Owner.At(car.Position - car.Forward * behind + car.Right * aside + car.Up * above, car.Rotation);
            rival.rigidbody.Velocity = player.rigidbody.Velocity;
            session.Frame();
        }

        var camera = run.Game.autoCam.mainCamera;
        var (eye, followed) = (camera.Transform.Position, player.Transform);
        var blockers = Shown(rival.Owner, eye).ToArray();
        Assert.All(player.Owner.AllInChildren<MeshRenderer>(), part => Assert.Equal(1, part.Opacity));
        Assert.All(rival.Owner.AllInChildren<MeshRenderer>(), part => Assert.True(!isAlongside || part.Opacity == 1));

        Vector3[] sights =
        [
            followed.Position + followed.Up * 0.7f, followed.Position + followed.Up * 1.2f,
            followed.Position + followed.Up * 0.5f - followed.Forward * 2,
            .. Road.Select(spot => followed.Position + followed.Right * spot.X + followed.Forward * spot.Y),
        ];
        foreach (var sight in sights)
        {
            var onScreen = camera.WorldToScreen(sight);
            Assert.True(onScreen is { X: > 0 and < 800, Y: > 0 and < PictureHeight, Z: > 1 }, $"{sight} is out of the picture");
            Assert.True(isAlongside || !blockers.Any(part => Crosses(part, eye, sight)), $"{sight} is hidden");
        }

        TextMesh[] tags = [rival.playerAvatarController.playerName, .. rival.Owner.AllInChildren<TextMesh>()];
        foreach (var tag in tags.Where(tag => tag.IsRunning && tag.Text.Length > 0))
        {
            float depth = camera.WorldToScreen(tag.Transform.Position).Z;
            float pixels = tag.Height / (2 * depth * MathF.Tan(float.DegreesToRadians(camera.FieldOfView) / 2)) * PictureHeight;
            Assert.True(tag.Opacity < Unseen || pixels <= TallestTag, $"'{tag.Text}' is {pixels:0} pixels tall");
            Assert.True(!isAlongside || (tag.Opacity == 1 && pixels >= SmallestTag), $"'{tag.Text}' is {pixels:0} pixels tall");
        }
    });

    /// <summary>Rivals bunched one behind another ahead of the player, whose tags would fall on one spot of the screen.</summary>
    [Fact]
    public void TheNamesOfABunchOfRivalsStandApartOnTheScreen() => Session.Play(session =>
    {
        var run = new RaceRun(session, new RaceEntry { Level = 0, Pilot = Tactics.None });
        run.DriveUntil(() => run.Game.StateTime > 3);
        var rivals = run.Game.carManager.carInfo.Skip(1).Select(info => info.carData).ToArray();
        Assert.True(rivals.Length >= 3);
        for (int frame = 0; frame < 15; frame++)
        {
            var car = run.Car.Transform;
            for (int i = 0; i < rivals.Length; i++)
            {
                rivals[i].Owner.At(car.Position + car.Forward * (10 + 2.5f * i), car.Rotation);
                rivals[i].rigidbody.Velocity = run.Car.rigidbody.Velocity;
            }

            session.Frame();
        }

        var camera = run.Game.autoCam.mainCamera;
        var tags = rivals.SelectMany(rival => rival.Owner.AllInChildren<TextMesh>()).Where(tag => tag.IsRunning).ToArray();
        Assert.Contains(tags, tag => tag.Text == "1");
        var areas = tags.Select(tag =>
            SpacedTag.AreaOn(camera, tag, tag.Transform.Position, SpacedTag.WidthPerHeight(tag.Text))).ToArray();
        Assert.All(areas, area => Assert.True(area is { X: > 0, Y: > 0, Right: < 800, Bottom: < PictureHeight }));
        foreach (var (one, other) in areas.SelectMany((one, i) => areas.Skip(i + 1).Select(other => (one!.Value, other!.Value))))
        {
            Assert.True(one.Intersect(other).IsEmpty, $"{one} and {other} overlap");
        }
    });

    /// <summary>The parts of a car that the renderer would draw solid enough to hide what lies behind them.</summary>
    private static IEnumerable<MeshRenderer> Shown(SceneObject car, Vector3 eye) =>
        car.AllInChildren<MeshRenderer>().Where(part => part.IsRunning && part.Opacity >= Faint && part.IsShownFrom(eye, 1));

    /// <summary>Whether the sight line between two points passes through a part's box.</summary>
    private static bool Crosses(MeshRenderer part, Vector3 from, Vector3 to)
    {
        var (start, end) = (part.Transform.InverseTransformPoint(from), part.Transform.InverseTransformPoint(to));
        var (box, along) = (part.Mesh.Bounds, end - start);
        float enter = 0, leave = 1;
        for (int axis = 0; axis < 3; axis++)
        {
            if (MathF.Abs(along[axis]) < 1e-6f)
            {
                if (start[axis] < box.Min[axis] || start[axis] > box.Max[axis])
                {
                    return false;
                }

                continue;
            }

            float a = (box.Min[axis] - start[axis]) / along[axis], b = (box.Max[axis] - start[axis]) / along[axis];
            (enter, leave) = (MathF.Max(enter, MathF.Min(a, b)), MathF.Min(leave, MathF.Max(a, b)));
        }

        return enter <= leave;
    }
}
