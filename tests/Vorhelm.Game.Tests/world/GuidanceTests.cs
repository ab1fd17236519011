/*
 * Checks what shows the player the way: the projection of places onto the map, the path drawn over
 * the ground, the gem in the map's key, and the world pictures, both when they are requested and
 * how they are drawn. The projection is tested as a plain calculation; the other tests read the
 * live map or path after a script or a direct call has set it up.
 */
namespace Vorhelm.Game.Tests;

public sealed class GuidanceTests : GameTest
{
    /// <summary>
    /// The picture is 800 wide with its origin in the middle, so results run from -400 to 400.
    /// Halfway along both axes gives (0, 0), and places outside the bounds are held at the edge.
    /// Where left and right are both 7 the width is zero, and the result is the left edge rather
    /// than a division by zero.
    /// </summary>
    [Theory]
    [InlineData(-100, 100, 0, 50, 0, 0)]
    [InlineData(-100, 100, 250, -80, 400, -400)]
    [InlineData(7, 7, 30, 150, -400, 400)]
    public void The_map_projects_a_place_into_its_picture(
        float left,
        float right,
        float x,
        float z,
        float mapX,
        float mapY
    ) =>
        Assert.Equal(
            new(mapX, mapY),
            MinimapController.Project(new(x, 3, z), new(left, -50), new(right, 150), new(800))
        );

    [Fact]
    public void The_path_floats_over_the_way_to_its_target_and_keeps_its_points_when_there_is_none()
    {
        Game.StartFrom("early");
        var guide = ObjectivePathGenerator.Instance;
        Do(guide.TestingPath);
        Game.Wait(0.1f);

        // The points are copied here, so the comparison at the end is with the path as it was
        // before the second target was set.
        List<Vector3> points = [.. guide.line.Points];
        Assert.Equal(1, points.Count % 2);
        Assert.True((points[0] - Game.Hero.Position).Flat.Length() < 0.5f);
        Assert.True((points[^1] - GameplayManager.Instance.currentWorld.gemAltar.Position).Flat.Length() < 0.5f);
        Assert.All(points, point => Assert.Equal(Navigation.GroundHeight(point) + 1, point.Y, 0.1f));

        // No way leads to this target, and the line must then keep the old path instead of being
        // cleared.
        Do(() => guide.SetPath(new SceneObject("Out at sea") { Position = new(0, 0, -140) }, 0.01f));
        Game.Wait(0.1f);
        Assert.Equal(points, guide.line.Points);
    }

    [Theory]
    [InlineData(1, EnemySpawnerGemType.Emerald)]
    [InlineData(3, EnemySpawnerGemType.Ruby)]
    public void The_maps_key_shows_the_gem_that_the_packs_of_its_world_are_marked_with(
        int world,
        EnemySpawnerGemType gem
    )
    {
        Play($"from late\ncall GameplayManager.LoadWorldMapWithID {world}\nwait 6\nclick Map");

        var map = MinimapController.Instance;
        Assert.Equal(map.gemSprites[(int)gem], Assert.Single(Scenes.FindAll<GemLegend>()).icon.Sprite);
        Assert.Contains(map.currentgemIcon, icon => icon.Sprite == map.gemSprites[(int)gem]);
    }

    [Fact]
    public void The_map_of_the_world_the_hero_is_in_is_asked_for_ahead_and_again_after_a_journey()
    {
        Play("from late\nwait 1");
        var map = MinimapController.Instance;
        // Equality with a list of one also rules out requests for other worlds' pictures. Take
        // empties what it returns, as the last check relies on.
        Assert.Equal([map.mapSprites[SettingData.Instance.lastWorldMap]], PicturesAhead.Take());

        Play("call GameplayManager.LoadWorldMapWithID 1\nwait 6");
        Assert.Equal([map.mapSprites[1]], PicturesAhead.Take());
        Play("wait 1");
        Assert.Empty(PicturesAhead.Take());
    }

    [Fact]
    public void A_worlds_map_is_drawn_in_bands_of_land_that_meet_without_a_gap()
    {
        Play("from late\nwait 1");
        var picture = (RenderedSprite)MinimapController.Instance.mapSprites[0];
        var queue = new DrawQueue();

        // Each band's rows of land, from the bottom of the picture up; a band of open sea has none.
        var bands = new List<Vector3[]>();
        // The count of bands so far is the index of the next one, and Compose reports through
        // isLast when to stop, so at least one band is drawn.
        for (var isLast = false; !isLast; )
        {
            picture.Compose(queue, bands.Count, out isLast);
            bands.Add([.. queue.Batches.SelectMany(batch => batch.Mesh.Data.Positions)]);
        }

        Assert.InRange(bands.Count(band => band.Length > 0), 4, 40);
        // The top of a band must equal the bottom of the next to three decimals. Pairs with an
        // empty band are left out, since open sea has no edge to compare.
        Assert.All(bands.Zip(bands.Skip(1)).Where(pair => pair.First.Length > 0 && pair.Second.Length > 0), pair =>
            Assert.Equal(Bounds.Of(pair.First).Max.Z, Bounds.Of(pair.Second).Min.Z, 3)
        );
    }
}
