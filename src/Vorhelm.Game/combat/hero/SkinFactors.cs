/*
 * Maps a skin number to the factors that GetTotalBonusStats multiplies into health, speed and
 * attack speed, and stores for skills. With skin 4, a maximum health of 100 becomes 115.
 */
namespace Vorhelm.Game;

/// <summary>What a hero multiplies its own stats by, whatever it holds.</summary>
public readonly record struct SkinFactors(
    float Speed = 1,
    float Health = 1,
    float AttackSpeed = 1,
    float SkillDamage = 1
)
{
    /// <summary>
    /// The fallback names one argument because a bare new() would zero all the factors.
    /// </summary>
    public static SkinFactors Of(int skin) =>
        skin switch
        {
            2 => new(Speed: 1.12f),
            3 => new(Health: 1.2f),
            4 => new(Health: 1.15f, AttackSpeed: 1.15f),
            5 => new(Health: 1.1f),
            6 => new(Speed: 1.1f, SkillDamage: 1.3f),
            7 => new(Speed: 1.15f, AttackSpeed: 1.15f),
            12 => new(Speed: 1.2f, Health: 1.15f),
            14 => new(Speed: 1.15f),
            15 => new(Speed: 1.2f, SkillDamage: 1.2f),
            16 => new(Speed: 1.1f),
            _ => new(Speed: 1),
        };
}
