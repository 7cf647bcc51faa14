using Dromoria.Core;

namespace Dromoria.Race;

/// <summary>The player's driver. It reads the tilt; touch steering and the pedals are set by the on-screen controls.</summary>
public sealed class PlayerCarController(CarData carData, Game game) : BaseCarController(carData, game)
{
    private const float DeadZone = 0.1f;

    public override void getHandlingInput()
    {
        var settings = ProfileManager.setttings;

        // Auto-steer goes by the car's progress, so that it also finds its way through a shortcut it has slid into.
        if (GameData.IsAutoSteer)
        {
            FollowRaceLine(game.carManager.carInfo[carData.ID].getNextWaypointPos());
        }
        else if (settings.ControllerTilt)
        {
            handlingInfo.steer = Math.Abs(Input.Tilt) > DeadZone ? Input.Tilt * (settings.Sensitivity + 100) / 100 : 0;
        }
    }
}
