/*
 * Opening remembers the equipped weapons, takes them off and shows the selected hero; closing
 * makes that hero the current one and puts the weapons back. The buttons wired in OnStarted lead
 * back to play through Close, or on to the weapon and skill screens after re-equipping directly.
 * These ways out rely on the list that Open stored, so a new exit must restore it too.
 */
using System.Diagnostics.CodeAnalysis;

namespace Vorhelm.Game;

/// <summary>
/// The hero screen of the lunar challenge. The heroes are the world's; the weapons are the mode's. It drops the
/// raid's daily use marks and the seven-day offer, and always gives the weapons back as it closes.
/// </summary>
public class LNYSkinCharacterPanel : SkinCharacterPanel
{
    /// <summary>
    /// The gem whose placement decides whether the pass opens or only a toast appears.
    /// </summary>
    private const int XmasPassGem = 3;

    [SetsRequiredMembers]
    public LNYSkinCharacterPanel() { }

    public override void Open()
    {
        var weapons = Ui.SelectWeaponPanel;
        // Must run before the loop strips the weapons, or there would be nothing left to remember
        // for ReEquipWeapon.
        Armoury.StoreCurrentWeaponList();
        // An inactive cell stands for an equipped weapon, since the mode's weapon screen hides
        // those that hold a slot. Saving and redrawing are switched off per weapon and left to the
        // one call after the loop.
        foreach (var item in Armoury.ui_ItemWeapon.Where(item => !item.ActiveSelf))
            Armoury.UnequipWeapon(item.weapon, canShowPowerChange: false, autoSave: false, autoUpdateUI: false);
        weapons.SaveAndShowLoadout();

        ClickItem(SelectedHero);
        SetActive(true);
        if (MinimapController.Present is { isOpen: true } minimap)
            minimap.Close();

        var viewer = CharacterViewer.Instance;
        if (weapons.ActiveSelf)
        {
            viewer.charViewCamera.Priority = CharacterViewer.ViewPriority;
            viewer.ShowWeaponScreen(false);
        }

        // Comes after the weapon screen's case and overrides it: when both hold, the camera
        // priority ends at 0.
        if (Ui.SelectSkillPanel.isFromHome)
        {
            viewer.charViewCamera.Priority = 0;
            CameraController.Instance.ToggleCameraBrain(true);
        }

        Ui.GameplayPanel.UpdateListSkillUI();
        cgPanel.BlocksInput = true;
        weapons.noticeBtnHero.SetActive(false);
        CharacterStatsData.Instance.StoreMaxHealth(Game.CurrentPlayer.maxHealth);
        CharacterStatsData.Instance.Save();
    }

    /// <summary>Re-equips the remembered weapons whichever way the screen was reached.</summary>
    public override void Close()
    {
        ShowRaidPick(false);
        Game.isPause = false;
        CharacterViewer.Instance.charViewCamera.Priority = 0;
        CameraController.Instance.ToggleCameraBrain(false);
        // On a screen already hidden, the hero and the weapons are left alone.
        if (ActiveSelf)
        {
            noticeBtnEquip.SetActive(false);
            cgPanel.BlocksInput = false;
            // The old id is copied before it is overwritten, and both are set before the swap:
            // going from hero 2 to hero 5 leaves 2 as previous and 5 as current.
            Game.previousPlayerID = currentSkinID;
            currentSkinID = SelectedHero;
            Game.ChangePlayer();
            ShowCurrentBackground();
            Armoury.ReEquipWeapon();
            SetActive(false);
        }

        NightFall_GameplayUI.Present?.ShowUI();
    }

    public override void UpdateUI()
    {
        // The base runs first, so whatever marks it shows are hidden again afterwards.
        base.UpdateUI();
        listItemSkin.ForEach(tile => tile.usedOverlay.SetActive(false));
        btn7Days.SetActive(false);
    }

    protected override void OnCreated() => cgPanel = Get<Group>();

    protected override void OnStarted()
    {
        btnEquip.OnClick.Add(Equip);
        btnClose.OnClick.Add(ReturnToPlay);
        btnReward.OnClick.Add(WatchAds);
        btnIAP.OnClick.Add(BuyIAP);
        btnLoginReward.OnClick.Add(OpenLoginCalendar);
        btnOpenWeaponTagListPoup.OnClick.Add(() => WithClick(Ui.OpenWeaponTagListPopup));
        btnBossPass.OnClick.Add(() => WithClick(OpenBossPass));
        btnNoelPass.OnClick.Add(() => WithClick(OpenXmasPass));
        btnWeapon.OnClick.Add(() => AfterReEquip(Ui.OpenSelectWeaponPanel));
        btnSkill.OnClick.Add(() => AfterReEquip(Ui.OpenSelectSkillPanel));
        btnContinue.OnClick.Add(ContinueToWeapons);
    }

    private static void WithClick(Action action)
    {
        SoundManager.Instance.PlaySFX(SoundTag.btn_click);
        action();
    }

    private static void AfterReEquip(Action openSibling)
    {
        Armoury.ReEquipWeapon();
        openSibling();
    }

    private static void OpenXmasPass()
    {
        if (BossesGemData.Instance.IsPlaced(XmasPassGem))
            Ui.uiXmasPassPanel.Open();
        else
            Toast("This item is only available during the limited event");

        // Logged whether the pass opened or the toast was shown.
        FirebaseManager.Instance.LogEventWithOneParam("Feature_XmasPass_Open_Hero");
    }

    private void ReturnToPlay()
    {
        // Close comes first because it swaps the hero and re-equips the weapons, and
        // InitPlayerData computes its numbers from both. That leaves current health untouched,
        // hence the separate increase at the end.
        Close();
        Game.CurrentPlayer.InitPlayerData();
        CharacterViewer.Instance.charViewCamera.Priority = 0;
        CameraController.Instance.ToggleCameraBrain(false);
        Ui.OpenGameplayPanel();
        Ui.SelectSkillPanel.Close();
        Ui.GameplayPanel.btnMenu.SetActive(true);
        Game.CurrentPlayer.IncreaseCurrentHp();
    }

    // No refusal of a hero already used today: the mode keeps no daily use.
    private void ContinueToWeapons()
    {
        Equip();
        Armoury.ReEquipWeapon();
        Ui.SelectWeaponPanel.OpenRaidBoss();
    }
}
