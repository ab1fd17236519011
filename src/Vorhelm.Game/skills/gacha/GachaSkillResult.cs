namespace Vorhelm.Game;

/// <summary>What one pull gave. The currencies are owed for a skill already at the top level; the caller credits them.</summary>
public class GachaSkillResult
{
    public int skillId;
    public SkillType type;
    public int numberVorhelmiumDust;
    public int numberVorhelmiumFragment;

    /// <summary>The level that the pull raised the skill to; 0 for a new skill and for a paid duplicate.</summary>
    public int currentLevel;
}
