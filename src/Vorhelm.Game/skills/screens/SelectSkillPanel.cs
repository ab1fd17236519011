/*
 * Runs the skill screen for three entries: from play, from home and for the raid's pick. All three
 * reach Show, which drops a pending pick, pauses the game and fills the weapon strip; Hide lifts
 * the pause and puts the normal buttons back. There are two ways out: Close hides the screen and
 * refreshes the HUD so that a sibling can take over, while OnBtnClose also brings back the
 * gameplay panel and sets up the hero again. The visibility of btnContinue doubles as the mark of
 * a raid pick, and isFromHome decides whether leaving touches the cameras.
 */
using System.Diagnostics.CodeAnalysis;

namespace Vorhelm.Game;

/// <summary>The skill screen: the five slots, the owned skills, and a strip with the hero's weapons.</summary>
public class SelectSkillPanel : UIPanel
{
    public const float LoadOutButtonScale = 1.4f;

    private const float LoadOutButtonBump = 1.5f;
    private const float BumpTime = 0.1f;
    private const float UnfoldTime = 0.25f;

    // One layout builds the world's screen and the lunar challenge's, so the content check, not the compiler, finds a
    // reference that it left unset.
#pragma warning disable CS8618
    [SetsRequiredMembers]
    public SelectSkillPanel() { }
#pragma warning restore CS8618

    public required List<UI_SelectedItemSkill> SelectedSkillList;
    public required List<UI_ItemWeaponLoadOut_Skill> WeaponListLoadOut;
    public required Button btnClose;

    /// <summary>Starts the raid; only the raid's pick shows it.</summary>
    public required Button btnContinue;
    public required Button btnWeapon;
    public required Button btnOpenWeaponTagListPoup;
    public required SceneObject itemSkill;
    public required ScrollView scrollItemSkill;
    public required SceneObject loadout;
    public required Button btnCloseLoadOut;
    public required Button btnOpenLoadOut;

    /// <summary>A free pull, which the scene keeps hidden.</summary>
    public required Button btnGachaSkill;
    public required Button btnHero;
    public required Button btnSkill;
    public bool isFromHome;

    /// <summary>The copy of the picked skill's tile.</summary>
    public SceneObject? tempSkillSelect;

    /// <summary>Holds that copy; its button cancels the pick.</summary>
    public required SceneObject holderSkillTemp;
    public required SceneObject notiBtnSkin;
    public required SceneObject notiBtnWeapon;
    public required SceneObject notiBtnSkill;

    private static UIManager Ui => UIManager.Instance;

    public override void Open()
    {
        FirebaseManager.Instance.LogEventWithOneParam("FeaturePopup_SelectSkill");
        Ui.SelectWeaponPanel.SetPreviewInput(false);
        Show(fromHome: false);
        Ui.SkinCharacterPanel.ShowCurrentBackground();
    }

    /// <summary>
    /// Skips the event, preview input and background that Open handles, and sets the flag that
    /// makes OnBtnClose leave the cameras alone.
    /// </summary>
    public void OpenFromHome() => Show(fromHome: true);

    public void OpenRaidBoss()
    {
        FirebaseManager.Instance.LogEventWithOneParam("Ft_Lunar_Pick_SK");
        // Open does not touch these buttons, so what is set here survives it. Hide reverses it,
        // and the next ordinary opening has no Continue.
        ShowRaidPick(true);
        Open();
    }

    /// <summary>Gives way to a sibling screen.</summary>
    public override void Close()
    {
        Hide();
        RefreshHud();
    }

    /// <summary>Returns to play.</summary>
    public void OnBtnClose()
    {
        var hero = GameplayManager.Instance.CurrentPlayer;
        hero.InitPlayerData();
        Hide();
        Ui.GameplayPanel.btnMenu.SetActive(true);
        // Openings through Open, the raid's included, take this branch; one from home skips it.
        if (!isFromHome)
        {
            CharacterViewer.Instance.charViewCamera.Priority = 0;
            CameraController.Instance.ToggleCameraBrain(false);
        }

        Ui.OpenGameplayPanel();
        Ui.SkinCharacterPanel.Close();
        SkillManager.Instance.CancelEquipSkill();
        RefreshHud();
        hero.IncreaseCurrentHp();
    }

    // The close button also backs out of the raid's picks, whose Continue closes this screen the same way.
    private void BackOut()
    {
        // Must be read before OnBtnClose, whose Hide turns btnContinue off and so erases the only
        // sign of a raid pick.
        if (btnContinue.ActiveSelf)
            LunarRealmManager.CancelRaidPick();
        OnBtnClose();
    }

