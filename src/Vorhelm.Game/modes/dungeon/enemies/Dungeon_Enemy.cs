namespace Vorhelm.Game;

/// <summary>The base of dungeon and mimic-chest enemies.</summary>
[Pending]
public class Dungeon_Enemy : Component
{
    public MimicEvent? mimicEvent;

    public void Init(float waveHP, float waveAttackDamage, bool isOutSideDungeon) { }
}
