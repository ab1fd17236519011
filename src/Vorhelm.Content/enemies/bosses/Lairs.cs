/*
 * Builds the spawner for a boss's lair from a placement on the map. Build reads the boss's index,
 * gets its pool from BossCatalogue and hangs a countdown over the spawner. For the classes in
 * WalledClasses it also adds a ring of shards as the spawner's blocker. The index reads both
 * BossModels.Roster and BossCatalogue.Kinds, so these two must keep the same order.
 */
namespace Vorhelm.Content;

/// <summary>The thing "lair": a boss's spawner, its countdown, and for a queen the wall that shuts the hero in.</summary>
internal static class Lairs
{
    /// <summary>How far beyond its lair a boss follows the hero.</summary>
    private const float Leash = 5;

    /// <summary>How far inside its wall the hero must be before it rises.</summary>
    private const float WallClearance = 2.5f;
    private const int WallPieces = 24;

    /// <summary>
    /// Compared as plain text with the roster's ClassName, so a renamed class must be renamed here
    /// too, or its lair loses the wall without an error.
    /// </summary>
    private static readonly string[] WalledClasses = ["QueenofThornsBoss", "IceQueen"];

    public static SceneObject Build(Placement thing, MapSite site, SceneBuilder scene)
    {
        var index = thing["boss"].Whole;
        var pool = BossCatalogue.Pool(thing, scene);
        var spawner = Spawners.Build(thing.Name, pool, spawnRadius: 1, thing.Radius, thing.Radius + Leash);
        // The index counts from zero and the zones from one, so boss 0 has zone 1.
        spawner.UnlockZoneID = index + 1;
        spawner.countdownText = Countdown(spawner.Owner);
        if (WalledClasses.Contains(BossModels.Roster[index].ClassName))
        {
            spawner.Special = true;
            spawner.blocker = spawner.Owner.AddChild(Wall(thing.Radius, BossCatalogue.Kinds[index].Color));
            // The trigger is smaller than the ring, so the hero is well clear of the shards when
            // it fires. A lair of radius 12 triggers at 9.5. The radius must stay above
            // WallClearance.
            spawner.Get<SphereCollider>().Radius = thing.Radius - WallClearance;
        }
        return spawner.Owner;
    }

    private static Text Countdown(SceneObject lair)
    {
        var kit = new Kit();
        var time = kit.Label("", Theme.TitleText).Width(240).At(Align.Center);
        // Only the label and its icons start hidden. The board stays active, so showing the
        // returned text is enough to show the countdown.
        time.With(kit.Icon("boss", 110).On(Align.Top, 0, 56), kit.Icon("hourglass", 60).On(Align.Left, 4)).Inactive();
        var board = Canvas.Billboard("Countdown", 0.013f).With(time);
        board.Get<Canvas>().KeepsApart = true;
        lair.AddChild(board).LocalPosition = new Vector3(0, 2, 0);
        return time;
    }

    private static SceneObject Wall(float radius, Color color)
    {
        // Each piece takes an equal share of the circumference: at radius 12, about 3.14 units.
        var width = MathF.Tau * radius / WallPieces;
        // One mesh serves the whole ring. Half a piece is modelled and then mirrored.
        var shards = MeshBuilder.Make(piece =>
            piece
                .Crystal(color.Darker(0.35f), 0.55f, 3)
                .Fade(color.Lighter(0.3f))
                .Turn(-10)
                .Crystal(color.Darker(0.45f), 0.42f, 2)
                .Fade(color)
                .Turn(-6, 0, -14)
                .At(width / 3, 0, 0.1f)
                .Mirror()
        );
        var wall = new SceneObject("Blocker").Inactive();
        for (var i = 0; i < WallPieces; i++)
        {
            var yaw = 360f * i / WallPieces;
            var piece = new SceneObject("Shards")
            {
                LocalPosition = Vector3.Heading(yaw) * radius,
                LocalEuler = new(0, yaw, 0),
            };
            // Each collider is a tenth wider than its share, so neighbours overlap and leave no
            // gap to slip through.
            wall.AddChild(piece.With(new MeshRenderer(shards), new BoxCollider { Size = new(width * 1.1f, 8, 1) }));
        }
        return wall;
    }
}
