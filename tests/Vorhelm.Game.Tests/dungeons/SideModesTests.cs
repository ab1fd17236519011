/*
 * Checks the border between the world and the two side modes, dungeon and night fall: when a run
 * may start, what of the world must stay quiet during it, and what must be intact afterwards. Each
 * test begins a second into the late stage and starts runs through the script commands held in the
 * two constants. SideModes.IsRunning tells whether a start was accepted.
 */
namespace Vorhelm.Game.Tests;

/// <summary>Where a run meets the world that it leaves behind.</summary>
public sealed class SideModesTests : GameTest
{
    private const string Dungeon = "call UiPanelStartDungeon.OnClickStartDungeon";
    private const string NightFall = "call NightFallMode.LoadNightFallMap 0";

    public SideModesTests() => Play("from late\nwait 1");

    [Fact]
    public void No_run_starts_with_a_hero_who_carries_a_gem_or_has_fallen_and_no_dungeon_with_an_enraged_one()
    {
        // The gem is put in place directly and taken away again, so that the later refusals have
        // their own cause.
        var gems = BossesGemManager.Instance;
        gems.currentBossGem = gems.bossGemObjects[0];
        AssertRefused(Dungeon, NightFall);
        gems.currentBossGem = null;

        Do(() => Hero.EnrageMode(60));
        AssertRefused(Dungeon);
        // The rage lasts 60 seconds, so four seconds later it must still bar the dungeon, even if
        // its opening effects are over.
        Game.Wait(4);
        AssertRefused(Dungeon);

        Do(Hero.KillPlayer);
        AssertRefused(NightFall);
    }

    [Theory]
    [InlineData(Dungeon)]
    [InlineData(NightFall)]
    public void A_run_keeps_the_camera_and_the_cargo_bar_from_the_world(string start)
    {
        var (world, view) = (GameplayManager.Instance.currentWorld, CameraController.Instance);
        Play($"{start}\nwait 3");

        Do(() => MissionManager.LookAt(world.HQ));
        // The world's request to look at its headquarters is ignored during a run. The camera
        // itself still obeys the direct call below, but without showing the cargo bar.
        Assert.False(view.isInLookat);

        Do(() => view.LookatTargetOnly(Hero.Owner, 0.5f, 0, default, null, canSkip: false));
        Game.Wait(3);
        Assert.Equal(0, view.cargocanvasGroup.Alpha);
    }

    [Fact]
    public void Looking_at_another_hero_while_night_falls_leaves_none_frozen()
    {
        Play($"{NightFall}\nwait 3\nclick Dock/Weapons\nclick Footer/Heroes\nclick Hero11\nwait 6\nclick Header/Close");
        Game.Wait(1);
        // Walking is the proof: a hero left frozen by the preview would not arrive.
        Game.WalkTo(Hero.Position + Vector3.Forward * 3);
    }

    [Fact]
    public void A_boost_lasts_through_a_lost_dungeon_and_the_hero_returns_alive()
    {
        var offer = new StatBoostOfferEntry { statType = StatBoostType.MaxHp };
        Do(() => StatBoostGiftManager.Instance.ApplyOrRefreshBoost(offer));
        // Read after the boost, so the comparison at the end fails if the run drops it or applies
        // it twice.
        var boosted = Hero.maxHealth;
        Play(
            $"{Dungeon}\nwait 3\ncall GameplayManager.CurrentPlayer.KillPlayer\nwait 5\nclick Defeat/Continue\nwait 3"
        );

        Assert.False(Hero.isDead);
        Assert.Equal(boosted, Hero.maxHealth, 0.1f);
    }

    /// <summary>
    /// The relaunch on the same day must keep the count at 1; only the one after the clock has
    /// moved a day brings it back to 2.
    /// </summary>
    [Fact]
    public void A_new_day_refills_the_dungeon_attempts() =>
        Play(
            """
            call DungeonDataManager.ClearDungeon 0
            relaunch
            expect-value Dungeon_Data.dailyAttempt == 1
            clock +1d
            relaunch
            expect-value Dungeon_Data.dailyAttempt == 2
            """
        );

    /// <summary>
    /// The check comes after the last start, so it relies on an accepted run still going on by
    /// then.
    /// </summary>
    private void AssertRefused(params string[] starts)
    {
        Array.ForEach(starts, start => Play(start));
        Assert.False(SideModes.IsRunning);
    }
}
