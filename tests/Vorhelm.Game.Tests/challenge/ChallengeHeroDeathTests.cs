/*
 * Covers what follows the challenge hero's death: the cargo, the lose screen, and the ways back to
 * life. Respawn ends the run, banking the cargo and returning him to the hub, while Revive and
 * ReviveImmediately go on with it. Tests about reviving use Die, which sets the lunar realm flag
 * first so that the lose screen stays away.
 */
namespace Vorhelm.Game.Tests;

public sealed class ChallengeHeroDeathTests : ChallengeHeroTest
{
    /// <summary>
    /// Revive and ReviveImmediately are called on the mode's own hero class, hence the cast.
    /// </summary>
    private static LNYPlayer ModeHero => (LNYPlayer)Hero;

    private static LNYLoseStage LoseScreen => ((LNYUIManager)Ui).LNYLoseStagePanel;

    [Fact]
    public void A_fallen_hero_keeps_its_cargo_and_names_its_killer()
    {
        // The event expected below ends in plain Bat, so the leading number and the clone suffix
        // must be stripped from this name.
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
    public void The_lose_screen_follows_a_death_in_the_mode_and_giving_up_banks_the_cargo()
    {
        // Read beforehand because the save may already hold tokens. Only the gain of 40 is
        // checked.
        var tokens = Balance(CurrencyType.ChallengeToken);
        Do(() =>
        {
            Cargo.AddCurrenciesToCargo((int)CurrencyType.ChallengeToken, 40);
            Hero.KillPlayer();
        });
        // The screen must still be hidden one second after the death and shown by the third.
        Game.Wait(1);
        Assert.False(LoseScreen.ActiveSelf);
        Game.Wait(2);
        Assert.True(LoseScreen.ActiveSelf);
        Assert.Equal(40f, Assert.Single(Cargo.collectedCurrencies).number);

        Do(Hero.Respawn);
        Game.Wait(1);

        Assert.False(Hero.isDead);
        Assert.Equal(Hero.maxHealth, Hero.currentHealth);
        Assert.Empty(Cargo.collectedCurrencies);
        Assert.Equal(tokens + 40, Balance(CurrencyType.ChallengeToken));
        Assert.True(LNYChallengeManager.Instance.inBase);
        Assert.Equal(GameplayManager.Instance.currentWorld.HQ.Position.X, Hero.Position.X, 0.1);
    }

    [Fact]
    public void An_ad_revive_gives_a_quarter_where_the_hero_fell_and_a_moment_of_grace()
    {
        Die();
        var where = Hero.Position;
        Do(() =>
        {
            // Without this, regeneration would lift the health above the exact quarter compared
            // below.
            Hero.hpregen = 0;
            ModeHero.Revive(0.25f);
        });

        Assert.False(Hero.isDead);
        Assert.Equal(Hero.maxHealth / 4, Hero.currentHealth);
        Assert.Equal(where, Hero.Position);
        // The blow at 1.4 seconds must do nothing, yet 0.2 seconds later the grace must be over,
        // so it lasts roughly a second and a half.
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
        // Enough tokens to pay for the upgrade, without which the maximum would not rise.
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
        Assert.False(LoseScreen.ActiveSelf);
    }
}
