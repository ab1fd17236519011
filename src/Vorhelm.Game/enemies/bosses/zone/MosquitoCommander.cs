/*
 * Fires eight bolts over 0.8 seconds from a routine that HandleCastSkill starts.
 */
namespace Vorhelm.Game;

/// <summary>Lets loose bolts that start all around it and fly every which way.</summary>
public sealed class MosquitoCommander() : ZoneBoss(period: 10)
{
    private const int Bolts = 8;
    private const float Radius = 10;
    private const float Interval = 0.1f;

    public MosquitoCommander_Skill? Skill;

    public void HandleCastSkill() => Run(ShootLightning());

    protected override BossSkillState[] CreateSkills() => [Skill = new(this)];

    private IEnumerator<Wait> ShootLightning()
    {
        for (var i = 0; i < Bolts; i++)
        {
            // Position is read anew for each bolt, so the starting points move with the boss. Each
            // lies 1 to 10 units away.
            var from = Position + StrikePatterns.RandomOffset(Radius);
            Ammunition.Fire(from, Quaternion.Euler(0, Rng.Range(0f, 360f), 0), AttackDamage);
            yield return Wait.Seconds(Interval);
        }
    }
}
