/*
 * Turns a tune written as text into the samples of a looping clip. ToClip hands Record to the
 * clip; Record expands the strains into bars, lays the tune on a Tape, adds the hall, then lays
 * bass and drums and masters the result. NotesOf reads the steps of melodies and figures alike,
 * while drums have their own simpler reading in PlayDrum. Times within a bar are in seconds from
 * its start, and each player adds the bar's own start.
 */
namespace Vorhelm.Content;

/// <summary>A stretch of tune.</summary>
/// <param name="Chords">One chord for each bar, such as "G D Em C".</param>
/// <param name="Melody">Bars parted by "|", each of equal steps: a note, "-" to hold it, or "." to rest.</param>
internal sealed record Strain(string Chords, string Melody);

/// <summary>A one-bar figure played on every chord: digits count the chord's tones upwards from 0, "-" holds and "." rests.</summary>
internal sealed record Figure(Patch Patch, string Steps);

/// <summary>A looping track. Its strains are played twice: first by the lead, then by the second lead with a fuller band.</summary>
internal sealed record Song(string Name, float Tempo)
{
    /// <summary>
    /// Sets both the length of the tape and the number of bars laid on it, so the two agree.
    /// </summary>
    private const int Passes = 2;
    /// <summary>
    /// Pitch 33, so bass roots fall in 33 to 44.
    /// </summary>
    private static readonly int BassFloor = Note.Pitch("A1");
    /// <summary>
    /// Pitch 53, so chord roots fall in 53 to 64: a C chord starts at 60.
    /// </summary>
    private static readonly int ChordFloor = Note.Pitch("F3");

    /// <summary>
    /// Also fixes how a melody is written: 2 steps a beat, so 8 in each bar of 4.
    /// </summary>
    public int BeatsPerBar { get; init; } = 4;
    public required Strain[] Strains { get; init; }
    public required Patch Lead { get; init; }
    public required Patch SecondLead { get; init; }
    public Patch Pad { get; init; } = Instruments.Strings;
    public required Figure Bass { get; init; }
    public required Figure Arpeggio { get; init; }

    /// <summary>One bar for each drum: "x" strikes, "o" taps, "." rests.</summary>
    public required (Hit Drum, string Steps)[] Rhythm { get; init; }

    /// <summary>Marks the start of each strain.</summary>
    public Hit Accent { get; init; } = Drums.Cymbal;
    public float Hall { get; init; } = 0.5f;

    /// <summary>
    /// At tempo 120, a bar of 4 beats lasts 4 * 60 / 120 = 2 seconds.
    /// </summary>
    private float BarSeconds => BeatsPerBar * 60 / Tempo;
    /// <summary>
    /// Chords are split on single spaces here exactly as in BarsOf; a different split would make
    /// the tape longer or shorter than its bars.
    /// </summary>
    private float Seconds => Passes * Strains.Sum(strain => strain.Chords.Split(' ').Length) * BarSeconds;

    public AudioClip ToClip() => new(Name, Seconds, Record);

    private short[] Record()
    {
        var tape = new Tape(Seconds, loops: true);
        // Strains A and B give A B A B, not A A B B. The list is built at once, so a badly filled
        // melody throws before any note is laid, and both loops below walk the same bars.
        var bars = Enumerable
            .Range(0, Passes)
            .SelectMany(pass => Strains.SelectMany(strain => BarsOf(strain, pass > 0)))
            .ToList();
        foreach (var (index, bar) in bars.Index())
            PlayTune(tape, bar, index * BarSeconds);
        // Reverberate works on what is already on the tape, so this must stay between the two
        // loops.
        tape.Reverberate(Hall);

        // Bass and drums stay out of the hall, which would muddy them.
        foreach (var (index, bar) in bars.Index())
            PlayRhythm(tape, bar, index * BarSeconds);
        return tape.Master(drive: 1.1f);
    }

