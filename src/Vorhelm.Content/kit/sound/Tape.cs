namespace Vorhelm.Content;

/// <summary>A stereo recording that notes are laid on. On a loop, what rings past the end sounds at the start.</summary>
internal sealed class Tape(float seconds, bool loops)
{
    private const float Peak = 0.89f;
    private const float FadeOutFrames = 0.02f * AudioClip.SampleRate;

    // Lengths in samples with no common factor, so that the echoes blur into a room.
    private static readonly int[] EchoDelays = [907, 1031, 1153, 1277, 1409, 1523];
    private static readonly int[] DiffuserDelays = [163, 401];

    private readonly float[][] channels = [new float[Frames(seconds)], new float[Frames(seconds)]];
    private readonly Dictionary<(Patch, float, float), float[]> rendered = [];

    private int Length => channels[0].Length;

    /// <param name="pan">From -1, left, to 1, right.</param>
    public void Play(Patch patch, float hertz, float at, float held, float gain = 1, float pan = 0)
    {
        if (!rendered.TryGetValue((patch, hertz, held), out float[]? note))
            rendered[(patch, hertz, held)] = note = patch.Render(hertz, held);

        var (left, right) = (gain * MathF.Sqrt(1 - pan), gain * MathF.Sqrt(1 + pan));
        int start = Frames(at);
        for (int i = 0; i < note.Length && (loops || start + i < Length); i++)
        {
            int frame = (start + i) % Length;
            channels[0][frame] += note[i] * left;
            channels[1][frame] += note[i] * right;
        }
    }

    /// <summary>Puts all that was played so far into a hall.</summary>
    public void Reverberate(float amount)
    {
        for (int side = 0; side < channels.Length; side++)
        {
            float[] dry = channels[side];
            // A loop is led in by its own end, so that the hall is already ringing at its start.
            int leadIn = loops ? Math.Min(Length, 2 * AudioClip.SampleRate) : 0;
            float[] input = [.. dry[^leadIn..], .. dry];
            var wet = new float[input.Length];
            foreach (int delay in EchoDelays)
                AddEcho(input, wet, delay + 37 * side);
            foreach (int delay in DiffuserDelays)
                Diffuse(wet, delay + 11 * side);
            for (int i = 0; i < Length; i++)
                dry[i] += wet[leadIn + i] * amount / EchoDelays.Length;
        }
    }

    /// <summary>The finished samples, just short of full scale. More drive rounds the peaks off and sounds louder.</summary>
    public short[] Master(float drive)
    {
        float loudest = channels.Max(channel => Math.Max(channel.Max(), -channel.Min()));
        float level = Peak * short.MaxValue / MathF.Tanh(drive);
        var samples = new short[2 * Length];
        for (int i = 0; i < samples.Length; i++)
        {
            float fade = loops ? 1 : Math.Min(1, (Length - 1 - i / 2) / FadeOutFrames);
            samples[i] = (short)(MathF.Tanh(channels[i % 2][i / 2] / loudest * drive) * level * fade);
        }

        return samples;
    }

    private static int Frames(float time) => (int)(time * AudioClip.SampleRate);

    private static void AddEcho(float[] input, float[] output, int delay)
    {
        const float Feedback = 0.8f;
        const float Brightness = 0.6f;
        var line = new float[delay];
        float dulled = 0;
        for (int i = 0; i < input.Length; i++)
        {
            ref float slot = ref line[i % delay];
            output[i] += slot;
            dulled += (slot - dulled) * Brightness;
            slot = input[i] + dulled * Feedback;
        }
    }

    private static void Diffuse(float[] samples, int delay)
    {
        const float Feedback = 0.5f;
        var line = new float[delay];
        for (int i = 0; i < samples.Length; i++)
        {
            ref float slot = ref line[i % delay];
            float stored = samples[i] + slot * Feedback;
            samples[i] = slot - stored * Feedback;
            slot = stored;
        }
    }
}
