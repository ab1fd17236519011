namespace Vorhelm.Game;

/// <summary>An ability of the hero that fires by itself once it is equipped and its weapon conditions are met.</summary>
public abstract class Skill(SkillInfor skillInfor, SkillType skillType, int skillID)
{
    public readonly SkillInfor skillInfor = skillInfor;
    public readonly SkillType skillType = skillType;

    /// <summary>Its index within its rarity.</summary>
    public readonly int skillID = skillID;

    /// <summary>Advances the cooldown by one frame.</summary>
    public abstract void Update();

    public abstract bool ConditionCheck();

    public abstract bool IsReadyToDoSkill();

    public abstract void DoSkill();
}

/// <summary>A skill's rarity. It converts to <see cref="SkillRarityType"/> by value.</summary>
public enum SkillType
{
    basic,
    advanced,
    super,
    boss,
}
