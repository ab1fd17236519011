namespace Vorhelm.Game;

/// <summary>A skill with a cooldown. It starts ready.</summary>
public abstract class TimedSkill(SkillInfor skillInfor, SkillType skillType, int skillID)
    : Skill(skillInfor, skillType, skillID)
{
    /// <summary>Seconds of cooldown left.</summary>
    public float timing;
    public float timer = skillInfor.cooldown;

    public override void Update() => timing -= Time.Delta;

    public override bool ConditionCheck() => SkillManager.Instance.CheckCodition(skillInfor);

    public override bool IsReadyToDoSkill() => timing <= 0;

    public override void DoSkill() => timing = timer;
}
