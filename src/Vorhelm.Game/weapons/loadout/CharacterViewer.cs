/*
 * Switches between the loadout and the hero by changing a virtual camera's priority and fading the
 * loadout's canvas. While isTransition is set, ViewCharacter ignores calls; EndTransition clears
 * it when the fade ends.
 */
namespace Vorhelm.Game;

/// <summary>Switches between the weapon loadout and a full view of the hero.</summary>
public sealed class CharacterViewer : Manager<CharacterViewer>
{
    public const int ViewPriority = 20;

    private const float FadeTime = 0.5f;

    public Group SelectWeaponPanelCanvas = null!;
    public required VirtualCamera charViewCamera;
    public bool isView;
    public bool isTransition;

    public void ShowWeaponScreen(bool show) =>
        (SelectWeaponPanelCanvas.Alpha, SelectWeaponPanelCanvas.BlocksInput) = (show ? 1 : 0, show);

    public void ViewCharacter()
    {
        if (isTransition)
            return;

        SoundManager.Instance.PlaySFX(SoundTag.btn_click);
        isTransition = true;
        isView = !isView;
        charViewCamera.Priority = isView ? ViewPriority : 0;
        SelectWeaponPanelCanvas.FadeTo(isView ? 0 : 1, FadeTime).OnComplete(EndTransition);
        if (!isView)
            return;

        // On the way into the view, input stops at once; on the way back, EndTransition restores
        // it only after the fade, so a half-faded canvas takes no presses.
        SelectWeaponPanelCanvas.BlocksInput = false;
        UIManager.Instance.OpenSkinCharacterPanel();
    }

    private void EndTransition()
    {
        if (!isView)
            SelectWeaponPanelCanvas.BlocksInput = true;
        isTransition = false;
    }
}
