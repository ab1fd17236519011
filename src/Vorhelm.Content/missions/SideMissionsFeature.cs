/*
 * Builds each NPC's chain from two sources: missions the manager generates from its tables,
 * followed by entries of side.json. For every NPC it finds the place, sets up the giver and
 * appends the written missions to the list. A final pass over the completed chain fills in missing
 * targets and sets camera and reward popup by position.
 */
namespace Vorhelm.Content;

/// <summary>Adds the side mission chains and their NPCs to a scene.</summary>
public static class SideMissionsFeature
{
    public static void Build(SceneBuilder scene)
    {
        var chains = scene.Manager(
            new SideMissionManager
            {
                csvLyraMission = Table.FromFile("missions/lyra.csv"),
                csvLyraMission_Reward = Table.FromFile("missions/lyra_rewards.csv"),
                csvJunoMission = Table.FromFile("missions/juno.csv"),
                csvJunoMission_Reward = Table.FromFile("missions/juno_rewards.csv"),
            }
        );
        // The tables must be turned into missions before the loop, which extends these lists and
        // numbers their entries.
        chains.GenerateLyraMission();
        chains.GenerateJunoMission();

        var written = DataNode.Load("missions/side.json");
        foreach (var npc in Enum.GetValues<NPC>())
        {
            var (world, place) = QuestGivers.PlaceOf(npc);
            var giver = QuestGivers.Build(
                npc,
                scene.Worlds[world].Built("npcPlace").First(built => built.Thing == place).Object
            );
            // The list is extended in place, so the manager sees the added missions without being
            // handed them again.
            var chain = chains.GetMissionListByNPC(npc);
            // side.json is keyed by the enum's own spelling, unlike the lower-case names in the
            // maps. An NPC without an entry there keeps just its generated missions.
            foreach (var plan in MissionPlan.SideChain(world, written.ListOrEmpty($"{npc}")))
                chain.Add(chains.Owner.AddChild(MissionMarkers.Build(plan, scene).Owner).Get<MissionMB>());

            // Runs after the append so that the last index is final: with 3 generated and 2
            // written missions, the popup falls to index 4. The camera setting here overrides an
            // entry's "pan".
            foreach (var (index, marker) in chain.Index())
            {
                // Fills gaps only, so a target found through "at" stays. Kinds other than reaching
                // this giver or hunting an enemy are left without one.
                marker.target ??= TargetOf(marker, giver, scene.Worlds[world]);

                // Later missions start wherever the last one ended: in a fight, a dungeon or a gem's scene.
                marker.dontPanCam = index > 0;
                marker.canShowPopupReward = index == chain.Count - 1;
            }
        }
    }

    /// <summary>The tables have no column for a target.</summary>
    private static SceneObject? TargetOf(MissionMB marker, SideMission_Collider giver, MapSite site) =>
        marker switch
        {
            Mission_ReachObject goal when goal.ObjectID == giver.ObjectID => giver.Owner,
            Mission_Hunt hunt => site.Built("pack")
                .FirstOrDefault(pack => EnemyCatalogue.Named(pack.Thing["enemy"].Text).Id == hunt.EnemyID)
                .Object,
            _ => null,
        };
}
