/*
 * Runs a purchase from the price check to its after-effects. Init must come first: it reads the
 * tables and reapplies the saved levels. Upgrade takes the next offer from StatOf, pays, writes
 * the level, then moves the tutorials, the analytics and the hero on. UpdateUI and
 * CanUpgradeStatCheck read the wallet without spending. Rows on the panel are found by the number
 * of their CharacterUpgradeType, so the enum and the panel's list must keep the same order.
 */
using static Vorhelm.Game.CharacterUpgradeType;

namespace Vorhelm.Game;

/// <summary>Sells the hero's nine permanent stats, level by level.</summary>
public partial class CharacterUpgradeManager : BaseDataManager<CharacterUpgradeManager, CharacterUpgradeCsvSet>
{
    private const float WeaponSoulLimit = 50;

    private const float TestGold = 50_000;
    private const int LastGuidedAttackLevel = 3;
    private const string NotEnough = "Not enough currency to upgrade";

    /// <summary>
    /// Stats that can raise the HUD notice. Critical chance and the double and triple attack
    /// chances are left out, so an affordable level there does not raise it.
    /// </summary>
    private static readonly CharacterUpgradeType[] Noticed = [HP, Atk, LimitCargo, HPRecovery, MoveSpeed, AttackSpeed];

    /// <summary>
    /// Searched in this order, so the first ore that is short names the world in the message.
    /// </summary>
    private static readonly (CurrencyType Ore, int World)[] FarOres =
    [
        (CurrencyType.Emerald, 2),
        (CurrencyType.Sapphire, 3),
        (CurrencyType.Ruby, 4),
    ];

    private static CharacterUpgradePanel Panel => UIManager.Instance.CharacterUpgradePanel;

    private static TutorialManager Tutorial => TutorialManager.Instance;

    /// <summary>The shortfall text with a hint at where the missing currency drops.</summary>
    public static string NotEnoughFindIn(string place) => $"{NotEnough}.\nFind it in <color=#3BEF00>{place}</color>";

    public void Init()
    {
        // Levels are clamped against the tables, so these are read first. Reapplying then draws
        // the rows and sets the locks from the saved levels.
        ReadCSV();
        foreach (var type in Enum.GetValues<CharacterUpgradeType>())
            Reapply(type);
    }

    public virtual bool Upgrade(CharacterUpgradeType type)
    {
        // The tutorial step is reported on the attempt, even if the purchase is refused below.
        if (type == HP)
            Tutorial.SolveMissionUpgradeHP(2);
        else if (type == Atk)
            Tutorial.SolveMissionUpgradeAttack(2);

        var stat = StatOf(type);
        // At the last level there is no offer, and the attempt ends without a message.
        if (stat.Offer is not { } offer)
            return false;
        if (!CanAffordUpgrade(offer))
        {
            ShowNotEnoughMessage(offer);
            return false;
        }

        var hero = GameplayManager.Instance.CurrentPlayer;
        if (type == LimitCargo)
            hero.canPickup = true;
        // Pay before writing: below the top level the write recolours the rows through UpdateUI,
        // which goes by what is left in the wallet.
        DeductUpgradeCost(offer);
        stat.Write(stat.Level + 1);
        // stat still holds the old level, so the next price needs a fresh StatOf, while offer
        // remains the price just paid.
        TryTriggerUpgradeStatNeedCurrencyTutor(StatOf(type).Offer);
        AdvanceGuidedBuys(type);
        Report(type, offer);

        // Comes after the write, so stats read from here on include the new level.
        hero.InitPlayerData();
        UIManager.Instance.PowerChangePopup.PowerChange();
        CargoManager.Instance.UpdateUI();
        return true;
    }

    public float GetWeaponSoulLimit() => WeaponSoulLimit;

    public virtual void TestAddGold() => CurrencyManager.Instance.AddCurrency(CurrencyType.Coin, TestGold);

    public virtual bool CanAffordUpgrade(UpgradeInfor infor) => infor.Cost.IsAffordable;

    public bool CanAffordNext(CharacterUpgradeType type) => StatOf(type).Offer is { } offer && CanAffordUpgrade(offer);

    public int LevelOf(CharacterUpgradeType type) => StatOf(type).Level;

    public bool IsAtLastLevel(CharacterUpgradeType type) => StatOf(type).Offer is null;

    public virtual void DeductUpgradeCost(UpgradeInfor infor) => infor.Cost.Pay();

    public virtual void LogCurrencySpent(UpgradeInfor infor, string statName) => infor.Cost.LogSpent(statName);

