/*
 * Draws the ascend screen for currentWeapon: stage names and icons, power now and next, unlocks,
 * prices, the upgrade bar, the food slot and the weapon's model. UpdateUI redraws all of it and
 * reads the weapon's state afresh through Progress, so it has to run after that state has changed.
 * Two conditions steer most sections: Progress.AwaitsAscension brings out the ascend side and
 * Progress.IsFillingBar the upgrade side. With neither, the notice for the end of the track
 * replaces the prices. RefreshFoodAndButtons redraws just the slot and the buttons.
 */
namespace Vorhelm.Game;

// What the ascend panel shows of its weapon.
public partial class UiWeaponAscendPanel
{
    // It points at the viewer.
    private const float CrossbowSetBack = 250;

    public required Text txtWeaponName;
    public required Text txtCurrentStageAscend;
    public required Text txtNextStageAscend;
    public required Image iconCurrentStageAscend;
    public required Image iconNextStageAscend;
    public required Image arrowTransStageAscend;

    /// <summary>From stage 1.</summary>
    public required List<Sprite> spritesStageIcons;
    public required Text txtCurrentPower;
    public required Text txtNextPower;
    public required Image arrowTransPower;
    public required SceneObject holderRandomStatsAscend2;
    public required Image iconRandomstatsAscend2;
    public required Text txtRandomstatsAscend2;
    public required SceneObject holderModifierSkillAscend3;
    public required Image iconModifierSkillAscend3;
    public required Text txtModifierSkillAscend3;
    public required Group requireAscend2;
    public required Group requireAscend3;
    public required SceneObject holderCosts;
    public required SceneObject holderAscendCatalyst;
    public required Text costAscendCatalyst;
    public required SceneObject holderAscendCore;
    public required Text costAscendCore;
    public required Text costAscendCoin;

    /// <summary>Takes the place of the price and the buttons at the end of the track.</summary>
    public required SceneObject maxNotice;
    public required Image fillProgressBarUpgrade;

    /// <summary>Divider i marks i steps.</summary>
    public required List<Widget> divProgressBars;
    public required SceneObject holderUiSelectFood;
    public required SceneObject vfxSelectFood;
    public required SceneObject desNoticeUseLegendaryAsFood;
    public required SceneObject holderWp;
    /// <summary>
    /// Null until ShowModel first runs, then replaced on each UpdateUI, so a reference held across
    /// a refresh no longer matches this field.
    /// </summary>
    public UiAscendWeapon? uiAscendWeapon;

    /// <summary>
    /// Follows the action that comes next: an ascension if one is awaited, otherwise an upgrade.
    /// ShowPower does not read it at cs 0, where it prints a range instead.
    /// </summary>
    private float NextPower =>
        Progress.AwaitsAscension
            ? Rules.GetPowerAfterAscend(currentWeapon)
            : Rules.GetBasePowerAfterUpgrade(currentWeapon);

    /// <summary>
    /// More than a redraw: above cs 0 it also empties the food slot, so a food already picked is
    /// lost and must be picked again.
    /// </summary>
    public void UpdateUI()
    {
        txtWeaponName.Value = currentWeapon.name;
        ShowStages();
        ShowPower();
        ShowUnlocks();
        ShowCosts();
        UpdateProgressBarUpgrade();
        RefreshFoodAndButtons();
        ShowModel();
    }

    /// <summary>
    /// The slot comes first because UpdateStatusButton reads whether it is active. The other way
    /// round, btnUpgrade would follow the slot's former state.
    /// </summary>
    public void RefreshFoodAndButtons()
    {
        UpdateWeaponFoodDisplayIfAscendFirst();
        UpdateStatusButton();
    }

    /// <summary>
    /// Leaves btnUpgrade as it was, so UpdateStatusButton has to follow when the food is meant for
    /// an upgrade.
    /// </summary>
    public void UpdateWeaponFoodDisplay(Weapon food)
    {
        uiItemWeaponSelectAscendFood.Init(food);
        ShowFoodHint();
    }

