using Dromoria.Race;

namespace Dromoria.Content.Tracks;

/// <summary>Moves the finish tour's camera points up the road from wherever an elimination race ends.</summary>
internal sealed class TourCameras : Component
{
    public required Route Road { get; init; }

    /// <summary>As placed for a race that ends at the finish line.</summary>
    public required Transform[] Points { get; init; }

    protected override void OnLateFrame()
    {
        if (Game.gameState != Game.GAME_STATE.PRE_GAME_OVER)
        {
            return;
        }

        Enabled = false;
        var game = Scenes.Find<Game>()!;
        var star = game.carManager.getPlayer();
        if (!star.Active)
        {
            // An eliminated player's car is gone, so the tour follows the leader.
            star = game.carManager.carDistance[0].carData.Owner;
            game.handHeldCam.setTarget(star.Transform);
        }

        var end = Road.Nearest(star.Transform.Position).Distance;
        foreach (var point in Points)
        {
            var placed = Road.Nearest(point.Position);
            point.Position = Road.At(end + placed.Distance).Point(placed.Offset, point.Position.Y - placed.Position.Y);
        }
    }
}
