/*
 * Keeps the game's sound in two separate paths, each obeying its own player setting. Music goes
 * through PlayBG, which starts a CrossFade routine that silences the one music source, swaps its
 * clip and raises the volume again over the following frames. Effects go through PlaySFX, which
 * may drop a request before it takes an idle source from the pool. The isMusicPaused flag links
 * the pause and resume methods to a track change that is still running.
 */
namespace Vorhelm.Game;

/// <summary>Plays the music on one source, and the sound effects on a pool of sources that grows as needed.</summary>
public sealed class SoundManager : Manager<SoundManager>
{
    private const int WorldTracks = 3;
    private const int MostPickUpSounds = 5;
    private const int MostHitSounds = 10;
    private const float HighestRandomPitch = 1.3f;

    public required List<Sound> BG_Sound;
    public required List<Sound> Sfx_Sound;
    public required AudioSource BG_Source;
    public List<AudioSource> Sfx_Source = [];
    public string currentBGM = "";

    /// <summary>The length of each half of a track change, in game seconds.</summary>
    public float fadeDuration = 1;

    /// <summary>
    /// Read by CrossFade after its fade-out, since starting the new clip would otherwise undo a
    /// pause made in the meantime.
    /// </summary>
    private bool isMusicPaused;

    private long lastClickFrame = -1;

    public void Init() => PlayBGM();

    /// <summary>Plays one of the world's tracks.</summary>
    public void PlayBGM() => PlayBG(SoundTag.bgm1 + Rng.Cosmetic.Range(0, WorldTracks));

    /// <summary>
    /// A tag without an entry in BG_Sound leaves the present music as it is. With music switched
    /// off, the request pauses what is playing instead.
    /// </summary>
    public void PlayBG(SoundTag soundTag)
    {
        if (!SettingManager.Instance.isBGM)
        {
            StopCurrentBG();
        }
        else if (Lookup(BG_Sound, soundTag) is { } track)
        {
            isMusicPaused = false;
            AudioSystem.Current.Preload(track.clip);
            StartRoutine(CrossFade(track));
            // Set at once, while the source still holds the former clip until the fade-out ends.
            currentBGM = track.clip.Name;
        }
    }

    public void StopCurrentBG()
    {
        isMusicPaused = true;
        BG_Source.Pause();
    }

    public void ContinueCurrentBG()
    {
        // Outside a raid boss fight a world track is drawn anew; during one, the paused track
        // simply goes on.
        if (RaidbossManager.Present is not { isInRaidboss: true })
            PlayBGM();
        if (!SettingManager.Instance.isBGM)
            return;

        isMusicPaused = false;
        BG_Source.Resume();
    }

    public void PlaySFX(SoundTag soundTag)
    {
        if (!SettingManager.Instance.isSound || !CheckSFX(soundTag) || Lookup(Sfx_Sound, soundTag) is not { } effect)
            return;

        // A button clicks by itself, and the screen that it opens may ask for the same click.
        if (soundTag == SoundTag.btn_click)
        {
            if (lastClickFrame == Time.Frame)
                return;
            lastClickFrame = Time.Frame;
        }

        // Volume, clip and pitch are all set anew, because a pooled source still carries those of
        // its last effect.
        var source = IdleSource();
        source.Volume = effect.volume;
        source.Clip = effect.clip;
        source.Pitch = effect.randomPitch ? Rng.Cosmetic.Range(1f, HighestRandomPitch) : 1;
        source.Play();
    }

    /// <summary>False while as many of a frequent effect are sounding as may.</summary>
    public bool CheckSFX(SoundTag soundTag) =>
        soundTag switch
        {
            SoundTag.currenciesSFX => CountPlaying(soundTag) < MostPickUpSounds,
            SoundTag.enemyHitSFX => CountPlaying(soundTag) < MostHitSounds,
            _ => true,
        };

    public void StopCurrentSFX()
    {
        foreach (var source in Sfx_Source)
            source.Stop();
    }

    protected override void OnCreated()
    {
        foreach (var effect in Sfx_Sound)
            AudioSystem.Current.Preload(effect.clip);
    }

    private static Sound? Lookup(List<Sound> sounds, SoundTag soundTag)
    {
        foreach (var sound in sounds)
        {
            if (sound.tag == soundTag)
                return sound;
        }

        return null;
    }

    private int CountPlaying(SoundTag soundTag)
    {
        // Sources are matched by clip, not by tag, so tags that share a clip also share the count.
        var clip = Lookup(Sfx_Sound, soundTag)?.clip;
        var count = 0;
        foreach (var source in Sfx_Source)
        {
            if (source.IsPlaying && source.Clip == clip)
                count++;
        }

        return count;
    }

    private AudioSource IdleSource()
    {
        if (Sfx_Source.Find(static source => !source.IsPlaying) is { } idle)
            return idle;

        // Reached only when every source is busy, so the pool grows to the largest number of
        // effects that sounded together.
        Sfx_Source.Add(Owner.AddChild(new SceneObject("Effect source")).Add(new AudioSource()));
        return Sfx_Source[^1];
    }

    private IEnumerator<Wait> CrossFade(Sound track)
    {
        // Starts from the volume of the moment, so a change that begins at a half-raised volume
        // does not jump to full first.
        yield return Wait.For(StartRoutine(FadeMusic(BG_Source.Volume, 0)));
        BG_Source.Clip = track.clip;
        BG_Source.Play();
        // A pause that came during the fade-out holds for the new track too.
        if (isMusicPaused)
            BG_Source.Pause();
        yield return Wait.For(StartRoutine(FadeMusic(0, track.volume)));
    }

    private IEnumerator<Wait> FadeMusic(float from, float to)
    {
        for (var timer = 0f; timer < fadeDuration; )
        {
            timer += Time.Delta;
            BG_Source.Volume = Maths.Lerp(from, to, timer / fadeDuration);
            yield return Wait.Frame;
        }

        // Lands exactly on the target, as the last step may overshoot the duration. With a
        // duration of zero the loop and its division are skipped, and the volume changes at once.
        BG_Source.Volume = to;
    }
}
