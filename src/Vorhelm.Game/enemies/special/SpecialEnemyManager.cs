namespace Vorhelm.Game;

/// <summary>Sends the wandering assassin after the hero.</summary>
[Pending]
public class SpecialEnemyManager : Manager<SpecialEnemyManager>
{
    public float currentTime;
    public Component? currentSpecialEnemy;

    public void Init() { }
}
