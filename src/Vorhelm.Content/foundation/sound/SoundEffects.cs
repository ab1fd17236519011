/*
 * Describes the game's sound effects as data: each one is a set of timed layers with a hall amount
 * and a volume. All joins the four groups into one list. Every entry ends up in Varied, which
 * creates the Sound; Tuned calls it and then turns random pitch off, and Reveal and Fanfare build
 * longer musical effects on top of Tuned. Nothing is played here.
 */
using static Vorhelm.Content.Hit;
using static Vorhelm.Content.Instruments;
using static Vorhelm.Content.Passband;
using static Vorhelm.Game.SoundTag;

namespace Vorhelm.Content;

/// <summary>Every sound effect, as its layers and its volume in the mix.</summary>
internal static class SoundEffects
{
    /// <summary>
    /// These three values are passed as the hall argument, which sits right after the volume. Both
    /// are floats, so swapping them still compiles.
    /// </summary>
    private const float Dry = 0;
    private const float Room = 0.15f;
    /// <summary>
    /// Used only for sounds of fixed pitch, such as the level-up and the fanfares.
    /// </summary>
    private const float Hall = 0.5f;

    /// <summary>
    /// Each call runs all four groups again, so a caller that needs the sounds repeatedly should
    /// keep the result. Each tag appears once across the groups.
    /// </summary>
    public static IEnumerable<Sound> All() => [.. Weapons(), .. World(), .. Menus(), .. Forge()];

    /// <summary>
    /// All weapons use Varied, since they are heard over and over. In Scaled the first number is
    /// the gain and the second the start time: the greatsword's thump and clang both start at 0.17,
    /// partway through its 0.38 whoosh, and the shotgun's two short bursts follow the blast at 0.3
    /// and 0.39.
    /// </summary>
    private static Sound[] Weapons() =>
        [
            Varied(
                Crossbow,
                0.4f,
                Dry,
                Thump(620, 0.03f),
                new Hit(Lute, 147, 0.06f).Scaled(0.6f, 0.01f),
                Whoosh(4500, 1800, 0.14f).Scaled(0.35f, 0.02f)
            ),
            Varied(
                Revolver,
                0.42f,
                Room,
                Burst(Low, 9000, 900, 0.16f),
                Thump(130, 0.1f, drop: 24),
                Clang(2300, 0.05f).Scaled(0.12f, 0.14f)
            ),
            Varied(
                Shotgun,
                0.5f,
                Room,
                Burst(Low, 6000, 300, 0.35f).Scaled(1.6f),
                Thump(62, 0.25f),
                Burst(Band, 1500, 2400, 0.04f).Scaled(0.7f, 0.3f),
                Burst(Band, 2600, 1500, 0.04f).Scaled(0.7f, 0.39f)
            ),
            Varied(
                Greatsword,
                0.5f,
                Room,
                Whoosh(1300, 220, 0.38f),
                Thump(70, 0.2f).Scaled(0.35f, 0.17f),
                Clang(520, 0.3f).Scaled(0.08f, 0.17f)
            ),
            Varied(Sword, 0.4f, Room, Whoosh(4200, 800, 0.2f), Clang(1900, 0.2f).Scaled(0.1f, 0.07f)),
            Varied(
                Daggers,
                0.3f,
                Dry,
                Whoosh(7000, 2600, 0.08f),
                Whoosh(2400, 6000, 0.08f).Scaled(0.8f, 0.07f),
                Clang(3400, 0.06f).Scaled(0.15f, 0.1f)
            ),
            Varied(
                BattleAxe,
                0.48f,
                Dry,
                Whoosh(300, 900, 0.26f),
                Thump(95, 0.14f).Scaled(0.7f, 0.16f),
                Burst(Band, 1800, 500, 0.08f).Scaled(1, 0.16f)
            ),
            Varied(AutoRifle, 0.28f, Dry, Burst(Band, 4200, 1100, 0.07f).Scaled(2), Thump(170, 0.06f)),
            Varied(
                Bow,
                0.36f,
                Dry,
                new Hit(Lute with { Bend = 4, Decay = 0.2f }, 196, 0.1f),
                Whoosh(1500, 5000, 0.2f).Scaled(0.3f, 0.02f)
            ),
            Varied(
                Spear,
                0.38f,
                Dry,
                Whoosh(600, 3400, 0.16f),
                Thump(260, 0.05f).Scaled(0.5f, 0.1f),
                Clang(1300, 0.1f).Scaled(0.12f, 0.1f)
            ),
        ];

