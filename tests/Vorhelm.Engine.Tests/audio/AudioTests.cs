/*
 * Checks playback without a device, where a source only keeps time, and the mixer's output, which
 * the last test fetches itself by calling Fill.
 */
namespace Vorhelm.Engine.Tests;

public class AudioTests : EngineTest
{
    [Fact]
    public void Without_a_device_a_source_keeps_real_time_and_nothing_is_synthesised()
    {
        var synthesised = false;
        var clip = new AudioClip("Beep", 1, () =>
        {
            synthesised = true;
            return [];
        });
        var source = Spawn().Add(new AudioSource { Clip = clip, Pitch = 2 });
        // At pitch 2 the one-second clip lasts 0.5 s. It plays for 0.4 s, the paused second does
        // not count, and 0.15 s more takes it past its end. Were the time scale of 0.1 applied, it
        // would still be playing.
        Time.Scale = 0.1f;
        AudioSystem.Current.Preload(clip);
        source.Play();
        Runtime.Play(0.4f);
        source.Pause();
        Runtime.Play(1);
        source.Resume();
        Assert.True(source.IsPlaying);

        Runtime.Play(0.15f);
        Assert.False(source.IsPlaying || synthesised);
    }

    [Fact]
    public void A_source_that_plays_again_once_its_clip_is_over_makes_no_garbage()
    {
        var clip = new AudioClip("Tick", 0.1f, () => []);
        var source = Spawn().Add(new AudioSource { Clip = clip });
        // The first round is left unmeasured, so that what is allocated only once does not count.
        source.Play();
        Runtime.Play(0.2f);

        var allocated = 0L;
        for (var i = 0; i < 5; i++)
        {
            var before = GC.GetAllocatedBytesForCurrentThread();
            source.Play();
            allocated += GC.GetAllocatedBytesForCurrentThread() - before;
            Assert.True(source.IsPlaying);
            Runtime.Play(0.05f);
            Assert.True(source.IsPlaying);
            Runtime.Play(0.1f);
            Assert.False(source.IsPlaying);
        }
        Assert.Equal(0, allocated);
    }

    [Fact]
    public async Task The_mixer_loops_never_clips_and_is_silent_while_the_game_is_away()
    {
        var clip = new AudioClip("Hum", 0.01f, () => [.. Enumerable.Repeat(short.MaxValue, 640)]);
        await clip.Prepare();
        var mixer = AudioSystem.Current.Output = new Mixer();
        // Five sources at full level would add up to about 5, and the buffer is much longer than
        // the clip. Every sample from 0.9 to 1 thus shows both the limit and a loop without gaps.
        for (var i = 0; i < 5; i++)
            Spawn()
                .Add(
                    new AudioSource
                    {
                        Clip = clip,
                        Loop = true,
                        Pitch = 1.3f,
                    }
                )
                .Play();

        var output = new float[4000];
        mixer.Fill(output);
        Assert.All(output, sample => Assert.InRange(sample, 0.9f, 1));

        Runtime.SetFocus(false);
        mixer.Fill(output);
        // Only the last value is checked, which leaves room for a fade within the buffer.
        Assert.Equal(0, output[^1]);
    }
}
