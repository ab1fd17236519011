namespace Vorhelm.Content;

/// <summary>Pitches as semitone numbers, on which middle C ("C4") is 60.</summary>
internal static class Note
{
    public const int Octave = 12;

    public static float Ratio(float semitones) => semitones == 0 ? 1 : MathF.Pow(2, semitones / Octave);

    public static float Hertz(int pitch) => 440 * Ratio(pitch - 69);

    public static float Hertz(string name) => Hertz(Pitch(name));

    /// <summary>Reads a name such as "F#5" or "Bb3".</summary>
    public static int Pitch(string name) => PitchClass(name) + Octave * (name[^1] - '0' + 1);

    /// <summary>The root, third and fifth of a chord such as "G" or "F#m", with the root less than an octave above a floor.</summary>
    public static int[] Chord(string name, int floor)
    {
        int root = floor + (int)Maths.Repeat(PitchClass(name) - floor, Octave);
        return [root, root + (name.EndsWith('m') ? 3 : 4), root + 7];
    }

    private static int PitchClass(string name)
    {
        int natural = "C D EF G A B".IndexOf(name[0]);
        if (natural < 0)
            throw new FormatException($"\"{name}\" is not a note.");
        return natural + (name.Contains('#') ? 1 : 0) - (name.Contains('b') ? 1 : 0);
    }
}
