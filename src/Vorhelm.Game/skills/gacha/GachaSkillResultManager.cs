namespace Vorhelm.Game;

/// <summary>Plays the result of a skill draw.</summary>
[Pending]
public class GachaSkillResultManager : Component
{
    public void StartGachaAnim(int count) { }

    public void StartGachaAnimLimit(int count) { }
}
