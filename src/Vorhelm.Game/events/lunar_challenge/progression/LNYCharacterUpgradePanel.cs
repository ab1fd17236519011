using System.Diagnostics.CodeAnalysis;

namespace Vorhelm.Game;

/// <summary>The lunar challenge's stat screen: four rows, paid in challenge tokens, with no guided steps.</summary>
public class LNYCharacterUpgradePanel : CharacterUpgradePanel
{
    [SetsRequiredMembers]
    public LNYCharacterUpgradePanel() { }

    public override void Open()
    {
        ShowPlay(false);
        CharacterUpgradeManager.Instance.UpdateUI();
        SetActive(true);

        // The mode's numbers owe nothing to the core track, so its tab, which the guided steps may have shown, stays away.
        btnSoul.SetActive(false);
        if (MinimapController.Present is { isOpen: true } minimap)
            minimap.Close();
        FadeRowsIn();
    }

    public override void Close()
    {
        ShowPlay(true);
        if (MissionManager.Present is not null && QuestData.Instance.isLoaded)
            UIManager.Instance.GameplayPanel.upgradeBtn.ShowNoticeExtra(
                CharacterUpgradeManager.Instance.CanUpgradeStatCheck()
            );
        SetActive(false);
    }
}
