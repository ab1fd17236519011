namespace Vorhelm.Game;

/// <summary>Bursts open and throws a hero who stands too near into the air.</summary>
public sealed class Petal() : ZoneBoss(period: 10)
{
    private const float KnockUpSpeed = 20;

    public Petal_Shockwave? shockWave;

    public void HandleCastSkill()
    {
        Jolt.Strike.Play();
        roarFX?.Restart();
        if (HeroHits.HeroWithin(Position, AoERadius, playerLayer) is not { } hero)
            return;
        hero.rb.Velocity = hero.rb.Velocity with { Y = KnockUpSpeed };
        hero.TakeDamage(AttackDamage, Owner, "");
    }

    protected override BossSkillState[] CreateSkills() => [shockWave = new(this)];
}
