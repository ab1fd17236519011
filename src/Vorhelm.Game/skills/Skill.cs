namespace Vorhelm.Game;

/// <summary>The base of the hero's skills.</summary>
[Pending]
public class Skill : Component
{
    public int skillID;

    public virtual bool ConditionCheck() => true;
}
