namespace Vorhelm.Game;

/// <summary>The weapons and skills picked up during a run.</summary>
[Pending]
public class Dungeon_Perk_Manager : Manager<Dungeon_Perk_Manager>
{
    public List<Weapon> tempWeapon = [];
    public List<TempSkills> tempSkills = [];

    public void HandleUnequipCurrentSkill() { }
}
