using static Vorhelm.Content.Drums;
using static Vorhelm.Content.Instruments;

namespace Vorhelm.Content;

/// <summary>The game's music.</summary>
internal static class Tracks
{
    /// <summary>A bright walking tune.</summary>
    public static readonly Song GreenfieldRoad = new("Greenfield Road", Tempo: 112)
    {
        Lead = Flute,
        SecondLead = Reed,
        Bass = new(RoundBass, "0--02-0-"),
        Arpeggio = new(Harp, "02343242"),
        Rhythm = [(Kick, "x..ox..."), (Snare, "..o...o."), (Shaker, "xoxoxoxo")],
        Strains =
        [
            new(
                "G D Em C G D C D",
                """
                G4 - B4 D5 G5 - F#5 G5 | A5 - F#5 - D5 - - . | E5 - G5 E5 B4 - D5 E5 | G5 - E5 - C5 - - . |
                B4 - D5 G5 B5 - A5 G5 | A5 - F#5 D5 A4 - D5 F#5 | G5 - E5 C5 E5 - G5 A5 | F#5 - - - D5 - . .
                """
            ),
            new(
                "C D Bm Em C G Am D",
                """
                E5 - - G5 C6 - B5 A5 | A5 - - F#5 D5 - E5 F#5 | F#5 - - B5 B5 - A5 F#5 | G5 - - - E5 - . . |
                E5 - G5 - C6 - B5 A5 | B5 - G5 - D5 - G5 B5 | C6 - B5 A5 E5 - G5 - | F#5 - A5 - D5 - . .
                """
            ),
        ],
    };

    /// <summary>A lilting dance in six-eight.</summary>
    public static readonly Song WanderersJig = new("Wanderer's Jig", Tempo: 100)
    {
        BeatsPerBar = 3,
        Lead = Lute,
        SecondLead = Flute,
        Pad = Choir,
        Bass = new(RoundBass, "0-.2-."),
        Arpeggio = new(Harp, "023432"),
        Rhythm = [(WarDrum, "x..o.."), (Block, "..o..o"), (Shaker, "xooxoo")],
        Strains =
        [
            new(
                "Dm C Dm Am Bb F C Dm",
                """
                D5 - E5 F5 - A5 | G5 - E5 C5 - E5 | D5 F5 A5 D6 - A5 | C6 - A5 E5 - . |
                F5 - G5 Bb5 - F5 | A5 - F5 C5 F5 A5 | G5 - E5 C5 D5 E5 | D5 - - - - .
                """
            ),
            new(
                "F C Gm Dm Bb F Gm A",
                """
                A5 - C6 A5 G5 F5 | G5 - C6 G5 F5 E5 | D5 G5 A5 Bb5 - G5 | A5 - F5 D5 - . |
                D5 F5 Bb5 D6 - Bb5 | C6 - A5 F5 G5 A5 | Bb5 A5 G5 D5 - G5 | E5 - C#5 A4 - .
                """
            ),
        ],
    };

    /// <summary>A light march.</summary>
    public static readonly Song HerosErrand = new("Hero's Errand", Tempo: 120)
    {
        Lead = Marimba,
        SecondLead = Horn,
        Bass = new(RoundBass, "0.2.0.23"),
        Arpeggio = new(Lute, ".2.3.2.4"),
        Rhythm = [(Kick, "x...x..."), (Snare, "....x..o....x.oo"), (Hat, ".x.x.x.x")],
        Strains =
        [
            new(
                "C F C G Am F G C",
                """
                C5 - - G4 C5 D5 E5 G5 | A5 - F5 - C5 - F5 A5 | G5 - - E5 C5 D5 E5 C5 | D5 - B4 - G4 - . . |
                A4 - C5 E5 A5 - G5 E5 | F5 - A5 F5 C5 - D5 E5 | D5 - G5 - B4 C5 D5 B4 | C5 - - - - - . .
                """
            ),
            new(
                "Am Em F C Dm Am Bb G",
                """
                E5 - A5 - A5 G5 E5 C5 | B4 - E5 - G5 - - . | A5 - F5 A5 C6 - A5 F5 | G5 - - E5 C5 - - . |
                D5 E5 F5 - A5 - F5 D5 | C5 D5 E5 - A5 - E5 C5 | D5 - F5 - Bb5 - A5 F5 | G5 - - - D5 - B4 -
                """
            ),
        ],
    };