    /// <summary>
    /// Frequent sounds use Varied; slowtime and levelupSFX use Tuned. In the level-up, four horn
    /// notes 0.09 apart start at 0, 0.09, 0.18 and 0.27, and the chord and cymbal come in at 0.38.
    /// A step of 0 makes the chord's notes start together, so changing the run's step or length
    /// means moving those later times by hand.
    /// </summary>
    private static Sound[] World() =>
        [
            Varied(
                playerMovement,
                0.13f,
                Dry,
                Burst(Low, 1600, 350, 0.07f).Scaled(2),
                Thump(95, 0.05f, drop: 8).Scaled(0.6f)
            ),
            Varied(enemyHitSFX, 0.3f, Dry, Thump(150, 0.09f), Burst(Band, 2600, 700, 0.06f).Scaled(1.8f)),
            Varied(
                enemyDieSFX,
                0.4f,
                Room,
                Slide(Waveform.Triangle, 110, -24, 0.24f),
                Burst(Low, 3000, 300, 0.28f),
                Thump(80, 0.12f).Scaled(0.7f)
            ),
            Varied(
                popSFX,
                0.35f,
                Dry,
                Slide(Waveform.Sine, 900, 19, 0.07f),
                Burst(Band, 2000, 1200, 0.015f).Scaled(0.6f)
            ),
            Varied(
                currenciesSFX,
                0.18f,
                Dry,
                [.. Notes(Bell with { Decay = 0.2f, Release = 0.12f }, "A5 E6", 0.05f, 0.06f)]
            ),
            Tuned(
                slowtime,
                0.65f,
                Hall,
                Slide(Waveform.Triangle, 45, -36, 1.5f),
                Whoosh(3000, 120, 1.3f).Scaled(0.6f),
                Drums.Gong,
                Drums.WarDrum.Scaled(1, 0.7f),
                Drums.WarDrum.Scaled(0.7f, 0.95f)
            ),
            Tuned(
                levelupSFX,
                0.55f,
                Hall,
                [
                    .. Notes(Horn, "D4 G4 B4 D5", 0.09f, 0.08f),
                    .. Notes(Horn, "G4 B4 D5 G5", 0, 0.5f, at: 0.38f, gain: 0.6f),
                    .. Notes(Bell, "G5 B5 D6 G6", 0.07f, 0.1f, at: 0.4f, gain: 0.5f),
                    Drums.Cymbal.Scaled(1.5f, 0.38f),
                ]
            ),
        ];

    /// <summary>
    /// All have a fixed pitch. In gachaSkill_Start thirteen harp notes 0.075 apart put the last one
    /// at 0.9, still under the choir, which is held for 1, and the whoosh of 1.4.
    /// </summary>
    private static Sound[] Menus() =>
        [
            Tuned(btn_click, 0.35f, Dry, Thump(720, 0.04f, drop: 7), Thump(1440, 0.03f, drop: -5).Scaled(0.3f, 0.015f)),
            Tuned(
                equipWeaponSFX,
                0.45f,
                Room,
                Whoosh(2500, 7000, 0.16f).Scaled(0.4f),
                Thump(180, 0.07f).Scaled(1, 0.13f),
                Clang(1250, 0.3f).Scaled(0.5f, 0.13f)
            ),
            Tuned(
                upgradeStatSFX,
                0.38f,
                Room,
                [
                    .. Notes(Marimba, "E5 A5 C#6 E6", 0.045f, 0.05f),
                    Slide(Waveform.Triangle, 880, 12, 0.18f).Scaled(0.4f),
                ]
            ),
            Tuned(
                gachaSkill_Start,
                0.55f,
                Hall,
                [
                    .. Notes(Harp, "D4 E4 F#4 G#4 A#4 C5 D5 E5 F#5 G#5 A#5 C6 D6", 0.075f, 0.1f),
                    .. Notes(Choir, "D4 A4 E5", 0, 1, gain: 0.4f),
                    Whoosh(400, 5000, 1.4f).Scaled(0.4f),
                ]
            ),
        ];

