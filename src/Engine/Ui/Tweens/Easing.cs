namespace Dromoria.Engine.Ui;

/// <summary>Curves that turn the share of a tween's time that has passed into the share of its way.</summary>
public static class Easing
{
    private const float Overshoot = 1.7f;

    public static float Linear(float t) => t;

    public static float Out(float t) => 1 - MathF.Pow(1 - t, 3);

    /// <summary>Goes a little too far and settles.</summary>
    public static float OutBack(float t) => 1 + (Overshoot + 1) * MathF.Pow(t - 1, 3) + Overshoot * MathF.Pow(t - 1, 2);

    /// <summary>There and back again, for a looping tween.</summary>
    public static float Pulse(float t) => (1 - MathF.Cos(t * MathF.Tau)) / 2;
}
