/*
 * Backs the nine stat levels with the lunar record and keeps the screen in step with them. Each
 * getter reads its field in the record, and each setter hands that field by reference to
 * WriteLevel, which notifies the missions, refreshes the shown power and, for stats on the screen,
 * clamps, saves and redraws the row. A purchase arrives here through Buy, which takes the tokens
 * before it writes the level.
 */
using static Vorhelm.Game.CharacterUpgradeType;

namespace Vorhelm.Game;

// The mode's levels, in its own record. The world's record is never touched, and no row waits for another to open.
public partial class LNYCharacterUpgradeManager
{
    /// <summary>
    /// Levels count from 0 and index the table's rows, so a table of 11 rows tops out at 10, and
    /// one with no rows read gives -1.
    /// </summary>
    public override int maxLevelHP => infor_HP.Count - 1;

    public override int levelHP
    {
        get => Saved.levelHP;
        set => WriteLevel(HP, ref Saved.levelHP, value);
    }

    public override int maxLevelAtk => infor_Atk.Count - 1;

    public override int levelAtk
    {
        get => Saved.levelAtk;
        set => WriteLevel(Atk, ref Saved.levelAtk, value);
    }

    public override int maxLevelLimitCargo => infor_LimitCargo.Count - 1;

    public override int levelLimitCargo
    {
        get => Saved.levelLimitCargo;
        set => WriteLevel(LimitCargo, ref Saved.levelLimitCargo, value);
    }

    public override int maxLevelHPRecovery => infor_HPRecovery.Count - 1;

    public override int levelHPRecovery
    {
        get => Saved.levelHPRecovery;
        set => WriteLevel(HPRecovery, ref Saved.levelHPRecovery, value);
    }

    public override int maxLevelCriticalChance => infor_CriticalChance.Count - 1;

    public override int levelCriticalChance
    {
        get => Saved.levelCriticalChance;
        set => WriteLevel(CriticalChance, ref Saved.levelCriticalChance, value);
    }

    public override int maxLevelMoveSpeed => infor_MoveSpeed.Count - 1;

    public override int levelMoveSpeed
    {
        get => Saved.levelMoveSpeed;
        set => WriteLevel(MoveSpeed, ref Saved.levelMoveSpeed, value);
    }

    public override int maxLevelAttackSpeed => infor_AttackSpeed.Count - 1;

    public override int levelAttackSpeed
    {
        get => Saved.levelAttackSpeed;
        set => WriteLevel(AttackSpeed, ref Saved.levelAttackSpeed, value);
    }

    public override int maxLevelDoubleAttackChane => infor_DoubleAttackChane.Count - 1;

    public override int levelDoubleAttackChane
    {
        get => Saved.levelDoubleAttackChane;
        set => WriteLevel(DoubleAttackChane, ref Saved.levelDoubleAttackChane, value);
    }

    public override int maxLevelTrippleAttackChane => infor_TrippleAttackChane.Count - 1;

    public override int levelTrippleAttackChane
    {
        get => Saved.levelTrippleAttackChane;
        set => WriteLevel(TrippleAttackChane, ref Saved.levelTrippleAttackChane, value);
    }

    private static LNYCharacterUpgradeData Saved => LNYCharacterUpgradeData.Instance;

    /// <summary>
    /// Because saved is a reference into the record, assigning it changes the record at once.
    /// Writing the level already held notifies no mission, yet still refreshes the power and
    /// redraws a screen row.
    /// </summary>
    private void WriteLevel(CharacterUpgradeType type, ref int saved, int value)
    {
        if (saved != value)
        {
            saved = value;
            Observer.Instance.Notify(EventName.Misson_UpgradeStatTimes, type);
            Observer.Instance.Notify(EventName.Misson_UpgradeAnyStat);
            Observer.Instance.Notify(EventName.Misson_UpgradeStatToLevel, type);
        }

        if (type is LimitCargo or DoubleAttackChane)
            return;

        // Power is computed from the levels, so this must come after the new one is stored.
        UIManager.Instance.SelectWeaponPanel.UpdatePower(CharacterStatsManager.Instance.GetCharacterPower());
        var screenRow = Array.IndexOf(Rows, type);
        if (screenRow < 0)
            return;

        // A level beyond the table's last row, from a longer table of an earlier version, comes down to that row.
        var (_, top, table, _) = StatOf(type);
        // With a top of 10, a value of 12 is stored as 10.
        saved = Math.Min(value, top);
        Saved.Save();
        var item = Screen.listCharacterUpgradeItem[screenRow];
        if (saved < top)
        {
            // Below the top a next row exists, so saved + 1 stays inside the table; table[saved]
            // is the price of the step that leaves this level.
            item.Init(saved, top, BonusAt(table, saved), BonusAt(table, saved + 1), table[saved]);
            UpdateUI();
        }
        else
            item.InitMaxValue(top, BonusAt(table, top));
    }
}
