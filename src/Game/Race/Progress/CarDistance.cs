namespace Dromoria.Race;

/// <summary>One row of the race order.</summary>
public sealed class CarDistance(int id, SceneObject car)
{
    public readonly CarData carData = car.Get<CarData>();

    public int ID { get; } = id;

    public float Distance { get; set; }

    /// <summary>Shows the place, counted from 0, over a rival's car.</summary>
    public void setOrder(int order)
    {
        if (ID != BaseCarManager.mainPlayerID)
        {
            carData.OrderNumberController.activateNumber(order);
        }
    }
}
