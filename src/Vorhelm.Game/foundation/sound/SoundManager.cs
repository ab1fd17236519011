namespace Vorhelm.Game;

/// <summary>Plays the music and the sound effects.</summary>
[Pending]
public class SoundManager : Manager<SoundManager>
{
    public void Init() { }

    public void PlayBGM() { }

    public void PlayBG(SoundTag soundTag) { }

    public void StopCurrentBG() { }

    public void ContinueCurrentBG() { }

    public void PlaySFX(SoundTag soundTag) { }
}
