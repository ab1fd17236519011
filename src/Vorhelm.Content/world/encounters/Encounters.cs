namespace Vorhelm.Content;

/// <summary>Puts the chests, the anomaly nodes and the invader's ambushes into the worlds.</summary>
internal static class Encounters
{
    /// <summary>Each world's in a step of its own, naming what each has built.</summary>
    public static IEnumerable<string> Steps(SceneBuilder scene, Kit kit)
    {
        List<Table> tiers = [.. RewardTiers.TierBosses.Select((_, tier) => Table.Load($"reward_tiers/tier_{tier:D2}"))];
        foreach (var (world, site) in scene.Worlds.Index())
        {
            site.Place("chest", thing => Chests.Build(kit, thing, new RewardTiers(tiers)));
            site.Place("anomaly", thing => Anomalies.Build(thing, world));
            site.Place("invader", Ambush);
            site.Root.Get<ZoneManager>().triggerPoints = [.. site.Built("invader").Select(zone => zone.Object)];
            yield return $"encounters of world {world}";
        }

        scene.Manager(new SpecialEnemyManager { specialEnemy = Assassin.Template(), rewardTiers = new(tiers) });
        scene.Manager(new MimicManager { mimicEvents = scene.World.FindAll<MimicEvent>() });
        scene.Ui.uiMimicRewardPopup = scene.Popup(ChestScreen.Build(kit, scene.World));
        yield return "assassin and mimics";
    }

    /// <summary>The numbers of the pack that stands nearest to a thing.</summary>
    public static LevelCurve LevelAround(Placement thing) =>
        LevelCurve.At(thing.Map.All("pack").MinBy(pack => Vector2.Distance(pack.Spot, thing.Spot))!["level"].Whole);

    private static SceneObject Ambush(Placement thing) =>
        new SceneObject("Ambush").Inactive().With(Fixtures.Trigger(thing.Radius), new SpecialEnemyZone());
}
