using Dromoria.Engine.Physics;

namespace Dromoria.Race;

/// <summary>One letter of the word over the finish. The player's car blows the whole word apart.</summary>
public sealed class FinishTextController : Component, IContactListener
{
    public const float RADIUS = 30;
    public const float POWER = 2000;

    private bool isCollision;

    public void OnContactBegin(in Contact contact)
    {
        int layer = contact.Other.Owner.Layer;
        if (isCollision || layer == LayerDefinition.MAP)
        {
            return;
        }

        isCollision = true;
        if (layer == LayerDefinition.PLAYER)
        {
            Debris.Burst(Transform.Position, POWER * Owner.Get<Rigidbody>().Mass, RADIUS);
        }

        StartRoutine(Debris.RemoveAfter(Owner, 3));
    }
}
