namespace Vorhelm.Game;

/// <summary>A skill on the HUD's skill bar.</summary>
[Pending]
public class SkillButtonUI : Component
{
    public Skill? skillInfor;

    public void Init(Skill skill) { }

    public void UseSkill() { }
}
