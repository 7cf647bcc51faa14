using Dromoria.Core;
using Dromoria.Engine.Physics;

namespace Dromoria.Race;

/// <summary>
/// The trigger at one end of a shortcut. It moves the player's progress from one line to the other.
/// </summary>
public sealed class PathChangingController : Component, ITriggerListener
{
    public int subPathID;

    /// <summary>The race-line waypoint that a car leaving the shortcut here makes for.</summary>
    public int inWaypointID;

    /// <summary>The race-line waypoint at which the shortcut rejoins.</summary>
    public int outWaypointID;

    /// <summary>A car counts as going the shortcut's way until it is a little over a right angle off it.</summary>
    private const float LeastAlignment = -0.1f;
    private const float SecondsAstray = 2;

    private Vector3 direction;
    private Game game = null!;

    private bool IsEntrance => inWaypointID < outWaypointID;

    public void OnTriggerExit(Collider other)
    {
        if (other.Owner.Find<CarData>() is not { } car)
        {
            return;
        }

        int layer = other.Transform.Root.Owner.Layer;
        if (layer == LayerDefinition.PLAYER && car.IsMainPlayer && !game.carManager.IsPlayerJustRespawned)
        {
            Cross(Vector3.Dot(car.rigidbody.Velocity.Normalized(), direction) > LeastAlignment);
        }
        else if (layer == LayerDefinition.ENEMY)
        {
            StartRoutine(FetchBack(car.ID));
        }
    }

    protected override void OnStart()
    {
        game = Scenes.Find<Game>()!;
        var line = game.map.path[subPathID];
        direction = (IsEntrance ? line[1] - line[0] : line[line.Count - 1] - line[line.Count - 2]).Normalized();
    }

    private void Cross(bool isForwards)
    {
        if (IsEntrance && isForwards)
        {
            GameData.isGoShortCut = true;
            GameData.numberGoShortCut++;
        }

        var crossing = (IsEntrance, isForwards) switch
        {
            (true, true) => GameData.PATH_CHANGER_DIRECTION.OUT_IN,
            (true, false) => GameData.PATH_CHANGER_DIRECTION.OUT_OUT,
            (false, true) => GameData.PATH_CHANGER_DIRECTION.IN_OUT,
            (false, false) => GameData.PATH_CHANGER_DIRECTION.IN_IN,
        };
        game.carManager.changePath(crossing, this);
    }

    private IEnumerable<Wait> FetchBack(int opponent)
    {
        yield return Wait.Seconds(SecondsAstray);
        game.carManager.respawnEnemyCar(opponent);
    }
}
