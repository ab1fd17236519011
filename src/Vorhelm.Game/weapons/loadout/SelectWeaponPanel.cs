using System.Diagnostics.CodeAnalysis;
using System.Globalization;

namespace Vorhelm.Game;

/// <summary>The weapon loadout screen: the hero, the five equip slots and the inventory.</summary>
public class SelectWeaponPanel : UIPanel
{
    // One layout builds the world's screen and the lunar challenge's, so the content check, not the compiler, finds a
    // reference that it left unset.
#pragma warning disable CS8618
    [SetsRequiredMembers]
    public SelectWeaponPanel() { }
#pragma warning restore CS8618

    public required Text txtPower;
    public required Text txtLevel;
    public required List<UI_SelectedItemWeapon> SelectedItems;
    public required List<ActiveNotice> SlotNotice;
    public required Button btnClose;

    /// <summary>Only the raid's pick shows it, and <see cref="counter"/>.</summary>
    public required Button btnContinue;
    public required SceneObject counter;
    public required Button btnOpenMerge;
    public required Button btnEquipBest;
    public required Button btnOpenSkill;

    /// <summary>Opens the ascend entry.</summary>
    public required Button btnForce;
    public required Button btnAscendOpen;
    public required SceneObject btnInvenIcon;

    /// <summary>The tab that opens the hero screen.</summary>
    public required SceneObject modelViewer;

    /// <summary>The template of an inventory cell.</summary>
    public required UI_ItemWeapon ItemAvailableWeapon;

    /// <summary>The parent of the inventory cells.</summary>
    public required SceneObject UIWeaponHolder;
    public required ScrollView ScrollViewWeapons;

    /// <summary>Hidden while a weapon is being picked.</summary>
    public required SceneObject inventoryList;

    /// <summary>Holds the floating copy of the picked weapon; its button cancels the pick.</summary>
    public required SceneObject holderTemp;
    public SceneObject? tempWeaponSelect;

    /// <summary>The picture of the preview hero, which turns it when dragged.</summary>
    public required PreviewDragArea PlayerUICamera;

    /// <summary>The parent of the preview heroes.</summary>
    public required SceneObject CharacterHolder;
    public required ActiveNotice mergeBtn;
    public required ActiveNotice btnWp;
    public required SceneObject notiBtnSkill;
    public required SceneObject notiBtnSkin;
    public required SceneObject noticeBtnHero;
    public required SceneObject noticeBtnEquipBest;

    private const float RaidToastSeconds = 2;

    private static UIManager Ui => UIManager.Instance;
    private static WeaponManager Armoury => WeaponManager.Instance;
    private static TutorialManager Tutorial => TutorialManager.Instance;
    private static Player Hero => GameplayManager.Instance.CurrentPlayer;
    private static float HeroPower => CharacterStatsManager.Instance.GetCharacterPower();

    public override void Open()
    {
        Show();
        NightFall_GameplayUI.Present?.HideUI();
        btnEquipBest.SetActive(!LunarRealmManager.IsInside);
    }

    public void OpenRaidBoss()
    {
        FirebaseManager.Instance.LogEventWithOneParam("Ft_Lunar_Pick_WP");
        Show();
        ShowRaidPick(true);
    }

    public override void Close()
    {
        // A weapon still on its way to a slot lands now: the equip and the power it brings belong to this screen.
        foreach (var slot in SelectedItems)
            slot.CancelTweens(complete: true);

        if (LunarRealmManager.IsInside)
            Ui.raidbossPopup.UnHideUI();

        CharacterViewer.Instance.charViewCamera.Priority = 0;
        CharacterViewer.Instance.ShowWeaponScreen(false);
        GameplayManager.Instance.isPause = false;

        // Before the hero takes its weapons up, so that they carry their slots' bonuses.
        foreach (var slot in SelectedItems.Where(slot => slot.HoldsWeapon))
            slot.ApplyLevelBonus(slot.SavedLevel);

        Hero.EquipWeapon();
        SupportWeaponManager.Instance.UpdateSupportWeaponsList();
        Hero.GetTotalBonusStats();
        Armoury.CheckEmptySlot();
        Ui.GameplayPanel.UpdateListSkillUI();
        Ui.holderUiSkill.SetActive(true);
        NightFall_GameplayUI.Present?.ShowUI();
        base.Close();
        ShowRaidPick(false);
    }

    public void UpdatePower(float power) => txtPower.Value = power.ToString("0", CultureInfo.InvariantCulture);

    public void SetLevel(int level) => txtLevel.Value = $"Lv.{level + 1}";

    /// <summary>Whether the pointer can turn the preview hero.</summary>
    public void SetPreviewInput(bool enabled) => PlayerUICamera.Enabled = enabled;

    public virtual void InitializeWeaponIcons()
    {
        foreach (var item in Armoury.ui_ItemWeapon)
        {
            if (item.weapon.IsEquipped)
                item.SetActive(false);

            item.CheckBonusWeapon();
            item.usedOverlay.SetActive(LunarRealmManager.IsInside && item.weapon.hasUsedToday);
        }
    }

    public virtual void UpdateUi()
    {
        SelectedItems.ForEach(slot => slot.ShowLevel());
        btnAscendOpen.SetActive(NightFallData.Instance.nightFallStageData is [{ stars: > 0 }, ..]);
    }