    /// <summary>Colours every row of the screen by what the wallet holds.</summary>
    public virtual void UpdateUI()
    {
        foreach (var (index, item) in Panel.listCharacterUpgradeItem.Index())
        {
            // Null for a position without a stat or a level without a row; that item keeps its
            // state. The flags follow the order of CURRENCY_IDS.
            if (GetUpgradeInfoByIndex(index) is { } row)
                item.UpdateButtonState([.. UpgradeCost.CURRENCY_IDS.Select(row.Cost.IsCovered)]);
        }
    }

    /// <summary>Whether the HUD should point out that a stat can be bought.</summary>
    public virtual bool CanUpgradeStatCheck() => Noticed.Any(type => RowOf(type).ActiveSelf && CanAffordNext(type));

    private static UI_CharacterUpgradeItem RowOf(CharacterUpgradeType type) =>
        Panel.listCharacterUpgradeItem[(int)type];

    protected static void ShowNotEnoughMessage(UpgradeInfor infor)
    {
        var cost = infor.Cost;
        // Gives -1 when all three ores are covered; onlyOreIsShort is then false, which keeps
        // FarOres[far] from being read.
        var far = Array.FindIndex(FarOres, source => !cost.IsCovered(source.Ore));
        var onlyOreIsShort = far >= 0 && cost.IsCovered(CurrencyType.Coin);
        // With enough coins and emerald but too little sapphire and ruby, the hint says World 3.
        // If coins are short too, the plain text is shown.
        Panel.ShowNotEnoughUpgrade(onlyOreIsShort ? NotEnoughFindIn($"World {FarOres[far].World}") : NotEnough);
    }

    /// <summary>The (slot name, spending name) under which a bought stat is reported.</summary>
    protected static (string Payload, string StatName) ReportNamesOf(CharacterUpgradeType type) =>
        type switch
        {
            LimitCargo => ("LimitCargo", "UpgradeCargo"),
            DoubleAttackChane => ("DoubleAttackChance", "UpgradeDoubleAttack"),
            TrippleAttackChane => ("TrippleAttackChane", "UpgradeTrippleAttack"),
            _ => ($"{type}", $"Upgrade{type}"),
        };

    /// <summary>Moves the guided attack and cargo buys on, once a step of that stat has been bought.</summary>
    protected void AdvanceGuidedBuys(CharacterUpgradeType type)
    {
        // Upgrade calls this after the level is written, so levelAtk and the next price are
        // already the new ones.
        var missions = MissionManager.Instance;
        if (type == Atk)
        {
            // A buy that reaches level 3 keeps step 1 while the next level is affordable. Reaching
            // 4, running short or being on another mission passes 2.
            var buysAgain =
                missions.MissionID == missions.level_Tutorial_UpgradeAttack_2
                && levelAtk <= LastGuidedAttackLevel
                && CanAffordNext(Atk);
            if (buysAgain)
                Tutorial.MissionUpgradeAttack_2 = 1;
            Tutorial.SolveMissionUpgradeAttack_2(buysAgain ? 1 : 2);
        }
        else if (type == LimitCargo)
        {
            // Cargo goes by the mission's own progress instead of the level: 2 of 3 can ask for
            // another buy, 3 of 3 passes 2.
            var buysAgain =
                missions.MissionID == missions.level_Tutorial_UpgradeCargo
                && missions.currentMissionProgress.current < missions.currentMissionProgress.max
                && CanAffordNext(LimitCargo);
            if (buysAgain)
                Tutorial.MissionUpgradeCargo = 1;
            Tutorial.SolveMissionUpgradeCargo(buysAgain ? 1 : 2);
        }
    }

    private void TryTriggerUpgradeStatNeedCurrencyTutor(UpgradeInfor? next)
    {
        // At the top next is null, so there is no price to save up for and no lesson to start.
        if (next != null && !CanAffordUpgrade(next))
            Tutorial.TriggerUpgradeStatNeedCurrencyTutor();
    }

    private void Report(CharacterUpgradeType type, UpgradeInfor paid)
    {
        // HP takes the default and gives HP and UpgradeHP; LimitCargo gives LimitCargo and
        // UpgradeCargo, so the two names need not match.
        var (payload, statName) = ReportNamesOf(type);
        var analytics = FirebaseManager.Instance;
        analytics.LogEventWithOneParam(analytics.BuildAbTestEventName("StatUpgrade_", payload));
        LogCurrencySpent(paid, statName);
    }
}
