namespace Dromoria.Content.Sounds;

/// <summary>A resonant two-pole filter whose cut-off may move with every sample. Feed it one signal only.</summary>
internal sealed class Filter(float resonance = 0.7f)
{
    private float bandState, lowState, band, low;

    public float Low(float input, float hertz)
    {
        var gain = MathF.Tan(MathF.PI * MathF.Min(hertz, 16000) / Signal.Rate);
        band = (bandState + gain * (input - lowState)) / (1 + gain * (gain + 1 / resonance));
        low = lowState + gain * band;
        bandState = 2 * band - bandState;
        lowState = 2 * low - lowState;
        return low;
    }

    public float Band(float input, float hertz)
    {
        Low(input, hertz);
        return band / resonance;
    }

    public float High(float input, float hertz) => input - Band(input, hertz) - low;
}
