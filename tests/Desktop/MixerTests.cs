/*
 * Drives the mixer without a sound device: each test plays sources, pulls buffers with Mix as a
 * device would, and compares the frames with levels worked out by hand. Clips are synthesised on
 * another thread, so tests go through Listen, which keeps mixing until sound arrives. Level
 * supplies short constant clips, in which any change of gain shows at once, while the two tests of
 * tunes make clips of 31 seconds.
 */
using Dromoria.Desktop.Audio;

namespace Dromoria.Tests.DesktopTests;

public class MixerTests
{
    private const int ClipFrames = 1000;

    /// <summary>
    /// A clip of 1000 frames at pitch 2 lasts 1000 / 2 = 500 frames. The looping one fills all 4000
    /// frames of Listen's buffer, whatever its pitch.
    /// </summary>
    [Theory]
    [InlineData(1f, false, 1000)]
    [InlineData(2f, false, 500)]
    [InlineData(0.5f, false, 2000)]
    [InlineData(1.5f, true, 4000)]
    public void A_clip_lasts_by_its_pitch_unless_it_loops(float pitch, bool loop, int audibleFrames)
    {
        var mixer = new Mixer();
        mixer.Play(new AudioSource { Clip = Level(0.5f), Pitch = pitch, Loop = loop, Volume = 0.5f });

        // Level 0.5 at volume 0.5 gives 0.25, and a clip of one channel must sound alike on both
        // sides.
        Assert.Equal(audibleFrames, Listen(mixer).Count(frame => MathF.Abs(frame.X - 0.25f) < 0.001f && frame.Y == frame.X));
    }

    [Fact]
    public void Stopping_fades_out_without_a_click()
    {
        var mixer = new Mixer();
        var source = new AudioSource { Clip = Level(0.5f), Loop = true };
        mixer.Play(source);
        Listen(mixer);

        mixer.Stop(source);
        var heard = Listen(mixer);

        // The fade starts from the level last heard, falls by at most 0.01 a frame without ever
        // rising, and is over within the 4000 frames.
        Assert.InRange(heard[0].X, 0.49f, 0.5f);
        Assert.All(heard.Zip(heard.Skip(1)), step => Assert.InRange(step.First.X - step.Second.X, 0, 0.01f));
        Assert.Equal(Vector2.Zero, heard[^1]);
    }

    [Fact]
    public void Playing_again_replaces_the_sound_and_a_loud_sum_stays_in_range()
    {
        var mixer = new Mixer();
        var source = new AudioSource { Clip = Level(0.7f), Loop = true };
        mixer.Play(source);
        mixer.Play(source);
        // Had the second Play added a sound instead of replacing it, this would be above 0.7.
        Assert.Equal(0.7f, Listen(mixer)[^1].X, 0.001f);

        // Shares the clip already heard, since Listen returns as soon as the first source sounds
        // and would not wait for a new clip. The two add up to 1.4, which must come out between
        // 0.9 and 1.
        mixer.Play(new AudioSource { Clip = source.Clip, Loop = true });
        Assert.InRange(Listen(mixer)[^1].X, 0.9f, 1);
    }

    [Fact]
    public void A_tune_read_back_from_its_file_plays_every_sample_round_the_loop()
    {
        const int Frames = 31 * AudioClip.SampleRate;
        // Neighbouring frames differ widely (-8000, -81, 7838), so a skipped or repeated one
        // shows. Frame 0 is not silent, which Listen needs.
        static short Sample(int frame) => (short)((frame * 7919 % 16000) - 8000);
        // Samples alternate between left and right; the right is the left negated, so swapped or
        // shifted channels show too.
        var tune = new AudioClip("tune", (float)Frames / AudioClip.SampleRate, 2, () =>
            [.. Enumerable.Range(0, 2 * Frames).Select(i => i % 2 == 0 ? Sample(i / 2) : (short)-Sample(i / 2))]);
        var mixer = new Mixer();
        mixer.Play(new AudioSource { Clip = tune, Loop = true, Volume = 0.5f });

        // Odd lengths, so that what the device asks for never lines up with what is read from the file.
        var heard = Listen(mixer).ToList();
        var frames = new Vector2[997];
        // Runs at least 2991 frames past the tune's end, to cover the seam of the loop.
        while (heard.Count < Frames + 3 * frames.Length)
        {
            mixer.Mix(frames);
            heard.AddRange(frames);
        }

        // Yields the first wrong frame's index, or -1 for none, as 0 is itself a valid index.
        var wrong = Enumerable.Range(0, heard.Count).FirstOrDefault(
            i => MathF.Abs(heard[i].X - (0.5f * Sample(i % Frames) / short.MaxValue)) > 1e-6f || heard[i].Y != -heard[i].X, -1);
        Assert.Equal(-1, wrong);
    }

    [Fact]
    public void A_tune_heard_before_plays_again_without_being_synthesised_again()
    {
        var made = new Dictionary<string, int>();
        AudioClip Tune(string name, short level) => new(name, 31, 1, () =>
        {
            // The mixer calls this from another thread than the test's.
            lock (made)
            {
                made[name] = made.GetValueOrDefault(name) + 1;
            }

            return [.. Enumerable.Repeat(level, 31 * AudioClip.SampleRate)];
        });
        var (first, second) = (Tune("first", 8000), Tune("second", 16000));
        var mixer = new Mixer();
        foreach (var clip in new[] { first, second, first })
        {
            var source = new AudioSource { Clip = clip, Loop = true };
            mixer.Play(source);
            Listen(mixer);
            mixer.Stop(source);
            // Lets the stopped tune fade out; otherwise the next Listen could take its remains for
            // the new clip.
            mixer.Mix(new Vector2[4 * ClipFrames]);
        }

        Assert.Equal(1, made["first"]);
        Assert.Equal(1, made["second"]);
    }

    private static AudioClip Level(float value) =>
        new("level", (float)ClipFrames / AudioClip.SampleRate, 1, () =>
            [.. Enumerable.Repeat((short)(value * short.MaxValue), ClipFrames)]);

    /// <summary>The first buffer with any sound in it; clips are synthesised on another thread.</summary>
    private static Vector2[] Listen(Mixer mixer)
    {
        var frames = new Vector2[4 * ClipFrames];
        Assert.True(SpinWait.SpinUntil(HasSound, TimeSpan.FromMinutes(1)));
        return frames;

        bool HasSound()
        {
            // Each try overwrites the same buffer, and only frame 0 is looked at, so a buffer that
            // starts silent is thrown away.
            mixer.Mix(frames);
            return frames[0] != Vector2.Zero;
        }
    }
}
