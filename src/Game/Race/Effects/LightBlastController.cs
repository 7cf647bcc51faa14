using Dromoria.Engine.Graphics;

namespace Dromoria.Race;

/// <summary>The burst of light round a car that takes a pickup or a check point.</summary>
public sealed class LightBlastController : Component
{
    private const float PlaybackSpeed = 5;

    private ParticleEmitter[] lightBlastSystem = [];

    public void activateLightBlast()
    {
        foreach (var system in lightBlastSystem)
        {
            system.Clear();
            system.Play();
        }
    }

    protected override void OnStart()
    {
        lightBlastSystem = [.. Owner.AllInChildren<ParticleEmitter>()];
        foreach (var system in lightBlastSystem)
        {
            system.Stop();
            system.PlaybackSpeed = PlaybackSpeed;
        }
    }
}