    /// <summary>A desert theme over hand drums.</summary>
    public static readonly Song DuneCaravan = new("Dune Caravan", Tempo: 98)
    {
        Lead = Reed,
        SecondLead = Fiddle,
        Pad = Choir,
        Bass = new(RoundBass, "0--0--2-"),
        Arpeggio = new(Lute, "0.23.232"),
        Rhythm = [(WarDrum, "x..o..x."), (Tom, "..x....o..x...oo"), (Shaker, "xoooxoooxoooxooo")],
        Accent = Gong,
        Strains =
        [
            new(
                "E F E Dm Am F Dm E",
                """
                E5 - F5 G#5 B5 - A5 G#5 | A5 - - F5 C5 - D5 F5 | E5 F5 G#5 F5 E5 - B4 - | D5 - F5 E5 D5 - - . |
                C5 - E5 A5 C6 - B5 A5 | A5 - G#5 A5 F5 - E5 F5 | D5 - F5 A5 F5 E5 D5 F5 | E5 - - - - - . .
                """
            ),
            new(
                "Am Dm Am E F Dm F E",
                """
                A5 - - B5 C6 B5 A5 E5 | F5 - - E5 D5 - F5 A5 | E5 - C5 - A4 B4 C5 D5 | B4 - - - G#4 - . . |
                A4 - C5 - F5 - E5 F5 | A5 - F5 - D5 E5 F5 A5 | C6 - B5 A5 F5 - A5 F5 | G#5 - F5 - E5 - . .
                """
            ),
        ],
    };

    /// <summary>A slow waltz of bells.</summary>
    public static readonly Song FrostWaltz = new("Frost Waltz", Tempo: 104)
    {
        BeatsPerBar = 3,
        Lead = Bell,
        SecondLead = Flute,
        Pad = Choir,
        Bass = new(RoundBass, "0---2-"),
        Arpeggio = new(Harp, "..2343"),
        Rhythm = [(Kick, "o....."), (Shaker, "..x.x."), (Hat, ".....o")],
        Hall = 0.8f,
        Strains =
        [
            new(
                "Bm G D A Em Bm G F#",
                """
                F#5 - - - B5 - | B5 - A5 - G5 - | F#5 - - E5 D5 - | E5 - - - C#5 - |
                B4 - E5 - G5 - | F#5 - - D5 B4 - | D5 - G5 - B5 - | A#5 - - - F#5 -
                """
            ),
            new(
                "G A F#m Bm Em D F# Bm",
                """
                D6 - - B5 G5 - | C#6 - - A5 E5 - | A5 - F#5 - C#5 - | D5 - - - F#5 - |
                G5 - B5 - E5 - | F#5 - A5 - D5 - | C#5 - F#5 - A#4 - | B4 - - - - .
                """
            ),
        ],
    };

    /// <summary>A tense, low theme.</summary>
    public static readonly Song DeepHalls = new("Deep Halls", Tempo: 92)
    {
        Lead = Harp,
        SecondLead = Horn,
        Bass = new(GrowlBass, "0-.00-.0"),
        Arpeggio = new(Marimba, "0202320212023202"),
        Rhythm = [(WarDrum, "x..x...."), (Snare, "......o."), (Hat, "o.xoo.xo")],
        Accent = Gong,
        Hall = 0.75f,
        Strains =
        [
            new(
                "Cm Cm Ab G Cm Fm Ab G",
                """
                C5 - - - Eb5 - D5 C5 | G4 - - - - - . G4 | Ab4 - C5 - Eb5 - F5 Eb5 | D5 - - - B4 - . . |
                C5 - Eb5 - G5 - - F5 | Ab5 - G5 F5 C5 - - . | Eb5 - - C5 Ab4 - C5 Eb5 | D5 - B4 - G4 - . .
                """
            ),
            new(
                "Fm Cm Db Ab Fm Cm Db G",
                """
                F5 - - G5 Ab5 - F5 - | G5 - - - Eb5 - C5 - | Db5 - F5 - Ab5 - F5 Db5 | C5 - - - Eb5 - . . |
                F5 - Ab5 - C6 - Ab5 F5 | G5 - Eb5 - C5 - D5 Eb5 | F5 - - - Db5 - Ab4 - | B4 - D5 - G4 - . .
                """
            ),
        ],
    };

