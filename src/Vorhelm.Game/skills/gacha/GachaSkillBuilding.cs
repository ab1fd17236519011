namespace Vorhelm.Game;

/// <summary>The building that opens the skill gacha.</summary>
[Pending]
public class GachaSkillBuilding : Manager<GachaSkillBuilding>
{
    public SceneObject soul = Dummy.Of<SceneObject>();

    public void TriggerTutorial() { }
}
