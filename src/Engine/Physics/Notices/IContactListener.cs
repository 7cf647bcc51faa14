namespace Dromoria.Engine.Physics;

/// <summary>A component that hears when the collider on its object touches something solid.</summary>
public interface IContactListener
{
    void OnContactBegin(in Contact contact);

    /// <summary>Comes in every later step in which the two press on each other.</summary>
    void OnContactStay(in Contact contact)
    {
    }

    void OnContactEnd(in Contact contact)
    {
    }
}
