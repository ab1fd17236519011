using System.Collections.Concurrent;

namespace Vorhelm.Engine;

/// <summary>Sums what is playing into one stereo stream. <see cref="Fill"/> runs on the sound device's thread.</summary>
public sealed class Mixer
{
    private const float Ceiling = 0.95f;
    private const float LimiterRecovery = 4f / AudioClip.SampleRate;

    // Volume changes, pauses and stops take 5 ms, because a jump would click.
    private const float GainStep = 200f / AudioClip.SampleRate;

    private readonly ConcurrentQueue<Voice> arrivals = [];
    private readonly List<Voice> voices = [];
    private float limiterGain = 1;

    /// <summary>Writes the next stretch of sound: left and right samples in turn, within -1 and 1. While the game is put away, all waits.</summary>
    public void Fill(Span<float> output)
    {
        output.Clear();
        while (arrivals.TryDequeue(out var voice))
            voices.Add(voice);
        for (int i = voices.Count - 1; i >= 0; i--)
        {
            if (voices[i].MixInto(output, suspended: !Runtime.HasFocus))
                continue;
            var done = voices[i];
            voices.RemoveAt(i);
            done.Release();
        }

        Limit(output);
    }

    internal void Start(Playback playback) => arrivals.Enqueue(new Voice(playback, playback.Clip.Prepare()));

    private void Limit(Span<float> output)
    {
        for (int i = 0; i < output.Length; i += 2)
        {
            float peak = Math.Max(Math.Max(Math.Abs(output[i]), Math.Abs(output[i + 1])), Ceiling);
            limiterGain = Math.Min(limiterGain + LimiterRecovery, Ceiling / peak);
            output[i] *= limiterGain;
            output[i + 1] *= limiterGain;
        }
    }

    private sealed class Voice(Playback playback, Task<short[]> synthesis)
    {
        private double position;
        private float gain = playback.Volume;

        /// <summary>Its playing is not read again: its source may play another clip with it.</summary>
        public void Release() => playback.IsMixed = true;

        /// <summary>False once it has nothing more to play.</summary>
        public bool MixInto(Span<float> output, bool suspended)
        {
            if (!synthesis.IsCompletedSuccessfully)
                return !synthesis.IsCompleted && !playback.IsStopped;

            short[] samples = synthesis.Result;
            int frames = samples.Length / 2;
            bool halts = suspended || playback.IsPaused || playback.IsStopped;
            for (int i = 0; i < output.Length; i += 2, position += playback.Pitch)
            {
                gain = Maths.MoveTowards(gain, halts ? 0 : playback.Volume, GainStep);
                if (halts && gain == 0)
                    return !playback.IsStopped;
                if (position >= frames && !playback.Loops)
                    return false;

                position %= frames;
                int here = 2 * (int)position;
                int next = (here + 2) % samples.Length;
                float blend = (float)(position - (int)position);
                output[i] += float.Lerp(samples[here], samples[next], blend) * gain / short.MaxValue;
                output[i + 1] += float.Lerp(samples[here + 1], samples[next + 1], blend) * gain / short.MaxValue;
            }

            return true;
        }
    }
}
