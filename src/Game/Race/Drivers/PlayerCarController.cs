using Dromoria.Core;

namespace Dromoria.Race;

/// <summary>The player's driver. It reads the tilt; touch steering and the pedals are set by the on-screen controls.</summary>
public sealed class PlayerCarController(CarData carData, Game game) : BaseCarController(carData, game)
{
    private const float DeadZone = 0.1f;

    public override void getHandlingInput()
    {
        var settings = ProfileManager.setttings;
        if (GameData.IsAutoSteer)
            FollowRaceLine();
        else if (settings.ControllerTilt)
            handlingInfo.steer = Math.Abs(Input.Tilt) > DeadZone ? Input.Tilt * (settings.Sensitivity + 100) / 100 : 0;
    }
}
