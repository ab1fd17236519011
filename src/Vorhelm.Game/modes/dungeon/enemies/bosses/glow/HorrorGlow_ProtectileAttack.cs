namespace Vorhelm.Game;

/// <summary>The horror glow's fan of shots.</summary>
public sealed class HorrorGlow_ProtectileAttack(HorrorGlow horrorGlow) : State
{
    public override void Enter()
    {
        horrorGlow.Rout++;
        horrorGlow.Conjure(PhasedBoss.SummonTrigger, HorrorGlow.SpellSeconds);
    }
}