    public void EquipBest()
    {
        Observer.Instance.Notify(EventName.Misson_NewFeature, NewFeatureString.EquipNewWeapon);
        Tutorial.SolveRareWeapon(2);
        UnequipAll(refresh: false);
        Armoury.SortByWeaponsPower();
        noticeBtnEquipBest.SetActive(false);
        SaveAndShowLoadout();
    }

    public void UnEquipAllWp()
    {
        UnequipAll(refresh: true);
        SaveAndShowLoadout();
    }

    /// <summary>Brings the cells, the notices, the power and the preview in line with the loadout.</summary>
    public void SaveAndShowLoadout()
    {
        WeaponData.Instance.Save();
        Armoury.RefreshAllWeaponItems();
        Armoury.CheckEmptySlot();
        Armoury.CheckStrongerWeapon();
        UpdateUi();
        UpdatePower(HeroPower);
        GameplayManager.Instance.CurrentPlayerUI.EquipWeapon();
        SupportWeaponUI.Instance.UpdateSupportWeaponsList();
    }

    protected override void OnStarted()
    {
        btnClose.OnClick.Add(ReturnToPlay);
        btnOpenMerge.OnClick.Add(() => Ui.OpenMergeWeaponPanel());
        btnEquipBest.OnClick.Add(EquipBest);
        btnForce.OnClick.Add(OpenAscension);
        btnOpenSkill.OnClick.Add(OpenSkills);
        btnContinue.OnClick.Add(ContinueToRaidSkills);
        modelViewer.Get<Button>().OnClick.Add(OpenHeroes);
        holderTemp.Get<Button>().OnClick.Add(() => Armoury.CancelEquipWeapon());
        Observer.Instance.AddObserver(EventName.Player_UpLevel, ShowPowerAndLevel);
    }

    protected override void OnDestroyed() =>
        Observer.Present?.RemoveObserver(EventName.Player_UpLevel, ShowPowerAndLevel);

    private static void UnequipAll(bool refresh)
    {
        foreach (var weapon in Armoury.allWeapons.FindAll(weapon => weapon.IsEquipped))
            Armoury.UnequipWeapon(weapon, canShowPowerChange: false, autoSave: refresh, autoUpdateUI: refresh);
    }

    private static void ReturnToPlay()
    {
        if (Ui.SelectWeaponPanel.btnContinue.ActiveSelf)
            LunarRealmManager.CancelRaidPick();
        Tutorial.SolveRareWeapon(3);
        Tutorial.SolveEquipNewWeapon(5);
        Ui.OpenGameplayPanel();
        Hero.InitPlayerData();
        Ui.GameplayPanel.btnMenu.SetActive(true);
        CameraController.Instance.ToggleCameraBrain(false);
        Armoury.CancelEquipWeapon();
        Hero.IncreaseCurrentHp();
    }

    private static void OpenAscension()
    {
        Ui.uiPanelDecideYourFate.Open();
        FirebaseManager.Instance.LogEventWithOneParam("Open_Ascend_Weapon_Popup");
    }

    private static void OpenSkills()
    {
        Armoury.CancelEquipWeapon();
        Ui.OpenSelectSkillPanel();
        Tutorial.SolveEquipSkill(2);
    }

    /// <summary>The raid pick has put every weapon away; a hero without one in hand would deal no damage at all.</summary>
    private static void ContinueToRaidSkills()
    {
        Armoury.CancelEquipWeapon();
        if (Armoury.currentWeaponUsingInGame[0] == null)
        {
            Ui.announcementPopup.ShowAnnouncement("Equip a main weapon first", RaidToastSeconds);
            return;
        }

        Ui.SelectSkillPanel.OpenRaidBoss();
    }

    private static void OpenHeroes()
    {
        if (!TutorialData.Instance.unlockSkinBtn)
        {
            Ui.announcementPopup.ShowAnnouncement("Clear Hermit King to unlock", 1);
            return;
        }

        Armoury.CancelEquipWeapon();
        Ui.OpenSkinCharacterPanel();
    }

    private void Show()
    {
        Ui.SelectSkillPanel.Close();
        Ui.SkinCharacterPanel.Close();
        Ui.holderUiSkill.SetActive(false);
        SelectedItems.ForEach(slot => slot.Owner.LocalEuler = Vector3.Zero);
        base.Open();
        CharacterViewer.Instance.charViewCamera.Priority = CharacterViewer.ViewPriority;
        CharacterViewer.Instance.ShowWeaponScreen(true);
        GameplayManager.Instance.isPause = true;
        InitializeWeaponIcons();
        ScrollViewWeapons.VerticalPosition = 1;
        CameraController.Instance.ToggleCameraBrain(true);
        SetPreviewInput(true);
        Ui.SkinCharacterPanel.ShowCurrentBackground();
        Ui.PowerChangePopup.currentPower = HeroPower;
        ShowPowerAndLevel(null);
        UpdateUi();
        CharacterStatsData.Instance.StoreMaxHealth(Hero.maxHealth);
    }

    private void ShowPowerAndLevel(object? data)
    {
        UpdatePower(HeroPower);
        SetLevel(CharacterLevelsManager.Instance.level);
    }

    private void ShowRaidPick(bool show)
    {
        btnContinue.SetActive(show);
        counter.SetActive(show);
        btnEquipBest.SetActive(!show);
        btnOpenMerge.SetActive(!show);
        btnOpenSkill.SetActive(!show);
        modelViewer.SetActive(!show);
        btnInvenIcon.SetActive(!show);
    }
}
