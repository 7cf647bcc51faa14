using Dromoria.Core;
using Dromoria.Engine.Graphics;

namespace Dromoria.Race;

/// <summary>The skid marks of the player's car: the two trails below this object, left and right.</summary>
public sealed class TrailController : Component
{
    private const float SecondsKept = 10;

    private TrailRenderer[] trail = [];
    private float lastDeactivate;
    private bool isDeactivate;

    public void activateTrail()
    {
        if (ProfileManager.setttings.Quality == 0)
        {
            return;
        }

        isDeactivate = false;
        Show(true);
    }

    public void makeTrail(Vector3 left, Vector3 right)
    {
        trail[0].Transform.Position = left;
        trail[1].Transform.Position = right;
    }

    /// <summary>The marks stay a while after the skid.</summary>
    public void deactivateTrail()
    {
        isDeactivate = true;
        lastDeactivate = GameTime.SceneTime;
    }

    public void clearAllTrail() => Show(false);

    protected override void OnCreate() => trail = [.. Owner.AllInChildren<TrailRenderer>()];

    protected override void OnFrame()
    {
        if (isDeactivate && GameTime.SceneTime - lastDeactivate > SecondsKept)
        {
            Show(false);
        }
    }

    private void Show(bool on) => trail[0].Enabled = trail[1].Enabled = on;
}
