/*
 * Runs three checks on the mission lists as they stand, for repeated ids, spots that take payment
 * too late and places without a mission, and then walks the main line in order. The walk keeps the
 * set of open regions and of bosses fought, tests each mission against both, and only then adds
 * what that mission itself brings.
 */
namespace Vorhelm.Playtest;

/// <summary>Plays the main line on paper: each target must be open when its mission comes, and nothing may be left out.</summary>
internal sealed class MissionLineCheck : IContentCheck
{
    public IEnumerable<string> Problems(ContentSurvey content)
    {
        var line = MissionPlan.MainLine();
        var markers = MissionManager.Instance.missionsBaseData;
        var twins = markers
            .CountBy(marker => marker.missionID)
            .Where(id => id.Value > 1)
            .Select(id => $"mission id \"{id.Key}\" is used twice");
        // The marker's index in the list is its place in the line: a spot requiring 5 is reported
        // at index 4 and passes at index 5. Without a target or an unlocker the comparison is with
        // null, which is false, so the marker passes.
        var tooEarly = markers
            .Where((marker, index) => marker.target?.Find<CurrencyUnlocker>()?.requireMissionID > index)
            .Select(marker => $"mission \"{marker.missionID}\" comes before its spot takes payment");
        var leftOut = MapPlan
            .Worlds.SelectMany(world => world.All("paySpot").Concat(world.All("lair")))
            .Except(line.Select(plan => plan.Target))
            .Select(thing => $"no mission leads to {thing!.Name}");
        return [.. twins, .. tooEarly, .. leftOut, .. Walk(line)];
    }

    private static IEnumerable<string> Walk(List<MissionPlan> line)
    {
        // Only the first region of world 0 is open at the start, and every other one has to be
        // opened by a mission.
        HashSet<string> open = [FirstRegionOf(0)];
        HashSet<int> slain = [];
        foreach (var plan in line)
        {
            // A blocked mission is reported but still takes effect below, so one fault does not
            // make all later missions look blocked.
            if (Obstacle(plan, open, slain) is { } obstacle)
                yield return $"mission \"{plan["id"].Text}\": {obstacle}";
            // Recorded after the mission's own test, so a mission cannot rely on the boss that it
            // slays itself.
            if (plan is { Kind: MissionType.BossKill or MissionType.RecuseNPC, Target.Kind: "lair" })
                slain.Add(plan.Thing["boss"].Whole);
            if (RegionOpenedBy(plan) is { } region)
                open.Add(region);
        }

        foreach (var region in MapPlan.Worlds.SelectMany(world => world.Regions).Except(open))
            yield return $"the main line never opens {region}";
    }

    private static string? Obstacle(MissionPlan plan, HashSet<string> open, HashSet<int> slain) =>
        plan.Target is { } target && !open.Contains(target.Region)
            ? $"{target.Name} lies in {target.Region}, which is still closed"
        : BossNeededBy(plan) is { } boss && !slain.Contains(boss) ? $"boss {boss} has not been fought yet"
        : null;

    /// <summary>
    /// Worlds count from 0, so an "arrive" of 1 needs the last boss of world 0, the one being left.
    /// </summary>
    private static int? BossNeededBy(MissionPlan plan) =>
        plan.Kind == MissionType.BringGemToBase ? ContentIds.Gems[plan["gem"].Whole].Boss
        : plan.Values.Find("arrive") is { } world ? ContentIds.Worlds[world.Whole - 1].LastBoss
        : null;

    /// <summary>
    /// Null when the mission opens nothing, also for a thing without "opens".
    /// </summary>
    private static string? RegionOpenedBy(MissionPlan plan) =>
        plan.Kind switch
        {
            MissionType.BringGemToBase => ContentIds.Gems[plan["gem"].Whole].Zone,
            MissionType.ReachObject when plan.Values.Find("arrive") is { } world => FirstRegionOf(world.Whole),
            MissionType.BuildObject or MissionType.UnlockShortcut or MissionType.BossKill or MissionType.RecuseNPC =>
                plan.Thing.Find("opens")?.Text,
            _ => null,
        };

    private static string FirstRegionOf(int world) => MapPlan.World(world).Regions.First();
}
