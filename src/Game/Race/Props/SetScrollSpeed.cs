/*
 * Adds up frame time scaled by speed, negated when flipDirection is set, and writes the running
 * total to the material's EnvTimer.
 */
using Dromoria.Engine.Graphics;

namespace Dromoria.Race;

/// <summary>Scrolls the texture of its object's material.</summary>
public sealed class SetScrollSpeed : Component
{
    public bool flipDirection;
    public float speed;

    private float timer;

    protected override void OnFrame()
    {
        timer += GameTime.Delta * (flipDirection ? -speed : speed);
        Owner.Get<MeshRenderer>().Material.EnvTimer = timer;
    }
}
