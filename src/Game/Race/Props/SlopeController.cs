namespace Dromoria.Race;

/// <summary>The trigger on a ramp: it takes a car's down force away, so that it flies.</summary>
public sealed class SlopeController : CarTrigger
{
    protected override void OnCarEnter(CarData car)
    {
        car.IsFly = true;
        if (!car.IsMainPlayer)
        {
            return;
        }

        car.CarController.useNitro(false);
        car.WantedBar += CarData.WantedPerOffence;
        game.autoCam.changePivot(AutoCam.FlightPivot);
        game.soundManager.playCarFly();
    }
}
