/*
 * Gathers the model designs that the world maps ask for by name or boss number, then checks that
 * each has a sensible triangle count and that the boss roster keeps its names and designs apart.
 */
namespace Vorhelm.Game.Tests;

public sealed class CastTests
{
    [Fact]
    public void Everyone_that_the_worlds_name_has_a_model()
    {
        var things = MapPlan.Worlds.SelectMany(world => world.Things).ToLookup(thing => thing.Kind);
        var people = things["captive"].Concat(things["npcPlace"]).Concat(things["rescueSpot"]);
        ModelDesign[] cast =
        [
            .. things["pack"].Select(pack => CreatureModels.Named(pack["enemy"].Text)),
            .. people.Select(person => NpcModels.Named(person["npc"].Text)),
            .. things["lair"].Select(lair => BossModels.Roster[lair["boss"].Whole].Design),
        ];

        Assert.All(cast.Distinct(), design => Assert.InRange(design.TriangleCount, 300, 2500));
    }

    [Fact]
    public void The_bosses_use_every_class_and_no_two_share_a_name_or_a_look()
    {
        // Bosses may share a class, so classes are reduced to distinct ones before counting, while
        // names and designs must differ throughout.
        Assert.Equal(26, BossModels.Roster.DistinctBy(boss => boss.ClassName).Count());
        Assert.Distinct(BossModels.Roster.Select(boss => boss.Name));
        Assert.Distinct(BossModels.Roster.Select(boss => boss.Design));
    }
}
