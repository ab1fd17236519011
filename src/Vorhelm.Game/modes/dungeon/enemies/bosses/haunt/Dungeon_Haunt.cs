/*
 * Carries out the haunt's spins, rings and teleports and moves its combo steps along. A state
 * triggers the attack, a Handle or Cast method does the work, and the end of a spin or teleport
 * updates the step of the current phase and calls Decide. The teleport is a routine that hides the
 * model and holds isTeleporting, so disabling the haunt has to restore both.
 */
namespace Vorhelm.Game;

/// <summary>A boss that spins up whirlwinds, blinks through the hero and bursts into rings of shots.</summary>
public sealed class Dungeon_Haunt : ComboBoss
{
    private const float SpinShare = 3;
    private const float RingShare = 1.5f;
    private const int LastSpinOfPhase3 = 3;
    private static readonly RingVolley CastRing = new(Count: 12);
    private static readonly RingVolley BurstRing = new(Count: 8);

    public required EnemyProjectile projectileSpin;
    public float spinCD = 2;
    public required ParticleEffect vfxCastSpell;
    public required Dungeon_Haunt_Skill dungeon_Haunt_Skill;
    public float teleportDistance = 20;
    public float teleportDuration = 0.4f;

    /// <summary>A pooled effect, shown where it leaves and where it arrives.</summary>
    public required SceneObject teleportEffect;
    public required SceneObject model;

    /// <summary>Between its arrival and the burst.</summary>
    public float shootDelay = 0.1f;
    public bool isTeleporting;

    [SetInPlay]
    public State dungeon_Haunt_SpinState = null!;

    [SetInPlay]
    public State dungeon_Haunt_CastSpellState = null!;

    [SetInPlay]
    public State dungeon_Haunt_TeleportState = null!;

    public void HandleSpinAttack() =>
        projectileSpin.Fire(ShootPosition.Position, ShootPosition.Rotation, SpinShare * AttackDamage);

    public void HandleEndSpinAttack()
    {
        // A spin outlasts the shortest cooldown, and the state may have asked for another meanwhile.
        anim.ResetTrigger(Dungeon_Haunt_SpinState.Trigger);
        // Phase1 goes back to the chase. Phase3 turns step 1 into 2, the teleport, and 3 or more
        // into 0. Phase4 counts up: 0 becomes 1, the ring, and 2 becomes 3, the teleport.
        if (currentPhase == BossPhase.Phase1)
            comboStep_Phase1 = 0;
        else if (currentPhase == BossPhase.Phase3 && comboStep_Phase3 > 0)
            comboStep_Phase3 = comboStep_Phase3 >= LastSpinOfPhase3 ? 0 : comboStep_Phase3 + 1;
        else if (currentPhase == BossPhase.Phase4)
            comboStep_Phase4++;
        Decide();
    }

    public void HandleCastSpell()
    {
        vfxCastSpell.Restart();
        SpawnSkill();
    }

    public void CurseGround() => dungeon_Haunt_Skill.Place(Position, Forward, AttackDamage);

    public void CastTeleportForward()
    {
        CastTeleportBurst(Forward);
        // Counted here at departure and again by CountTeleport after the burst, so step 2 ends at
        // 4, where CastTeleportBurst alone gives 3. Both lead to the spin that closes the cycle.
        if (currentPhase == BossPhase.Phase3)
            comboStep_Phase3++;
    }

    public void CastTeleportBurst(Vector3 direction)
    {
        if (!isTeleporting)
            StartRoutine(TeleportAndShoot(direction));
    }

    protected override StateController NewController()
    {
        dungeon_Haunt_SpinState = new Dungeon_Haunt_SpinState(this);
        dungeon_Haunt_CastSpellState = new Dungeon_Haunt_CastSpellState(this);
        dungeon_Haunt_TeleportState = new Dungeon_Haunt_TeleportState(this);
        return new Dungeon_Haunt_StateController(this);
    }

    protected override void OnDisabled()
    {
        base.OnDisabled();
        // A teleport cut short would otherwise leave the haunt hidden and turning down each later
        // teleport.
        isTeleporting = false;
        model.SetActive(true);
    }

    private void SpawnSkill() => FireRing(CastRing);

    private void ShootRadialBullets() => FireRing(BurstRing);

    private void FireRing(RingVolley ring)
    {
        // The ring is centred on the haunt but starts at the height of ShootPosition. Without a
        // prefab no shots are fired, and the combo still goes on.
        if (projectilePrefab != null)
            ring.AtOnce(projectilePrefab, Position with { Y = ShootPosition.Position.Y }, RingShare * AttackDamage);
    }

    private IEnumerator<Wait> TeleportAndShoot(Vector3 direction)
    {
        isTeleporting = true;
        SetSeen(false);
        yield return Wait.Seconds(teleportDuration);
        // Moved between the two SetSeen calls, so that one effect appears at the old place and one
        // at the new.
        Position = Navigation.Clamp(Position, Position + direction.Normalized * teleportDistance);
        SetSeen(true);
        yield return Wait.Seconds(shootDelay);
        // Cleared before the death check and the decision, so that neither way out leaves the next
        // teleport blocked.
        isTeleporting = false;
        if (isDead)
            yield break;
        ShootRadialBullets();
        CountTeleport();
    }

    private void SetSeen(bool isSeen)
    {
        ObjectPooling.Instance.Spawn(teleportEffect, Position);
        model.SetActive(isSeen);
    }

    // A decision may move it on to a later phase, which then counts the same teleport.
    private void CountTeleport()
    {
        if (currentPhase == BossPhase.Phase2)
            Decide();
        // Not an else: if the decision above has moved Phase2 on to Phase3 at step 0, the step
        // becomes 1 and the second decision replaces the chase with a spin.
        if (currentPhase == BossPhase.Phase3)
        {
            comboStep_Phase3++;
            Decide();
        }
        if (currentPhase == BossPhase.Phase4)
        {
            comboStep_Phase4 = 0;
            Decide();
        }
    }
}
