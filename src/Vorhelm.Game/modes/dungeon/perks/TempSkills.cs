namespace Vorhelm.Game;

/// <summary>A skill held for one run.</summary>
public sealed class TempSkills
{
    public const int MaxLevel = 5;

    public int SkillRarity;

    /// <summary>The skill's id within its rarity.</summary>
    public int SkillType;
    public int SkillLevel;
}
