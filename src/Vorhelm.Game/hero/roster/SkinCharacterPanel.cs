using System.Diagnostics.CodeAnalysis;

namespace Vorhelm.Game;

/// <summary>
/// The hero screen. Picking a tile puts that hero into the world as a preview; leaving brings the selected one back.
/// </summary>
public partial class SkinCharacterPanel : UIPanel
{
    private const float FacingViewer = 180;

    // One layout builds the world's screen and the lunar challenge's, so the content check, not the compiler, finds a
    // reference that it left unset.
#pragma warning disable CS8618
    [SetsRequiredMembers]
    public SkinCharacterPanel() { }
#pragma warning restore CS8618

    /// <summary>The hero that is shown. The hero in the world follows it.</summary>
    public int currentSkinID;
    public required Group cgPanel;
    public required Button btnClose;

    /// <summary>Only the raid's pick shows it.</summary>
    public required Button btnContinue;
    public List<UI_ItemSkin> listItemSkin = [];
    public required UI_ItemSkin itemSkintemplate;
    public required ScrollView scrSkinCharacter;
    public required Button btnEquip;
    public required Button btnOpenWeaponTagListPoup;
    public required Button btnWeapon;
    public required Button btnSkill;
    public required Button btnHero;

    /// <summary>The backdrop of the stage, and its material for each hero.</summary>
    public required MeshRenderer background;
    public required List<Material> skinBG;
    public required SceneObject notiBtnSkill;
    public required SceneObject noticeBtnEquip;

    /// <summary>The health that the hero keeps across a switch.</summary>
    public float oldCurrenthp;
    public bool isInRaidUI;

    protected static UIManager Ui => UIManager.Instance;
    protected static GameplayManager Game => GameplayManager.Instance;
    protected static WeaponManager Armoury => WeaponManager.Instance;
    protected static List<SkinCharacter> Saved => SkinData.Instance.skinID;
    protected static int SelectedHero => SkinData.Instance.CharacterSkinID;

    public void Init(List<SkinCharacter> CharacterList)
    {
        listItemSkin.ForEach(tile => tile.Owner.Destroy());
        listItemSkin.Clear();
        foreach (var hero in CharacterList.Where(hero => Enum.IsDefined(hero.skinType)).OrderBy(hero => hero.skinType))
        {
            var tile = itemSkintemplate.Copy(scrSkinCharacter.Content);
            tile.SetActive(true);
            tile.Init(hero);
            listItemSkin.Add(tile);
        }
    }

    public override void Open()
    {
        isInRaidUI = false;
        Game.isPause = true;
        RememberMaxHealth();
        Armoury.ParkLoadout();
        Ui.SelectWeaponPanel.SaveAndShowLoadout();
        Show();
        if (!Ui.SelectSkillPanel.isFromHome)
            return;

        CharacterViewer.Instance.charViewCamera.Priority = 0;
        CameraController.Instance.ToggleCameraBrain(true);
    }

    public void OpenRaidBoss()
    {
        RememberMaxHealth();
        Game.CurrentPlayer.HandleUnequipAllWeapon();
        FirebaseManager.Instance.LogEventWithOneParam("Ft_Lunar_Pick_Char");
        Ui.raidbossPopup.HideUI();
        isInRaidUI = true;
        CameraController.Instance.ToggleCameraBrain(true);
        Show();
        ShowRaidPick(true);
    }

    public override void Close()
    {
        ShowRaidPick(false);
        Game.isPause = false;
        CharacterViewer.Instance.charViewCamera.Priority = 0;
        CameraController.Instance.ToggleCameraBrain(false);
        if (ActiveSelf)
            EndPreview();

        NightFall_GameplayUI.Present?.ShowUI();
        isInRaidUI = false;
    }

    /// <summary>Shows a hero, owned or not.</summary>
    public void ClickItem(int skinID)
    {
        oldCurrenthp = Game.CurrentPlayer.currentHealth;
        Game.previousPlayerID = currentSkinID;
        currentSkinID = skinID;
        MarkSeen(Saved[skinID]);
        UpdateUI();
        SkinManager.Instance.CheckNoticeBtnSkin();
        Game.ChangePlayer();
        ShowCurrentBackground();
        foreach (var preview in Ui.SelectWeaponPanel.CharacterHolder.Children)
            preview.LocalEuler = preview.LocalEuler with { Y = FacingViewer };

        Game.CurrentPlayer.currentHealth = oldCurrenthp;
        SkinManager.ShowBoundWeapon(skinID);
    }

