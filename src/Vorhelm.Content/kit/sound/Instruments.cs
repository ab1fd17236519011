/*
 * Holds the timbres as fixed settings, which Patch.Render turns into samples. A value left out
 * keeps Patch's default, and Sustain's is 0, so the harp, lute, zither, marimba and bell die away
 * even while a note is held, whereas the others settle at a level. Overtones are set on sine
 * patches, since the saw, square and triangle cases of Patch.Oscillate ignore modulation.
 */
namespace Vorhelm.Content;

/// <summary>The band that plays all music, and the pitched parts of effects.</summary>
internal static class Instruments
{
    public static readonly Patch Flute = new(Waveform.Sine)
    {
        Attack = 0.035f,
        Sustain = 0.75f,
        Release = 0.12f,
        Vibrato = 0.14f,
        Overtones = (1, 0.9f),
    };
    public static readonly Patch Reed = new(Waveform.Square)
    {
        Gain = 0.7f,
        Attack = 0.02f,
        Sustain = 0.7f,
        Release = 0.08f,
        Vibrato = 0.12f,
        Filter = (Passband.Low, 4, 3),
    };
    public static readonly Patch Horn = new(Waveform.Saw)
    {
        Gain = 1.4f,
        Attack = 0.03f,
        Sustain = 0.7f,
        Release = 0.12f,
        Vibrato = 0.08f,
        Detune = 0.07f,
        Filter = (Passband.Low, 6, 3),
    };
    /// <summary>
    /// Slides up into each note: it starts 0.7 semitones flat, and after BendTime only e^-3, about
    /// 5%, of that is left.
    /// </summary>
    public static readonly Patch Fiddle = new(Waveform.Saw)
    {
        Gain = 1.1f,
        Attack = 0.06f,
        Sustain = 0.85f,
        Release = 0.15f,
        Vibrato = 0.22f,
        Bend = -0.7f,
        BendTime = 0.1f,
        Filter = (Passband.Low, 3, 4),
        Resonance = 1.2f,
    };
    /// <summary>
    /// With Sustain at 1 the decay has no effect, and the long release overlaps the next note. The
    /// detuned twin runs 0.7% faster, so at 220 Hz the two beat about 1.5 times a second.
    /// </summary>
    public static readonly Patch Strings = new(Waveform.Saw)
    {
        Attack = 0.25f,
        Sustain = 1,
        Release = 0.45f,
        Detune = 0.12f,
        Filter = (Passband.Low, 2, 4),
        FilterTime = 1,
    };
    public static readonly Patch Choir = new(Waveform.Triangle)
    {
        Attack = 0.3f,
        Sustain = 1,
        Release = 0.5f,
        Detune = 0.09f,
        Vibrato = 0.1f,
    };
    public static readonly Patch Harp = new(Waveform.Sine)
    {
        Decay = 0.9f,
        Release = 0.4f,
        Overtones = (1, 1.6f),
    };
    public static readonly Patch Lute = new(Waveform.Saw)
    {
        Gain = 1.6f,
        Decay = 0.6f,
        Release = 0.15f,
        Filter = (Passband.Low, 9, 1.5f),
    };
    public static readonly Patch Zither = new(Waveform.Sine)
    {
        Gain = 1.3f,
        Decay = 1,
        Release = 0.4f,
        Bend = -0.6f,
        Vibrato = 0.2f,
        Overtones = (3, 1.7f),
    };
    public static readonly Patch Marimba = new(Waveform.Sine)
    {
        Gain = 1.5f,
        Decay = 0.45f,
        Release = 0.25f,
        Overtones = (4, 0.8f),
    };
    /// <summary>
    /// The ratio 3.5 is not whole, so the added partials miss the harmonics and ring like metal.
    /// </summary>
    public static readonly Patch Bell = new(Waveform.Sine)
    {
        Decay = 1.1f,
        Release = 0.6f,
        Overtones = (3.5f, 0.7f),
    };
    public static readonly Patch RoundBass = new(Waveform.Sine)
    {
        Attack = 0.006f,
        Decay = 0.4f,
        Sustain = 0.5f,
        Release = 0.06f,
        Overtones = (1, 1.8f),
    };
    /// <summary>
    /// The cutoff falls from 14 to 5 times the pitch, on a 55 Hz note from 770 to 275 Hz.
    /// </summary>
    public static readonly Patch GrowlBass = new(Waveform.Saw)
    {
        Gain = 1.2f,
        Sustain = 0.7f,
        Release = 0.03f,
        Filter = (Passband.Low, 14, 5),
        Resonance = 1.3f,
    };
}
