/*
 * Keeps the upgrade levels within their tables and ties them to the screen. A level setter goes
 * through WriteLevel, which announces a change, clamps, saves and redraws; the setters of HP, Atk
 * and LimitCargo then call Gate for the stats that depend on them. Gate reapplies an opened stat
 * through its own setter, so one write can run down a chain: LimitCargo, HP, HPRecovery. StatOf
 * gives the rest of the class one view of a stat by its type. The tables must be read before a
 * level is written.
 */
using static Vorhelm.Game.CharacterUpgradeType;

namespace Vorhelm.Game;

// The saved levels. Writing one also refreshes its row on the screen and the rows that it unlocks.
public partial class CharacterUpgradeManager
{
    /// <summary>
    /// Attack levels that open the two speed stats: at 13 move speed can be bought, while attack
    /// speed stays locked until 24.
    /// </summary>
    public const int MoveSpeedAttackLevel = 13;
    public const int AttackSpeedAttackLevel = 24;

    /// <summary>
    /// The index of the last row, since row 0 belongs to level 0: four rows give 3, an empty table
    /// -1.
    /// </summary>
    public virtual int maxLevelHP => infor_HP.Count - 1;

    public virtual int levelHP
    {
        get => Saved.levelHP;
        set
        {
            WriteLevel(HP, ref Saved.levelHP, value);
            // levelHP is read again here, after WriteLevel has clamped it, so the gate follows the
            // stored level and not the raw value.
            Gate(HPRecovery, Panel.unlockHpRecovery, isOpen: levelHP > 0);
        }
    }

    public virtual int maxLevelAtk => infor_Atk.Count - 1;

    public virtual int levelAtk
    {
        get => Saved.levelAtk;
        set
        {
            WriteLevel(Atk, ref Saved.levelAtk, value);
            Gate(MoveSpeed, Panel.unlockMoveSpeed, isOpen: levelAtk >= MoveSpeedAttackLevel);
            Gate(AttackSpeed, Panel.unlockAtkSpeed, isOpen: levelAtk >= AttackSpeedAttackLevel);
        }
    }

    public virtual int maxLevelLimitCargo => infor_LimitCargo.Count - 1;

    public virtual int levelLimitCargo
    {
        get => Saved.levelLimitCargo;
        set
        {
            WriteLevel(LimitCargo, ref Saved.levelLimitCargo, value);
            Gate(HP, Panel.unlockHp, isOpen: levelLimitCargo > 0);
        }
    }

    public virtual int maxLevelHPRecovery => infor_HPRecovery.Count - 1;

    public virtual int levelHPRecovery
    {
        get => Saved.levelHPRecovery;
        set => WriteLevel(HPRecovery, ref Saved.levelHPRecovery, value);
    }

    public virtual int maxLevelCriticalChance => infor_CriticalChance.Count - 1;

    public virtual int levelCriticalChance
    {
        get => Saved.levelCriticalChance;
        set => WriteLevel(CriticalChance, ref Saved.levelCriticalChance, value);
    }

    public virtual int maxLevelMoveSpeed => infor_MoveSpeed.Count - 1;

    public virtual int levelMoveSpeed
    {
        get => Saved.levelMoveSpeed;
        set => WriteLevel(MoveSpeed, ref Saved.levelMoveSpeed, value);
    }

    public virtual int maxLevelAttackSpeed => infor_AttackSpeed.Count - 1;

    public virtual int levelAttackSpeed
    {
        get => Saved.levelAttackSpeed;
        set => WriteLevel(AttackSpeed, ref Saved.levelAttackSpeed, value);
    }

    public virtual int maxLevelDoubleAttackChane => infor_DoubleAttackChane.Count - 1;

    public virtual int levelDoubleAttackChane
    {
        get => Saved.levelDoubleAttackChane;
        set => WriteLevel(DoubleAttackChane, ref Saved.levelDoubleAttackChane, value);
    }

    public virtual int maxLevelTrippleAttackChane => infor_TrippleAttackChane.Count - 1;

    public virtual int levelTrippleAttackChane
    {
        get => Saved.levelTrippleAttackChane;
        set => WriteLevel(TrippleAttackChane, ref Saved.levelTrippleAttackChane, value);
    }

    private static CharacterUpgradeData Saved => CharacterUpgradeData.Instance;

