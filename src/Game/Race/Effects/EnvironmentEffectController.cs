using Dromoria.Core;

namespace Dromoria.Race;

/// <summary>Hides a scenery effect at the lowest graphics quality.</summary>
public sealed class EnvironmentEffectController : Component
{
    public void ChangeQualitySettings() => Owner.Active = ProfileManager.setttings.Quality != 0;

    protected override void OnStart() => ChangeQualitySettings();
}