    public void UpdateStatusButton()
    {
        btnUpgrade.SetActive(Progress.IsFillingBar);
        btnUpgrade.Interactable = uiItemWeaponSelectAscendFood.ActiveSelf && Rules.CanUpgrade(currentWeapon);
        btnAscend.SetActive(Progress.AwaitsAscension);
        btnAscend.Interactable = Rules.CanAscend(currentWeapon);
    }

    /// <summary>
    /// Turns red only when short: 3 held of 3 stays white, 2 of 3 is red.
    /// </summary>
    private static void ShowCost(Text line, int held, int cost, Func<float, string> format)
    {
        line.Value = $"{format(held)}/{format(cost)}";
        line.Color = held < cost ? Color.Red : Color.White;
    }

    private void ShowStages()
    {
        var stage = Progress.cs;
        txtCurrentStageAscend.Value = stage == 0 ? "Legendary" : AscendTrack.StageName(stage);
        txtCurrentStageAscend.Color = Color.White;
        // The icons start at stage 1, so stage n sits at index n - 1. At stage 0 the index is -1,
        // for which ElementAtOrDefault gives null where an indexer would throw.
        iconCurrentStageAscend.Sprite = spritesStageIcons.ElementAtOrDefault(stage - 1);
        iconCurrentStageAscend.SetActive(stage > 0);
        txtNextStageAscend.Value = stage >= LastStage ? "MAX" : AscendTrack.StageName(stage + 1);
        // Index stage is the icon of stage + 1, and null once the list has run out.
        iconNextStageAscend.Sprite = spritesStageIcons.ElementAtOrDefault(stage);
        arrowTransStageAscend.Owner.Parent!.SetActive(Progress.AwaitsAscension);
        txtNextStageAscend.Owner.Parent!.SetActive(Progress.AwaitsAscension);
    }

    private void ShowPower()
    {
        txtCurrentPower.Value = $"{Rules.GetCurrentBasePower(currentWeapon):F0}";
        txtNextPower.Value =
            Progress.cs == 0
                ? $"{WeaponAscendManager.Stage1PowerMin}-{WeaponAscendManager.Stage1PowerMax}"
                : $"{NextPower:F0}";
        txtNextPower.Color = Color.Green;
    }

    private void ShowUnlocks()
    {
        var progress = Progress;
        // Takes the bonus whose fs is 2 and prints v as a whole percentage, so 0.15 reads 15%. The
        // placeholder stands until such a bonus exists.
        txtRandomstatsAscend2.Value = progress.asb.Find(bonus => bonus.fs == StatStage) is { } won
            ? $"{won.st} {won.v:0%}"
            : "Random Stat Bonus\n(10% - 20%)";
        txtModifierSkillAscend3.Value = string.IsNullOrEmpty(progress.um) ? "Random Modifier Skill" : progress.um;
        ShowUnlock(requireAscend2, holderRandomStatsAscend2, progress.cs >= StatStage);
        ShowUnlock(requireAscend3, holderModifierSkillAscend3, progress.cs >= LastStage);

        // Leaves one of each pair active: with cs at 2, the stat line replaces its requirement.
        static void ShowUnlock(Group requirement, SceneObject line, bool isReached)
        {
            // Alpha is restored so that a group left faded out is visible again when it is
            // activated.
            requirement.Alpha = 1;
            requirement.SetActive(!isReached);
            line.SetActive(isReached);
        }
    }

    private void ShowCosts()
    {
        var (ascends, upgrades) = (Progress.AwaitsAscension, Progress.IsFillingBar);
        holderCosts.SetActive(ascends || upgrades);
        // Reads back the state set just above, so the notice and the prices are never active
        // together.
        maxNotice.SetActive(!holderCosts.ActiveSelf);

        var catalysts = Rules.GetAscendCatalystCost(currentWeapon);
        holderAscendCatalyst.SetActive(ascends && catalysts > 0);
        ShowCost(costAscendCatalyst, Rules.GetCurrentCatalyst(), catalysts, Whole);

        var cores = Rules.GetUpgradeCoreCost(currentWeapon);
        holderAscendCore.SetActive(upgrades && cores > 0);
        ShowCost(costAscendCore, Rules.GetCurrentCore(), cores, Whole);

        var coins = ascends ? Rules.GetAscendCoinCost(currentWeapon) : Rules.GetUpgradeCoinCost(currentWeapon);
        if (coins > 0)
            ShowCost(costAscendCoin, Rules.GetCurrentCoin(), coins, FunctionManager.Instance.FormatCurrency2);

        static string Whole(float amount) => $"{amount:F0}";
    }

