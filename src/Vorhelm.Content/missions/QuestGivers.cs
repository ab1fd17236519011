/*
 * Builds the NPCs and ties together the three ways they are identified: the enum value, the object
 * id reported on approach and the lower-case name used in the maps. SideMissionsFeature finds the
 * place with PlaceOf and passes the object built there to Build. MissionMarkers uses ObjectIdOf
 * for goals of walking up to an NPC, so both sides agree on the id.
 */
namespace Vorhelm.Content;

/// <summary>The heroes who stand in the worlds and hand out side missions.</summary>
public static class QuestGivers
{
    /// <summary>
    /// Ids follow the enum's values, so a value of 2 gives 62. Reordering the enum changes them,
    /// and the mission tables refer to these ids.
    /// </summary>
    private const int FirstObjectId = 60;
    private const float TalkingRadius = 2;
    private const float MarkHeight = 4.2f;
    private const float OfferScale = 1.7f;

    /// <summary>The id that walking up to the NPC reports.</summary>
    public static int ObjectIdOf(NPC npc) => FirstObjectId + (int)npc;

    /// <summary>The "npcPlace" of the map files that bears the NPC's name.</summary>
    public static (int World, Placement Place) PlaceOf(NPC npc) =>
        MapPlan
            .Worlds.SelectMany((map, world) => map.All("npcPlace").Select(place => (world, place)))
            .Single(found => found.place["npc"].Text == NameOf(npc));

    internal static SideMission_Collider Build(NPC npc, SceneObject place)
    {
        // The four marks share one height and start hidden, leaving it to the notice component to
        // show the one that fits the mission's state.
        var marks = new SideMission_NPC_Notice
        {
            readyToActive = Mark("Offer", "exclamation", OfferScale),
            notActive = Mark("NotYet", "lock"),
            active = Mark("UnderWay", "hourglass"),
            finish = Mark("Done", "check"),
        };
        // Juno2 borrows Juno's model but keeps its own name, place and id.
        var giver = new SceneObject($"npc_{NameOf(npc)}").With(
            NpcModels.Named(NameOf(npc == NPC.Juno2 ? NPC.Juno : npc)).BuildIdle(),
            new SceneObject("Mark").With(marks.readyToActive, marks.notActive, marks.active, marks.finish, marks),
            Fixtures.Decal(DecalShape.Ring, TalkingRadius, Theme.Gold, fill: 1, width: 0.14f).Owner,
            Fixtures.Obstacle(0.4f),
            Fixtures.Trigger(TalkingRadius)
        );
        return place
            .AddChild(giver)
            .Add(
                new SideMission_Collider
                {
                    npc_id = npc,
                    go_notice = marks,
                    ObjectID = ObjectIdOf(npc),
                }
            );
    }

    /// <summary>
    /// Must match the "npc" text in the maps, which is why PlaceOf throws if no place, or more than
    /// one, bears the name.
    /// </summary>
    private static string NameOf(NPC npc) => npc.ToString().ToLowerInvariant();

    private static SceneObject Mark(string name, string icon, float scale = 1)
    {
        var mark = Fixtures.Emote(name, icon, MarkHeight).Inactive();
        mark.LocalScale = new Vector3(scale);
        return mark;
    }
}
