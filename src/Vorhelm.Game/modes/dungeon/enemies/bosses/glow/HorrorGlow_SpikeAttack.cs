namespace Vorhelm.Game;

/// <summary>The fan of spikes, which ends each of the horror glow's cycles.</summary>
public sealed class HorrorGlow_SpikeAttack(HorrorGlow horrorGlow) : State
{
    public const string Trigger = "attack_spike";

    public override void Enter()
    {
        horrorGlow.Rout = 0;
        horrorGlow.Conjure(Trigger, HorrorGlow.SpellSeconds);
    }
}