    private void UpdateProgressBarUpgrade()
    {
        fillProgressBarUpgrade.FillAmount = Progress.BarShare;
        var step = WeaponAscendConfig.Instance.GetUpgradeStageConfig(Progress.cs)?.progressPerUpgrade;
        foreach (var (steps, divider) in divProgressBars.Index())
        {
            // The product binds before ??, so a stage without a row gives 1 and hides its
            // dividers. With a step of 0.25, dividers 0 to 3 stand at 0, 0.25, 0.5 and 0.75, and
            // divider 4 reaches 1 and is hidden.
            var share = step * steps ?? 1;
            divider.SetActive(share < 1);
            // Equal anchors pin the divider to one point of the bar, whatever the bar's width.
            divider.AnchorMin = divider.AnchorMax = new Vector2(share, 0.5f);
        }
    }

    // The first ascension shows the weapon itself as the offering.
    private void UpdateWeaponFoodDisplayIfAscendFirst()
    {
        desNoticeUseLegendaryAsFood.SetActive(Progress.IsFillingBar);
        holderUiSelectFood.SetActive(Progress.IsFillingBar || Progress.cs == 0);
        if (Progress.cs == 0)
            UpdateWeaponFoodDisplay(currentWeapon);
        else
            ClearWeaponFood();
    }

    private void ClearWeaponFood()
    {
        uiItemWeaponSelectAscendFood.Clear();
        ShowFoodHint();
    }

    /// <summary>
    /// Has to run after each Init or Clear of the slot, since it reads the slot's active state once
    /// and does not watch it.
    /// </summary>
    private void ShowFoodHint()
    {
        var isEmpty = !uiItemWeaponSelectAscendFood.ActiveSelf;
        vfxSelectFood.SetActive(isEmpty);
        btnSelectFood.Interactable = isEmpty;
    }

    private void ShowModel()
    {
        // The next form is previewed dark, except before stage 2, which keeps the same model.
        // Awaiting ascension at cs 0 shows stage 1 dark, at cs 1 it shows stage 1 lit, and at cs 2
        // it shows stage 3 dark.
        var previewsNextForm = Progress.AwaitsAscension && Progress.cs + 1 != StatStage;
        var shownStage = previewsNextForm ? Progress.cs + 1 : Progress.cs;
        uiAscendWeapon = shownStage >= LastStage ? SpawnAscendTier2Model(holderWp) : SpawnAscendTier1Model(holderWp);
        uiAscendWeapon.SetStatus(isDark: previewsNextForm);
        if (currentWeapon.idType == ContentIds.WeaponKinds.Crossbow)
            uiAscendWeapon.Owner.LocalPosition = new Vector3(0, 0, CrossbowSetBack * ShowAscendWp.StageUnitsPerPixel);
    }

    /// <summary>
    /// Gives the cinematic its starting form at stage 0. ShowModel uses the tier 1 model even
    /// there.
    /// </summary>
    private UiAscendWeapon SpawnLegendaryModel(SceneObject parent) =>
        UiAscendWeapon.Spawn(Rules.legendaryModels, currentWeapon.idType, parent);

    private UiAscendWeapon SpawnAscendTier1Model(SceneObject parent) =>
        UiAscendWeapon.Spawn(Rules.tier1Models, currentWeapon.idType, parent);

    private UiAscendWeapon SpawnAscendTier2Model(SceneObject parent) =>
        UiAscendWeapon.Spawn(Rules.tier2Models, currentWeapon.idType, parent);
}
