/*
 * Builds a small stage with its own camera and shows it on a page as a live picture. Build puts
 * the camera, backdrop, dais, masonry and lamps under one scene object, so they all move with the
 * site. The meshes are static and shared between halls, while the backdrop's material belongs to
 * one hall and sets the colour of its light. View needs a hall that came from Build, since it
 * reads the owner's name and its Stage.
 */
namespace Vorhelm.Content;

/// <summary>The hall in which the screens present a hero: a dais before an arch whose light takes the hero's colour.</summary>
internal sealed class HeroHall : Component
{
    private const float PixelsPerUnit = 0.8f;

    // A weapon that points straight at the viewer cannot be seen.
    private const float DaisTurn = 28;

    /// <summary>
    /// Static initializers run in the order they are written, so these colours must stay above the
    /// meshes that use them.
    /// </summary>
    private static readonly Color Stone = "#5a54a0";
    private static readonly Color DarkStone = "#2d2860";
    private static readonly Color Gold = "#ffc93c";

    private static readonly Mesh Masonry = MeshBuilder.Make(mesh =>
    {
        mesh.Cone("#3d3780", 2.5f, 0.2f, 2.4f, 16).Flat().At(0, -0.42f, 0);
        mesh.Cone("#7d78c8", 1.9f, 0.22f, 1.8f, 16).Flat().At(0, -0.23f, 0);
        mesh.Torus(Gold, 1.8f, 0.045f, 32).Glow(0.4f).At(0, -0.01f, 0);
        mesh.Torus("#a9a4f0", 1.2f, 0.02f, 32).At(0, -0.01f, 0);
        mesh.Gem("#7fe6ff", 0.16f, 0.22f).Glow().At(0, -0.13f, 2.15f).Around(12);
    });

    private static readonly Mesh Columns = MeshBuilder.Make(mesh =>
    {
        mesh.Torus(Stone, 3.1f, 0.26f, 20).Flat().Turn(90).At(0, 1.9f, 5.4f);
        mesh.Torus(Gold, 2.8f, 0.06f, 32).Glow(0.5f).Turn(90).At(0, 1.9f, 5.2f);
        Column(4.1f, 4.8f);
        Column(4.75f, 2.4f);
        mesh.Cone(DarkStone, 0.3f, 0.8f, 0.14f).At(Brazier.X, -0.42f, Brazier.Z).Mirror();
        mesh.Cone(Gold, 0.14f, 0.26f, 0.38f, 8).Flat().At(Brazier.X, 0.36f, Brazier.Z).Mirror();

        // Lays one column with its foot and two rings. Each piece is mirrored, so the two calls
        // above give two pairs.
        void Column(float x, float z)
        {
            mesh.Cylinder(DarkStone, 0.42f, 7).Flat().Fade(Stone).At(x, -0.42f, z).Mirror();
            mesh.Cone(Stone, 0.68f, 0.5f, 0.5f, 8).Flat().At(x, -0.42f, z).Mirror();
            mesh.Torus(Gold, 0.45f, 0.07f, 8).At(x, 0.5f, z).Mirror();
            mesh.Torus(Gold, 0.45f, 0.07f, 8).At(x, 3.3f, z).Mirror();
        }
    });

    private static readonly Mesh Floor = MeshBuilder.Make(mesh =>
    {
        mesh.Cylinder("#241f52", 14, 0.1f, 12).At(0, -0.54f, 0);
        mesh.Torus("#3d3780", 3.3f, 0.03f, 32).At(0, -0.43f, 0);
        mesh.Torus("#3d3780", 4.6f, 0.03f, 32).At(0, -0.43f, 0);
    });

    // White at the heart of the arch and dark at the walls, so that a material's tint colours the light.
    private static readonly Mesh Light = MeshBuilder.Make(mesh =>
        mesh.Lathe(Color.White, [(11, 0), (6, 0.01f), (4, 0.02f), (2.8f, 0.03f), (1.2f, 0.04f), (0, 0.05f)], 24)
            .Paint((point, _) => Color.Lerp(Color.White, "#241a48", Maths.Clamp01((point.Length() - 0.8f) / 4.6f)))
            .Glow()
            .Turn(-90)
            .At(0, 1.7f, 5.8f)
    );

    /// <summary>
    /// Shared by the stands in Columns and the crystals in Lamp, so moving it moves both. As a
    /// computed property it does not depend on the order of the static fields.
    /// </summary>
    private static Vector3 Brazier => new(3, 0.65f, 0.9f);

    /// <summary>
    /// Starts with the light of hero 0; a material from LightOf recolours the hall for another
    /// hero.
    /// </summary>
    public required MeshRenderer Backdrop { get; init; }

    /// <summary>The parent of whoever stands on the dais.</summary>
    public required SceneObject Dais { get; init; }

    public static HeroHall Build(string name, Vector3 site)
    {
        var camera = new SceneObject("Camera")
        {
            LocalPosition = new(0, 2.9f, -8.2f),
            LocalEuler = new(10.5f, 0, 0),
        }.Add(new Camera { FieldOfView = 32 });
        var backdrop = new SceneObject("Backdrop").Add(new MeshRenderer(Light) { Material = LightOf(0) });
        var dais = new SceneObject("Dais") { LocalEuler = new(0, DaisTurn, 0) };
        return new SceneObject(name) { LocalPosition = site }
            .With(new Stage { Camera = camera }, camera, backdrop, dais)
            .With(Part("Floor", Floor), Part("Masonry", Masonry), Part("Columns", Columns), Lamp(-1), Lamp(1))
            .Add(new HeroHall { Backdrop = backdrop, Dais = dais });
    }

    /// <summary>
    /// Returns a new material each time, so tinting one hall leaves the others alone.
    /// </summary>
    public static Material LightOf(int hero) => new() { Tint = HeroRoster.ColorOf(hero) };

    /// <summary>The live picture of the hall in a golden frame, as wide as a page.</summary>
    public Image View(Kit kit, float height)
    {
        // The width is the page column less a margin on both sides. The film then has 0.8 pixels
        // per unit, so a height of 500 is drawn with 400 pixels and scaled up.
        var size = new Vector2(Screen.Column.X - 2 * Theme.Margin, height);
        var film = new LivePicture(Owner.Name, Get<Stage>())
        {
            Resolution = size * PixelsPerUnit,
            Background = DarkStone,
        };
        return kit.Image(film).Sized(size.X, size.Y).Named("Hall").With(kit.Image(Skins.Selection).Fill(-10));
    }

    private static SceneObject Part(string name, Mesh mesh) => new SceneObject(name).With(new MeshRenderer(mesh));

    /// <summary>
    /// The side is -1 or 1. It places the lamp at x -3 or 3 and also sets the spin, so the two
    /// crystals turn in opposite directions.
    /// </summary>
    private static SceneObject Lamp(int side)
    {
        var lamp = new SceneObject("Lamp") { LocalPosition = Brazier with { X = Brazier.X * side } };
        return lamp.With(new MeshRenderer(Crystal), new RotatePreview { rotationSpeed = 50, direction = side });
    }

    /// <summary>
    /// May stand below the other members because Lamp reads it only when called, after all static
    /// fields are set.
    /// </summary>
    private static readonly Mesh Crystal = MeshBuilder.Make(mesh =>
        mesh.Gem("#ff9a1f", 0.42f, 0.7f).Fade("#fff3a8").Glow(0.8f).At(0, 0.42f, 0)
    );
}