    /// <summary>
    /// The values are a snapshot, while Write goes back through the property setter with its
    /// clamping, saving and gates. After a write, call StatOf again to see the new level.
    /// </summary>
    protected Stat StatOf(CharacterUpgradeType type) =>
        type switch
        {
            HP => new(levelHP, maxLevelHP, infor_HP, level => levelHP = level),
            Atk => new(levelAtk, maxLevelAtk, infor_Atk, level => levelAtk = level),
            LimitCargo => new(levelLimitCargo, maxLevelLimitCargo, infor_LimitCargo, level => levelLimitCargo = level),
            HPRecovery => new(levelHPRecovery, maxLevelHPRecovery, infor_HPRecovery, level => levelHPRecovery = level),
            CriticalChance => new(levelCriticalChance, maxLevelCriticalChance, infor_CriticalChance, level =>
                levelCriticalChance = level
            ),
            MoveSpeed => new(levelMoveSpeed, maxLevelMoveSpeed, infor_MoveSpeed, level => levelMoveSpeed = level),
            AttackSpeed => new(levelAttackSpeed, maxLevelAttackSpeed, infor_AttackSpeed, level =>
                levelAttackSpeed = level
            ),
            DoubleAttackChane => new(
                levelDoubleAttackChane,
                maxLevelDoubleAttackChane,
                infor_DoubleAttackChane,
                level => levelDoubleAttackChane = level
            ),
            TrippleAttackChane => new(
                levelTrippleAttackChane,
                maxLevelTrippleAttackChane,
                infor_TrippleAttackChane,
                level => levelTrippleAttackChane = level
            ),
            _ => throw new ArgumentOutOfRangeException(nameof(type)),
        };

    /// <summary>
    /// The ref must point at the field behind the property of the same type, because StatOf reads
    /// the level back through that property.
    /// </summary>
    private void WriteLevel(CharacterUpgradeType type, ref int saved, int value)
    {
        // Reapplying an unchanged level skips the mission events, so loading or unlocking a stat
        // does not count as an upgrade.
        if (saved != value)
        {
            saved = value;
            Observer.Instance.Notify(EventName.Misson_UpgradeStatTimes, type);
            Observer.Instance.Notify(EventName.Misson_UpgradeAnyStat);
            Observer.Instance.Notify(EventName.Misson_UpgradeStatToLevel, type);
        }

        UIManager.Instance.SelectWeaponPanel.UpdatePower(CharacterStatsManager.Instance.GetCharacterPower());
        // Math.Clamp throws when Top is -1, hence the need for loaded tables. A saved 12 in a
        // table that ends at 10 becomes 10.
        saved = Math.Clamp(value, 0, StatOf(type).Top);
        Saved.Save();
        ShowRow(type);
    }

    private void ShowRow(CharacterUpgradeType type)
    {
        var (level, top, table, _) = StatOf(type);
        // At the top there is no next row to preview and no price to show.
        if (level == top)
        {
            RowOf(type).InitMaxValue(top, BonusAt(table, top));
            return;
        }

        // Passes running totals, not steps: with bonuses 0, 5, 5 at level 1 it shows 5 and 10, and
        // row 1 holds the price of level 2.
        RowOf(type).Init(level, top, BonusAt(table, level), BonusAt(table, level + 1), table[level]);
        UpdateUI();
    }

    /// <summary>
    /// The overlay and the buy button are opposites. A closed stat keeps its saved level and is not
    /// rewritten.
    /// </summary>
    private void Gate(CharacterUpgradeType gated, SceneObject overlay, bool isOpen)
    {
        overlay.SetActive(!isOpen);
        RowOf(gated).btnUpgrade.SetActive(isOpen);
        if (isOpen)
            Reapply(gated);
    }

    /// <summary>
    /// Writes the stored level onto itself to get the clamp, the redraw and the onward gates. The
    /// gates run one way, so the chain ends.
    /// </summary>
    private void Reapply(CharacterUpgradeType type)
    {
        var stat = StatOf(type);
        stat.Write(stat.Level);
    }

    /// <summary>One stat as the overridable members have it at this moment.</summary>
    protected readonly record struct Stat(int Level, int Top, List<UpgradeInfor> Table, Action<int> Write)
    {
        /// <summary>
        /// Null when the level lies outside the table.
        /// </summary>
        public UpgradeInfor? Row => Table.ElementAtOrDefault(Level);

        /// <summary>The row with the price of the next level; none at the top.</summary>
        public UpgradeInfor? Offer => Level < Top ? Row : null;
    }
}
