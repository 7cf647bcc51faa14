namespace Dromoria.Race;

/// <summary>The computer driver of opponents and police, and of the player's car after the finish.</summary>
public sealed class AICarController(CarData carData, Game game) : BaseCarController(carData, game)
{
    private const int FramesOfLead = 2;

    public override void getHandlingInput() => FollowRaceLine(carData.isPolice ? Quarry() : null);

    /// <summary>Where the player is about to be, when near enough to be rammed.</summary>
    private Vector3? Quarry()
    {
        var player = game.carManager.MainPlayer.carData;
        var position = player.transform.Position;
        return Vector3.DistanceSquared(position, carData.transform.Position) <= BaseCarManager.CHASE_DISTANCE
            ? position + player.rigidbody.Velocity * FramesOfLead * GameTime.Delta
            : null;
    }
}
