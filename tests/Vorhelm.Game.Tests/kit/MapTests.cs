/*
 * Checks the map reader on small broken maps, and the finished worlds for complete numbering,
 * solid starting ground and a playable order of regions. The walking test is the largest: it puts
 * walls where barriers stand, then opens regions one by one as a player would. After each opening,
 * the navigation must reach exactly the places in open regions. Only that test launches a game;
 * the others read the plan alone.
 */
namespace Vorhelm.Game.Tests;

public sealed class MapTests : GameTest
{
    public static TheoryData<int> Worlds => [0, 1, 2, 3];

    [Theory]
    [InlineData("""{ "name": "b", "at": [30, 0, 0], "size": [9, 9], "from": "c" }""", "there is no area named \"c\"")]
    [InlineData("""{ "name": "b", "at": [30, 0], "size": [9, 9] }""", "3 numbers are expected")]
    [InlineData("""{ "name": "b", "at": [20, 0, 0], "size": [9, 9] }""", "must keep 4 units away from \"a\"")]
    [InlineData("""{ "name": "b", "at": [30, 0, 0], "sise": [9, 9] }""", "\"sise\" means nothing here")]
    [InlineData("""{ "name": "b" "at": [30, 0, 0] }""", "is invalid")]
    [InlineData(
        """{ "name": "b", "at": [30, 0, 0], "size": [9, 9], "things": [{ "kind": "x", "across": "a" }] }""",
        "no path joins"
    )]
    public void A_broken_map_is_reported_by_file_and_line(string area, string problem)
    {
        // The tested area stands on the third line of this text, which is where the ":3:" in the
        // expected message comes from. Area "a" is valid, so the complaint can only concern the
        // inserted one.
        var text = $$"""
            { "zones": [{ "name": "Test", "biome": "meadow", "areas": [
              { "name": "a", "at": [0, 0, 0], "size": [9, 9] }, // the start
              {{area}}
            ] }] }
            """;

        var error = Assert.Throws<AssetException>(() => MapReader.Read("test", DataNode.Parse("test.json", text)));

        Assert.StartsWith("assets/test.json:3: ", error.Message);
        Assert.Contains(problem, error.Message);
    }

    [Fact]
    public void The_worlds_hold_every_boss_gem_and_pay_spot_once()
    {
        var things = MapPlan.Worlds.SelectMany(world => world.Things).ToLookup(thing => thing.Kind);

        // Comparing sorted numbers with a full range catches gaps and duplicates alike: 0, 1, 1, 3
        // would fail against 0 to 3.
        Assert.Equal(Enumerable.Range(0, 48), Numbers("lair", "boss"));
        Assert.Equal(Enumerable.Range(0, 17), Numbers("gemBarrier", "gem"));
        Assert.Equal(Enumerable.Range(0, things["paySpot"].Count()), Numbers("paySpot", "dataID"));

        IEnumerable<int> Numbers(string kind, string key) => things[kind].Select(thing => thing[key].Whole).Order();
    }

    [Theory]
    [InlineData(3, -108)]
    [InlineData(15, -106)]
    public void The_first_world_has_ground_where_a_new_hero_appears(float x, float z)
    {
        var land = MapPlan.World(0).Land;

        Assert.True(land.EdgeAt(new(x, z)) < -2);
        Assert.Equal(-4, land.HeightAt(new(x, z)), 0.05f);
    }

    [Theory]
    [MemberData(nameof(Worlds))]
    public void Every_place_can_be_walked_to_once_its_region_is_open_and_not_before(int id)
    {
        var world = MapPlan.World(id);
        var site = new MapSite(world);
        site.Place("lockZone", Wall);
        site.Place("gemBarrier", Wall);
        Game.LaunchEmpty();
        Do(() => Scenes.Add(site.Root));
        var home = world.All("home").Single();
        HashSet<string> open = [home.Region];
        // Scenery, things that lie across a path and things on islands are left out, since they
        // are not expected to be reachable on foot.
        var places = world
            .Things.Where(thing =>
                thing.Kind is not (Landmarks.Kind or Land.OutcropKind or Land.PondKind)
                && thing.Find("across") is null
                && !thing.Area.IsIsland
            )
            .ToList();

        // Each round compares reachable places with open regions, then opens one more region. It
        // ends because a region can be added only once.
        while (true)
        {
            var reached = places.FindAll(thing => Navigation.CanReach(home.Position, thing.Position));
            Assert.Equal(
                places.Where(thing => open.Contains(thing.Area.Region)).Select(thing => thing.Name),
                reached.Select(thing => thing.Name)
            );
            // Add returns true only for a region not yet open, so this search also records its
            // find. FirstOrDefault stops there, which keeps it to one region a round.
            var next = reached
                .SelectMany(thing => (DataNode?[])[thing.Find("opens"), thing.Find("gemOpens")])
                .FirstOrDefault(region => region != null && open.Add(region.Text));
            if (next is null)
                break;
            // A barrier carries the name of the region it closes, and a region can have several,
            // of both kinds.
            foreach (
                var (_, wall) in site.Built("lockZone")
                    .Concat(site.Built("gemBarrier"))
                    .Where(built => built.Thing.Region == next.Text)
            )
                Do(() => wall.SetActive(false));
        }

        // A region still missing here has no opener that can be reached from home.
        Assert.Equal(world.Regions.Order(), open.Order());

        static SceneObject Wall(Placement thing) =>
            new SceneObject(thing.Name).With(new BoxCollider { Size = new(thing.Span, 4, 1) }, new NavBarrier());
    }
}