    public void Equip()
    {
        SkinManager.Instance.SelectSkin(currentSkinID);
        ShowCurrentBackground();
    }

    public void ShowCurrentBackground() => background.Material = skinBG[currentSkinID];

    /// <summary>Hears the ad counter change; no hero is earned by ads at present.</summary>
    public void SolveRewardCount() { }

    /// <summary>The reward button's action; no hero is earned by ads at present.</summary>
    public void WatchAds() { }

    protected override void OnStarted()
    {
        btnEquip.OnClick.Add(Equip);
        btnClose.OnClick.Add(ReturnToPlay);
        btnOpenWeaponTagListPoup.OnClick.Add(() => Ui.OpenWeaponTagListPopup());
        btnWeapon.OnClick.Add(() => SwitchTo(Ui.OpenSelectWeaponPanel));
        btnSkill.OnClick.Add(() => SwitchTo(Ui.OpenSelectSkillPanel));
        btnContinue.OnClick.Add(ContinueToRaidWeapons);
        BindUnlockRoutes();
    }

    // The calendar and the boss pass open over this screen and resume play as they close, with the hero unarmed.
    protected override void Tick() => Game.isPause |= !isInRaidUI;

    private static void SwitchTo(Action openSibling)
    {
        Armoury.ReEquipWeapon();
        openSibling();
    }

    protected static void Toast(string text, float seconds = 1) => Ui.announcementPopup.ShowAnnouncement(text, seconds);

    // While the hero is still armed: measured against the unarmed maximum, every visit would heal it.
    private void RememberMaxHealth()
    {
        if (!ActiveSelf)
            CharacterStatsData.Instance.StoreMaxHealth(Game.CurrentPlayer.maxHealth);
    }

    private void Show()
    {
        ClickItem(SelectedHero);
        base.Open();
        if (Ui.SelectWeaponPanel.ActiveSelf)
        {
            CharacterViewer.Instance.charViewCamera.Priority = CharacterViewer.ViewPriority;
            CharacterViewer.Instance.ShowWeaponScreen(false);
        }

        Ui.GameplayPanel.UpdateListSkillUI();
        cgPanel.BlocksInput = true;
        Ui.SelectWeaponPanel.noticeBtnHero.SetActive(false);
        if (listItemSkin.Find(tile => tile.character.SkinID == currentSkinID) is { } shown)
            scrSkinCharacter.CenterOn((Widget)shown.Owner);
    }

    private void EndPreview()
    {
        noticeBtnEquip.SetActive(false);
        cgPanel.BlocksInput = false;
        Game.previousPlayerID = currentSkinID;
        currentSkinID = SelectedHero;
        Game.ChangePlayer();
        ShowCurrentBackground();
        if (!isInRaidUI)
            Armoury.ReEquipWeapon();

        base.Close();
    }

    private void MarkSeen(SkinCharacter hero)
    {
        if (!hero.isNew)
            return;

        hero.isNew = false;
        noticeBtnEquip.SetActive(true);
        SkinData.Instance.Save();
    }

    private void ReturnToPlay()
    {
        var backsOutOfRaid = isInRaidUI;
        Close();
        if (backsOutOfRaid)
            LunarRealmManager.CancelRaidPick();
        Game.CurrentPlayer.InitPlayerData();
        Ui.OpenGameplayPanel();
        Ui.SelectSkillPanel.Close();
        Ui.GameplayPanel.btnMenu.SetActive(true);
        Game.CurrentPlayer.IncreaseCurrentHp();
    }

    private void ContinueToRaidWeapons()
    {
        if (!Saved[currentSkinID].isBuy)
            return;

        Equip();
        if (Saved[SelectedHero].hasUsedToday)
            Toast("This hero has already been used.Please choose another hero or come back tomorrow.", seconds: 2);
        else
            Ui.SelectWeaponPanel.OpenRaidBoss();
    }

    protected void ShowRaidPick(bool show)
    {
        btnContinue.SetActive(show);
        btnWeapon.SetActive(!show);
        btnSkill.SetActive(!show);
        btnHero.SetActive(!show);
    }
}
