/*
 * Runs closing rings of lightning, and keeps at most one weaker copy of itself, taken from the
 * object pool. SelfClone makes the copy and BecomeCloneOf turns it into a clone. The copy goes
 * when the original dies, is disabled or gets a PlayerState call, and each of these lets the
 * original clone again.
 */
namespace Vorhelm.Game;

/// <summary>Calls lightning on the hero, and once a fight splits off a copy of half its strength.</summary>
public sealed class FlameBee() : ZoneBoss(period: 10)
{
    private const float CloneStrength = 0.5f;

    public required DemonBee_Lightning Lightning;
    public required DemonBee_Lightning cloneLightning;
    public required Material cloneMaterial;
    public Vector3 spawnOffset = new(4, 0, 0);
    public bool canClone = true;
    public FlameBee? clone;
    public FlameBee_Skill? Skill;

    public void HandleSpawnSkills() => Run(Lightning.ClosingRings(this));

    /// <summary>
    /// The death of the clone alone does not set canClone again, so the original gets no second one
    /// in the same fight.
    /// </summary>
    public void SelfClone()
    {
        if (!canClone)
            return;
        canClone = false;
        var copy = ObjectPooling.Instance.GetObject(this);
        copy.BecomeCloneOf(this);
        clone = copy;
    }

    public override void PlayerState(object? data)
    {
        base.PlayerState(data);
        DismissClone();
    }

    public override void Dead()
    {
        // The clone dies first. It has no clone of its own, so the call goes no deeper.
        if (clone is { isDead: false })
            clone.Dead();
        clone = null;
        canClone = true;
        base.Dead();
    }

    protected override BossSkillState[] CreateSkills() => [Skill = new(this)];

    protected override void OnDisabled()
    {
        base.OnDisabled();
        DismissClone();
    }

    private void DismissClone()
    {
        if (clone is null)
            return;
        clone.SetActive(false);
        clone = null;
        canClone = true;
    }

    /// <summary>
    /// Clears the ids, rewards and right to clone, since a pooled copy may carry old values.
    /// Strength is taken from the original, not from the copy, so reuse never halves it twice: 1000
    /// health gives 500.
    /// </summary>
    private void BecomeCloneOf(FlameBee original)
    {
        (bossZoneID, bossDataID, unlockRegion, bossGem) = (0, 0, "", null);
        (Exp, ListCurrency, canClone) = (0, [], false);
        MaxHealth = original.MaxHealth * CloneStrength;
        AttackDamage = original.AttackDamage * CloneStrength;
        Lightning = cloneLightning;
        foreach (var renderer in Owner.FindAll<MeshRenderer>())
            renderer.Material = cloneMaterial;
        _material = cloneMaterial;
        healthBar.HideRewards();

        CancelSkills();
        AssignState();
        ReSpawn();
        // Comes after ReSpawn, so the copy ends up beside the original. The offset follows the
        // world's axes, not the original's facing.
        _agent.Warp(original.Position + original.spawnOffset);
    }
}