    public void OpenLoadOut()
    {
        // Starting again from zero lets a repeated tap replay the whole unfolding.
        FoldLoadOut();
        loadout.ScaleTo(1, UnfoldTime);
    }

    public void CloseLoadOut()
    {
        // The strip vanishes at once. Only the open button is animated: up to 1.5, then, when that
        // completes, back to 1.4, at 0.1 seconds each.
        FoldLoadOut();
        var button = btnOpenLoadOut.Owner;
        button.ScaleTo(LoadOutButtonBump, BumpTime).OnComplete(() => button.ScaleTo(LoadOutButtonScale, BumpTime));
    }

    protected override void OnStarted()
    {
        btnClose.OnClick.Add(BackOut);
        btnWeapon.OnClick.Add(OpenWeapons);
        btnHero.OnClick.Add(OpenHeroes);
        btnCloseLoadOut.OnClick.Add(CloseLoadOut);
        btnOpenLoadOut.OnClick.Add(OpenLoadOut);
        btnOpenWeaponTagListPoup.OnClick.Add(OpenTagList);
        btnGachaSkill.OnClick.Add(() => GachaSkillManager.Instance.GachaSkill());
        btnContinue.OnClick.Add(StartRaid);
        holderSkillTemp.Get<Button>().OnClick.Add(CancelPick);
        foreach (var (index, item) in WeaponListLoadOut.Index())
            item.Init(index);
    }

    /// <summary>
    /// Slots below unlockedSlots open and the rest lock. With two weapons and a count of 2, slots 0
    /// and 1 open with their weapons, while slot 2 locks and gets null.
    /// </summary>
    protected void FillLoadOut(int unlockedSlots)
    {
        var weapons = WeaponManager.Instance.currentWeaponUsingInGame;
        foreach (var (index, item) in WeaponListLoadOut.Index())
        {
            if (index < unlockedSlots)
                item.Unlock();
            else
                item.Lock();
            // Has to follow Lock or Unlock: both calls switch the labels and the later one wins,
            // so an open slot without a weapon ends up with its labels hidden.
            item.Active(weapons.ElementAtOrDefault(index));
        }
    }

    private static void RefreshHud()
    {
        Ui.GameplayPanel.UpdateListSkillUI();
        NightFall_GameplayUI.Present?.ShowUI();
    }

    private static void OpenWeapons()
    {
        SkillManager.Instance.CancelEquipSkill();
        Ui.OpenSelectWeaponPanel();
    }

    private static void OpenTagList()
    {
        SoundManager.Instance.PlaySFX(SoundTag.btn_click);
        Ui.OpenWeaponTagListPopup();
    }

    // A slot that the tile was already flying to has emptied itself, and must show its skill again.
    private static void CancelPick()
    {
        SkillManager.Instance.CancelEquipSkill();
        SkillManager.Instance.UpdateUI();
    }

    private void Show(bool fromHome)
    {
        CancelPick();
        isFromHome = fromHome;
        base.Open();
        GameplayManager.Instance.isPause = true;
        FoldLoadOut();
        // Passing the number of weapons in use means that the slots opened here are the ones the
        // weapon list reaches.
        FillLoadOut(WeaponManager.Instance.currentWeaponUsingInGame.Count);
    }

    private void Hide()
    {
        ShowRaidPick(false);
        GameplayManager.Instance.isPause = false;
        base.Close();
    }

    private void ShowRaidPick(bool show)
    {
        btnContinue.SetActive(show);
        btnWeapon.SetActive(!show);
        btnSkill.SetActive(!show);
        btnHero.SetActive(!show);
    }

    private void FoldLoadOut()
    {
        // A tween still running would go on scaling the strip after it was set to zero.
        loadout.CancelTweens();
        loadout.LocalScale = Vector3.Zero;
    }

    private void OpenHeroes()
    {
        // Returns before anything is cancelled or closed, so a pending pick survives a tap on the
        // locked button.
        if (!TutorialData.Instance.unlockSkinBtn)
        {
            Ui.announcementPopup.ShowAnnouncement("Complete Rei's Hero Quest to unlock", 1);
            return;
        }

        SkillManager.Instance.CancelEquipSkill();
        WeaponManager.Instance.CancelEquipWeapon();
        // Close is used instead of OnBtnClose, which would bring up the gameplay panel as the hero
        // screen takes over.
        Close();
        Ui.SkinCharacterPanel.Open();
    }

    private void StartRaid()
    {
        Ui.raidbossPopup.UnHideUI();
        Ui.raidbossPopup.Close();
        LunarRealmManager.Instance.StartRaid();
        // Bypasses BackOut, which would find Continue still shown and cancel the pick of the raid
        // just started.
        OnBtnClose();
    }
}