    /// <summary>Fast and driving, for the enrage mode.</summary>
    public static readonly Song BloodRush = new("Blood Rush", Tempo: 164)
    {
        Lead = Horn,
        SecondLead = Reed,
        Bass = new(GrowlBass, "00300302"),
        Arpeggio = new(Lute, "0232023202320234"),
        Rhythm = [(Kick, "x.x.x.xo"), (Snare, "..x...x."), (Hat, "xoxoxoxoxoxoxoxo")],
        Hall = 0.3f,
        Strains =
        [
            new(
                "Em Em C D Em Em C B",
                """
                E5 - E5 G5 - E5 B5 - | A5 G5 F#5 G5 E5 - B4 - | C5 - E5 G5 - E5 C6 - | A5 - F#5 - D5 E5 F#5 D5 |
                E5 - E5 G5 - E5 B5 - | D6 B5 A5 B5 G5 - E5 - | G5 - E5 G5 - A5 G5 E5 | F#5 - D#5 - B4 - . .
                """
            ),
            new(
                "Am C Em D Am C B B",
                """
                A5 - - E5 - - A5 B5 | C6 - - G5 - - E5 G5 | B5 - - G5 - - E5 G5 | A5 - F#5 - D5 - F#5 - |
                E5 - A5 - C6 - B5 A5 | G5 - C6 - E5 - G5 A5 | B5 - - F#5 - - D#5 - | B4 B4 D#5 D#5 F#5 F#5 B5 -
                """
            ),
        ],
    };

    /// <summary>Pentatonic and festive, for the lunar realm.</summary>
    public static readonly Song LanternFair = new("Lantern Fair", Tempo: 104)
    {
        Lead = Zither,
        SecondLead = Fiddle,
        Pad = Choir,
        Bass = new(RoundBass, "0--2--3-"),
        Arpeggio = new(Harp, "0235.323"),
        Rhythm = [(WarDrum, "x....o.."), (Block, "..x.o.x...x.oox."), (Shaker, ".o.o.o.o")],
        Accent = Gong,
        Hall = 0.6f,
        Strains =
        [
            new(
                "D Bm G A D Bm A D",
                """
                F#5 - F#5 A5 B5 D6 B5 A5 | B5 - A5 F#5 F#5 - - . | D5 - B4 D5 E5 - D5 B4 | A4 - B4 D5 E5 - - . |
                F#5 - A5 - D6 - B5 A5 | F#5 A5 B5 - F#5 E5 D5 B4 | E5 - F#5 A5 E5 - B4 A4 | D5 - - - - - . .
                """
            ),
            new(
                "Bm G D A Bm G Em A",
                """
                B5 - - D6 B5 A5 F#5 A5 | B5 - - - D5 E5 D5 B4 | A4 - D5 E5 F#5 - A5 F#5 | E5 - - - A5 - . . |
                B4 D5 F#5 - B5 - A5 F#5 | D5 E5 B5 - D6 - B5 A5 | B5 - E5 - E5 F#5 E5 D5 | E5 - A5 - A4 - . .
                """
            ),
        ],
    };

    /// <summary>War drums and a pentatonic call, for the raid.</summary>
    public static readonly Song MoonBeast = new("Moon Beast", Tempo: 148)
    {
        Lead = Fiddle,
        SecondLead = Horn,
        Bass = new(GrowlBass, "0.00.020"),
        Arpeggio = new(Zither, "0323032303230543"),
        Rhythm = [(WarDrum, "x..x..x."), (Tom, "..o.o..o..o.x.oo"), (Snare, "....x..."), (Block, "o.o.o.o.")],
        Accent = Gong,
        Hall = 0.4f,
        Strains =
        [
            new(
                "Am Am G Em Am C G Am",
                """
                A4 - - C5 E5 - D5 E5 | A5 - G5 E5 A5 - - . | G5 - E5 D5 G5 - D5 C5 | E5 - - - G4 - . . |
                A4 C5 D5 E5 A5 - C6 A5 | G5 - E5 G5 C5 - D5 E5 | D5 - G5 - D5 C5 G4 - | A4 - - - - - . .
                """
            ),
            new(
                "F G Am Am F G Dm Em",
                """
                A5 - - - C6 - A5 G5 | G5 - - - D5 - E5 G5 | A5 - E5 - C6 - A5 - | E5 G5 E5 D5 E5 - - . |
                C5 - - D5 A5 - G5 A5 | D6 - C6 A5 G5 - D5 - | D5 E5 A5 - D5 C5 A4 - | E5 - G5 - E5 - G4 -
                """
            ),
        ],
    };
}
