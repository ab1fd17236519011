/*
 * Checks the built content of the lunar challenge: its stages, their enemies and rewards, and the
 * hub that leads to them. The constructor enters the challenge mode and waits for it to load,
 * after which the tests read the stages from LNYChallengeManager and the hub from the current
 * world. Nothing is fought here. The checks catch maps, tables and links that disagree with each
 * other.
 */
namespace Vorhelm.Game.Tests;

public sealed class ChallengeMapsTests : GameTest
{
    public ChallengeMapsTests() =>
        Play("from late\nwait 2\ncall LunarEnergyManager.Instance.GoToChallengeMode\nwait 8");

    private static List<LNYMapLevel> Stages => LNYChallengeManager.Instance.levels;

    /// <summary>
    /// The list counts from 0 but stages from 1, so the first map is paired with stage 1, matching
    /// levelID and the reward tables.
    /// </summary>
    private static IEnumerable<(int Stage, LNYMapLevel Map)> Numbered => Stages.Select((map, at) => (at + 1, map));

    [Fact]
    public void Ten_stages_wait_hidden_each_with_its_start_exit_and_data()
    {
        Assert.Equal(LNYChallengeData.StageCount, Stages.Count);
        foreach (var (stage, map) in Numbered)
        {
            // The stage itself is hidden while its parent stays shown. If the parent were hidden
            // too, switching a stage on would not make it visible.
            Assert.False(map.Owner.ActiveSelf, $"stage {stage} shows before it starts");
            Assert.True(map.Owner.Parent!.ActiveInHierarchy, "the stages' root must stay shown");
            Assert.Same(map.Owner, map.startPoint.Parent);
            Assert.True(map.endPoint.Get<LNYEndPoint>().lockStateDefault, $"stage {stage} opens its exit at once");
            Assert.Equal(stage, map.levelData.levelID);
            Assert.Equal(3, map.levelData.coinDropRates.Count);
            // Compares in enum order, so the drop table must list each rarity up to Ancient once,
            // from lowest to highest.
            Assert.Equal(
                Enum.GetValues<WeaponRarity>().Where(rarity => rarity <= WeaponRarity.Ancient),
                map.levelData.weaponDropRates.Select(drop => drop.rarity)
            );
            // The rates may add up to less than 100 but never to more, and a table of zeros fails.
            Assert.InRange(map.levelData.coinDropRates.Sum(rate => rate.rate), 1, 100);
            Assert.InRange(map.levelData.weaponDropRates.Sum(drop => drop.rate), 1, 100);
        }

        // Each stage lies far from the hub and from every other stage.
        var places = Stages
            .Select(map => map.startPoint.Position)
            .Append(GameplayManager.Instance.currentWorld.HQ.Position);
        // Skipping past the current place compares each pair once and no place with itself: three
        // places give three distances.
        Assert.All(
            places.SelectMany((one, at) => places.Skip(at + 1).Select(other => Vector3.Distance(one, other))),
            distance => Assert.True(distance > 200, $"two maps lie {distance} apart")
        );
    }

    [Fact]
    public void Each_stage_boss_guards_the_exit_behind_its_wards()
    {
        foreach (var (stage, map) in Numbered)
        {
            var packs = map.Owner.FindAll<LNYEnemySpawner>();
            var boss = Assert.Single(packs, pack => pack.Boss);
            // Packs that carry a zone number must not come back once beaten. Those with zone 0 are
            // exempt.
            Assert.All(packs.Where(pack => pack.UnlockZoneID != 0), pack => Assert.True(pack.stopRespawn));

            var wards = map.Owner.FindAll<LNYLockZone>();
            Assert.NotEmpty(wards);
            Assert.All(wards, ward => Assert.True(ward.lockStateDefault && ward.meshRenderers.Length > 0));
            var lockedChests = map.Owner.FindAll<LNYChest>().Where(chest => chest.lockStateDefault);
            // The boss's list must hold all wards, then the exit, then the chests that start
            // locked, in just this order. An object left out of the list fails here, as does an
            // extra one.
            Assert.Equal(
                [.. wards.Cast<LNYMapObject>(), map.endPoint.Get<LNYEndPoint>(), .. lockedChests],
                boss.listObjects
            );

            var template = boss.enemyPool.findTemplate();
            Assert.IsType<LNYEnemy>(template);
            // The enemy's name begins with its zone number before the first underscore, so a
            // spawner with zone 12 needs a template named like 12_Bat.
            Assert.Equal($"{boss.UnlockZoneID}", template.Owner.Name.Split('_')[0]);
            Assert.All(packs, pack => Assert.IsType<LNYEnemy>(pack.enemyPool.findTemplate()));
            Assert.All(packs.SelectMany(pack => pack.enemyPool.ListCurrency), drop =>
                Assert.Equal(CurrencyType.ChallengeToken, drop.prefab!.currencyType)
            );
            Assert.True(map.Owner.FindAll<LNYChest>().Count >= 2, $"stage {stage} has fewer than two chests");
        }
    }

