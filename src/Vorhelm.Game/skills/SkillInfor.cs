namespace Vorhelm.Game;

/// <summary>What a skill is called, looks like, needs and deals.</summary>
public class SkillInfor
{
    public List<SkillCodition> list = [];
    public Sprite? icon;
    public string name = "";
    public string description = "";
    public float cooldown;

    /// <summary>The damage of one hit at level 0, in percent of the hero's weapon power.</summary>
    public float spellPower;

    /// <summary>The power that screens show at level 0.</summary>
    public float totalSpellPower;
    public float increaseEachLevel;

    public string LocalName => LocalizeManager.Instance.GetStringSync($"skillName.{name}");

    public string LocalDescription => LocalizeManager.Instance.GetStringSync($"skillDes.{description}");

    public float ShownPower(int level) => totalSpellPower + increaseEachLevel * level;
}
