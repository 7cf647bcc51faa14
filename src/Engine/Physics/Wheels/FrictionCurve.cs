namespace Dromoria.Engine.Physics;

/// <summary>A tyre's grip by how fast it slips: best up to the extremum, then falling to the asymptote.</summary>
/// <remarks>Slips are in metres a second; values in newtons for each kilogram of the wheel's mass.</remarks>
public record struct FrictionCurve(
    float ExtremumSlip, float ExtremumValue, float AsymptoteSlip, float AsymptoteValue, float Stiffness)
{
    public readonly float GripAt(float slip) =>
        Stiffness * Maths.Lerp(ExtremumValue, AsymptoteValue, Maths.InverseLerp(ExtremumSlip, AsymptoteSlip, Math.Abs(slip)));
}
