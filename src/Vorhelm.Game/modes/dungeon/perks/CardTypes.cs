namespace Vorhelm.Game;

/// <summary>What a perk card gives.</summary>
public enum CardTypes
{
    SkillCard,
    WeaponCard,
    StatCard,
}
