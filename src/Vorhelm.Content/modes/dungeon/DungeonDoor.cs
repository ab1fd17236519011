namespace Vorhelm.Content;

/// <summary>The door between two rooms: bars of light between two fire posts. It faces into the room that it leads to.</summary>
/// <param name="Root">All of it.</param>
/// <param name="Block">The bars and their wall. They shut the way on until a room is cleared, and the way back during the next.</param>
/// <param name="Bars">The model of the bars.</param>
/// <param name="Entrance">The arrows on the floor.</param>
internal sealed record DungeonDoor(SceneObject Root, SceneObject Block, MeshRenderer Bars, Dungeon_Entrance Entrance)
{
    private const float PostX = 3.1f;
    private const float PostHeight = 2.9f;

    private static readonly Color Stone = "#6d6890";
    private static readonly Color Iron = "#2c2347";
    private static readonly Color Ward = "#ff3d6e";

    private static readonly Mesh Posts = MeshBuilder.Make(mesh =>
    {
        mesh.Group(post =>
            {
                post.Box(Iron, 1.4f, 1.6f, 1.4f).At(0, -0.3f, 0);
                post.Box(Stone, 1, 2.1f, 1, taper: 0.8f).Fade(Stone.Lighter(0.3f)).At(0, 1.5f, 0);
                post.Cone(LootModels.Gold, 0.35f, 0.4f, 0.7f, 6).Flat().At(0, PostHeight - 0.4f, 0);
            })
            .At(PostX, 0, 0)
            .Mirror();
        mesh.Box(Iron, PostX * 2, 0.16f, 0.8f).At(0, 0.06f, 0);
    });

    private static readonly Mesh Grating = MeshBuilder.Make(mesh =>
    {
        mesh.Crystal(Iron, 0.17f, 2.6f).Fade(Ward).Glow(0.6f).At(-2.25f, 0, 0).Repeat(7, 0.75f, 0, 0);
        mesh.Box(Iron, PostX * 2, 0.2f, 0.3f).At(0, 0.7f, 0).Repeat(2, 0, 0.9f, 0);
    });

    private static readonly Mesh Arrows = MeshBuilder.Make(mesh =>
        mesh.Slab("#ffe066", 0.06f, [(0, 0.8f), (1.1f, 0), (1.1f, -0.55f), (0, 0.25f), (-1.1f, -0.55f), (-1.1f, 0)])
            .Glow()
            .Turn(90)
            .At(0, 0.25f, -3.2f)
            .Repeat(5, 0, 0, 1.6f)
    );

    public static DungeonDoor Build(float span)
    {
        var bars = Fixtures.Model("Bars", Grating);
        var block = new SceneObject("Block").With(
            bars.Owner,
            Fixtures.Wall(span, 1),
            Effect.Playing("Ward", Fx.Motes(Hue.Blood, 2.4f)).Owner
        );
        var entrance = new SceneObject("Entrance")
            .With(Fixtures.Model("Arrows", Arrows).Owner.With(new Hover { height = 0.08f, degreesPerSecond = 0 }))
            .Add(new Dungeon_Entrance());
        var root = Fixtures.Model("Door", Posts).Owner.With(block, entrance.Owner, Flame(-PostX), Flame(PostX));
        return new(root, block, bars, entrance);
    }

    private static SceneObject Flame(float x) =>
        Fixtures.Spot("Brazier", x, PostHeight).With(Effect.Playing("Flame", Fx.Flame(Hue.Fire)).Owner);
}