    // Each rarity adds to the one below it: more notes, higher up, with more of the band.
    private static Sound[] Forge() =>
        [
            Tuned(
                gachaSFX_start,
                0.55f,
                Room,
                [Whoosh(150, 1400, 1.2f).Scaled(0.7f), .. Anvil(780, 0), .. Anvil(780, 0.38f), .. Anvil(1040, 0.76f)]
            ),
            Reveal(gachaSFX_common, "C5 G5"),
            Reveal(gachaSFX_uncommon, "D5 F#5 A5"),
            Reveal(gachaSFX_rare, "E5 G#5 B5 E6", Whoosh(1500, 6000, 0.4f).Scaled(0.3f)),
            Reveal(gachaSFX_epic, "F5 A5 C6 E6 F6", [Drums.WarDrum, .. Notes(Choir, "F4 C5", 0, 0.5f, gain: 0.5f)]),
            Reveal(
                gachaSFX_heroic,
                "G5 B5 D6 F#6 G6 B6",
                [Drums.WarDrum, Drums.Gong, .. Notes(Horn, "G3 D4 G4", 0, 0.6f, gain: 0.4f)]
            ),
            Fanfare(gachaSFX_complete_common, Marimba, "G4", "C5 E5", 0.2f),
            Fanfare(gachaSFX_complete_uncommon, Harp, "A4 C#5", "D5 F#5 A5", 0.35f),
            Fanfare(gachaSFX_complete_rare, Flute, "B4 E5 F#5", "E5 G#5 B5", 0.5f, Drums.Tom),
            Fanfare(gachaSFX_complete_epic, Horn, "C4 F4 A4 C5", "F4 A4 C5 F5", 0.7f, Drums.WarDrum, Drums.Cymbal),
            Fanfare(
                gachaSFX_complete_heroic,
                Horn,
                "D4 D4 D4 G4 B4 D5",
                "G3 G4 B4 D5 G5",
                1.1f,
                [
                    Drums.WarDrum,
                    Drums.Cymbal,
                    Drums.Gong,
                    .. Notes(Bell, "G5 B5 D6 G6 D6 G6 B6", 0.09f, 0.1f, gain: 0.4f),
                ]
            ),
        ];

    /// <summary>
    /// One blow: a ringing clang and a dull thump that start together. Only the clang follows the
    /// given pitch, so the third blow of gachaSFX_start rings higher, at 1040 instead of 780, over
    /// the same thump.
    /// </summary>
    private static Hit[] Anvil(float hertz, float at) =>
        [Clang(hertz, 0.45f).Scaled(0.8f, at), Thump(110, 0.1f).Scaled(1, at)];

    /// <summary>
    /// Bell notes start 0.06 apart, so the six of the heroic reveal start between 0 and 0.3. The
    /// extra layers keep their own start times and are not moved to the end of the run, unlike
    /// those in Fanfare.
    /// </summary>
    private static Sound Reveal(SoundTag tag, string notes, params Hit[] more) =>
        Tuned(tag, 0.48f, Hall, [.. Notes(Bell, notes, 0.06f, 0.1f, gain: 0.7f), .. more]);

    /// <summary>
    /// Plays a run of single notes and then a chord on the same instrument. Start times in
    /// withChord count from the chord, not from the beginning of the effect.
    /// </summary>
    private static Sound Fanfare(
        SoundTag tag,
        Patch patch,
        string run,
        string chord,
        float held,
        params Hit[] withChord
    )
    {
        // Used both to space the run and to work out where it ends, so the two cannot drift apart.
        const float Step = 0.11f;
        // The chord starts one step after the last note of the run. "D4 D4 D4 G4 B4 D5" has six
        // notes, the last at 0.55, so the chord starts at 0.66; the single "G4" gives 0.11. Notes
        // must be parted by exactly one space, since a double space counts as an extra note and
        // delays the chord by 0.11.
        float climax = run.Split(' ').Length * Step;
        // The chord's notes are 0.01 apart, so five of them spread over 0.04 like a quick strum.
        // The with expression shifts a copy of each extra hit, which leaves shared ones such as
        // Drums.WarDrum at their own start time.
        return Tuned(
            tag,
            0.55f,
            Hall,
            [
                .. Notes(patch, run, Step, 0.08f),
                .. Notes(patch, chord, 0.01f, held, climax, gain: 0.55f),
                .. withChord.Select(hit => hit with { At = hit.At + climax }),
            ]
        );
    }

    /// <summary>An effect that is heard often, and so at a different pitch each time.</summary>
    private static Sound Varied(SoundTag tag, float volume, float hall, params Hit[] layers) =>
        new(tag, Effect(tag.ToString(), hall, layers), volume);

    /// <summary>
    /// For effects that should sound the same each time, above all those made of notes. It takes
    /// what Varied returns and changes only randomPitch, so a change to Varied reaches these
    /// effects too.
    /// </summary>
    private static Sound Tuned(SoundTag tag, float volume, float hall, params Hit[] layers) =>
        Varied(tag, volume, hall, layers) with
        {
            randomPitch = false,
        };
}
