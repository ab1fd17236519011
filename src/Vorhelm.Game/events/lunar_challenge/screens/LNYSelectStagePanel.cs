/*
 * Shows the challenge's stages as a list of rows, with the overall progress, the fight button and
 * a popup for getting more energy. The first Open builds the rows from the manager's levels, and
 * each Open then replays their fade and refreshes them from the saved record. Stage numbers start
 * at 1 and key both the rows and the record, while the manager's level list starts at 0. A press
 * on a row goes to the manager, and SelectLevel here only marks the row and colours the price.
 */
namespace Vorhelm.Game;

/// <summary>Lists the ten stages, their locks and rewards, and fights one for energy.</summary>
public class LNYSelectStagePanel : UIPanel
{
    private const float RowStagger = 0.1f;
    private const float BarTime = 0.25f;
    private const float PopupFade = 0.25f;
    private const float ClaimedFont = 60;
    private const float UnfinishedFont = 45;

    public required LNYSelectStage_SelectLevelUI prefabLevelUI;
    public required ScrollView scrollViewLevels;
    /// <summary>
    /// Rows by stage number, filled once by InitializeLevelUIs.
    /// </summary>
    public Dictionary<int, LNYSelectStage_SelectLevelUI> listLevelUIs = [];
    public required Button btnFight;
    public required Button btnGetFinalReward;
    public List<Button> listBtnClose = [];
    public required Button btnBuyStamina;
    public required Text txtStamina;
    public required SceneObject imgPlusStamina;
    public required Text txtCountDonwn;

    /// <summary>The countdown's chip, hidden while the energy is full and there is nothing to count down.</summary>
    public SceneObject? holderCountDown;
    public required Slider sliderProgress;
    public required Text txtProgress;
    public required Text txtStatus;
    public required Image imgBGStatus;
    public required Sprite sprBGStatus_Uncompleted;
    public required Sprite sprBGStatus_Completed;
    public required Sprite sprBGStatus_Reward;
    public required SceneObject avatarCompleted;
    public required SceneObject tickCompleted;
    public required Text txtFightStamina;
    public required SceneObject popupBuyStamina;
    public required Group canvasGroupBuyStamina;
    public List<Button> listBtnBuyStaminaClose = [];
    public required Button btnRewardedAdsStamina;
    public required Button btnCrystalStamina;
    public required Text txtEnergyPerAd;
    public required Text txtEnergyBonusByCrystal;
    public required Text txtEnergyBonus_CrystalFee;
    /// <summary>
    /// Keeps later openings from copying the rows a second time into the scroll view.
    /// </summary>
    public bool isInitialized;

    /// <summary>The selected stage.</summary>
    public int currentLevel = 1;

    private static LNYChallengeData Record => LNYChallengeData.Instance;
    private static LunarEnergyManager Energy => LunarEnergyManager.Instance;
    private static bool HasCrystalsForRefill =>
        CurrencyManager.Instance.Balance(CurrencyType.Crystal) >= Energy.energyBonus_CrystalFee;

    public override void Open()
    {
        base.Open();
        if (!isInitialized)
        {
            isInitialized = true;
            InitializeLevelUIs();
        }

        // All rows are hidden first, since each one's fade starts only after its own delay.
        foreach (var row in listLevelUIs.Values)
            row.canvasGroup.Alpha = 0;
        var position = 0;
        // A dictionary promises no order, so the rows are sorted by stage; the third one starts to
        // fade in after 0.2 seconds.
        foreach (var row in listLevelUIs.OrderBy(entry => entry.Key).Select(entry => entry.Value))
            FunctionManager.Instance.DelayFunction(position++ * RowStagger, row.FadeIn);

        var energy = Energy;
        txtEnergyPerAd.Value = $"x{energy.energyPerAd}";
        txtEnergyBonusByCrystal.Value = $"x{energy.energyBonusByCrystal}";
        txtEnergyBonus_CrystalFee.Value = $"{energy.energyBonus_CrystalFee}";
        UpdateBuyStaminaStatus();
        UpdateLevelStatus();
    }

