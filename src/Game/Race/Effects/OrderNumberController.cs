namespace Dromoria.Race;

/// <summary>The place shown over a rival's car.</summary>
public sealed class OrderNumberController : Component
{
    /// <summary>One digit for each place, the leader's first.</summary>
    public required SceneObject[] orderNumber;

    public void activateNumber(int order)
    {
        for (int i = 0; i < orderNumber.Length; i++)
        {
            orderNumber[i].Active = i == order;
        }
    }

    public void deactivateAllNumber() => activateNumber(-1);
}
