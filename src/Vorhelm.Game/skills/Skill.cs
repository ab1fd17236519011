namespace Vorhelm.Game;

/// <summary>The base of the hero's skills.</summary>
[Pending]
public class Skill : Component
{
    public int skillID;
    public SkillType skillType;

    public virtual bool ConditionCheck() => true;
}

/// <summary>The rarities of skills.</summary>
public enum SkillType
{
    basic,
    advanced,
    super,
    boss,
}
