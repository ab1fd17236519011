/*
 * Hands ZoneBoss one skill state bound to this boss.
 */
namespace Vorhelm.Game;

/// <summary>Whirls its blades.</summary>
public sealed class DragonflyGeneral() : ZoneBoss(period: 10)
{
    public DragonflyGeneral_SpinAttack? spinAttack;

    protected override BossSkillState[] CreateSkills() => [spinAttack = new(this)];
}
