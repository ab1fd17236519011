/*
 * Build turns a MissionPlan into the mission component of its kind, fills in what the kinds have
 * in common and puts it on an object named after its id. OfKind reads the goal from the entry's
 * own values or from the thing its "at" names. A goal of reaching a place also needs something to
 * report the arrival, which PlaceTrigger supplies. The main line and the side chains both come
 * through here, and the caller gives the marker its parent.
 */
namespace Vorhelm.Content;

/// <summary>Turns the entries of the mission file into markers, with their targets in the maps.</summary>
internal static class MissionMarkers
{
    /// <summary>
    /// Added to the thing's own radius, so that the goal counts as reached just outside its edge: a
    /// radius of 3 gives a trigger of 5.
    /// </summary>
    private const float ReachMargin = 2;

    /// <summary>Takes in a world's base and its travel gate, wherever the hero comes out.</summary>
    private const float ArrivalRadius = 80;

    public static MissionMB Build(MissionPlan plan, SceneBuilder scene)
    {
        // OfKind comes first because it creates the component. For some reach goals it also adds a
        // trigger to a map, so calling Build twice for one plan would leave two.
        var marker = OfKind(plan, scene);
        marker.missionID = plan["id"].Text;
        marker.missionName = plan["name"].Text;
        marker.currency = plan.Rewards();
        // True only if the entry says "pan": false. Without the key, or with true, the camera is
        // free to pan.
        marker.dontPanCam = plan.Values.Find("pan") is { Flag: false };
        // An entry without "at" gets no target here. SideMissionsFeature fills such gaps
        // afterwards for its own chains.
        marker.target = plan.Target is { } thing ? TargetOf(thing, scene.Worlds[plan.World]) : null;
        return new SceneObject(marker.missionID).Add(marker);
    }

    /// <summary>
    /// Boss ids in missions are one higher than in the maps, so "boss": 0 becomes BossID 1. Dungeon
    /// tiers count on through the worlds: index 1 in world 2 is twice DungeonsPerWorld plus 1. The
    /// last arm takes every kind not listed above it, so a new mission type needs its own arm or it
    /// is built as a gem mission.
    /// </summary>
    private static MissionMB OfKind(MissionPlan plan, SceneBuilder scene) =>
        plan.Kind switch
        {
            MissionType.BossHunt => new Mission_BossHunt { NumberOfBoss = plan["count"].Whole },
            MissionType.BossKill => new Mission_BossKill
            {
                BossID = plan.Thing["boss"].Whole + 1,
                WorldID = plan.World,
            },
            MissionType.BuildObject => new Mission_BuildObject { IdObject = plan.Thing["dataID"].Whole },
            MissionType.FuseWeapon => new Mission_FuseWeapon { NumberOfFuse = plan["count"].Whole },
            MissionType.Hunt => new Mission_Hunt
            {
                EnemyID = plan["enemy"].OneOf(EnemyCatalogue.Kinds, "enemy").Id,
                NumberOfEnemies = plan["count"].Whole,
            },
            MissionType.NewFeature => new Mission_NewFeature { description = plan["feature"].Text },
            MissionType.ReachLevel => new Mission_ReachLevel { level = plan["to"].Whole },
            MissionType.ReachObject => new Mission_ReachObject
            {
                ObjectID = PlaceTrigger(plan, scene),
                ManyTime = plan.Thing.Kind is "challengeMirror" or "npcPlace",
            },
            MissionType.UpgradeAnyStat => new Mission_UpgradeAnyStat(),
            MissionType.UpgradeStatTimes => new Mission_UpgradeStatTimes
            {
                statType = plan["stat"].Choice<CharacterUpgradeType>(),
                number = plan["count"].Whole,
            },
            MissionType.UpgradeStatToLevel => new Mission_UpgradeStatToLevel
            {
                statType = plan["stat"].Choice<CharacterUpgradeType>(),
                level = plan["to"].Whole,
            },
            MissionType.GachaSkillTime => new Mission_GachaSkill { NumberOfGacha = plan["count"].Whole },
            MissionType.ClearDungeonTier => new Mission_ClearDungeonTierX
            {
                tierDungoen_Target = plan.World * ContentIds.DungeonsPerWorld + plan["index"].Whole,
            },
            MissionType.RecuseNPC => new Mission_RescueNPC
            {
                Rescue_ID = plan.Thing.Kind == "lair" ? ContentIds.FirstSoul : plan.Thing["npc"].Text,
            },
            MissionType.UpgradeWeaponSlotToLevel => new Mission_UpgradeWeaponSlotToLevel
            {
                numberOfSlot = plan["count"].Whole,
                levelTarget = plan["to"].Whole,
            },
            MissionType.BringCurrencyBackToBase => new Mission_BringCurrencyToBase
            {
                currencyType = plan["currency"].Choice<CurrencyType>(),
                number = plan["count"].Whole,
            },
            MissionType.HuntAnyEnemy => new Mission_HuntAnyEnemy { NumberOfEnemies = plan["count"].Whole },
            MissionType.UnlockShortcut => new Mission_UnlockShortcut { shortcut_id = plan.Thing["opens"].Text },
            _ => new Mission_BringGemToBase { gem_type = (MissionGem_Type)plan["gem"].Whole },
        };

    /// <summary>Buildings come and go with their features, so they are marked by a spot that is always there.</summary>
    private static SceneObject TargetOf(Placement thing, MapSite site) =>
        thing.Kind is "pack" or "lair" or "paySpot"
            ? site.Built(thing.Kind).First(built => built.Thing == thing).Object
            : SpotAt(thing, site);

    /// <returns>The id that reaching the goal reports.</returns>
    private static int PlaceTrigger(MissionPlan plan, SceneBuilder scene)
    {
        // The first weapon and the NPCs have fixed ids of their own, so these two cases return the
        // id without adding a trigger or reading "object". For an NPC, QuestGivers builds the
        // trigger and uses the same ObjectIdOf.
        if (plan.Thing.Kind == "firstWeapon")
            return IntroWeapon.ObjectId;
        if (plan.Thing.Kind == "npcPlace")
            return QuestGivers.ObjectIdOf(plan.Thing["npc"].Choice<NPC>());

        // "arrive" names the world the hero comes out in. With "arrive": 1 the trigger surrounds
        // the base of world 1, while the marker's target remains the thing in the plan's own
        // world. Without it, the trigger stands on that thing. World 0 is a valid value, hence the
        // test for null.
        var arrival = plan.Values.Find("arrive")?.Whole;
        var site = scene.Worlds[arrival ?? plan.World];
        var (place, radius) = arrival is null
            ? (plan.Thing, plan.Thing.Radius + ReachMargin)
            : (site.Plan.All("base").Single(), ArrivalRadius);
        // Add hands back the component just added, so the id returned is the one the trigger
        // reports and the two cannot differ.
        return SpotAt(place, site)
            .With(Fixtures.Trigger(radius))
            .Add(new Trigger_ReachObject { id = plan["object"].Whole })
            .id;
    }

    /// <summary>
    /// Each call adds a new object, so a goal can have one spot as its target and another of the
    /// same name for its trigger.
    /// </summary>
    private static SceneObject SpotAt(Placement thing, MapSite site) =>
        site.Root.AddChild(new SceneObject($"goal_{thing.Name}") { LocalPosition = thing.Position });
}
