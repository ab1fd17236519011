/*
 * Stores one upgrade level for each hero stat and holds each level to the rows of that stat's
 * table. StateDomains passes its fields by reference to the static StateStatLevels, so another
 * record with the same nine levels can be checked by the same code under a table prefix.
 */
namespace Vorhelm.Game;

/// <summary>The upgrade level of each hero stat.</summary>
public sealed class CharacterUpgradeData() : SaveRecord<CharacterUpgradeData>(SaveKey.CharacterUpgradeData)
{
    public int levelHP;
    public int levelAtk;
    public int levelLimitCargo;
    public int levelHPRecovery;
    public int levelCriticalChance;
    public int levelMoveSpeed;
    public int levelAttackSpeed;
    public int levelDoubleAttackChane;
    public int levelTrippleAttackChane;

    /// <summary>
    /// The empty prefix selects the unprefixed tables. The arguments are positional ints, so
    /// swapping two would compile and check a level against another stat's table.
    /// </summary>
    protected override void StateDomains(RecordDomain domain) =>
        StateStatLevels(
            domain,
            "",
            ref levelHP,
            ref levelAtk,
            ref levelLimitCargo,
            ref levelHPRecovery,
            ref levelCriticalChance,
            ref levelMoveSpeed,
            ref levelAttackSpeed,
            ref levelDoubleAttackChane,
            ref levelTrippleAttackChane
        );

    /// <summary>Each stat's level is a row of that stat's table: the world's, or with a prefix the lunar challenge's.</summary>
    internal static void StateStatLevels(
        RecordDomain domain,
        string prefix,
        ref int health,
        ref int attack,
        ref int cargo,
        ref int recovery,
        ref int critical,
        ref int moveSpeed,
        ref int attackSpeed,
        ref int doubleAttack,
        ref int tripleAttack
    )
    {
        // Levels count from 0, so the highest is the row count less one: a table of 10 rows allows
        // 0 to 9.
        int Top(int stat) => RecordLimits.Rows(prefix + RecordLimits.StatTables[stat]) - 1;

        // The index given to Top must match the stat's place in RecordLimits.StatTables. The field
        // name is passed because the parameter's own name differs from the record's.
        domain.Within(ref health, 0, Top(0), field: nameof(levelHP));
        domain.Within(ref attack, 0, Top(1), field: nameof(levelAtk));
        domain.Within(ref cargo, 0, Top(2), field: nameof(levelLimitCargo));
        domain.Within(ref recovery, 0, Top(3), field: nameof(levelHPRecovery));
        domain.Within(ref critical, 0, Top(4), field: nameof(levelCriticalChance));
        domain.Within(ref moveSpeed, 0, Top(5), field: nameof(levelMoveSpeed));
        domain.Within(ref attackSpeed, 0, Top(6), field: nameof(levelAttackSpeed));
        domain.Within(ref doubleAttack, 0, Top(7), field: nameof(levelDoubleAttackChane));
        domain.Within(ref tripleAttack, 0, Top(8), field: nameof(levelTrippleAttackChane));
    }
}
