namespace Dromoria.Engine.Physics;

/// <summary>A component that hears of a body passing through a trigger; it may sit on either of the two.</summary>
public interface ITriggerListener
{
    void OnTriggerEnter(Collider other)
    {
    }

    void OnTriggerExit(Collider other)
    {
    }
}
