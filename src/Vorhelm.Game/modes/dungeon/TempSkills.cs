namespace Vorhelm.Game;

/// <summary>A skill held for one run.</summary>
[Pending]
public class TempSkills
{
    public int SkillRarity;
    public int SkillType;
    public int SkillLevel;
}
