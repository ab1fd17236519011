using System.Diagnostics.CodeAnalysis;

namespace Vorhelm.Game;

/// <summary>
/// The skill screen of the lunar challenge: every weapon of the loadout strip is open whatever the hero's level, and
/// the screen shows and hides itself without the panel bookkeeping of the world's.
/// </summary>
public class LNYSelectSkillPanel : SelectSkillPanel
{
    private static readonly Vector3 FoldedStrip = new(1, 0, 1);

    [SetsRequiredMembers]
    public LNYSelectSkillPanel() { }

    public override void Open()
    {
        var ui = UIManager.Instance;
        SkillManager.Instance.UpdateUI();
        FirebaseManager.Instance.LogEventWithOneParam("FeaturePopup_SelectSkill");
        ui.SelectWeaponPanel.SetPreviewInput(false);
        isFromHome = false;
        SetActive(true);
        GameplayManager.Instance.isPause = true;
        loadout.CancelTweens();
        loadout.LocalScale = FoldedStrip;
        FillLoadOut(WeaponListLoadOut.Count);
        ui.SkinCharacterPanel.ShowCurrentBackground();
        SkillManager.Instance.CancelEquipSkill();
    }

    /// <summary>Leaves the continue and skill tabs as they are.</summary>
    public override void Close()
    {
        btnWeapon.SetActive(true);
        btnHero.SetActive(true);
        GameplayManager.Instance.isPause = false;
        SetActive(false);
        UIManager.Instance.GameplayPanel.UpdateListSkillUI();
        NightFall_GameplayUI.Present?.ShowUI();
    }
}
