namespace Vorhelm.Content;

/// <summary>One note of a patch: a drum, or a layer of an effect.</summary>
internal sealed record Hit(Patch Patch, float Hertz, float Held)
{
    public float At { get; init; }
    public float Gain { get; init; } = 1;
    public float Pan { get; init; }

    public float End => At + Held + Patch.Release;

    /// <summary>A sine that drops onto its pitch: the body of a drum or a blow.</summary>
    public static Hit Thump(float hertz, float seconds, float drop = 18) =>
        new(
            new Patch(Waveform.Sine)
            {
                Decay = seconds,
                Bend = drop,
                BendTime = seconds / 3,
            },
            hertz,
            seconds
        );

    /// <summary>Noise that dies away while its filter sweeps between two frequencies.</summary>
    public static Hit Burst(Passband pass, float from, float to, float seconds) =>
        new(
            new Patch(Waveform.Noise)
            {
                Decay = seconds,
                Filter = (pass, from / to, 1),
                FilterTime = seconds,
            },
            to,
            seconds
        );

    /// <summary>Noise that swells and fades: air around a blade.</summary>
    public static Hit Whoosh(float from, float to, float seconds)
    {
        var burst = Burst(Passband.Band, from, to, seconds * 1.5f);
        return new(
            burst.Patch with
            {
                Attack = seconds / 2,
                Release = seconds / 2,
                Resonance = 2.2f,
                Gain = 3,
            },
            to,
            seconds / 2
        );
    }

    /// <summary>Struck metal.</summary>
    public static Hit Clang(float hertz, float seconds) =>
        new(
            new Patch(Waveform.Sine)
            {
                Decay = seconds,
                Overtones = (1.41f, 2.2f),
                Detune = 0.15f,
            },
            hertz,
            seconds
        );

    /// <summary>A tone that slides by some semitones onto its pitch.</summary>
    public static Hit Slide(Waveform waveform, float hertz, float semitones, float seconds) =>
        new(
            new Patch(waveform)
            {
                Decay = seconds * 1.5f,
                Bend = -semitones,
                BendTime = seconds * 1.5f,
            },
            hertz,
            seconds
        );

    /// <summary>Named notes, one every <paramref name="step"/> seconds; with no step, a chord.</summary>
    public static IEnumerable<Hit> Notes(
        Patch patch,
        string notes,
        float step,
        float held,
        float at = 0,
        float gain = 1
    ) =>
        notes
            .Split(' ')
            .Select(
                (note, i) =>
                    new Hit(patch, Note.Hertz(note), held)
                    {
                        At = at + i * step,
                        Gain = gain,
                        Pan = i % 2 * 0.5f - 0.25f,
                    }
            );

    public Hit Scaled(float gain, float at = 0) => this with { Gain = Gain * gain, At = at };

    public void PlayOn(Tape tape, float offset = 0, float gain = 1) =>
        tape.Play(Patch, Hertz, offset + At, Held, Gain * gain, Pan);

    /// <summary>An effect made of layers; <paramref name="hall"/> is how much reverberation it has.</summary>
    public static AudioClip Effect(string name, float hall, params Hit[] layers)
    {
        const float HallSeconds = 1.6f;
        float seconds = layers.Max(layer => layer.End) + hall * HallSeconds;
        return new AudioClip(name, seconds, Record);

        short[] Record()
        {
            var tape = new Tape(seconds, loops: false);
            foreach (var layer in layers)
                layer.PlayOn(tape);
            tape.Reverberate(hall);
            return tape.Master(drive: 1.2f);
        }
    }
}
