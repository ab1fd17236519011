/*
 * Plays whole dungeon runs in the running game, from the start panel through rooms, waves and
 * cards to the return to the world. Most tests load the late stage, call Start for a tier and then
 * let a DungeonPilot play until a condition holds; they reach into the map or the perks to shorten
 * a run or force a case. Loadout, taken before a run and compared afterwards, shows that the
 * weapons and skills borrowed for the run have been given back. Press only asks for a run, while
 * Start also waits until the hero can act in it.
 */
using Vorhelm.Services;

namespace Vorhelm.Game.Tests;

public sealed class DungeonRunTests : GameTest
{
    private static DungeonManager Run => DungeonManager.Instance;
    private static Dungeon_MapController Map => Run.Map!;
    private static Dungeon_Perk_Manager Perks => Dungeon_Perk_Manager.Instance;
    private static Dungeon_Perk_Popup Cards => Dungeon_UI_Manager.Instance.dungeon_Perk_Popup;

    /// <summary>
    /// Read from the recent events of the local analytics, so it must be checked before newer
    /// events could push the wanted one out.
    /// </summary>
    private static IEnumerable<string> Reported =>
        ((LocalAnalytics)Platform.Services.Analytics).Recent.Select(logged => logged.Name);

    /// <summary>
    /// Writes the weapons and skills in slot order as one text. An empty slot leaves an empty
    /// place, so a weapon or skill that moves to another slot also shows as a difference.
    /// </summary>
    private static string Loadout =>
        string.Join(" ", WeaponManager.Instance.currentWeaponUsingInGame.Select(weapon => weapon?.uniqueId))
        + string.Join(" ", SkillData.Instance.currentSkill.Select(skill => $"{skill?.type}{skill?.id}"));

    [Fact]
    public void A_strong_hero_wins_all_twelve_tiers()
    {
        Play("from late\ncall DungeonsStage.ClearBelow 0\ncall GrowthStage.Reach 100\nrelaunch");
        var before = Loadout;
        for (var tier = 0; tier < ContentIds.DungeonTierCount; tier++)
        {
            Start(tier);
            Hero.attack *= 4;
            new DungeonPilot(Game).Play();
            Assert.True(Map.IsWon, $"Tier {tier} was lost in room {Map.currentRoom}.");
            Game.Wait(1);
            Game.Click("Victory/Continue");
            Assert.DoesNotContain($"feature_dungeon_free_lose{tier}", Reported);
            // The win is reported and the loadout restored on the way out, so both are checked
            // only once the run is idle.
            Game.WaitUntil(() => Run.IsIdle);
            Assert.Contains($"Feature_Dungeon_{tier}_Win", Reported);
            Assert.True(Run.CheckDungeonCleared(tier));
            Assert.Equal(before, Loadout);
        }

        // Twelve wins in a row leave the day's attempts at their full number.
        Assert.Equal(Dungeon_Data.AttemptsPerDay, Dungeon_Data.Instance.dailyAttempt);
    }

    [Theory]
    [InlineData("Dungeon_03", "Failed to load dungeon: Dungeon_03")]
    [InlineData("Dungeon_UI", "Failed to load dungeon UI.")]
    public void A_failed_load_gives_the_world_back(string address, string error)
    {
        Play("from late");
        var before = Loadout;
        Game.ExpectError(error);
        // A string in place of a scene object makes the load fail. Tier 3 asks for Dungeon_03, and
        // the UI is loaded for any tier, so Press(3) reaches both cases.
        Templates.Register(address, () => "no scene object");
        Press(3);
        Game.WaitUntil(() => Run.IsIdle);

        Assert.Contains(Game.LogLines, line => line.Contains(error));
        Assert.Equal(before, Loadout);
        Assert.Null(Dungeon_UI_Manager.Present);
        // The screen wipe must be open again, the panel visible and the hero able to walk, or the
        // player would be stuck after the error.
        Assert.Equal(1, CameraController.Instance.cutscene.GetFloat(ScreenWipe.Height));
        Assert.Equal(1, UIManager.Instance.GameplayPanel.baseCG.Alpha);
        Game.WalkTo(Hero.Position + Vector3.Right * 2);
    }

