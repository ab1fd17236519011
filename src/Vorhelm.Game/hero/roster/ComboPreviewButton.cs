namespace Vorhelm.Game;

/// <summary>Starts and stops the shown hero's combo, played with the weapon that the hero is known for.</summary>
public sealed class ComboPreviewButton : Component
{
    /// <summary>By hero number.</summary>
    public required List<int> weaponKinds;

    public void Toggle()
    {
        var preview = GameplayManager.Instance.CurrentPlayerUI;
        if (preview.isComboPreviewing)
        {
            preview.CancelComboPreview();
            return;
        }

        preview.ShowSampleOf(weaponKinds[UIManager.Instance.SkinCharacterPanel.currentSkinID]);
        preview.currentWeapon!.Get<MainWeapon>().SetLayerAnim();
        preview.PlayComboPreview(0);
    }
}
