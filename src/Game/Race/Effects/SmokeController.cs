using Dromoria.Core;
using Dromoria.Engine.Graphics;

namespace Dromoria.Race;

/// <summary>The smoke of a car that brakes or corners: the emitters below this object.</summary>
public sealed class SmokeController : Component
{
    private ParticleEmitter[] smoke = [];

    public void activateSmoke()
    {
        if (ProfileManager.setttings.Quality > 0)
        {
            Array.ForEach(smoke, emitter => emitter.Emitting = true);
        }
    }

    public void deactivateSmoke() => Array.ForEach(smoke, emitter => emitter.Emitting = false);

    protected override void OnCreate() => smoke = [.. Owner.AllInChildren<ParticleEmitter>()];
}
