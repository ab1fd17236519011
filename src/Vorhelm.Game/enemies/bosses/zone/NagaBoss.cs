/*
 * Scatters three pools of venom, then calls EndSkill.
 */
namespace Vorhelm.Game;

/// <summary>Spits pools of venom around itself.</summary>
public sealed class NagaBoss() : ZoneBoss(period: 10)
{
    private static readonly Wait Recovery = Wait.Seconds(0.3f);

    public required NagaToxin ToxinPrefab;
    public NagaBoss_Toxin? toxinState;

    public void HandleCastToxin() => Run(SpawnToxins());

    protected override BossSkillState[] CreateSkills() => [toxinState = new(this)];

    private IEnumerator<Wait> SpawnToxins()
    {
        // Three pools at 0.1 seconds apart and 0.3 seconds of recovery make about 0.6 seconds. The
        // pools run their own routines and live on after that.
        yield return Wait.For(
            ToxinPrefab.Scatter(Owner, count: 3, radius: 10, interval: 0.1f, damage: AttackDamage / 10)
        );
        yield return Recovery;
        EndSkill();
    }
}
