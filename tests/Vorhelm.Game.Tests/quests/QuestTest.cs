/*
 * Gives the quest tests a late save with its worlds open, and the moves they share: travelling,
 * slaying and forging. StartLate comes first, since it edits the saved data and relaunches so that
 * the game starts from it.
 */
namespace Vorhelm.Game.Tests;

/// <summary>A strong hero whom nothing interrupts, in worlds that are wholly open.</summary>
public abstract class QuestTest : GameTest
{
    private const float HastenedRespawn = 1;

    protected void StartLate()
    {
        Play("from late\nset MissionManager.MissionID 999");
        var (offers, lastWorld) = (IAPData.Instance, ContentIds.WorldCount - 1);
        offers.firstOpenPackZone3 = offers.firstOpenPackZone4 = offers.firstOpenPackZone5 = false;
        offers.Save();
        TutorialData.Instance.phaseShowIconSkinHero = 2;
        TutorialData.Instance.Save();
        // Cleared before it is filled, so that no region of the last world is listed twice.
        var zones = ZoneData.Instance.ZonesOf(lastWorld);
        zones.Clear();
        zones.AddRange(
            MapPlan
                .World(lastWorld)
                .Regions.Select(name => new ZoneEntry { zoneName = name, status = ZoneStatus.Active })
        );
        ZoneData.Instance.Save();
        Relaunch();
    }

    /// <summary>
    /// Sets the special enemy's values after the launch, so use this instead of a bare relaunch.
    /// </summary>
    protected void Relaunch() =>
        Play("relaunch\nset SpecialEnemyManager.startCooldown true\nset SpecialEnemyManager.currentTime 99999");

    protected void TravelTo(int world)
    {
        // Loading is skipped when the hero is already there, which spares the wait.
        if (GameplayManager.Instance.currentWorld.ID == world)
            return;
        Do(() => GameplayManager.Instance.LoadWorldMapWithID(world));
        Game.Wait(5);
    }

    /// <summary>Strikes down whatever of a pack or a lair is alive, again and again.</summary>
    protected void Slay(EnemySpawner spawner, Func<bool> until)
    {
        Game.Teleport(spawner.Position);
        Game.WaitUntil(
            () =>
            {
                foreach (var state in spawner.allEnemy)
                {
                    // Shortens but does not lengthen: 30 becomes 1, while 0.4 stays.
                    if (state.isDead)
                        state.respawnTime = MathF.Min(state.respawnTime, HastenedRespawn);
                    else if (state.thisEnemy.ActiveInHierarchy)
                        Do(() => state.thisEnemy.Damage(0, state.thisEnemy.CurrentHealth, false, 0, 0));
                }
                // Asked after the blows, so a kill in this pass can end the wait at once.
                return until();
            },
            describe: Game.DescribeScreen
        );
    }

    /// <summary>
    /// Pays for itself and closes the forge, so the dock can be clicked afterwards.
    /// </summary>
    protected void ForgeTen() =>
        Play(
            """
            call CurrencyManager.SetNumberCurrency 5 50
            click Dock/Forge
            click ForgeTen
            click Skip
            wait-for Results/Label
            wait 1.5
            click Results/Continue
            click Forge/Close
            """
        );
}
