using Dromoria.Core;
using Dromoria.Engine.Graphics;

namespace Dromoria.Race;

/// <summary>Keeps a car's shadow off at the lowest graphics quality.</summary>
public sealed class ShadowController : Component
{
    public required BlobShadow shadowProjector;

    protected override void OnStart() => FollowQuality();

    protected override void OnPhysicsStep() => FollowQuality();

    private void FollowQuality() => shadowProjector.Enabled = ProfileManager.setttings.Quality > 0;
}
