/*
 * Checks how the hero's health reacts to death, revival, recomputed stats and low health, and how
 * a killer's name is shortened. The field tests enter through Start and then drive the running
 * game by waiting fixed times between blows and checks, so their waits are tied to the lengths of
 * the dissolve, the protection after a revival and the warning pulse. The name test needs no
 * running game and calls the static method directly.
 */
namespace Vorhelm.Game.Tests;

public sealed class HeroHealthTests : HeroTest
{
    [Fact]
    public void The_fallen_hero_lies_still_until_a_revival_which_protects_for_a_while()
    {
        Start();
        Game.PushStick(Vector2.UnitX);
        Game.Wait(0.3f);
        // The stick is still pushed when the blow lands, so the later comparison with fellAt shows
        // that death itself stops the hero. The level gained below must not heal a dead hero
        // either.
        Do(() => Hero.TakeDamage(1e6f, new SceneObject("12_Bat(Clone)"), ""));
        var fellAt = Hero.Position;
        Game.ReleaseStick();
        Do(Hero.LevelUp);
        Game.Wait(2.2f);
        Assert.Equal((true, 0f, false), (Hero.isDead, Hero.currentHealth, Hero.canPickup));
        Assert.Equal(fellAt, Hero.Position);
        Assert.True(UIManager.Instance.defeatPanel.ActiveSelf);

        Do(UIManager.Instance.defeatPanel.Close);
        Do(() => Hero.ReviveFromDefeat(1));
        // This comes right after the revival and must do nothing. After a further 1.1 seconds the
        // protection is over, and a blow of 5 costs exactly 5.
        Do(Hero.KillPlayer);
        Assert.Equal((false, Hero.maxHealth, true), (Hero.isDead, Hero.currentHealth, Hero.canPickup));

        Game.Wait(1.1f);
        Do(() => Hero.TakeDamage(5, null, "Trap"));
        Assert.Equal((Hero.maxHealth - 5, 0f), (Hero.currentHealth, Hero.material.Dissolve));
    }

    [Fact]
    public void A_revival_during_the_dissolve_cancels_the_defeat_screen()
    {
        Start();
        Do(Hero.KillPlayer);
        Game.Wait(0.5f);
        Do(Hero.Respawn);
        Game.Wait(2);

        Assert.False(UIManager.Instance.defeatPanel.ActiveSelf);
        Assert.Equal(0, Hero.material.Dissolve);
        Assert.True(Vector3.Distance(Hero.Position, ProvingGround.Centre) > 100);
    }

    [Fact]
    public void Recomputing_keeps_the_share_of_health_and_low_health_warns_in_pulses()
    {
        Start();
        // Regeneration would shift the share of health that is compared below.
        Do(Hero.StopRegenCoroutine);
        var bare = Hero.maxHealth;
        Hero.currentHealth = bare * 0.3f;
        UIManager.Instance.SkinCharacterPanel.currentSkinID = 3;
        Do(Hero.InitPlayerData);
        // The second call shows that the skin's bonus does not compound: the maximum stays at 1.2
        // times the bare value instead of reaching 1.44.
        Do(Hero.InitPlayerData);
        Assert.Equal(bare * 1.2, Hero.maxHealth, 0.01);
        Assert.Equal(Hero.maxHealth * 0.3, Hero.currentHealth, 0.01);

        Hero.currentHealth = Hero.maxHealth * 0.1f;
        Play(
            """
            wait 0.7
            expect LowHealthTint
            wait 0.3
            expect-not LowHealthTint
            wait 0.5
            expect LowHealthTint
            call GameplayManager.CurrentPlayer.Regen
            wait 0.05
            expect-not LowHealthTint
            """
        );
    }

    [Theory]
    [InlineData("12_Bat(Clone)", "Bat")]
    [InlineData("3_Hermit King (Clone)", "Hermit King")]
    [InlineData("Trap_2", "Trap_2")]
    public void A_killer_is_reported_without_its_number(string name, string reported) =>
        Assert.Equal(reported, Player.GetEnemyBaseName(name));
}
