namespace Vorhelm.Game.Tests;

public sealed class ChallengeHeroDeathTests : ChallengeHeroTest
{
    private static LNYPlayer ModeHero => (LNYPlayer)Hero;

    [Fact]
    public void A_fallen_hero_keeps_its_cargo_and_names_its_killer()
    {
        var killer = new SceneObject("12_Bat(Clone)");
        Do(() =>
        {
            Cargo.Init();
            Cargo.AddCurrenciesToCargo((int)CurrencyType.ChallengeToken, 40);
            LunarRealmManager.Instance.isInLunarRealm = true;
            Hero.TakeDamage(1e9f, killer, "");
        });
        Game.Wait(3);

        Assert.True(Hero.isDead);
        Assert.False(Hero.canPickup);
        Assert.Equal(40f, Assert.Single(Cargo.collectedCurrencies).number);
        Assert.Equal(1, Logged("Player_Killed_By_Enemy_Bat"));
    }

    [Fact]
    public void An_ad_revive_gives_a_quarter_where_the_hero_fell_and_a_moment_of_grace()
    {
        Die();
        var where = Hero.Position;
        Do(() =>
        {
            Hero.hpregen = 0;
            ModeHero.Revive(0.25f);
        });

        Assert.False(Hero.isDead);
        Assert.Equal(Hero.maxHealth / 4, Hero.currentHealth);
        Assert.Equal(where, Hero.Position);
        Game.Wait(1.4f);
        Do(() => Hero.TakeDamage(1, null, "test"));
        Assert.Equal(Hero.maxHealth / 4, Hero.currentHealth);
        Game.Wait(0.2f);
        Assert.False(Hero.invincible);
    }

    [Fact]
    public void A_retry_revives_at_once_with_full_health_and_no_grace()
    {
        Die();
        Do(ModeHero.ReviveImmediately);

        Assert.False(Hero.isDead);
        Assert.False(Hero.invincible);
        Assert.Equal(Hero.maxHealth, Hero.currentHealth);
    }

    [Fact]
    public void A_recompute_after_an_upgrade_keeps_the_current_health()
    {
        Hold(CurrencyType.ChallengeToken, 1000);
        var health = Hero.currentHealth;
        var max = Hero.maxHealth;

        Do(() => Upgrades.Upgrade(CharacterUpgradeType.HP));

        Assert.True(Hero.maxHealth > max);
        Assert.Equal(health, Hero.currentHealth);
    }

    // In the lunar realm no lose screen follows, so the hero just lies there.
    private void Die()
    {
        Do(() =>
        {
            LunarRealmManager.Instance.isInLunarRealm = true;
            Hero.KillPlayer();
        });
        Game.Wait(3);
        Assert.True(Hero.isDead);
    }
}
