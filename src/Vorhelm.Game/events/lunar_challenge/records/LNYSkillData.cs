namespace Vorhelm.Game;

/// <summary>The skills of the lunar challenge, in a slot of their own.</summary>
public class LNYSkillData() : SkillData(SaveKey.LNYSkillData);
