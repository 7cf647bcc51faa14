using Dromoria.Engine.Ui;

namespace Dromoria.Frontend;

/// <summary>Turns the indicator of a loading screen.</summary>
public sealed class LoadingIndicatorRotation(Control indicator) : Component
{
    private const float ClockwiseDegreesPerStep = 5;

    protected override void OnPhysicsStep() => indicator.Rotation += ClockwiseDegreesPerStep;
}
