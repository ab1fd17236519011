/*
 * Drives the running game's SoundManager through its effect pool and its one music source. Each
 * test starts from the state left by the constructor's wait, with music already playing. Effects
 * are counted by the pool's playing sources, and music is followed through its clip, volume and
 * current track name.
 */
namespace Vorhelm.Game.Tests;

public class SoundManagerTests : GameTest
{
    public SoundManagerTests() => Play("wait 15");

    private static SoundManager Sounds => SoundManager.Instance;
    private static AudioSource Music => Sounds.BG_Source;
    private static int Playing => Sounds.Sfx_Source.Count(source => source.IsPlaying);

    /// <summary>
    /// Twelve requests are made per volley, so 12 means that no cap was reached, and a music tag
    /// asked for as an effect is not heard.
    /// </summary>
    [Theory]
    [InlineData(SoundTag.currenciesSFX, true, 5)]
    [InlineData(SoundTag.enemyHitSFX, true, 10)]
    [InlineData(SoundTag.Sword, true, 12)]
    [InlineData(SoundTag.Sword, false, 0)]
    [InlineData(SoundTag.bgm1, true, 0)]
    public void Effects_obey_their_caps_and_the_switch_and_reuse_finished_sources(SoundTag tag, bool isOn, int heard)
    {
        // Sounds run on real time, and a frozen world makes none of its own.
        Time.Scale = 0;
        SettingData.Instance.isSound = isOn;
        Sounds.StopCurrentSFX();
        var poolBefore = Sounds.Sfx_Source.Count;
        for (var volley = 0; volley < 2; volley++)
        {
            for (var i = 0; i < 12; i++)
                Sounds.PlaySFX(tag);
            // The pool size is compared with its size before both volleys, so the second volley
            // must reuse sources that finished during the second between them.
            Assert.Equal((heard, Math.Max(heard, poolBefore)), (Playing, Sounds.Sfx_Source.Count));
            Runtime.Play(1);
        }
    }

    [Fact]
    public void A_track_change_fades_out_and_in_by_game_time()
    {
        var (first, volume) = (Music.Clip, Music.Volume);
        Assert.True(Music.IsPlaying);
        Time.Scale = 0.5f;
        Sounds.PlayBG(SoundTag.enrageBGM);

        // One real second at half scale is half a game second, which brings the volume to half. By
        // 4.2 real seconds, 2.1 of the game's, the new track is at full volume.
        Runtime.Play(1);
        Assert.Same(first, Music.Clip);
        Assert.Equal(volume / 2, Music.Volume, 0.01f);
        Runtime.Play(3.2f);
        Assert.Equal((Sounds.currentBGM, volume, true), (Music.Clip!.Name, Music.Volume, Music.IsPlaying));
        Assert.NotSame(first, Music.Clip);
    }

    [Fact]
    public void Music_that_is_switched_off_stays_silent_through_a_running_fade_and_a_continue()
    {
        Sounds.PlayBG(SoundTag.bgm7);
        var lastStarted = Sounds.currentBGM;
        SettingData.Instance.isBGM = false;
        Sounds.StopCurrentBG();
        Runtime.Play(3);
        Assert.False(Music.IsPlaying);

        Sounds.ContinueCurrentBG();
        Assert.Equal((false, lastStarted), (Music.IsPlaying, Sounds.currentBGM));
    }
}
