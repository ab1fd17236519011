/*
 * Builds the meshes and scene objects of the boss gems, looked up by gem id. The meshes are cut
 * once, in the static initialiser, and the objects made afterwards share them. The world of a
 * gem's boss decides the silhouette, while the id decides the colour and the number of sides.
 * Floating gives the bare turning model, and Template wraps the same mesh in the inactive object
 * that can be collected.
 */
namespace Vorhelm.Content;

/// <summary>The boss gems: each has a colour of its own, and each world a cut.</summary>
internal static class GemModels
{
    private const float FloatHeight = 1.5f;

    /// <summary>
    /// Indexed by gem id, so it needs an entry for each id below ContentIds.GemCount.
    /// </summary>
    private static readonly Color[] Colors =
    [
        "#ffc21f",
        "#2fd3ff",
        "#ff4a2e",
        "#ff9a3c",
        "#a8e9ff",
        "#ff8fc8",
        "#37e06a",
        "#ff6a3d",
        "#7fb0ff",
        "#b4e62a",
        "#3fd6b0",
        "#e2c8ff",
        "#a04dff",
        "#ff7a1a",
        "#7be03a",
        "#fff0a8",
        "#ff2e5f",
    ];

    /// <summary>
    /// Has to stay below Colors: static initialisers run in textual order, and Cut reads Colors.
    /// </summary>
    private static readonly Mesh[] Meshes =
    [
        .. Enumerable.Range(0, ContentIds.GemCount).Select(id => MeshBuilder.Make(mesh => Cut(mesh, id))),
    ];

    public static Hue HueOf(int id) => Hue.Of(Colors[id]);

    public static SceneObject Floating(int id) => Fixtures.Floating("Gem", Meshes[id], 0, 0, 0);

    /// <summary>The gem as its boss drops it.</summary>
    public static BossGemObject Template(int id)
    {
        var hue = HueOf(id);
        var mesh = Fixtures.Model("Gem", Meshes[id], y: FloatHeight).Owner;
        mesh.LocalScale = new Vector3(1.3f);
        var shadow = new SceneObject("Shadow").With(new BlobShadow());
        var mark = Fixtures.Emote("Exclamation", "exclamation", 3.6f).Inactive();
        var trigger = Fixtures.Trigger(1.6f);
        // The glow is raised by the same FloatHeight as the model, which keeps it centred on the
        // gem.
        var shine = Effect.Playing(
            "Shine",
            Fx.Glow(hue, 1.5f).Raised(FloatHeight),
            Fx.Motes(hue, 0.9f, ParticleShape.Star, 7).Raised(1)
        );
        return new SceneObject("BossGem")
            .Inactive()
            .With(mesh, shadow, mark, trigger, shine.Owner)
            .Add(
                new BossGemObject
                {
                    DataID = id,
                    unlockRegion = ContentIds.Gems[id].Zone,
                    childMesh = mesh,
                    ExclamationPrefab = mark,
                    shadow = shadow,
                    col = trigger,
                }
            );
    }

    private static void Cut(MeshBuilder mesh, int id)
    {
        (float, float)[] outline = ContentIds.WorldOfBoss(ContentIds.Gems[id].Boss) switch
        {
            0 => [(0, -0.6f), (0.52f, 0.12f), (0.32f, 0.42f), (0, 0.42f)],
            1 => [(0, -0.5f), (0.42f, -0.25f), (0.38f, 0.1f), (0, 0.75f)],
            2 => [(0, -0.7f), (0.34f, -0.32f), (0.34f, 0.32f), (0, 0.7f)],
            _ => [(0, -0.75f), (0.52f, 0), (0, 0.75f)],
        };
        // Gives 4 to 7 sides; id 6, for example, gets 4 + 2 = 6. The studs below are repeated just
        // as often.
        var sides = 4 + id % 4;
        mesh.Lathe(Colors[id].Darker(0.45f), outline, sides).Fade(Colors[id].Lighter(0.35f)).Flat().Glow(0.2f);
        mesh.Torus(LootModels.Gold, 0.62f, 0.045f, 12).Turn(18).Glow(0.4f);
        // The studs sit 0.62 out, which is the ring's radius, and share its turn of 18, so they
        // stay on it.
        mesh.Group(studs => studs.Gem(Colors[id].Lighter(0.6f), 0.16f, 0.24f, 4).Glow().At(0, 0, 0.62f).Around(sides))
            .Turn(18);
    }
}
