using static Dromoria.Content.Sounds.Signal;

namespace Dromoria.Content.Sounds;

/// <summary>What the cars sound like. Each takes the seconds it should last.</summary>
internal static class CarSounds
{
    /// <summary>Turns of the crank a second; whole, so that a loop of whole seconds joins up.</summary>
    private const float Cruising = 36;

    public static float[] Engine(float seconds)
    {
        var motor = Motor();
        return RenderLoop(seconds, t => motor(t, Cruising * t));
    }

    public static float[] EngineOnNitro(float seconds)
    {
        var motor = Motor();
        var jet = new Filter(0.9f);
        return RenderLoop(seconds, t =>
            motor(t, (Cruising + 6) * t) + 1.5f * jet.Band(Hiss(t, 1), 1700 + 250 * Sine(7 * t)) + 0.04f * Sine(2100 * t));
    }

    /// <summary>The starter, the catch, and two blips of the throttle.</summary>
    public static float[] StartEngine(float seconds)
    {
        var motor = Motor();
        var turns = 0f;
        return Render(seconds, t =>
        {
            var blips = Blip(t - 0.45f, 0.5f) + Blip(t - 1.3f, 0.7f) + Blip(t - 2.05f, 1.2f);
            turns += (t < 0.45f ? 3 : 11 + 30 * blips) / Rate;
            var starter = t < 0.45f ? 0.25f * Saw(t, 310) * (0.6f + 0.4f * Sine(9 * t)) : 0;
            return (motor(t, turns) * (0.45f + 0.5f * blips) + starter) * Gate(t, 0.02f, seconds - 0.4f, 0.4f);
        });

        static float Blip(float time, float height) =>
            height * Maths.SmoothStep(0, 0.18f, time) * Decay(MathF.Max(time - 0.18f, 0), 0.3f);
    }

    /// <summary>Restarted every frame while the brake is held, so it is at full strength from its first sample.</summary>
    public static float[] Brake(float seconds)
    {
        // The pitches are multiples of the frame rate, so each restart falls where the waves began.
        var scrub = new Filter(3);
        return Render(seconds, t => Decay(MathF.Max(t - 0.08f, 0), 0.08f)
            * (Sine(990 * t + 0.25f * Sine(60 * t)) + 0.5f * Sine(1530 * t + 0.4f * Sine(90 * t))
                + 2.4f * scrub.Band(Hiss(t), 2100)));
    }

    public static float[] Siren(float seconds)
    {
        var horn = new Filter(1.5f);
        return RenderLoop(seconds, t => horn.Low(MathF.Tanh(3 * Sine(960 * t + 55 * Sine(t) + 9 * Sine(2 * t))), 2800));
    }

    public static float[] Crash(float seconds)
    {
        Filter crunch = new(), glass = new(6);
        return Render(seconds, t => MathF.Tanh(
            2 * Thud(t, 130, 0.12f)
            + 2.2f * Decay(t, 0.16f) * crunch.Low(Hiss(t), 600 + 5000 * Decay(t, 0.1f)) * (0.4f + Noise.Smooth(t * 70, 0))
            + 0.5f * Clang(t, 233, 0.2f)
            + 2.5f * Decay(t - 0.08f, 0.25f) * glass.Band(Hiss(t, 2), 4000 + 4000 * Noise.Hash((int)(t * 30), 1))));
    }

    public static float[] ObstacleCrash(float seconds) =>
        Render(seconds, t => Knock(t, 310) + 0.5f * Knock(t - 0.13f, 390) + 0.25f * Knock(t - 0.23f, 350) + Thud(t, 170, 0.05f));

    public static float[] TakeOff(float seconds)
    {
        var wind = new Filter(2);
        return Render(seconds,
            t => Gate(t, 0.1f, 0.15f, seconds - 0.15f) * wind.Band(Hiss(t), 350 + 2600 * float.SinPi(0.6f * t / seconds)));
    }

    public static float[] Landing(float seconds)
    {
        var chirp = new Filter(8);
        return Render(seconds, t =>
            Thud(t, 120, 0.1f) + 0.4f * Thud(t - 0.12f, 100, 0.07f) + 0.2f * Knock(t, 180)
                + 3 * Decay(t, 0.08f) * chirp.Band(Hiss(t), 1300));
    }

    private static float Thud(float time, float hertz, float length) =>
        time < 0 ? 0 : Decay(time, length) * Sine(Drop(time, hertz, 42, 0.04f));

    private static float Knock(float time, float hertz) => Clang(time, hertz, 0.045f) + 0.8f * Decay(time, 0.012f) * Hiss(time);

    /// <summary>Partials out of tune with each other, as a struck panel has.</summary>
    private static float Clang(float time, float hertz, float length) =>
        Decay(time, length) * (Sine(hertz * time) + 0.7f * Sine(2.41f * hertz * time) + 0.5f * Sine(3.87f * hertz * time)) / 2;

    /// <summary>Four unequal bangs for each turn, through two resonant pipes. Takes the time and the turns made so far.</summary>
    private static Func<float, float, float> Motor()
    {
        float[] cylinders = [1, 0.72f, 0.9f, 0.6f];
        Filter pipe = new(2.2f), rasp = new(1.4f), steady = new();
        return (time, turns) =>
        {
            var stroke = turns * cylinders.Length;
            var bang = cylinders[(int)stroke % cylinders.Length] * Decay(stroke % 1, 0.3f) * (1 + 0.45f * Hiss(time));
            return steady.High(MathF.Tanh(2.2f * pipe.Low(bang - 0.24f, 430) + 1.6f * rasp.Band(bang, 1250)), 30);
        };
    }
}
