using System.Globalization;

namespace Vorhelm.Game;

/// <summary>The core screen: the current orb, the four bonus totals and the next step of the track.</summary>
public sealed partial class UiSoulUpgradePanel : UIPanel
{
    private const float TestEnergy = 1000;
    private const float PopScale = 1.2f;

    public required Text txtValueWpDamage;
    public required Text txtValueSkillDamage;
    public required Text txtValueHpRegen;
    public required Text txtValueMaxHp;
    public required Text desUpgrade;
    public required Text txtCurentValueCore;
    public required Text txtNextValueCore;
    public required Text txtCostCore;
    public required Text txtCurrencyCoin;
    public required Text txtCurrencyCoreEnergy;
    public required Button btnUpgrade;
    public required Button btnDeck;
    public required SceneObject popupPerksDeck;
    public required Widget holderValueCore;
    public required List<UiItemPerkDeck> listItemUpgradePerks;
    public required Button panelDen;
    public required Button btnClosePerkPopup;
    public required SceneObject holderItem;
    public required Button heroBtn;
    public required Text txtLevel;
    public required Group canvasGroup_NotEnoughUpgrade;
    public required Sprite btnActive;
    public required Sprite btninActive;
    public required SceneObject notiBtnBuy;

    private bool isMaxUpgrade;

    private static LinearCoreManager Core => LinearCoreManager.Instance;

    private static UIManager Ui => UIManager.Instance;

    private static int Orb => LinearCoreData.Instance.levelOrb;

    private static int Level => LinearCoreData.Instance.level;

    private static int NextCost => Core.GetCostLinearCore(Level + 1, Orb);

    private static bool CanBuyNext => Held(CurrencyType.CoreEnergy) >= NextCost && !Core.IsComplete;

    public static string Percent(float points) => points.ToString("F1", CultureInfo.InvariantCulture) + "%";

    public override void Open()
    {
        SetGlow(iconSoul1, GlowAtRest);
        base.Open();
        GameplayManager.Instance.isPause = true;
        UpdateUI();
        ShowOrb(Orb);
        FirebaseManager.Instance.LogEventWithOneParam("Feature_Core_Open");
    }

    public override void Close()
    {
        GameplayManager.Instance.isPause = false;
        base.Close();
        if (TutorialData.Instance.isShowUnlockDaily)
            return;

        TutorialManager.Instance.ShowNewFeature_dailyMission();
        TutorialData.Instance.isShowUnlockDaily = true;
        TutorialData.Instance.Save();
    }

    public void UpdateUI()
    {
        txtCurrencyCoin.Value = FunctionManager.Instance.FormatCurrency(Held(CurrencyType.Coin));
        txtCurrencyCoreEnergy.Value = Held(CurrencyType.CoreEnergy).ToString(CultureInfo.InvariantCulture);
        if (Orb == 1 || Level >= LevelsLeftToEvolution)
            ShowOrb(Orb);
        foreach (var kind in Enum.GetValues<LinearCoreType>())
            TotalOf(kind).Value = Percent(Core.GetBonus(kind));

        ShowNextStep();
        ShowPrice();
        holderValueCore.RebuildLayout();
    }

    // Core energy bought before the first dungeon is won has nothing to buy yet: the core stays shut until then.
    public void CheckNoticeSoul() =>
        Ui.GameplayPanel.upgradeBtn.ShowNotice(CanBuyNext && CharacterUpgradePanel.IsCoreOpen);

    public void OnClickUpgrade()
    {
        if (Held(CurrencyType.CoreEnergy) < NextCost)
        {
            Log.Info("Not enough core energy to upgrade");
            ShowNotEnoughUpgrade(CharacterUpgradeManager.NotEnoughFindIn("Dungeon"));
            return;
        }

        EventManager.Broadcast(new MissionProgressEvent(WeeklyMissionId.wm_upgrade_soulcore, 1, true));
        TutorialManager.Instance.SolveUpgradeCore(4);
        Core.LevelUp();
        if (Core.GetLinearCore(Level, Orb) is { } bought)
            Celebrate(TotalOf(bought.typeStat).Owner.Parent!);
        else
            Evolve(Orb - 1);

        UpdateUI();
        Ui.PowerChangePopup.PowerChange();
        Pop(desUpgrade.Owner, 0.1f);
    }

