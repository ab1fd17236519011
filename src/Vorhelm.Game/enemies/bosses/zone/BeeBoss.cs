/*
 * Builds the one skill state of a ZoneBoss and fires its cyclone from ShootPosition.
 */
namespace Vorhelm.Game;

/// <summary>Takes aim, and sends a cyclone down that line.</summary>
public sealed class BeeBoss() : ZoneBoss(period: 8)
{
    private const float CycloneDamage = 2;

    public required SceneObject directionIndicator;
    public Vector3 directionIndicator_scale = Vector3.One;
    public Vector3 directionIndicator_InitialScale = new(1, 1, 0);
    public BeeBoss_Cyclone? cyclone;

    /// <summary>
    /// The rotation comes from currentIndicator, and from ShootPosition only while there is no
    /// indicator. Damage is twice AttackDamage.
    /// </summary>
    public void ShootCyclone() =>
        Ammunition.Fire(
            ShootPosition.Position,
            (currentIndicator ?? ShootPosition).Rotation,
            CycloneDamage * AttackDamage
        );

    protected override BossSkillState[] CreateSkills() => [cyclone = new(this)];
}
