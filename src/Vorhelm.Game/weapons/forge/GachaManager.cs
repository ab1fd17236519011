namespace Vorhelm.Game;

/// <summary>The forge: it turns souls into random weapons, and its level sets the chance of each rarity.</summary>
public sealed partial class GachaManager
{
    private const float PopupRefreshDelay = 0.15f;
    private const float PairedButtonsShift = 100;

    /// <summary>Counted from 0. Setting it saves.</summary>
    public int level
    {
        get => Saved.level;
        set
        {
            Saved.level = value;
            Saved.Save();
            Panel.SetLevelGacha(value);
        }
    }

    /// <summary>The fuses counted towards the next level. Setting it tells the missions and saves.</summary>
    public int gachaUsed
    {
        get => Saved.gachaUsed;
        set
        {
            if (value != Saved.gachaUsed)
                ReportFuses(value - Saved.gachaUsed);
            Saved.gachaUsed = value;
            Saved.Save();
            Panel.SetFuseProgress(value, FusesNeeded);
            Building.SetNumberGacha(value, FusesNeeded);
        }
    }

    /// <summary>All pulls ever made. Setting it saves.</summary>
    public int gachaTotal
    {
        get => Saved.gachaTotal;
        set
        {
            Saved.gachaTotal = value;
            Saved.Save();
        }
    }

    /// <summary>Forging ten at once and merging everything at once both come with the second boss gem.</summary>
    public static bool AreBatchesUnlocked =>
        BossesGemData.Instance.bossesGemInfo.ElementAtOrDefault(1) is { isActivated: true };

    private static GachaData Saved => GachaData.Instance;
    private static GachaPanel Panel => UIManager.Instance.GachaPanel;
    private static GachaUpgradePopup Popup => UIManager.Instance.GachaUpgradePopup;
    private static ForgeZone Building => GameplayManager.Instance.currentWorld.forgeZone;
    private static MissionManager Missions => MissionManager.Instance;

    public void Init()
    {
        ApplyBaseDataByVariant();
        level = Saved.level;
        ReadTables();
        UpdateUI();
    }

    public void GetNewLevel()
    {
        if (level >= maxLevel)
            return;

        var needs = GetListCurrencyRequirement();
        var cost = new UpgradeCost(needs[1], needs[2], needs[3], needs[4], needs[5], needs[6]);
        if (gachaUsed >= needs[0] && cost.IsAffordable)
            BuyLevel(cost);
        else
            Popup.ShowNotEnoughUpgrade();
        UpdateUI();
    }

    /// <summary>Refreshes the forge screen, and the hints on the HUD and over the building.</summary>
    public void UpdateUI()
    {
        gachaUsed = Saved.gachaUsed;
        Panel.txtBtnGacha1.Color = Souls >= PullPrice ? Color.White : new Color(1, 0, 0);

        var knowsForge = Missions.MissionID >= Missions.level_Tutorial_Gacha;
        var knowsLevels = knowsForge && Missions.MissionID >= Missions.level_Tutorial_UpgradeGacha;
        Panel.btnOpenUpgrade.Interactable = knowsLevels;
        ShowUpgradeHints(knowsLevels && level < maxLevel && gachaUsed >= FusesNeeded);
        if (!knowsForge)
            return;

        Panel.SetMaxStatus(level >= maxLevel);
        ShowBatchOffer();
    }

    public void UpdateGachaStatus(bool active)
    {
        Panel.btnGacha10.SetActive(active);
        Panel.layoutGroup_buttonGacha.AnchoredPosition = new Vector2(active ? PairedButtonsShift : 0, 0);
    }

    private static void ReportFuses(int gained)
    {
        for (var i = 0; i < gained; i++)
            Observer.Instance.Notify(EventName.Misson_FuseWeapon);
        Observer.Instance.Notify(EventName.Misson_NewFeature, NewFeatureString.UpgradeGachaFirstTime);
    }

    private static void ShowUpgradeHints(bool canUpgrade)
    {
        Panel.CheckCanUpgrade(canUpgrade);
        UIManager.Instance.GameplayPanel.CheckCanUpgrade(canUpgrade);
        Building.NoticeUpGrade(canUpgrade);
    }

    private void ShowBatchOffer()
    {
        UpdateGachaStatus(BatchSize > 1 && AreBatchesUnlocked);
        Panel.txtGachaNumber10.Value = $"x{BatchSize}";
        Panel.txtNumber10.Value = $"{BatchSize * PullPrice}";
    }

    private void BuyLevel(UpgradeCost cost)
    {
        Popup.anim.SetTrigger(GachaUpgradePopup.UpgradeTrigger);

        // Until the popup shows the next price, a second press must not pay it.
        Popup.btnUpgrade.Interactable = false;
        gachaUsed -= FusesNeeded;
        cost.Pay();
        cost.LogSpent("UpgradeGacha");
        level++;
        FirebaseManager.Instance.LogEventWithOneParam($"Gacha_Upgrade_{level}");
        Popup.ShowRarityInfor();
        FunctionManager.Instance.DelayFunction(PopupRefreshDelay, Popup.ShowCurrentLevel);
    }
}
