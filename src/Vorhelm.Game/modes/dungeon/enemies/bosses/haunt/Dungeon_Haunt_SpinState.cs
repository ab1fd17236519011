namespace Vorhelm.Game;

/// <summary>The haunt's spin. The end of its clip leaves the state.</summary>
public sealed class Dungeon_Haunt_SpinState(Dungeon_Haunt haunt) : StandingAttackState(haunt)
{
    public const string Trigger = "attack_spin";
    private const float LateCooldown = 1;

    protected override float TurnRate => GenericTurnRate;

    protected override void Attack() =>
        Begin(Trigger, haunt.currentPhase == BossPhase.Phase1 ? haunt.spinCD : LateCooldown);
}
