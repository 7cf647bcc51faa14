using System.Collections.Concurrent;
using Dromoria.Content.Cars;
using Dromoria.Desktop.Graphics;
using Dromoria.Engine.Graphics;
using Dromoria.Race;

namespace Dromoria.Tests.RaceTests;

/// <summary>What the chase camera shows while a rival is right at its lens.</summary>
public class ChaseViewTests
{
    private const float PictureHeight = 480;

    private static readonly ConcurrentDictionary<string, (Texture, (int, int, int, int))> Pictures = [];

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

    /// <summary>
    /// Rivals bunched one behind another ahead of the player, whose tags would fall on one spot of the screen. Their names
    /// have tails and accents, which reach beyond the letters' usual height.
    /// </summary>
    [Fact]
    public void TheNamesOfABunchOfRivalsStandApartOnTheScreen() => Session.Play(session =>
    {
        string[] names = ["Jürgen Quigley", "Pippa Gray", "Ángel Ybarra", "Yogi Pyle", "Gwyn Jaggy"];
        var run = new RaceRun(session, new RaceEntry { Level = 0, Pilot = Tactics.None });
        run.DriveUntil(() => run.Game.StateTime > 3);
        var rivals = run.Game.carManager.carInfo.Skip(1).Select(info => info.carData).ToArray();
        Assert.True(rivals.Length >= 3);
        for (int i = 0; i < rivals.Length; i++)
        {
            rivals[i].playerAvatarController.playerName.Text = names[i % names.Length];
        }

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

        var tags = AssertTagsApart(run);
        Assert.Contains(tags, tag => tag.Text == "1");
        Assert.All(tags, tag => Assert.True(
            tag.Area is { X: > 0, Y: > 0, Right: < 800, Bottom: < PictureHeight }, $"'{tag.Text}' is at {tag.Area}"));
    });

    /// <summary>What a new player sees: the pack pulls away from the grid, the leaders' tags on one spot far ahead.</summary>
    [Fact]
    public void TheTagsOfThePackStandApartAsItLeavesTheGrid() => Session.Play(session =>
    {
        var run = new RaceRun(session, new RaceEntry { Level = 0, Pilot = Tactics.None });
        run.DriveUntil(() => GameTime.SceneTime > Game.CountDownSeconds - 0.5f);
        int crowded = 0;
        while (run.Game.StateTime < 3)
        {
            run.Frame();
            crowded += AssertTagsApart(run).Length > 4 ? 1 : 0;
        }

        Assert.True(crowded > 30, $"Only {crowded} frames showed more than four tags");
    });

    /// <summary>
    /// Every rival's tag that the renderer draws keeps the gap between tags clear of every other, each measured as drawn:
    /// the inked pixels of the renderer's own picture of it, on the quad that it draws that picture on. Half a pixel of the
    /// 800 x 480 window is given to the soft edge of the outline, whose faintest pixels count as ink here.
    /// </summary>
    private static (string Text, Rect Area)[] AssertTagsApart(RaceRun run)
    {
        const float Clearance = SpacedTag.Gap - 0.5f;
        var camera = run.Game.autoCam.mainCamera;
        var eye = camera.Transform.Position;
        var drawn = run.Game.carManager.carInfo.Skip(1)
            .SelectMany(rival => rival.carData.Owner.AllInChildren<TextMesh>())
            .Where(tag => tag.IsRunning && tag.Text.Length > 0 && tag.Opacity > 0
                && Vector3.Distance(tag.Transform.Position, eye) < Math.Min(tag.DrawDistance, camera.FarPlane)
                && camera.WorldToScreen(tag.Transform.Position).Z > 0)
            .Select(tag => (tag.Text, Area: DrawnArea(camera, tag))).ToArray();
        foreach (var (one, other) in drawn.SelectMany((one, i) => drawn.Skip(i + 1).Select(other => (one, other))))
        {
            var (a, b) = (one.Area, other.Area);
            float across = MathF.Max(a.X, b.X) - MathF.Min(a.Right, b.Right);
            float apart = MathF.Max(across, MathF.Max(a.Y, b.Y) - MathF.Min(a.Bottom, b.Bottom));
            Assert.True(apart >= Clearance, $"'{one.Text}' at {a} and '{other.Text}' at {b} are {apart:0.00} apart");
        }

        return drawn;
    }

    /// <summary>Where a tag's ink shows on the 800 x 480 screen, from its bottom left.</summary>
    private static Rect DrawnArea(Camera camera, TextMesh tag)
    {
        var (picture, (left, top, right, bottom)) = Pictures.GetOrAdd(tag.Text, Inked);
        var (view, size) = (camera.Viewpoint, EffectBatch.SizeOf(tag, picture));
        Vector3 At(float x, float y) => tag.Transform.Position
            + view.Right * ((x / picture.Width - 0.5f) * size.X) + view.Up * ((0.5f - y / picture.Height) * size.Y);
        Vector3[] corners = [At(left, top), At(right, top), At(left, bottom), At(right, bottom)];
        var onScreen = corners.Select(corner => camera.WorldToScreen(corner)).ToArray();
        var (low, high) = (onScreen.Aggregate(Vector3.Min), onScreen.Aggregate(Vector3.Max));
        return new Rect(low.X, low.Y, high.X - low.X, high.Y - low.Y);
    }

    /// <summary>The renderer's picture of a text, and the box of its pixels that hold any ink, from its top left.</summary>
    private static (Texture, (int, int, int, int)) Inked(string text)
    {
        var picture = LabelPicture.Draw(text);
        var pixels = Pixels.Of(picture);
        int left = pixels.Width, top = pixels.Height, right = 0, bottom = 0;
        for (int y = 0; y < pixels.Height; y++)
        {
            for (int x = 0; x < pixels.Width; x++)
            {
                if (pixels.Bytes[(y * pixels.Width + x) * 4 + 3] > 0)
                {
                    (left, top) = (Math.Min(left, x), Math.Min(top, y));
                    (right, bottom) = (Math.Max(right, x + 1), Math.Max(bottom, y + 1));
                }
            }
        }

        return (picture, (left, top, right, bottom));
    }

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
