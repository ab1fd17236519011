/*
 * Carves the monument's mesh from simple shapes and wraps it in scene objects. Carve runs once,
 * when the first Model asks for Shape.Value, and later models share that mesh. Build adds an
 * obstacle, a wider trigger and the StatMonument behaviour, while Picture shows the bare model.
 */
namespace Vorhelm.Content;

/// <summary>The stat monument of each base: a great sword in a stepped plinth, between two braziers.</summary>
internal static class Monument
{
    private const string Stone = "#b9b4c4";
    private const string DarkStone = "#7f7a94";
    private const string Gold = "#ffc93c";
    private const string Rune = "#6fe6ff";
    private const string Cloth = "#d93b4a";

    private static readonly Lazy<Mesh> Shape = new(Carve);

    public static Sprite Picture { get; } = new ModelPicture("Monument", () => Model());

    public static SceneObject Build(Placement thing, MapSite site, SceneBuilder scene) =>
        new SceneObject(thing.Name).With(Model(), Fixtures.Obstacle(1.3f), Fixtures.Trigger(2.2f), new StatMonument());

    private static SceneObject Model() => new SceneObject("Monument").With(new MeshRenderer(Shape.Value));

    private static Mesh Carve()
    {
        var mesh = new MeshBuilder();
        // Each step starts at the top of the one below: 0.25, then 0.25 + 0.4 = 0.65. The last
        // starts at 0.75, sunk 0.02 into the gold ring, and ends at 1.45.
        mesh.Cone(DarkStone, 2.5f, 0.25f, 2.4f, 8).Flat();
        mesh.Cone(Stone, 1.9f, 0.4f, 1.75f, 8).Flat().At(0, 0.25f, 0);
        mesh.Cone(Gold, 1.35f, 0.12f, 1.35f, 8).Flat().At(0, 0.65f, 0);
        mesh.Cone(Stone, 1.2f, 0.7f, 0.9f, 8).Flat().At(0, 0.75f, 0);
        mesh.Box(Rune, 0.3f, 0.3f, 0.1f).Glow().Turn(0, 0, 45).At(0, 1.1f, 1.03f).Around(4);
        Sword(mesh);
        mesh.Group(Brazier).At(1.95f, 0.25f, -0.5f).Mirror();
        return mesh.Build();
    }

    private static void Sword(MeshBuilder mesh)
    {
        // The tip at y 0.6 lies below the plinth's top at 1.45, so the blade looks driven into the
        // stone.
        mesh.Slab("#dfe8f7", 0.22f, [(0, 0.6f), (0.42f, 1.5f), (0.5f, 3.6f), (-0.5f, 3.6f), (-0.42f, 1.5f)]);
        mesh.Box(Rune, 0.14f, 1.6f, 0.28f, 0).Glow().At(0, 2.6f, 0);
        // Only half of the guard is outlined, from x 0 outward; Mirror supplies the rest.
        mesh.Slab(Gold, 0.4f, [(0, 3.4f), (0.8f, 3.55f), (1.25f, 3.3f), (1.1f, 3.9f), (0, 4)]).Mirror();
        mesh.Box(Cloth, 0.36f, 0.36f, 0.52f).Glow(0.5f).Turn(0, 0, 45).At(0, 3.7f, 0);
        mesh.Cylinder("#7d4524", 0.17f, 0.85f).At(0, 3.95f, 0);
        mesh.Box(Gold, 0.44f, 0.44f, 0.4f).Turn(0, 0, 45).At(0, 4.95f, 0);
    }

    private static void Brazier(MeshBuilder mesh)
    {
        mesh.Box(Stone, 0.6f, 1.7f, 0.6f).At(0, 0.85f, 0);
        mesh.Slab(Cloth, 0.06f, [(0, 0.45f), (0.22f, 0.7f), (0.22f, 1.6f), (-0.22f, 1.6f), (-0.22f, 0.7f)])
            .At(0, 0, 0.32f);
        mesh.Cone(Gold, 0.25f, 0.35f, 0.52f, 8).Flat().At(0, 1.7f, 0);
        // The flame starts at 2.02, just under the bowl's rim at 1.7 + 0.35 = 2.05, so no gap
        // shows.
        mesh.Cone("#ff7a1f", 0.38f, 0.9f, sides: 6).Fade("#ffe650").Glow().At(0, 2.02f, 0);
    }
}
