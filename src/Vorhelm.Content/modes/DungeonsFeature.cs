/*
 * Wires the dungeon mode into a scene. Build registers a factory for each tier's map and one for
 * the run's UI, then adds the managers and the start popup; maps and UI are built only when their
 * address is asked for. The weapon rewards are read from a table and split into first-time and
 * replay lists on the way.
 */
namespace Vorhelm.Content;

/// <summary>Adds the dungeon mode to a scene: its managers, gates and start panel, and the maps and UI that a run loads.</summary>
public static class DungeonsFeature
{
    /// <summary>
    /// Columns 0 to 3 hold the tier, the first-time flag, amout and idTypeWp; from here on there is
    /// one rate per rarity.
    /// </summary>
    private const int FirstRarityColumn = 4;

    public static void Build(SceneBuilder scene)
    {
        var kit = new Kit();
        var tiers = Enumerable.Range(0, ContentIds.DungeonTierCount);
        // Each pass has its own tier variable, so the delayed factory builds the right map.
        foreach (var tier in tiers)
            Templates.Register(DungeonManager.MapAddress(tier), () => DungeonMaps.Build(tier));

        Templates.Register(DungeonManager.UiAddress, () => DungeonRunScreens.Build(kit));
        scene.Manager(
            new DungeonManager
            {
                enemySpawnIndicator = DungeonProps.SpawnMarker(),
                uiLayer = scene.Hud(kit.Layer("Dungeon")).Widget,
            }
        );
        // Integer division groups tiers by world: with three dungeons per world, tiers 0 to 2 give
        // world1 and 3 to 5 give world2.
        scene.Manager(
            new DungeonDataManager
            {
                descriptionUnlockZone = [.. tiers.Select(tier => $"world{tier / ContentIds.DungeonsPerWorld + 1}")],
            }
        );
        scene.Manager(new Dungeon_Perk_Manager());
        scene.Manager(Rewards());
        scene.Ui.dungeonPopup = scene.Popup(DungeonStartScreen.Build(kit, scene.World));
    }

    private static RewardDungeonManager Rewards()
    {
        // A lookup yields an empty sequence for a missing key, so a table with only one kind of
        // row still works.
        var weapons = Table.Load("dungeon_weapons").Rows.ToLookup(row => row.Bool(1), ReadWeapons);
        return new RewardDungeonManager
        {
            csvFirstTimeReward = Table.Load("dungeon_first_rewards"),
            csvReplayableReward = Table.Load("dungeon_replay_rewards"),
            listDungeonRewardWeaponsFirstTime = [.. weapons[true]],
            listDungeonRewardWeaponsReplay = [.. weapons[false]],
        };
    }

    /// <summary>
    /// Zero rates are dropped, but the rest keep their rarity: rates 0, 0.7, 0.3 become (1, 0.7)
    /// and (2, 0.3).
    /// </summary>
    private static DungeonRewardWeaponCustom ReadWeapons(TableRow row) =>
        new()
        {
            tier = row.Int(0),
            amout = row.Int(2),
            idTypeWp = row.Int(3),
            listRarityRate =
            [
                .. from rarity in Enumerable.Range(0, ContentIds.RarityCount)
                let rate = row.Float(FirstRarityColumn + rarity)
                where rate > 0
                select new RarityRateWpReward(rarity, rate),
            ],
        };
}
