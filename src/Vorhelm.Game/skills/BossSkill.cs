namespace Vorhelm.Game;

/// <summary>A skill of the boss rarity. These are defined but have no effect, and nothing unlocks them.</summary>
public abstract class BossSkill(SkillInfor skillInfor) : TimedSkill(skillInfor, SkillType.basic, 0);

public sealed class BossSkill_RoyalCyclone(SkillInfor skillInfor) : BossSkill(skillInfor);

public sealed class BossSkill_AbyssalMaelstrom(SkillInfor skillInfor) : BossSkill(skillInfor);

public sealed class BossSkill_InfernalBurst(SkillInfor skillInfor) : BossSkill(skillInfor);

public sealed class BossSkill_TectonicRupture(SkillInfor skillInfor) : BossSkill(skillInfor);

public sealed class BossSkill_GlacialImpact(SkillInfor skillInfor) : BossSkill(skillInfor);

public sealed class BossSkill_CrimsonExecution(SkillInfor skillInfor) : BossSkill(skillInfor);
