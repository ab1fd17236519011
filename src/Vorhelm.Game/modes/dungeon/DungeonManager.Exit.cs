/*
 * Takes the hero out of a dungeon in a fixed order: HandleExitDungeon accepts the end of a run and
 * starts Leave, which closes the curtain, clears the map and hands over to ReturnToWorld. That
 * unloads the dungeon, brings the hero back and gives back control. The phase goes from Running
 * through Leaving to Idle.
 */
namespace Vorhelm.Game;

// The way back into the world, after a run or a start that failed.
public partial class DungeonManager
{
    private const float SettleSeconds = 1.5f;

    /// <param name="dungeonID">The run's tier.</param>
    /// <param name="dungeonResult">"Win", "Defeat" or "Escape".</param>
    public void HandleExitDungeon(int dungeonID, string dungeonResult)
    {
        // Leaving is set right after this test, so a second call, say a death just after a win,
        // does nothing.
        if (phase != Phase.Running)
            return;

        phase = Phase.Leaving;
        opening?.Cancel();
        Perks.HandleUnequipCurrentSkill();
        Hud.UpdateListSkillUI();
        StartRoutine(Leave($"Feature_Dungeon_{dungeonID}_{dungeonResult}"));
    }

    public void UnloadDungeon()
    {
        // The requests are released before the list is emptied, since it is what they are reached
        // through here.
        requests.ForEach(request => request.Release());
        requests.Clear();
        (_dungeonInstance, _dungeonUIInstance, isInDungeon) = (null, null, false);
    }

    private static void ClearAway(Dungeon_MapController map)
    {
        // An enemy may already be destroyed while still in the list, hence OrNull.
        map.currentEnemies.ForEach(enemy => enemy.OrNull()?.Destroy());
        map.currentEnemies.Clear();
        DungeonLeftover.ClearAll();
    }

    private IEnumerator<Wait> Leave(string resultEvent)
    {
        yield return CloseCurtain();
        deadCount = 0;
        // The map must be cleared before ReturnToWorld, where UnloadDungeon lets go of the dungeon
        // instance.
        ClearAway(Map!);
        UIManager.Instance.PauseDungeonPopup.Close();
        yield return Wait.For(ReturnToWorld(() => BringHeroBack(resultEvent)));
    }

    private void BringHeroBack(string resultEvent)
    {
        // Health decides, not the result text: a living hero has won or escaped and is reported, a
        // dead one is respawned and flagged as defeated.
        if (Hero.currentHealth > 0)
        {
            Hero.SpawnPlayer();
            Observer.Instance.Notify(EventName.Daily_ClearDungeon);
            Report(resultEvent);
        }
        else
        {
            dungeonDefeated = true;
            Hero.Respawn();
        }
    }

    private IEnumerator<Wait> ReturnToWorld(Action showHero)
    {
        UnloadDungeon();
        ShowWorldHud(true);
        (Hero.rb.IsKinematic, Hero.coll.Enabled) = (true, true);
        Hero.HandleUnequipAllDungeWeapon();
        showHero();
        WeaponManager.Instance.ReEquipWeapon();
        // Skills, movement and regeneration come back only after this pause, and Idle is set last,
        // when the hero is fully restored.
        yield return Wait.Seconds(SettleSeconds);

        Perks.HandleReEquipSkill();
        Perks.ResetConfig();
        Hero.Freeze(false);
        Hero.StartRegenCoroutine();
        Hero.canPickup = true;
        Dungeon_Perk_Popup.TooglePlayerMovement(true);
        GameplayManager.Instance.isPause = false;
        phase = Phase.Idle;
    }
}
