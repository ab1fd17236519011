namespace Vorhelm.Game;

/// <summary>The haunt casts one ring of shots, and moves on a second later.</summary>
public sealed class Dungeon_Haunt_CastSpellState(Dungeon_Haunt haunt) : StandingAttackState(haunt)
{
    public const string Trigger = "attack_castspell";
    private const float CastSeconds = 1;
    private const int StepAfterCast = 2;

    protected override float TurnRate => GenericTurnRate;

    protected override void Attack()
    {
        if (haunt.comboStep_Phase4 >= StepAfterCast)
        {
            haunt.Decide();
            return;
        }
        Begin(Trigger, CastSeconds);
        haunt.comboStep_Phase4++;
    }
}