    public void ShowNotEnoughUpgrade(string text) => ShortfallToast.Play(canvasGroup_NotEnoughUpgrade, text);

    public void AddTestEnergy()
    {
        CurrencyManager.Instance.AddCurrency(CurrencyType.CoreEnergy, TestEnergy);
        UpdateUI();
    }

    protected override void OnCreated()
    {
        btnUpgrade.OnClick.Add(OnClickUpgrade);
        btnDeck.OnClick.Add(OpenPerks);
        btnClosePerkPopup.OnClick.Add(ClosePerks);
        panelDen.OnClick.Add(ResetPerks);
        heroBtn.OnClick.Add(OpenStats);
    }

    private static float Held(CurrencyType currency) => CurrencyManager.Instance.Balance(currency);

    private static void Celebrate(SceneObject cell)
    {
        cell.FindAll<SparkleBurst>().First().Play();
        Pop(cell, 0.15f);
    }

    private static void Pop(SceneObject target, float seconds)
    {
        target.CancelTweens();
        target.ScaleTo(PopScale, seconds).OnComplete(() => target.ScaleTo(1, seconds));
    }

    private Text TotalOf(LinearCoreType kind) =>
        kind switch
        {
            LinearCoreType.WEAPONDMG => txtValueWpDamage,
            LinearCoreType.SKILDMG => txtValueSkillDamage,
            LinearCoreType.HPREGEN => txtValueHpRegen,
            _ => txtValueMaxHp,
        };

    private void ShowNextStep()
    {
        desUpgrade.Value = Core.GetLinearCoreName(Level + 1, Orb);
        txtLevel.Value = $"Lv.{Level}/{Core.GetMaxLevelLinearCore(Orb)}";
        isMaxUpgrade |= Core.IsComplete;
        if (isMaxUpgrade)
        {
            txtCurentValueCore.Owner.Parent!.SetActive(false);
            txtNextValueCore.Owner.Parent!.SetActive(false);
            btnUpgrade.SetActive(false);
            return;
        }

        var change = Core.GetValueLinearCoreChange(Level + 1, Orb);
        var evolves = change == LinearCoreValueChange.None;
        txtCurentValueCore.Value = evolves ? OrbName(Orb) : Percent(change.valueCurent);
        txtNextValueCore.Value = evolves ? OrbName(Orb + 1) : Percent(change.valueNext);
    }

    private void ShowPrice()
    {
        var affordable = CanBuyNext;
        txtCostCore.Value = $"{NextCost}";
        txtCostCore.Color = UI_CharacterUpgradeItemCurrency.PriceColor(affordable);
        btnUpgrade.Image.Sprite = affordable ? btnActive : btninActive;
        notiBtnBuy.SetActive(affordable);
        Ui.CharacterUpgradePanel.notiBtnSoul.SetActive(affordable);
        CheckNoticeSoul();
    }

    private void OpenPerks()
    {
        popupPerksDeck.SetActive(true);
        holderItem.ScaleTo(1, 0.2f);
    }

    private void ClosePerks()
    {
        holderItem.CancelTweens();
        holderItem.LocalScale = Vector3.Zero;
        popupPerksDeck.SetActive(false);
    }

    private void ResetPerks()
    {
        listItemUpgradePerks.ForEach(perk => perk.ResetStt());
        panelDen.SetActive(false);
    }

    private void OpenStats()
    {
        Close();
        Ui.OpenCharacterUpgradePanel();
    }
}