    public void InitializeLevelUIs()
    {
        var manager = LNYChallengeManager.Instance;
        for (var index = 0; index < manager.levels.Count; index++)
        {
            // Declared inside the loop, so each row's click handler below keeps its own stage
            // number.
            var stage = index + 1;
            var row = prefabLevelUI.Copy(scrollViewLevels.Content);
            row.SetActive(true);
            listLevelUIs[stage] = row;
            var data = manager.levels[index].levelData;
            // A stage not yet finished shows its first-clear rewards, and from the first finish on
            // the repeating ones.
            var firstClear = Record.FinishCount(stage) <= 0;
            row.SetData(
                stage,
                Record.levelStatus.GetValueOrDefault(stage),
                firstClear ? data.firstClearRewards : data.repeatingRewards,
                firstClear
            );
            row.button.OnClick.Add(() => LNYChallengeManager.Instance.SelectLevel(stage));
        }

        manager.SelectLevel(1);
        // Set without a slide, as the bar has no earlier value worth moving from.
        ShowProgress(animate: false);
    }

    public void UpdateLevelStatus()
    {
        var manager = LNYChallengeManager.Instance;
        foreach (var (stage, status) in Record.levelStatus)
        {
            // The record may list stages that have no row or no level; with 8 levels, an entry for
            // stage 9 would read past the end of the list.
            if (!listLevelUIs.TryGetValue(stage, out var row) || stage > manager.levels.Count)
                continue;

            var data = manager.levels[stage - 1].levelData;
            if (Record.FinishCount(stage) <= 0)
                row.UpdateData(status, data.firstClearRewards, true);
            else
                row.UpdateData(status, data.repeatingRewards, false);
        }

        // Every refresh puts the selection back on stage 1, also the one that follows a press on
        // the fight button.
        manager.SelectLevel(1);
        ShowProgress(animate: true);
    }

    public void SelectLevel(int stage)
    {
        currentLevel = stage;
        // Clears the mark on all rows before setting one, so at most one stays marked; a stage
        // without a row leaves none.
        foreach (var row in listLevelUIs.Values)
            row.objSelected.SetActive(false);
        if (listLevelUIs.TryGetValue(stage, out var selected))
            selected.objSelected.SetActive(true);
        var playable =
            Record.levelStatus.GetValueOrDefault(stage) == LNYChallengeLevelStatus.Unlocked
            && Energy.GetCurrentEnergy() >= Energy.costForLevel;
        // Red means the stage is not in the Unlocked state or the energy is below the cost. Only
        // the colour changes here, and the fight button stays as it was.
        txtFightStamina.Color = playable ? Color.White : Color.Red;
    }

    public void SetStamina(float current, float maximum)
    {
        txtStamina.Value = $"{current}/{maximum}";
        // The plus sign shows only while there is room for more energy.
        imgPlusStamina.SetActive(current < maximum);
    }

    public void SetCountDown(string text)
    {
        txtCountDonwn.Value = text;
        // An empty text hides the chip, and without a chip only the text is set.
        holderCountDown?.SetActive(text.Length > 0);
    }

    /// <summary>
    /// Colours the refill's price by the crystals held now, so it must be called again after the
    /// balance changes.
    /// </summary>
    public void UpdateBuyStaminaStatus() =>
        txtEnergyBonus_CrystalFee.Color = HasCrystalsForRefill ? Color.White : Color.Red;

    public void OpenBuyStaminaPopup()
    {
        // The popup counts as open until its closing fade has ended, so a press during that fade
        // does nothing.
        if (popupBuyStamina.ActiveSelf)
            return;

        popupBuyStamina.SetActive(true);
        canvasGroupBuyStamina.CancelTweens();
        canvasGroupBuyStamina.Alpha = 0;
        canvasGroupBuyStamina.FadeTo(1, PopupFade);
        btnRewardedAdsStamina.Interactable = Energy.CanWatchAdForEnergy();
    }

    /// <summary>
    /// Switched off only when the fade is over, since doing so earlier would cut the fade short.
    /// </summary>
    public void CloseBuyStaminaPopup() =>
        canvasGroupBuyStamina.FadeTo(0, PopupFade).OnComplete(() => popupBuyStamina.SetActive(false));

