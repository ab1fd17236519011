/*
 * Handles the player's actions on the ascend screen and reacts to their results. SetWeapon chooses
 * the weapon, Open draws it, and the ascend and upgrade clicks ask WeaponAscendManager to change
 * it. A successful ascension leads either to a transition inside the panel or to a separate
 * cinematic followed by the reward popup. The WeaponAscended and WeaponUpgraded events bring this
 * panel and the other screens up to date, once the id is known to be that of currentWeapon. Call
 * SetWeapon before Open, since Open draws whatever currentWeapon holds at that moment.
 */
namespace Vorhelm.Game;

/// <summary>The screen on which one legendary weapon is ascended and upgraded.</summary>
public partial class UiWeaponAscendPanel : UIPanel
{
    private const int LastStage = WeaponAscendManager.LastStage;
    private const int StatStage = 2;
    private const float CinematicSeconds = 6.3f;
    private const float ModifierRevealDelay = 0.5f;
    private const float UpgradeRefreshDelay = 0.6f;
    private const float ToastSeconds = 1.5f;

    public required Button btnAscend;
    public required Button btnUpgrade;
    public required Button btnClose;
    public required Button btnSelectFood;
    public required UiItemWeaponSelectAscend uiItemWeaponSelectAscendFood;
    public required ParticleEffect particleUpgradeEffect;
    public required PanelChooseWpAscend panelChooseWpAscend;
    public required ShowAscendWp showAscendWpPanel;
    public required UiWeaponAscendRewardPopup uiWeaponAscendRewardPopup;
    public required PopupInfoModifierAscend popupInfoModifierAscend;

    /// <summary>A blank record until one is set.</summary>
    public Weapon currentWeapon = new();

    private static WeaponAscendManager Rules => WeaponAscendManager.Instance;
    private static UIManager Ui => UIManager.Instance;
    /// <summary>
    /// Looked up on each use, so it follows both a new currentWeapon and a new stage. Code that
    /// needs the earlier stage must copy it first.
    /// </summary>
    private WeaponAscendProgress Progress => WeaponAscendManager.ProgressOf(currentWeapon);

    /// <summary>
    /// Redraws nothing but the food slot, and that only at cs 0, where the weapon is its own
    /// offering. The rest waits for UpdateUI.
    /// </summary>
    public void SetWeapon(Weapon weapon)
    {
        currentWeapon = weapon;
        if (Progress.cs > 0)
            return;

        UpdateWeaponFoodDisplay(weapon);
        Log.Info($"[AscendPanel] Auto-set food weapon: {weapon.name} (ascend lần đầu)");
    }

    public override void Open()
    {
        base.Open();
        UpdateUI();
        // Close shows this content again, so the two calls must stay paired.
        Ui.uiPanelDecideYourFate.scrollViewContent.SetActive(false);
    }

    public override void Close()
    {
        running?.Complete();
        StopAllLoopAnimations();
        ClearWeaponFood();
        base.Close();
        Ui.uiPanelDecideYourFate.scrollViewContent.SetActive(true);
        // Cells on the other screens may still show the weapon as it was before this visit.
        RefreshWeaponItemUI(currentWeapon);
    }

    public void OnAscendClick()
    {
        // Read before Ascend, which moves the weapon on. The choice of animation and the popup
        // both need the stage it left.
        var fromStage = Progress.cs;
        running?.Complete();
        if (!Rules.Ascend(currentWeapon))
            return;

        Log.Info("[AscendPanel] Ascend thành công!");
        StopAllLoopAnimations();
        // Leaving stage 1 plays inside the panel, because stage 2 keeps the model. Leaving stage 0
        // or 2 changes the model and gets the cinematic.
        if (fromStage + 1 == StatStage)
            PlayStageTransitionAnimation();
        else
            PlayCinematic(fromStage);
    }

    public void OnUpgradeClick()
    {
        // Resources are checked before the food, so a player who lacks both is told about the
        // resources.
        if (!Rules.CanUpgrade(currentWeapon))
            Refuse("Cannot upgrade this weapon - missing resources or requirements!", "Cannot upgrade this weapon!");
        else if (uiItemWeaponSelectAscendFood is { ActiveSelf: true, weapon: { } food })
            Feed(food);
        else
            Refuse("No food weapon selected!", "Please select a food weapon first!");
    }

    public void OnBtnSelectFoodClick() => panelChooseWpAscend.OpenForSelectFood();

    public void OnBTnShowInfoModifierAscend()
    {
        if (Progress.cs < LastStage)
            Log.Warning("[AscendPanel] Modifier skill chưa unlock!");
        else
            popupInfoModifierAscend.Show(Rules.GetWeaponModifier(currentWeapon));
    }

