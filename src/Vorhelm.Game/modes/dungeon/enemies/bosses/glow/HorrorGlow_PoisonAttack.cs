namespace Vorhelm.Game;

/// <summary>The horror glow breathes out a drifting cloud.</summary>
public sealed class HorrorGlow_PoisonAttack(HorrorGlow horrorGlow) : State
{
    public const string Trigger = "attack_poison";

    public override void Enter()
    {
        horrorGlow.Rout++;
        horrorGlow.Conjure(Trigger, HorrorGlow.SpellSeconds);
    }
}
