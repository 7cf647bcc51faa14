using Dromoria.Core;
using Dromoria.Engine.Physics;
using Dromoria.Race;

namespace Dromoria.Tests.RaceTests;

/// <summary>What becomes of an obstacle or a finish letter that something other than a car knocks.</summary>
public class KnockTests
{
    private const float NoBurst = 15;

    [Theory]
    [InlineData("obstacle", "obstacle", 1)]
    [InlineData("obstacle", "traffic", 1)]
    [InlineData("letter", "obstacle", 3)]
    [InlineData("letter", "traffic", 3)]
    public void APieceKnockedByOtherThanACarGoesWithoutABurst(string piece, string other, float seconds) =>
        Session.Play(session =>
        {
            var run = new RaceRun(session, new RaceEntry { Mode = GameData.GAME_MODE.TIME_TRIAL, Pilot = Tactics.None });
            // The player backs away from the letters, which stand just past the grid.
            session.Hold(Key.Down);
            session.RunUntil(() => Game.IsRacing);
            run.Game.map.activateFinishText();
            var obstacles = Scenes.All<ObstacleController>();
            var hit = piece == "letter" ? run.Game.map.finishTextController[2].Owner : obstacles[0].Owner;
            if (other == "traffic")
            {
                // Traffic keeps to its lane, so the piece is put in its way.
                var vehicle = Scenes.All<VehicleController>()[0].Transform;
                hit.At(vehicle.Position + vehicle.Forward * 7, vehicle.Rotation);
            }
            else
            {
                // Let down gently, so that no knock is mistaken for a burst.
                obstacles[^1].Owner.At(hit.Transform.Position + Vector3.UnitY * (hit.Get<BoxCollider>().Size.Y + 0.3f));
            }

            var body = hit.Get<Rigidbody>();
            var touched = body.Transform.Position;
            session.RunUntil(() => Vector3.Distance(touched, body.Transform.Position) > 0.05f, 2);
            for (float left = seconds - 0.2f; left > 0; left -= Session.FrameSeconds)
            {
                session.Frame();
                Assert.InRange(body.Velocity.Length(), 0, NoBurst);
            }

            Assert.False(hit.IsDestroyed);
            session.Run(0.4f);
            Assert.True(hit.IsDestroyed);
        });
}