    [Fact]
    public void Enemies_grow_stronger_stage_by_stage()
    {
        // Takes the weakest ordinary pack and the boss of each stage, so a stage cannot pass on
        // the strength of one tough pack.
        var strength = Stages
            .Select(map => map.Owner.FindAll<LNYEnemySpawner>())
            .Select(packs =>
                (
                    Pack: packs.Where(pack => !pack.Boss).Min(pack => pack.enemyPool.enemyData.Hp),
                    Boss: packs.Single(pack => pack.Boss).enemyPool.enemyData.Hp
                )
            )
            .ToList();
        // Starts at index 1 so that there is an earlier stage to compare with. Growth must be
        // strict, and equal health fails.
        for (var stage = 1; stage < strength.Count; stage++)
        {
            Assert.True(strength[stage].Pack > strength[stage - 1].Pack, $"stage {stage + 1}'s weakest pack");
            Assert.True(strength[stage].Boss > strength[stage - 1].Boss, $"stage {stage + 1}'s boss");
        }
    }

    [Fact]
    public void Each_stage_pays_its_rows_of_the_stage_reward_tables()
    {
        var firstClear = LNYStageRewards.FromAsset(LNYStageRewards.FirstTimeClearTable);
        var repeat = LNYStageRewards.FromAsset(LNYStageRewards.NormalClearTable);
        foreach (var (stage, map) in Numbered)
        {
            // Compares the maps' own rewards with the tables, looked up by the stage number that
            // starts at 1.
            Assert.Equal(Lines(firstClear[stage]), Lines(map.levelData.firstClearRewards));
            Assert.Equal(Lines(repeat[stage]), Lines(map.levelData.repeatingRewards));
        }

        // Turns rewards into tuples, which compare by value. Two separately loaded reward objects
        // might otherwise count as different despite equal contents.
        static IEnumerable<(CurrencyType, int, int)> Lines(List<LNYChallengeReward> rewards) =>
            rewards.Select(reward => (reward.currency, reward.rarity, reward.count));
    }

    [Fact]
    public void The_hub_holds_its_triggers_and_portals_that_land_clear_of_each_other()
    {
        var hub = GameplayManager.Instance.currentWorld.Owner;
        var select = LNYChallengeManager.Instance.lNYSelectStage;
        Assert.Same(hub, select.Owner.Parent);
        Assert.True(select.Owner.Get<SphereCollider>().IsTrigger);
        Assert.NotNull(hub.FindInChildren<LNYShop>());
        Assert.NotNull(hub.FindInChildren<LNYSceneTrigger>());

        var portals = hub.FindAll<LNYPortal>();
        Assert.Equal(2, portals.Count);
        foreach (var portal in portals)
        {
            // The landing must clear the trigger of both portals by more than one unit, its own
            // included, so that arriving does not set off another jump.
            var landing = portal.destination.Position;
            Assert.All(portals, other =>
                Assert.True(
                    Vector3.Distance(landing, other.Owner.Position) > other.Owner.Get<SphereCollider>().Radius + 1,
                    $"{portal.Owner.Name} lands inside {other.Owner.Name}"
                )
            );
        }

        // Each leads to the other end of the pair.
        foreach (var portal in portals)
        {
            // Single also fails if the pair ever grows to three. Landing nearer to the other
            // portal than to its own shows that the two are not wired to themselves.
            var other = portals.Single(one => one != portal);
            var landing = portal.destination.Position;
            Assert.True(
                Vector3.Distance(landing, other.Owner.Position) < Vector3.Distance(landing, portal.Owner.Position)
            );
        }
    }

    [Fact]
    public void The_hubs_dock_closes_ranks_over_the_forge_that_it_hides()
    {
        var hud = UIManager.Instance.GameplayPanel;
        // Gives the dock time to settle into its layout before positions are read.
        Game.Wait(0.5f);
        // Keeps the buttons that are really shown and sorts their centres from left to right,
        // since the order in this array need not be the order on screen.
        var middles = new[]
        {
            hud.btnOpenCharacterUpgrade,
            hud.btnOpenSelectWeapon,
            hud.btnOpenGacha,
            hud.btnSkill,
            hud.btnShop,
        }
            .Where(button => button.Owner.ActiveInHierarchy)
            .Select(button => ((Widget)button.Owner).ScreenRect.Center.X)
            .Order()
            .ToList();

        Assert.False(hud.btnOpenGacha.Owner.ActiveSelf);
        Assert.True(middles.Count >= 2, $"{middles.Count} buttons in the dock");
        // Centres at -60, 0 and 60 give gaps of 60 and 60. A hole left by the hidden forge would
        // show as one gap wider than the first.
        var gaps = middles.Zip(middles.Skip(1), (left, right) => right - left).ToList();
        Assert.All(gaps, gap => Assert.InRange(gap, gaps[0] - 1, gaps[0] + 1));
        // The outermost centres must cancel out, as -60 and 60 do, which means that the row is
        // centred on zero.
        Assert.InRange(middles[0] + middles[^1], -1, 1);
    }
}
