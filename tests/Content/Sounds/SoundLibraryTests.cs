using Dromoria.Content.Sounds;

namespace Dromoria.Tests.SoundTests;

public sealed class SoundLibraryTests
{
    public static TheoryData<string> Names => [.. SoundLibrary.Clips.Select(clip => clip.Name)];

    [Theory]
    [MemberData(nameof(Names))]
    public void EveryClipIsAsLongAsItSaysAudibleUnclippedAndJoinsUp(string name)
    {
        var clip = SoundLibrary.Clips.Single(clip => clip.Name == name);

        var samples = Array.ConvertAll(clip.Synthesise(), sample => (float)sample / short.MaxValue);

        Assert.Equal(clip.Seconds, (float)samples.Length / clip.Channels / AudioClip.SampleRate, tolerance: 0.001f);
        Assert.InRange(samples.Max(MathF.Abs), 0.1f, 0.95f);
        Assert.InRange(Math.Sqrt(samples.Average(sample => sample * sample)), 0.02, 0.3);

        // Going from the end back to the start is no bigger a step than the sound takes by itself just after.
        var ownStep = Enumerable.Range(0, 2000).Max(i => MathF.Abs(samples[i + clip.Channels] - samples[i]));
        Assert.InRange(MathF.Abs(samples[0] - samples[^clip.Channels]), 0, ownStep);
    }
}