    [Fact]
    public void Neither_a_second_start_nor_a_save_during_a_run_loses_the_loadout()
    {
        Play("from late");
        var before = Loadout;
        Press(0);
        // The first start is still loading here, so the second must be ignored and the tier stays
        // 0. The press a second after the escape meets the run on its way out and must be ignored
        // as well.
        Press(1);
        Game.WaitUntil(() => Run.isInDungeon);
        Assert.Equal(0, Run.Reward.tier);
        Do(() => Run.HandleExitDungeon(0, "Escape"));
        Game.Wait(1);
        Press(1);
        Game.Wait(2);
        Assert.True(Run.IsIdle);
        Assert.Equal(before, Loadout);

        Start(0);
        Do(() => Perks.AddSkills(0, 3, canUpgrade: false));
        // The save happens while the run's own skills are in the slots. After the crash the game
        // must come up with the loadout from before the run.
        Play("call SkillData.ResetDailySkillUsage\ncall WeaponData.Save\ncrash\nlaunch");
        Assert.Equal(before, Loadout);
    }

    [Fact]
    public void A_wave_is_cleared_once_and_only_by_its_last_enemy()
    {
        Play("from late");
        Start(0);
        // The first wave is cut to two enemies from two separate pools, so that emptying one pool
        // does not yet finish it.
        var pools = Map.Rooms[0].Wave[0].dungeon_EnemyPools;
        pools[0].enemyAmount = 1;
        pools.Add(new Dungeon_EnemyPool { enemyTypes = pools[0].enemyTypes, enemyAmount = 1 });
        new DungeonPilot(Game).Play(() => Map.totalEnemiesInCurrentWave > 0);

        // The first check leaves the wave at 0, the second moves on to 1, and a third, surplus one
        // must not skip a wave.
        int[] waveAfterDeath = [0, 1, 1];
        foreach (var wave in waveAfterDeath)
        {
            Do(Map.CheckFinishWave);
            Assert.Equal(wave, Map.currentWave);
        }
    }

    [Fact]
    public void A_card_starts_the_next_wave_of_an_entered_room_even_the_last_but_none_between_rooms()
    {
        Play("from late");
        Start(0);
        // Kept because the next line rebuilds the map: two rooms remain, the first with a single
        // wave and the second with this full list.
        var waves = Map.Rooms[0].Wave;
        (Map.Rooms, Map.Rooms[1].Wave, Map.Rooms[0].Wave) = (Map.Rooms[..2], waves, waves[..1]);
        var pilot = new DungeonPilot(Game);
        pilot.Play(() => Map.currentRoom == 1);
        Game.WaitUntil(() => Cards.AwaitsChoice);
        pilot.Steer();
        Game.Wait(4);
        Assert.False(Map.EntranceBlock[1].ActiveSelf);
        // Total and defeated being equal means that no enemy is alive: the card taken between the
        // rooms opened the way but started no wave.
        Assert.Equal(Map.totalEnemiesInCurrentWave, Map.defeatedEnemy);

        pilot.Play();
        Assert.True(Map.IsWon);
        // The wave index has moved past the last wave, so the card before that one did start it.
        Assert.Equal(waves.Count, Map.currentWave);
    }

    [Fact]
    public void Cards_that_a_death_has_hidden_come_back_with_the_revive()
    {
        Play("from late");
        Start(0);
        new DungeonPilot(Game).Play(() => Cards.AwaitsChoice);
        Do(Hero.KillPlayer);
        Play("wait-for BuyRevive\nclick BuyRevive");
        Assert.True(Cards.ActiveSelf);
    }

    [Fact]
    public void A_skill_card_falls_back_on_another_rarity_and_then_on_a_healing()
    {
        Play("from late");
        Start(0);
        (Perks.basicSkillRate, Perks.advanceSkillRate, Perks.superSkillRate) = (1, 0, 0);
        Perks.superSkill = [4];
        // Basic skills hold the whole rate, yet the draw gives skill 4 of rarity 2, because the
        // super list is the one with something to offer.
        Assert.Equal((2, 4, false), Perks.RandomizeSkill());

        Do(() => Perks.AddSkills(2, 4, canUpgrade: false));
        Perks.basicSkill = [4];
        // Skill 4 is already held, so offering it again as a basic one is ruled out and nothing
        // remains.
        Assert.Null(Perks.RandomizeSkill());

        // With one slot, and that one taken, the draw can only offer upgrades, until the skill
        // reaches its highest level.
        Perks.maxSkill = 1;
        for (var level = 0; level < TempSkills.MaxLevel; level++)
        {
            Assert.Equal((2, 4, true), Perks.RandomizeSkill());
            Do(() => Perks.AddSkills(2, 4, canUpgrade: true));
        }

        Do(() => Cards.UpdateSlots(CardTypes.SkillCard, CardTypes.SkillCard, CardTypes.SkillCard));
        Assert.All(Cards.setCards, card => Assert.Equal(CardTypes.StatCard, card.cardTypes));
        Do(() => Hero.SetHealthRatio(0.5f));
        Game.Wait(1);
        Game.Click(Cards.setCards[1].Owner);
        // Three skill cards were asked for, but stat cards came instead; the middle one heals 30 %
        // of the maximum, from 0.5 to 0.8.
        Assert.Equal(0.8f, Hero.currentHealth / Hero.maxHealth, 0.001f);
    }

