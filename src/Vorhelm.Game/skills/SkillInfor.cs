namespace Vorhelm.Game;

/// <summary>What a skill is called, looks like and needs.</summary>
[Pending]
public class SkillInfor
{
    public Sprite? icon;
    public string name = "";
    public string description = "";
}
