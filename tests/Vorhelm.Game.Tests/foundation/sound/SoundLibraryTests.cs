/*
 * Prepares the clips of the sound library and judges them by arithmetic on their samples, with
 * Level turning a sample into a share of full volume.
 */
namespace Vorhelm.Game.Tests;

public class SoundLibraryTests
{
    [Fact]
    public async Task Every_sound_is_its_own_audible_unclipped_and_as_long_as_it_says()
    {
        Sound[] sounds = [.. SoundLibrary.Music, .. SoundLibrary.Effects];
        var recordings = await Task.WhenAll(sounds.Select(sound => sound.clip.Prepare()));

        // The sum of the samples serves as a fingerprint; it is taken as long because an int sum
        // could overflow and throw.
        Assert.Equal(sounds.Length, recordings.DistinctBy(samples => samples.Sum(sample => (long)sample)).Count());
        Assert.All(sounds.Zip(recordings), pair =>
        {
            var (sound, samples) = pair;
            // Two channels are interleaved, hence the division by 2.
            Assert.Equal(sound.clip.Seconds, samples.Length / 2f / AudioClip.SampleRate, 0.001f);
            Assert.InRange(samples.Max(Level), 0.5, 0.95);
            Assert.InRange(samples.Average(Level), 0.01, 0.3);
        });
    }

    [Fact]
    public async Task Tracks_loop_without_a_gap_or_a_click()
    {
        const int Tail = AudioClip.SampleRate / 10;
        foreach (var track in SoundLibrary.Music)
        {
            var samples = await track.clip.Prepare();
            // Compares the last and first samples of the same channel, where the loop joins.
            Assert.InRange(Math.Abs(samples[^2] - samples[0]), 0, short.MaxValue / 10);
            Assert.InRange(samples[^Tail..].Average(Level), 0.01, 1);
        }
    }

    /// <summary>
    /// Dividing first matters: Math.Abs throws on short.MinValue.
    /// </summary>
    private static double Level(short sample) => Math.Abs(sample / (double)short.MaxValue);
}
