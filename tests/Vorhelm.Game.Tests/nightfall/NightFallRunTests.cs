/*
 * Plays nightfall runs on the running game and checks what the mode leaves behind. A test goes in
 * with Enter, acts through Deliver, a bot or script lines, and comes out with Leave or by the way
 * out under test. The asserts then read the saved stars, the atmosphere, the HUD and the ether
 * counts from the game's singletons. Enter has to come first, because the map and its waves are
 * read from the run that it starts.
 */
namespace Vorhelm.Game.Tests;

public sealed class NightFallRunTests : NightFallTest
{
    [Fact]
    public void A_strong_hero_earns_all_fifteen_stars_with_the_stick()
    {
        // The stats of a hero at the end of the last world.
        var stats = CharacterUpgradeData.Instance;
        (stats.levelAtk, stats.levelHP, stats.levelAttackSpeed, stats.levelMoveSpeed) = (180, 175, 72, 29);
        SlotWeaponData.Instance.slotsWeapon.ForEach(slot => slot.level = 42);
        // Without the old stage records, the stars counted at the end must come from the runs
        // below. The relaunch reads the saves back, so the three saves have to come before it.
        Saved.nightFallStageData.Clear();
        Do(stats.Save);
        Do(SlotWeaponData.Instance.Save);
        Do(Saved.Save);
        Play("relaunch");
        for (var stage = 0; stage < Mode.nightFallStageConfig.Count; stage++)
        {
            Enter(stage);
            new EtherHauler(Game).Play();
            Leave();
        }

        // Five stages with three stars each make 15.
        Assert.Equal(15, Saved.GetTotalStars());
    }

    [Theory]
    [InlineData("surrender at dusk")]
    [InlineData("death")]
    [InlineData("NightFallMap_0")]
    [InlineData(NightFallMode.HudAddress)]
    public void Every_way_out_gives_back_the_light_the_hud_and_the_hero(string way)
    {
        // Taken before the run, to compare with at the end. The pack button is compared with its
        // earlier state because it need not have been showing.
        var (day, hud) = (Atmosphere.Current, UIManager.Instance.GameplayPanel);
        var irsaPackShown = hud.btnPackIrsa.ActiveSelf;
        if (way.StartsWith("NightFall"))
        {
            // Announced before Enter, during which the broken template makes the load fail.
            Play("expect-error \"Failed to load\"");
            Templates.Register(way, () => new SceneObject("Broken"));
            Enter(0, seconds: 1);
        }
        else
        {
            Enter(0, seconds: 4);
            // Shows that the run did change the light; otherwise the same comparison at the end
            // would prove nothing.
            Assert.NotEqual(day, Atmosphere.Current);
            Play(
                way == "death"
                    ? "wait 4\ncall GameplayManager.CurrentPlayer.TakeDamage 1e9 null \"Night\""
                    : "call PauseDungeonPopup.UnstuckYes"
            );
            Play("wait-for \"Failed\"\nclick NightFallResult/Escape");
        }

        Game.Wait(5);
        Assert.False(Mode.isInNightFall);
        Assert.Null(NightFall_GameplayUI.Present);
        Assert.Equal(day, Atmosphere.Current);
        Assert.True(hud.Top.ActiveSelf && hud.btnDungeon.ActiveSelf);
        Assert.Equal(irsaPackShown, hud.btnPackIrsa.ActiveSelf);
        Assert.Equal((1, 1), (hud.baseCG.Alpha, CameraController.Instance.cargocanvasGroup.Alpha));
        // A distance and not an exact place: the hero may stand up to 20 units from where the mode
        // sends him.
        Assert.True(Vector3.Distance(Hero.Position, Mode.InitialPosition) < 20);
        Play("walk-to MirrorStep 0.6\nwait-for NightFallTab");
    }

    [Fact]
    public void A_wave_needs_its_own_ether_and_keeps_no_excess()
    {
        Enter(0);
        var waves = Mode.nightFallMap!.enemyWaves;
        Deliver(waves[0].requireEther - 1);
        Assert.Equal(0, Mode.nightFallMap.currentWaveIndex);

        // With a requirement of 100, 99 + 500 makes 599, yet the next wave starts from 0 and not
        // from 499, and one wave is passed, not several.
        Deliver(500);
        Assert.Equal((1, 0), (Mode.nightFallMap.currentWaveIndex, Mode.storedEther));
        Assert.EndsWith($" 0/{waves[1].requireEther}", Hud.darkEtherText.Value);
    }

    [Fact]
    public void A_full_cargo_does_not_stop_ether_and_leaving_clears_what_lies_about()
    {
        Enter(0);
        // Stands for the full cargo. The coin is the control: it must stay on the ground while the
        // ether is taken.
        Hero.canPickup = false;
        Do(() => ObjectPooling.Instance.Spawn(Pickups.Of(CurrencyType.DarkEther), Hero.Position).number = 3);
        var coin = ObjectPooling.Instance.Spawn(Pickups.Of(CurrencyType.Coin), Hero.Position);
        Game.Wait(2);
        Assert.Equal(3, Mode.holdingEther);
        Assert.True(coin.ActiveSelf);

        // Fetched before leaving, while the run's map is still there to ask.
        var enemy = Mode.nightFallMap!.enemyWaves[0].enemySpawners[0].enhancedEnemies[0];
        Leave();
        Assert.False(coin.ActiveSelf || enemy.IsLive);
        Assert.Equal(0, Mode.holdingEther);
    }
}
