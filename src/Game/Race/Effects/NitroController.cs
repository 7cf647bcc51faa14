using Dromoria.Engine.Graphics;

namespace Dromoria.Race;

/// <summary>The nitro flames of a car: the emitters below this object, the left one first and the right one second.</summary>
public sealed class NitroController : Component
{
    private ParticleEmitter[] nitro = [];

    public void activateNitro() => Array.ForEach(nitro, flame => flame.Emitting = true);

    public void deactivateNitro() => Array.ForEach(nitro, flame => flame.Emitting = false);

    public void clearAllNitro()
    {
        deactivateNitro();
        Array.ForEach(nitro, flame => flame.Clear());
    }

    public Vector3 getLeftNitro() => nitro[0].Transform.Position;

    public Vector3 getRightNitro() => nitro[1].Transform.Position;

    protected override void OnCreate() => nitro = [.. Owner.AllInChildren<ParticleEmitter>()];
}