    protected override void OnStarted()
    {
        btnFight.OnClick.Add(() =>
        {
            if (LNYChallengeManager.Present == null)
                return;

            // Starts the stage held in currentLevel, and must come before the refresh, which
            // selects stage 1 again.
            LNYChallengeManager.Instance.StartLevel(currentLevel);
            UpdateLevelStatus();
        });
        btnGetFinalReward.OnClick.Add(() =>
        {
            Log.Info("Get final reward");
            LNYChallengeManager.Instance.ClaimFinalReward();
        });
        foreach (var close in listBtnClose)
            close.OnClick.Add(Close);
        btnBuyStamina.OnClick.Add(() =>
        {
            // With energy at or above the free maximum the popup does not open.
            if (Energy.GetCurrentEnergy() < Energy.maxEnergyFree)
                OpenBuyStaminaPopup();
        });
        btnRewardedAdsStamina.OnClick.Add(WatchAdForEnergy);
        btnCrystalStamina.OnClick.Add(BuyEnergyWithCrystals);
        foreach (var close in listBtnBuyStaminaClose)
            close.OnClick.Add(CloseBuyStaminaPopup);
    }

    private void WatchAdForEnergy()
    {
        // Asked again at the press, because the button shows only what was true at its last
        // refresh.
        if (!Energy.CanWatchAdForEnergy())
            return;

        FirebaseManager.Instance.LogEventWithOneParam("Ft_Lunar_Challenge_BuySta_Ads_Clicked");
        AdsManager.Instance.ShowReward(() =>
        {
            FirebaseManager.Instance.LogEventWithOneParam("Ft_Lunar_Challenge_BuySta_Ads_Finish");
            // Energy is given only in the callback. The button is refreshed after that, and once
            // more below right after the ad is requested, since the callback may come later.
            Energy.RecoverEnergyByAd();
            btnRewardedAdsStamina.Interactable = Energy.CanWatchAdForEnergy();
        });
        btnRewardedAdsStamina.Interactable = Energy.CanWatchAdForEnergy();
    }

    private void BuyEnergyWithCrystals()
    {
        var energy = Energy;
        if (HasCrystalsForRefill)
        {
            FirebaseManager.Instance.LogEventWithOneParam("Ft_Lunar_Challenge_BuySta_Vorhelmium");
            // The fee is taken first and the energy added next, both under the balance check
            // above.
            CurrencyManager.Instance.SubCurrency(CurrencyType.Crystal, energy.energyBonus_CrystalFee);
            energy.RecoverEnergyByCrystal(energy.energyBonusByCrystal);
        }
        else
            NativeToast.Short("Not enough vorhelmium!");

        // Runs after a purchase and after a refusal, so the price's colour matches the crystals
        // left.
        UpdateBuyStaminaStatus();
    }

    private void ShowProgress(bool animate)
    {
        var record = Record;
        var finished = record.FinishedStages;
        var total = record.levelStatus.Count;
        // The cast avoids whole-number division, which would turn 3 of 10 into 0 instead of 0.3;
        // an empty record gives 0 rather than dividing by zero.
        var fraction = total == 0 ? 0 : (float)finished / total;
        // Stops a slide still under way, which would otherwise go on moving the bar away from the
        // new value.
        sliderProgress.CancelTweens();
        if (animate)
            sliderProgress.SlideTo(fraction, BarTime);
        else
            sliderProgress.Value = fraction;
        txtProgress.Value = $"{finished}/{total}";
        var bar = sliderProgress.Owner.Parent!;
        (Sprite background, bool claimed, string status, float size, bool barShown) =
            record.isGetFinalReward ? (sprBGStatus_Reward, true, "MISSION COMPLETED", ClaimedFont, false)
            : finished < total ? (sprBGStatus_Uncompleted, false, "COMPLETE LEVELS TO RECRUIT", UnfinishedFont, true)
            : (sprBGStatus_Completed, false, "CLAIM NOW!", ClaimedFont, false);
        // The case chosen above puts a claimed reward first, whatever the counts say. With 7 of 10
        // finished the bar stays visible, and at 10 of 10 unclaimed it gives way to the claim
        // text.
        imgBGStatus.Sprite = background;
        avatarCompleted.SetActive(claimed);
        tickCompleted.SetActive(claimed);
        txtStatus.Value = status;
        txtStatus.FontSize = size;
        txtStatus.Color = Color.White;
        bar.SetActive(barShown);
    }
}