    /// <summary>Brings the weapon's cells on the other screens up to date.</summary>
    public void RefreshWeaponItemUI(Weapon weapon)
    {
        // These cells are refreshed whatever weapon they hold. In the merge list and the equipped
        // slots, just the first match is.
        WeaponManager.Instance.ui_ItemWeapon.ForEach(cell => cell.RefreshData());
        WeaponManager.Instance.itemWeaponMerge.Find(cell => cell.weapon == weapon)?.RefreshData();
        if (
            Ui.SelectWeaponPanel.SelectedItems.Find(slot => slot.HoldsWeapon && slot.weapon == weapon) is not { } holder
        )
            return;

        holder.Active(weapon);
        Log.Info($"[UiWeaponAscendPanel] Refreshed equipped slot for {weapon.name}");
    }

    protected override void OnStarted()
    {
        btnAscend.OnClick.Add(OnAscendClick);
        btnUpgrade.OnClick.Add(OnUpgradeClick);
        btnSelectFood.OnClick.Add(OnBtnSelectFoodClick);
        btnClose.OnClick.Add(Close);
        Observer.Instance.AddObserver(EventName.WeaponAscended, OnWeaponAscended);
        Observer.Instance.AddObserver(EventName.WeaponUpgraded, OnWeaponUpgraded);
    }

    protected override void OnDestroyed()
    {
        // Present is used with ?. because the observer may already be gone during teardown.
        // Passing the same methods as in OnStarted gives delegates equal to those that were added.
        Observer.Present?.RemoveObserver(EventName.WeaponAscended, OnWeaponAscended);
        Observer.Present?.RemoveObserver(EventName.WeaponUpgraded, OnWeaponUpgraded);
    }

    private static void Refuse(string warning, string toast)
    {
        Log.Warning($"[AscendPanel] {warning}");
        Ui.announcementPopup.ShowAnnouncement(toast, ToastSeconds);
    }

    private void Feed(Weapon food)
    {
        Log.Info($"[AscendPanel] Upgrade với food: {food.name}");
        running?.Complete();
        particleUpgradeEffect.Restart();
        Punch(holderWp, 0.15f, 0.4f);
        // The new figures are not drawn here: OnWeaponUpgraded does that when the event arrives.
        // The slot is emptied afterwards, since its food has been used.
        Rules.Upgrade(currentWeapon, food);
        ClearWeaponFood();
    }

    private void PlayCinematic(int fromStage)
    {
        // The models are put in place before the cinematic opens.
        SetupAscendAnimation(fromStage);
        showAscendWpPanel.Open();
        showAscendWpPanel.InitData(currentWeapon);
        showAscendWpPanel.PlayUpgrade();
        // A fixed wait stands for the end of the cinematic, so CinematicSeconds must change along
        // with its length. The panel is redrawn only then, with the popup already open.
        FunctionManager.Instance.DelayFunction(CinematicSeconds, () =>
        {
            showAscendWpPanel.Close();
            uiWeaponAscendRewardPopup.Open(currentWeapon, fromStage);
            UpdateUI();
            if (fromStage + 1 == LastStage)
                FunctionManager.Instance.DelayFunction(ModifierRevealDelay, PlayModifierUnlockAnimation);
        });
    }

    private void SetupAscendAnimation(int fromStage)
    {
        var (before, after) = (showAscendWpPanel.oldWeaponModel, showAscendWpPanel.newWeaponModel);
        // The stage 1 to 2 step does not come here, so anything but 0 goes from tier 1 to tier 2.
        if (fromStage == 0)
        {
            SpawnLegendaryModel(before);
            SpawnAscendTier1Model(after);
        }
        else
        {
            SpawnAscendTier1Model(before);
            SpawnAscendTier2Model(after);
        }
    }

    private void OnWeaponAscended(object? weaponId)
    {
        // The event may concern another weapon, and Equals is false for null too. During a stage
        // transition the redraw is skipped, so it does not cut into the animation.
        if (!currentWeapon.uniqueId.Equals(weaponId) || isStageTransitionPlaying)
            return;

        ShowChange();
        Ui.uiPanelDecideYourFate.UpdateUi();
    }

    private void OnWeaponUpgraded(object? weaponId)
    {
        Log.Info(
            $"[UiWeaponAscendPanel] OnWeaponUpgraded called: weaponId={weaponId}, currentWeapon={currentWeapon.name}"
        );
        if (!currentWeapon.uniqueId.Equals(weaponId))
        {
            Log.Warning("[UiWeaponAscendPanel] OnWeaponUpgraded: currentWeapon is null or weaponId mismatch!");
            return;
        }

        Log.Info($"[UiWeaponAscendPanel] Weapon match! Refreshing UI for {currentWeapon.name}");
        PlayUpgradeAnimation();
        // Holds the old figures for 0.6 seconds while the upgrade animation plays. The panel may
        // be closed by then, hence the ActiveSelf test before the next animation.
        FunctionManager.Instance.DelayFunction(UpgradeRefreshDelay, () =>
        {
            ShowChange();
            if (ActiveSelf && Progress.AwaitsAscension)
                PlayReadyToAscendAnimation();
        });
    }

    private void ShowChange()
    {
        UpdateUI();
        RefreshWeaponItemUI(currentWeapon);
        Ui.SelectWeaponPanel.UpdateUi();
    }
}
