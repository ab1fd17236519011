/*
 * Holds three parallel sets of an enemy's numbers and hands out one of them as a snapshot.
 * GetStatsForVariant picks the set, and the three Build methods copy it. The snapshot copies the
 * numbers but refers to the same currency list, so a change to that list shows in both.
 */
namespace Vorhelm.Game;

/// <summary>The numbers of one enemy type, with two more sets for an A/B test. Speeds are in tenths of a unit a second.</summary>
public class MonsterBaseData : Component
{
    public string Name = "";
    public float Hp;
    public float AttackDamage;
    public int MinSpeed;
    public int MaxSpeed;
    public float AttackCD;
    public float AttackRange;
    public float ViewRange;
    public float Exp;
    public float RespawnTime;
    public List<Currency> CurrencyList = [];

    /// <summary>
    /// While false, each variant gets the default set.
    /// </summary>
    public bool _useAbTestStats;

    /// <summary>
    /// A variant set is used whole. A number left at zero stays zero and does not fall back to the
    /// default.
    /// </summary>
    public float Hp_VariantA;
    public float AttackDamage_VariantA;
    public int MinSpeed_VariantA;
    public int MaxSpeed_VariantA;
    public float AttackCD_VariantA;
    public float AttackRange_VariantA;
    public float ViewRange_VariantA;
    public float Exp_VariantA;
    public float RespawnTime_VariantA;
    public List<Currency> CurrencyList_VariantA = [];

    public float Hp_VariantB;
    public float AttackDamage_VariantB;
    public int MinSpeed_VariantB;
    public int MaxSpeed_VariantB;
    public float AttackCD_VariantB;
    public float AttackRange_VariantB;
    public float ViewRange_VariantB;
    public float Exp_VariantB;
    public float RespawnTime_VariantB;
    public List<Currency> CurrencyList_VariantB = [];

    /// <summary>
    /// With Hp 100 and Hp_VariantA 120, VariantA gives 120 while the flag is set and 100 while it
    /// is not. A value other than VariantA or VariantB gives the default set.
    /// </summary>
    public MonsterStatSnapshot GetStatsForVariant(AbTestVariant variant) =>
        variant switch
        {
            AbTestVariant.VariantA when _useAbTestStats => BuildVariantASnapshot(),
            AbTestVariant.VariantB when _useAbTestStats => BuildVariantBSnapshot(),
            _ => BuildDefaultSnapshot(),
        };

    public MonsterStatSnapshot BuildDefaultSnapshot() =>
        new(Hp, AttackDamage, MinSpeed, MaxSpeed, AttackCD, AttackRange, ViewRange, Exp, RespawnTime, CurrencyList);

    /// <summary>
    /// Does not look at _useAbTestStats; that check is in GetStatsForVariant. The arguments go by
    /// position and many are floats, so two in the wrong order would still compile.
    /// </summary>
    public MonsterStatSnapshot BuildVariantASnapshot() =>
        new(
            Hp_VariantA,
            AttackDamage_VariantA,
            MinSpeed_VariantA,
            MaxSpeed_VariantA,
            AttackCD_VariantA,
            AttackRange_VariantA,
            ViewRange_VariantA,
            Exp_VariantA,
            RespawnTime_VariantA,
            CurrencyList_VariantA
        );

    public MonsterStatSnapshot BuildVariantBSnapshot() =>
        new(
            Hp_VariantB,
            AttackDamage_VariantB,
            MinSpeed_VariantB,
            MaxSpeed_VariantB,
            AttackCD_VariantB,
            AttackRange_VariantB,
            ViewRange_VariantB,
            Exp_VariantB,
            RespawnTime_VariantB,
            CurrencyList_VariantB
        );
}
