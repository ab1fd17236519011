using System.Diagnostics.CodeAnalysis;
using static Vorhelm.Game.CharacterUpgradeType;

namespace Vorhelm.Game;

/// <summary>
/// The lunar challenge's stat upgrades: the world's tables and rules, with the mode's own levels, every step priced in
/// challenge tokens (the Coin column), and a screen of four rows.
/// </summary>
public partial class LNYCharacterUpgradeManager : CharacterUpgradeManager
{
    /// <summary>The stats of the mode's screen, in its row order.</summary>
    public static IReadOnlyList<CharacterUpgradeType> ScreenStats => Rows;

    private const CurrencyType Token = CurrencyType.ChallengeToken;

    private static readonly CharacterUpgradeType[] Rows = [HP, Atk, HPRecovery, AttackSpeed];

    /// <summary>Set only when the scene itself holds one; the mode's start-up makes a plain one.</summary>
    public static new LNYCharacterUpgradeManager? Instance;

    /// <summary>Takes the nine tables of the upgrade manager that is current now, with no rows read yet.</summary>
    [SetsRequiredMembers]
    public LNYCharacterUpgradeManager()
    {
        var current = Present;
        csvDataHP = current?.csvDataHP!;
        csvDataAtk = current?.csvDataAtk!;
        csvDataLimitCargo = current?.csvDataLimitCargo!;
        csvDataHPRecovery = current?.csvDataHPRecovery!;
        csvDataCriticalChance = current?.csvDataCriticalChance!;
        csvDataMoveSpeed = current?.csvDataMoveSpeed!;
        csvDataAttackSpeed = current?.csvDataAttackSpeed!;
        csvDataDoubleAttackChane = current?.csvDataDoubleAttackChane!;
        csvDataTrippleAttackChane = current?.csvDataTrippleAttackChane!;
    }

    private static CharacterUpgradePanel Screen => UIManager.Instance.CharacterUpgradePanel;

    private static float Tokens => CurrencyManager.Instance.Balance(Token);

    /// <summary>
    /// Makes a new one, with the tables of the current upgrade manager, the current upgrade manager. It stays so until
    /// the world's start-up replaces it; <see cref="CharacterUpgradeManager.Init"/> then reads its tables and levels.
    /// </summary>
    public static LNYCharacterUpgradeManager Install()
    {
        var manager = new LNYCharacterUpgradeManager();
        CharacterUpgradeManager.Instance = manager;
        return manager;
    }

    /// <summary>The row at the current level of the stat on that screen row; none past the fourth.</summary>
    public new UpgradeInfor? GetUpgradeInfoByIndex(int row) =>
        row >= 0 && row < ScreenStats.Count ? StatOf(ScreenStats[row]).Row : null;

    public override bool Upgrade(CharacterUpgradeType type)
    {
        if (type == HP)
            TutorialManager.Instance.SolveMissionUpgradeHP(2);
        else if (type == Atk)
            TutorialManager.Instance.SolveMissionUpgradeAttack(2);

        // A number that names no stat buys nothing, but refreshes the hero and the cargo all the same.
        var hero = GameplayManager.Instance.CurrentPlayer;
        var isStat = Enum.IsDefined(type);
        if (isStat && !Buy(type, hero))
            return false;

        hero.InitPlayerData();
        if (isStat)
            UIManager.Instance.PowerChangePopup.PowerChange();
        CargoManager.Instance.UpdateUI();
        return isStat;
    }

    /// <summary>Only the Coin column counts, against the whole tokens held; a free step is no step.</summary>
    public override bool CanAffordUpgrade(UpgradeInfor infor) => infor.costCoin > 0 && infor.costCoin <= (int)Tokens;

    public override void DeductUpgradeCost(UpgradeInfor infor)
    {
        if (infor.costCoin > 0)
            CurrencyManager.Instance.SubCurrency((int)Token, infor.costCoin);
    }

    public override void LogCurrencySpent(UpgradeInfor infor, string statName)
    {
        if (infor.costCoin > 0)
        {
            var currency = UpgradeInfor.GetCurrencyName(Token);
            FirebaseManager.Instance.LogEvent($"{currency}_Spent_{statName}", ("amount", (int)infor.costCoin));
        }
    }

    /// <summary>Colours the four rows: tokens for the first badge, the world's ores for the others.</summary>
    public override void UpdateUI()
    {
        foreach (var (index, item) in Screen.listCharacterUpgradeItem.Index())
        {
            if (GetUpgradeInfoByIndex(index) is not { } row)
                continue;

            var cost = row.Cost;
            item.UpdateButtonState([
                Tokens >= row.costCoin,
                .. UpgradeCost.CURRENCY_IDS.Skip(1).Select(cost.IsCovered),
            ]);
        }
    }

    /// <summary>Whether a shown row of the screen can be bought now.</summary>
    public override bool CanUpgradeStatCheck() =>
        Screen
            .listCharacterUpgradeItem.Take(ScreenStats.Count)
            .Select((item, index) => (item, row: GetUpgradeInfoByIndex(index)))
            .Any(entry => entry.item.ActiveSelf && entry.row is { } row && CanAffordUpgrade(row));

    // The scene holds none of its own in the mode, where the start-up makes a plain one.
    protected override void OnCreated() => Instance = this;

    private bool Buy(CharacterUpgradeType type, Player hero)
    {
        var (level, top, table, write) = StatOf(type);
        if (level == top)
            return false;

        var paid = table[level];
        if (!CanAffordUpgrade(paid))
        {
            ShowNotEnoughMessage(paid);
            return false;
        }

        if (type == LimitCargo)
            hero.canPickup = true;
        DeductUpgradeCost(paid);
        write(level + 1);
        AdvanceGuidedBuys(type);

        var (payload, statName) = ReportNamesOf(type);
        FirebaseManager.Instance.LogEventWithOneParam("StatUpgrade_" + payload);

        // What was paid, not what the next step will cost.
        LogCurrencySpent(paid, statName);
        return true;
    }
}
