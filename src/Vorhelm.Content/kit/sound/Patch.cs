namespace Vorhelm.Content;

internal enum Waveform
{
    Sine,
    Triangle,
    Saw,
    Square,
    Noise,
}

internal enum Passband
{
    All,
    Low,
    Band,
    High,
}

/// <summary>A timbre: an oscillator through a filter and an envelope. Times are seconds.</summary>
internal sealed record Patch(Waveform Waveform)
{
    private const float Rate = AudioClip.SampleRate;
    private const float VibratoHertz = 5.5f;

    public float Gain { get; init; } = 1;
    public float Attack { get; init; } = 0.002f;

    /// <summary>The time in which the level falls most of the way to <see cref="Sustain"/>.</summary>
    public float Decay { get; init; } = 0.3f;
    public float Sustain { get; init; }

    /// <summary>How long the note rings after it is let go.</summary>
    public float Release { get; init; } = 0.05f;

    /// <summary>The note starts this many semitones off its pitch and glides there.</summary>
    public float Bend { get; init; }
    public float BendTime { get; init; } = 0.05f;

    /// <summary>Depth in semitones.</summary>
    public float Vibrato { get; init; }

    /// <summary>Adds a second oscillator this many semitones higher.</summary>
    public float Detune { get; init; }

    /// <summary>Frequency modulation of a sine, fading with the note: whole ratios sound like strings, others like metal.</summary>
    public (float Ratio, float Depth) Overtones { get; init; }

    /// <summary>The cutoff glides from and to these multiples of the note's frequency.</summary>
    public (Passband Pass, float From, float To) Filter { get; init; }
    public float FilterTime { get; init; } = 0.2f;
    public float Resonance { get; init; } = 0.8f;

    public float[] Render(float hertz, float held)
    {
        var samples = new float[(int)((held + Release) * Rate)];
        var noise = new Random((int)hertz);
        var (phase, twinPhase, modulatorPhase, low, band) = (0f, 0.3f, 0f, 0f, 0f);
        float twinRatio = Note.Ratio(Detune);
        for (int i = 0; i < samples.Length; i++)
        {
            float time = i / Rate;
            float fading = Fade(time, Decay);
            float wobble = Vibrato * Math.Min(1, time * 3) * MathF.Sin(MathF.Tau * VibratoHertz * time);
            float step = hertz / Rate * Note.Ratio(Bend * Fade(time, BendTime) + wobble);
            phase = (phase + step) % 1;
            twinPhase = (twinPhase + step * twinRatio) % 1;
            modulatorPhase = (modulatorPhase + step * Overtones.Ratio) % 1;

            float modulation = Overtones.Depth * float.Lerp(Sustain, 1, fading) * MathF.Sin(MathF.Tau * modulatorPhase);
            float value = Waveform == Waveform.Noise ? noise.NextSingle() * 2 - 1 : Oscillate(phase, step, modulation);
            if (Detune != 0)
                value = 0.6f * (value + Oscillate(twinPhase, step * twinRatio, modulation));
            if (Filter.Pass != Passband.All)
                value = Sift(
                    value,
                    hertz * float.Lerp(Filter.To, Filter.From, Fade(time, FilterTime)),
                    ref low,
                    ref band
                );

            float tail = 1 - Maths.Clamp01((time - held) / Release);
            samples[i] = value * Gain * Math.Min(1, time / Attack) * float.Lerp(Sustain, 1, fading) * tail * tail;
        }

        return samples;
    }

    private static float Fade(float time, float length) => MathF.Exp(-Math.Min(3 * time / length, 20));

    /// <summary>Rounds off the jump of a saw or square, which would otherwise alias into a harsh whine.</summary>
    private static float Smoothing(float phase, float step) =>
        phase < step ? -MathF.Pow(1 - phase / step, 2)
        : phase > 1 - step ? MathF.Pow(1 + (phase - 1) / step, 2)
        : 0;

    private float Oscillate(float phase, float step, float modulation) =>
        Waveform switch
        {
            Waveform.Triangle => 4 * Math.Abs(phase - 0.5f) - 1,
            Waveform.Saw => 2 * phase - 1 - Smoothing(phase, step),
            Waveform.Square => (phase < 0.5f ? 1 : -1) + Smoothing(phase, step) - Smoothing((phase + 0.5f) % 1, step),
            _ => MathF.Sin(MathF.Tau * phase + modulation),
        };

    /// <summary>A state-variable filter, in the trapezoidal form that stays stable while its cutoff moves.</summary>
    private float Sift(float input, float cutoff, ref float lowState, ref float bandState)
    {
        float slope = MathF.Tan(MathF.PI * Math.Min(cutoff / Rate, 0.45f));
        float damping = 1 / Resonance;
        float band = (bandState + slope * (input - lowState)) / (1 + slope * (slope + damping));
        float low = lowState + slope * band;
        (bandState, lowState) = (2 * band - bandState, 2 * low - lowState);
        return Filter.Pass switch
        {
            Passband.Low => low,
            Passband.Band => band,
            _ => input - damping * band - low,
        };
    }
}
