namespace Vorhelm.Playtest;

/// <summary>
/// Opens each world region by region, as a player would, with its real barriers and buildings in the way, and finds the
/// places that can be walked to too early or not at all.
/// </summary>
internal sealed class ReachCheck : IContentCheck
{
    private static readonly string[] OutOfReach = [Landmarks.Kind, Land.OutcropKind, Land.PondKind, "safeBox"];

    public IEnumerable<string> Problems(ContentSurvey content)
    {
        List<string> problems = [];
        foreach (var world in GameplayManager.Instance.zoneManagers)
        {
            var wasShown = world.ActiveSelf;
            world.SetActive(true);
            problems.AddRange(Walk(world, MapPlan.World(world.ID)));
            world.SetActive(wasShown);
        }
        return problems;
    }

    private static IEnumerable<string> Walk(ZoneManager world, MapPlan map)
    {
        var places = map.Things.FindAll(thing => !OutOfReach.Contains(thing.Kind) && thing.Find("across") is null);
        HashSet<string> open = [];
        for (var next = map.All("home").Single().Region; next != null; )
        {
            open.Add(next);
            world.zones.Single(zone => zone.name == next).Init(reInit: true);

            var reached = Reached(map, places);
            foreach (var place in places.Where(place => reached.Contains(place) != open.Contains(place.Area.Region)))
                yield return $"{map.Name}: {place.Name} is {(reached.Contains(place) ? "reached too early" : "out of reach")}";

            next = reached
                .SelectMany(place => (string?[])[place.Find("opens")?.Text, place.Find("gemOpens")?.Text])
                .FirstOrDefault(region => region != null && !open.Contains(region));
        }

        foreach (var region in map.Regions.Except(open))
            yield return $"{map.Name}: nothing opens {region}";
    }

    /// <summary>On foot from home, or from where a spring on the way throws the hero.</summary>
    private static List<Placement> Reached(MapPlan map, List<Placement> places)
    {
        var home = map.All("home").Single().Position;
        var landings = map.All("spring")
            .Where(spring => Navigation.CanReach(home, spring.Position))
            .Select(spring => map.Land.OnGround(map.Area(spring["to"].Text).Shape.Center + spring["landing"].Pair));
        Vector3[] starts = [home, .. landings];
        return places.FindAll(place => starts.Any(start => Navigation.CanReach(start, place.Position)));
    }
}
