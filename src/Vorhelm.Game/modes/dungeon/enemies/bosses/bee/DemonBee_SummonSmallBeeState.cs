/*
 * Resets Rout and summons, either at once or after a walk to the room's centre in phase 2. Update
 * watches for the end of that walk, and hasSummoned keeps it from summoning again.
 */
namespace Vorhelm.Game;

/// <summary>The demon bee's summons: the first, unassailable, from the middle of its room; the others on the spot.</summary>
public sealed class DemonBee_SummonSmallBeeState(DemonBee bee) : State
{
    private const float SummonSeconds = 1.1f;

    private bool hasSummoned;

    public override void Enter()
    {
        hasSummoned = false;
        bee.Rout = 0;
        bee.isInvinsible = bee.Phase == BossPhase.Phase2;
        bee.navMeshAgent.Resume();
        // Without a map, a centre or an accepted destination the bee summons where it stands,
        // rather than wait for a walk that never began.
        if (!bee.isInvinsible || !SetOffForCentre())
            Summon();
    }

    public override void Update()
    {
        if (hasSummoned)
            return;
        // A path still being worked out is not yet a path, so PathPending must be ruled out before
        // its absence counts as arrival.
        if (bee.navMeshAgent is { PathPending: false, HasPath: false })
            Summon();
        else
            bee.ShowPace(1);
    }

    public override void Exit() => bee.isInvinsible = false;

    private bool SetOffForCentre() =>
        Dungeon_Enemy.Map?.BossRoomCenter is { } centre && bee.navMeshAgent.SetDestination(centre.Position);

    private void Summon()
    {
        hasSummoned = true;
        Jolt.Strike.Play();
        bee.Conjure(PhasedBoss.SummonTrigger, SummonSeconds);
    }
}
