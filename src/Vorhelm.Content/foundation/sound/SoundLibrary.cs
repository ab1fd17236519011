/*
 * Pairs each song in Tracks with its sound tag and gathers the effects, building both lists once
 * when the class is first used. BuildManager copies the lists into a new SoundManager on its own
 * scene object, so each call gives a separate manager with its own music source.
 */
namespace Vorhelm.Content;

/// <summary>All music and effects under their tags, and the manager that plays them.</summary>
public static class SoundLibrary
{
    private const float MusicVolume = 0.28f;

    public static IReadOnlyList<Sound> Music { get; } =
    [
        Track(SoundTag.bgm1, Tracks.GreenfieldRoad),
        Track(SoundTag.bgm2, Tracks.WanderersJig),
        Track(SoundTag.bgm3, Tracks.HerosErrand),
        Track(SoundTag.bgm4, Tracks.DuneCaravan),
        Track(SoundTag.bgm5, Tracks.FrostWaltz),
        Track(SoundTag.bgm6, Tracks.DeepHalls),
        Track(SoundTag.enrageBGM, Tracks.BloodRush),
        Track(SoundTag.bgm7, Tracks.LanternFair),
        Track(SoundTag.bgm8, Tracks.MoonBeast),
    ];

    public static IReadOnlyList<Sound> Effects { get; } = [.. SoundEffects.All()];

    public static SoundManager BuildManager()
    {
        var owner = new SceneObject(nameof(SoundManager));
        // The source loops and starts at volume 0, while each track carries MusicVolume itself.
        var music = owner.Add(new AudioSource { Loop = true, Volume = 0 });
        return owner.Add(
            new SoundManager
            {
                BG_Sound = [.. Music],
                Sfx_Sound = [.. Effects],
                BG_Source = music,
            }
        );
    }

    private static Sound Track(SoundTag tag, Song song) => new(tag, song.ToClip(), MusicVolume, randomPitch: false);
}