    private IEnumerable<Bar> BarsOf(Strain strain, bool isFull)
    {
        string[] chords = strain.Chords.Split(' ');
        string[][] melody =
        [
            .. strain.Melody.Split('|').Select(bar => bar.Split((char[]?)null, StringSplitOptions.RemoveEmptyEntries)),
        ];
        // Checked up front because bars pair chords with melody by index, and a bar with too few
        // or too many steps would still play, but at the wrong speed.
        if (melody.Length != chords.Length || melody.Any(bar => bar.Length != 2 * BeatsPerBar))
            throw new FormatException($"{Name}: the melody over \"{strain.Chords}\" does not fill its bars.");
        return chords.Select((chord, i) => new Bar(chord, melody[i], isFull, i == 0, i == chords.Length - 1));
    }

    private void PlayTune(Tape tape, Bar bar, float start)
    {
        foreach (var (name, at, held) in NotesOf(bar.Melody))
        {
            tape.Play(bar.IsFull ? SecondLead : Lead, Note.Hertz(name), start + at, held, 0.5f);
            // Halving the frequency puts the first lead an octave below the second, quieter and to
            // the left.
            if (bar.IsFull)
                tape.Play(Lead, Note.Hertz(name) / 2, start + at, held, 0.2f, pan: -0.3f);
        }

        // Voices 0, 1 and 2 are panned to -0.6, 0 and 0.6, which spreads the chord across the
        // stereo field.
        foreach (var (voice, pitch) in Note.Chord(bar.Chord, ChordFloor).Index())
            tape.Play(Pad, Note.Hertz(pitch), start, BarSeconds, bar.IsFull ? 0.15f : 0.11f, pan: 0.6f * (voice - 1));
        PlayFigure(tape, Arpeggio, Note.Chord(bar.Chord, ChordFloor), start, gain: 0.22f, pan: 0.35f);
    }

    private void PlayRhythm(Tape tape, Bar bar, float start)
    {
        PlayFigure(tape, Bass, Note.Chord(bar.Chord, BassFloor), start, gain: 0.45f, pan: 0);
        foreach (var (drum, steps) in Rhythm)
            PlayDrum(tape, drum, steps, start, bar.IsFull ? 0.7f : 0.55f);
        if (bar.Opens)
            Accent.PlayOn(tape, start, 0.6f);
        // The fill is padded to 4 steps a beat, so it lands on the bar's last beat: steps 12 to 15
        // of 16 when the bar has 4 beats.
        if (bar.Closes)
            PlayDrum(tape, Drums.Tom, "ooxx".PadLeft(4 * BeatsPerBar, '.'), start, 0.7f);
    }

    private void PlayFigure(Tape tape, Figure figure, int[] chord, float start, float gain, float pan)
    {
        foreach (var (digit, at, held) in NotesOf([.. figure.Steps.Select(char.ToString)]))
        {
            // Digits past the chord climb by octaves: with three tones, 4 gives octave 1, tone 1,
            // the third an octave up.
            var (octave, tone) = Math.DivRem(digit[0] - '0', chord.Length);
            tape.Play(figure.Patch, Note.Hertz(chord[tone] + octave * Note.Octave), start + at, held, gain, pan);
        }
    }

    /// <summary>
    /// The length of the text sets the grid, so drums in one bar may use different step counts.
    /// Anything but "x" and "." counts as a tap at half gain.
    /// </summary>
    private void PlayDrum(Tape tape, Hit drum, string steps, float start, float gain)
    {
        for (int i = 0; i < steps.Length; i++)
        {
            if (steps[i] != '.')
                drum.PlayOn(tape, start + i * BarSeconds / steps.Length, steps[i] == 'x' ? gain : gain / 2);
        }
    }

    /// <summary>
    /// A note lasts its own step less the breath, plus one step for each "-" right after it: with
    /// steps of 0.25 s, a note and two holds sound for 2.88 * 0.25 = 0.72 s. The steps cover one
    /// bar, so a hold cannot carry over from the bar before; a "-" with no note ahead of it is
    /// silent.
    /// </summary>
    private IEnumerable<(string Name, float At, float Held)> NotesOf(string[] steps)
    {
        const float Breath = 0.12f;
        float step = BarSeconds / steps.Length;
        for (int i = 0; i < steps.Length; i++)
        {
            if (steps[i] is not ("-" or "."))
                yield return (
                    steps[i],
                    i * step,
                    (1 - Breath + steps.Skip(i + 1).TakeWhile(next => next == "-").Count()) * step
                );
        }
    }

    private sealed record Bar(string Chord, string[] Melody, bool IsFull, bool Opens, bool Closes);
}
