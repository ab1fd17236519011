namespace Vorhelm.Game;

/// <summary>Starts a room when the hero first steps into it.</summary>
public sealed class Dungeon_TriggerRoom : HeroTrigger
{
    public int roomID;
    public bool isTrigger;

    protected override void OnHeroEntered(Player hero)
    {
        if (isTrigger)
            return;

        isTrigger = true;
        DungeonManager.Instance.Map?.EnterRoom(roomID);
    }
}
