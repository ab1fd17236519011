/*
 * Builds the mission manager for the first world, with a marker for each entry of the main line
 * and the arrow, soul and characters that its missions use. These are looked up among the things
 * already built from the map, so the map's features have to run before this one. TutorialFeature
 * later fetches this manager from the scene.
 */
namespace Vorhelm.Content;

/// <summary>Adds the main mission line and its sub missions to a scene.</summary>
public static class MainMissionsFeature
{
    public static void Build(SceneBuilder scene)
    {
        var home = scene.Worlds[0];
        var line = scene.Manager(
            new MissionManager
            {
                _useAbTestBaseData = true,
                missionsBaseData = [.. MissionPlan.MainLine().Select(plan => MissionMarkers.Build(plan, scene))],
                ArrowMissionGetFirstWeapon = home.Root.AddChild(
                    GuideModels.Arrow("FirstWeaponArrow", home.Plan.All("firstWeapon").Single().Position)
                ),
                smallSoul = home.Root.AddChild(GuideModels.Soul(SoulKeepersLair(home).Position)),
                npc_Nun = Npc(home, "captive", "nun").Get<NPC_Controller>(),
                npc_NunPos = Npc(home, "npcPlace", "nun").Position,
                npc_Blacksmith = Npc(home, "captive", "smith").Get<NPC_Controller>(),
                npc_BlacksmithPos = Npc(home, "npcPlace", "smith").Position,
            }
        );
        // Markers are made without a parent, since the object that is to own them exists only once
        // the manager has been added.
        line.missionsBaseData.ForEach(marker => line.Owner.AddChild(marker.Owner));
        scene.Manager(new SubMissionManager());
    }

    /// <summary>
    /// Matches on both kind and name, because a character can have a "captive" and an "npcPlace".
    /// First throws if the map lacks the pair.
    /// </summary>
    private static SceneObject Npc(MapSite site, string kind, string name) =>
        site.Built(kind).First(built => built.Thing["npc"].Text == name).Object;

    private static Placement SoulKeepersLair(MapSite site) =>
        site.Plan.All("lair").First(lair => lair["boss"].Whole == ContentIds.Bosses.SoulKeeper);
}
