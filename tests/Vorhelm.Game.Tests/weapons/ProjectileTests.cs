/*
 * Flies a hero's shot along a row of targets and an enemy's shot at the hero, to check the damage
 * dealt and when a flight ends. A shot that switches itself inactive has finished, which both
 * tests look for. Target notes down the damage it receives.
 */
namespace Vorhelm.Game.Tests;

public sealed class ProjectileTests : GameTest
{
    /// <summary>
    /// A piercing shot loses a tenth with the first hit, 1.2 to 1.08, and is spent after the
    /// second, so the third target gets nothing.
    /// </summary>
    [Theory]
    [InlineData(false, new[] { 1.2f })]
    [InlineData(true, new[] { 1.2f, 1.08f })]
    public void A_hero_shot_ends_at_its_first_hit_or_pierces_until_too_weak(bool pierces, float[] expected)
    {
        Game.LaunchEmpty();
        var dealt = new List<float>();
        var shot = Shots.Hero("Shot", speed: 30, lifetime: 5, radius: 0.3f, null);
        (shot.damage, shot.canPen) = (1.2f, pierces);
        Do(() =>
        {
            // The targets stand 2, 4 and 6 units away, reached within 0.2 seconds at speed 30.
            // With a lifetime of 5, a shot that is inactive after one second was ended by hits,
            // not by age.
            for (var place = 1; place <= 3; place++)
            {
                var target = new SceneObject("Target")
                {
                    Tag = Tag.Enemy,
                    Layer = Layers.Enemy,
                    Position = new(0, 0, place * 2),
                };
                Scenes.Add(target.With(CapsuleCollider.Standing(0.4f, 1), new Target(dealt)));
            }
            Scenes.Add(shot.Owner).SetActive(true);
        });

        Game.Wait(1);

        Assert.Equal(expected, dealt.Select(damage => MathF.Round(damage, 2)));
        Assert.False(shot.ActiveSelf);
    }

    [Fact]
    public void An_enemy_shot_homes_in_hurts_once_a_flight_and_spares_a_paused_hero()
    {
        _ = new ProvingGround(Game);
        var shot = Shots.Enemy("Shot", speed: 10, lifetime: 3, radius: 0.2f, null);
        (shot.damage, shot.canFollow, shot.canPen) = (10, true, true);
        Do(() => Scenes.Add(shot.Owner));
        Hero.currentHealth = Hero.maxHealth = 100;
        // Without regeneration, the shot alone changes the health.
        Hero.hpregen = 0;

        Assert.Equal(90, HealthAfterFlight());
        Assert.Equal(80, HealthAfterFlight());
        GameplayManager.Instance.isPause = true;
        Assert.Equal(80, HealthAfterFlight());

        float HealthAfterFlight()
        {
            Do(() =>
            {
                // Starts 6 units to the side without being aimed, so it has to home in to hit. The
                // same shot flies three times, so what it remembers of its hits must be cleared on
                // each start.
                shot.Owner.SetPose(Hero.Position + new Vector3(6, 1, 0), Quaternion.Identity);
                shot.SetActive(true);
            });
            Game.WaitUntil(() => !shot.ActiveSelf, 3.1f);
            return Hero.currentHealth;
        }
    }

    private sealed class Target(List<float> dealt) : Component, IDamageable
    {
        public void Damage(int type, float damage, bool isCrit, float knockback, float lifeSteal) => dealt.Add(damage);
    }
}
