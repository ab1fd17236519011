/*
 * Turns the cues of the single result's animation into sounds, resumed music and, at the end, the
 * return of the forge's buttons.
 */
namespace Vorhelm.Game;

/// <summary>Hears the events of the single result's animation.</summary>
public sealed class GachaResultAnnouncer : Component
{
    /// <summary>
    /// Both tags are read when their event fires, so a rarity's own sounds must be set before then.
    /// </summary>
    public SoundTag raritySound = SoundTag.gachaSFX_common;
    public SoundTag completeSound = SoundTag.gachaSFX_complete_common;

    public void PlayGachaSFX() => SoundManager.Instance.PlaySFX(raritySound);

    public void PlayCompleteSound() => SoundManager.Instance.PlaySFX(completeSound);

    public void ContinuePlayBGM()
    {
        if (SettingManager.Instance.isBGM)
            SoundManager.Instance.ContinueCurrentBG();
    }

    public void FinishGachaAnimation() => UIManager.Instance.GachaPanel.ShowGachaBtn();
}
