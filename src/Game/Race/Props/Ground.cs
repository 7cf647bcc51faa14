namespace Dromoria.Race;

/// <summary>The trigger under the whole track, which puts a fallen car back on it.</summary>
public sealed class Ground : CarTrigger
{
    protected override void OnCarEnter(CarData car)
    {
        if (car.IsMainPlayer)
        {
            game.carManager.respawnPlayerCar();
        }
        else
        {
            game.carManager.respawnEnemyCar(car.ID);
        }
    }
}
