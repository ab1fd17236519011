/*
 * Holds what the Ice Queen's states act on. AssignState builds the states and enters the
 * controller state, which picks ice, spears or shards; the chosen state sets off the animation,
 * the Handle methods do the firing, and NextSkill brings control back to the controller. Freeze
 * and Thaw are the two ends of the ice state and share iceRoutine. The isTrigger flags last until
 * ResetFight, so each share of her health freezes her once a fight.
 */
namespace Vorhelm.Game;

/// <summary>Alternates spears and homing shards, and three times a fight shuts herself in ice under a rain of icicles.</summary>
public sealed class IceQueen : QueenBoss
{
    public const string WeaponTrigger = "atk_02";
    public const float SpearFan = 45;
    public const float BarrageDelay = 2;

    private const int Shards = 10;
    private const float ShardInterval = 0.1f;
    private const float ShardDamage = 0.3f;
    private const float ShardTumble = 500;
    private const float IceSeconds = 1;

    public required EnemyProjectile Iceprojectile;
    public required EnemyProjectile IceprojectileChase;
    public required Animator bossWeapon;
    public required SceneObject ColdHatredPosition;
    public required SceneObject iceblock;
    public required MeshRenderer _iceblockmeshrender;
    public required ParticleEffect castingFX;
    public required FinalBossSkill_02_projectile FinalBossSkill_02_projectile_02;

    public IceQueen_Icyspears? iceQueen_Icyspears;
    public IceQueen_ColdHatred? iceQueen_ColdHatred;
    public IceQueen_AbsoluteZero? iceQueen_AbsoluteZero;

    /// <summary>She has already frozen herself at that share of her health.</summary>
    public bool isTrigger_75;
    public bool isTrigger_50;
    public bool isTrigger_25;

    private Routine? iceRoutine;

    public IceQueen() => ConeBurstCD = 3;

    private Material _iceblockmaterial => _iceblockmeshrender.Material;

    public override void AssignState()
    {
        controllerState = new IceQueen_ControllerState(this);
        (iceQueen_Icyspears, iceQueen_ColdHatred, iceQueen_AbsoluteZero) = (new(this), new(this), new(this));
        // The skill states must be in place by now, because the controller reads their fields as
        // it is entered.
        NextSkill();
    }

    /// <summary>
    /// Seven spears over 45 degrees are 7.5 apart, from -22.5 to 22.5.
    /// </summary>
    public void HandleConeBurst() => Run(FireFanBurstCoroutine(Iceprojectile, count: 7, SpearFan, interval: 0.01f));

    public void HandleColdHatred()
    {
        bossWeapon.SetActive(true);
        bossWeapon.SetTrigger(WeaponTrigger);
        Run(FireOneByOneCoroutine());
    }

    public void HandleAbsoluteZero() =>
        Run(FinalBossSkill_02_projectile_02.Scatter(Owner, count: 60, radius: 30, interval: 0.01f, AttackDamage / 2));

    public void Freeze()
    {
        castingFX.Restart();
        iceblock.SetActive(true);
        _coll.Enabled = false;
        // A Melt still running would fight over Dissolve and, at its end, hide the new block.
        iceRoutine?.Stop();
        iceRoutine = Run(Over(IceSeconds, share => _iceblockmaterial.Dissolve = 1 - share));
    }

    /// <summary>
    /// She can be hit at once, though the block stays whole for one second and takes another to
    /// dissolve.
    /// </summary>
    public void Thaw()
    {
        castingFX.Stop();
        _coll.Enabled = true;
        iceRoutine = Run(Melt());
    }

    protected override void ResetFight()
    {
        base.ResetFight();
        isTrigger_75 = isTrigger_50 = isTrigger_25 = false;
    }

    /// <summary>
    /// Puts away at once what Melt and FireOneByOneCoroutine hide at their ends, in case they are
    /// cut off before that.
    /// </summary>
    protected override void CancelSkills()
    {
        base.CancelSkills();
        castingFX.Stop();
        iceblock.SetActive(false);
        bossWeapon.SetActive(false);
    }

    private IEnumerator<Wait> Melt()
    {
        yield return Wait.Seconds(IceSeconds);
        yield return Wait.For(Over(IceSeconds, share => _iceblockmaterial.Dissolve = share));
        iceblock.SetActive(false);
    }

    private IEnumerator<Wait> FireOneByOneCoroutine()
    {
        yield return Wait.Seconds(BarrageDelay);
        for (var i = 0; i < Shards; i++)
        {
            var tumble = Quaternion.Euler(
                Rng.Range(-ShardTumble, ShardTumble),
                Rng.Range(-ShardTumble, ShardTumble),
                0
            );
            var shard = IceprojectileChase.Fire(
                ColdHatredPosition.Position,
                ColdHatredPosition.Rotation * tumble,
                ShardDamage * AttackDamage
            );
            shard.targetPosition = GameplayManager.Instance.CurrentPlayer.Position;
            yield return Wait.Seconds(ShardInterval);
        }
        bossWeapon.SetActive(false);
        // IceQueen_ColdHatred has no Update of its own, so this call is what ends a barrage that
        // runs its course, after about three seconds: 2 of delay and 10 times 0.1.
        NextSkill();
    }
}
