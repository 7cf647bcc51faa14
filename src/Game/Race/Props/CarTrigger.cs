using Dromoria.Engine.Physics;

namespace Dromoria.Race;

/// <summary>A trigger that acts on the cars that enter it.</summary>
public abstract class CarTrigger : Component, ITriggerListener
{
    protected Game game = null!;

    public void OnTriggerEnter(Collider other)
    {
        if (CarLayers.IsCar(other.Owner.Layer) && other.Owner.Find<CarData>() is { } car)
        {
            OnCarEnter(car);
        }
    }

    protected override void OnStart() => game = Scenes.Find<Game>()!;

    protected abstract void OnCarEnter(CarData car);
}
