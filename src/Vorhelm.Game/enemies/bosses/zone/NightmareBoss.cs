namespace Vorhelm.Game;

/// <summary>Spins inside a circle that it first draws on the ground.</summary>
public sealed class NightmareBoss() : ZoneBoss(period: 10)
{
    public required SceneObject circleIndicator;
    public Vector3 circleIndicator_scale = Vector3.One;
    public NightmareBoss_SpinAttack? spinAttack;

    protected override BossSkillState[] CreateSkills() => [spinAttack = new(this)];
}