    [Fact]
    public void A_touched_fruit_hurts_the_hero_and_the_enemies_beside_it_once()
    {
        Play("from late");
        Start(0);
        var fruit = Map.Rooms.SelectMany(room => room.Wave).First(wave => wave.dungeon_Prop != null).dungeon_Prop!;
        Dungeon_Enemy? enemy = null;
        Do(() =>
        {
            var kind = Map.Rooms[0].Wave[0].dungeon_EnemyPools[0].enemyTypes;
            enemy = ObjectPooling.Instance.Spawn(kind, Hero.Position + Vector3.Right);
            // Health of ten times the fruit's damage lets the enemy survive, and an attack of 0
            // keeps its blows out of the hero's loss.
            enemy.Init(waveHP: 10 * fruit.damage, waveAttack: 0, isOutSideDungeon: false);
        });
        Game.Wait(1.5f);
        Do(() => ObjectPooling.Instance.Spawn(fruit, Hero.Position));
        // The two seconds beyond the delay leave time for a second hit, which would double the
        // loss.
        Game.Wait(fruit.activeDelay + 2);

        Assert.Equal(Hero.maxHealth - fruit.damage, Hero.currentHealth, 0.1f);
        Assert.Equal(enemy!.MaxHealth - fruit.damage, enemy.CurrentHealth, 0.1f);
    }

    [Fact]
    public void The_wounded_bee_summons_from_the_middle_of_its_room()
    {
        Play("from late");
        Start(0);
        Hero.invincible_dev = true;
        // The last room's wave is brought into the first, and the room's centre is moved with it,
        // so the boss can be met without playing the rooms between.
        Map.Rooms[0].Wave = Map.Rooms[^1].Wave;
        Map.BossRoomCenter = Map.Rooms[0].SpawnBox.Owner;
        new DungeonPilot(Game).Play(() => Map.currentEnemies is [var boss] && boss.Get<DemonBee>().Target != null);
        // Set below to half of a huge maximum: wounded enough to summon, but out of reach of the
        // hero's attacks.
        var bee = Map.currentEnemies[0].Get<DemonBee>();
        (bee.MaxHealth, bee.CurrentHealth) = (2e9f, 1e9f);
        // The hero waits eight units off the centre, so a bee found within two units of it went
        // there to summon and not to chase him.
        Game.WalkTo(Map.BossRoomCenter.Position + Vector3.Right * 8);

        Game.WaitUntil(() => bee.summonFX.IsPlaying);
        Assert.InRange((bee.Position - Map.BossRoomCenter.Position).Flat.Length(), 0, 2);
        Game.WaitUntil(() => !bee.isInvinsible);
    }

    [Fact]
    public void The_panel_counts_down_to_the_servers_reset_whatever_the_device_says()
    {
        Play("from late\ncall UiPanelStartDungeon.Open");
        // That is 11,045.5 seconds; the half second is cut off, not rounded up.
        Timer.Instance.currentGameTime.daySecondsRemaining = 3 * 3600 + 4 * 60 + 5.5f;
        Game.Step();
        Assert.Equal(9, UIManager.Instance.dungeonPopup.dungeonTier);
        Assert.Equal("03:04:05", UIManager.Instance.dungeonPopup.txtTimeLeft.Value);
    }

    private static void Press(int tier) =>
        Do(() =>
        {
            UIManager.Instance.dungeonPopup.OpenUnlockDungeon(tier);
            UIManager.Instance.dungeonPopup.OnClickStartDungeon();
            UIManager.Instance.dungeonPopup.Close();
        });

    /// <summary>
    /// The collider is the second condition because the run counts as entered before the hero can
    /// be touched.
    /// </summary>
    private void Start(int tier)
    {
        Press(tier);
        Game.WaitUntil(() => Run.isInDungeon && Hero.coll.Enabled);
    }
}
