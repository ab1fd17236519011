namespace Vorhelm.Content;

/// <summary>What the ascend screens share: the weapons' forms, the stages that film them, badges and the magic circle.</summary>
internal static class AscendArt
{
    /// <summary>The larger of a form's width and height.</summary>
    private const float FormSize = 2.4f;

    // Turns the side that the icons show towards a camera that looks along +z.
    private const float FacingYaw = 98;

    public static List<Sprite> Badges => PerStage(stage => Icons.Of($"ascend/stage_{stage}"));
    public static Sprite Sky => Sprite.Icon("ascend/sky");

    public static LazyList<SceneObject> Forms(int stage) => Forms(kind => WeaponLook.Ascended(kind, stage));

    public static LazyList<SceneObject> Forms(Func<int, WeaponLook> lookOf) =>
        new(ContentIds.WeaponKinds.All.Count, place => Form(lookOf(ContentIds.WeaponKinds.All[place])).Owner);

    /// <summary>
    /// Makes the meshes of the forms that the screen of the choice of fate shows, one of each kind at the first stage,
    /// on any thread: that screen is built with the world, and measures each form as it is built.
    /// </summary>
    public static void DrawAhead() =>
        WeaponModels.DrawAhead(ContentIds.WeaponKinds.All.Select(kind => WeaponLook.Ascended(kind, stage: 1)));

    /// <summary>A weapon at its kind's angles, centred on the origin and of one size whatever its kind.</summary>
    public static UiAscendWeapon Form(WeaponLook look)
    {
        var posed = Upright(look);
        var form = new SceneObject("Form").With(new SceneObject("Sway").With(posed, new Sway()));
        form.LocalEuler = UiAscendWeapon.TurnOf(look.Kind);
        var parts = posed.FindAll<MeshRenderer>();
        var bounds = WorldBounds(parts);
        var scale = FormSize / MathF.Max(bounds.Size.X, bounds.Size.Y);
        posed.SetLocalPose(form.ToLocal(-bounds.Center * scale), posed.LocalRotation, new Vector3(scale));

        return form.Add(
            new UiAscendWeapon
            {
                typeWeapon = look.Kind,
                materials = [.. parts.Select(part => part.Material)],
                materialsDark = [.. parts.Select(_ => Shadowed())],
            }
        );
    }

    // The box around every point of these parts where they stand. Each part's pose is taken once: a weapon has
    // thousands of points.
    private static Bounds WorldBounds(List<MeshRenderer> parts)
    {
        Bounds? bounds = null;
        foreach (var part in parts)
        {
            var (position, rotation, scale) = (part.Owner.Position, part.Owner.Rotation, part.Owner.Scale);
            foreach (var point in part.Mesh.Data.Positions)
            {
                var placed = position + rotation * (point * scale);
                bounds = bounds?.Including(placed) ?? new Bounds(placed, placed);
            }
        }
        return bounds ?? default;
    }

    /// <summary>A live picture of these objects, which shows <paramref name="span"/> units from top to bottom.</summary>
    public static Image Film(Kit kit, Vector2 size, float span, params ReadOnlySpan<EngineObject> cast)
    {
        const float Distance = 12;
        var lens = new Camera { FieldOfView = 2 * float.RadiansToDegrees(MathF.Atan(span / 2 / Distance)) };
        var camera = Fixtures.Spot("Lens", z: -Distance).Add(lens);
        var stage = new SceneObject("Stage").With(camera).With(cast).Add(new Stage { Camera = camera });
        return kit.Icon(new LivePicture("Ascend", stage) { Resolution = size * 0.75f })
            .Sized(size.X, size.Y)
            .With(stage);
    }

    public static Image Circle(Kit kit, Color color, float size, float degreesPerSecond = -12) =>
        kit.Icon(Sprite.Icon("ascend/circle"), size)
            .Tinted(color)
            .At(Align.Center)
            .With(new Spin { degreesPerSecond = degreesPerSecond })
            .Named("MagicCircle");

    // Bows are presented as they are held. The others stand on end, so that they come to lie as in their icons.
    private static SceneObject Upright(WeaponLook look)
    {
        if (look.Kind is ContentIds.WeaponKinds.Bow or ContentIds.WeaponKinds.Crossbow)
            return new SceneObject("Held").With(WeaponModels.Build(look));

        var posed = WeaponIcons.Arrange(look);
        var turn = Quaternion.Euler(UiAscendWeapon.TurnOf(look.Kind));
        posed.LocalRotation = Quaternion.Inverse(turn) * Quaternion.Euler(new Vector3(0, FacingYaw, 0));
        return posed;
    }

    private static Material Shadowed() => new() { Tint = "#1c1838", RimColor = new Color(0.6f, 0.5f, 1, 0.18f) };

    private static List<Sprite> PerStage(Func<int, Sprite> sprite) =>
        [.. Enumerable.Range(1, ContentIds.AscendStageCount).Select(sprite)];

    /// <summary>Floats and turns a little to either side.</summary>
    private sealed class Sway : Component
    {
        protected override void Tick()
        {
            Owner.LocalEuler = new(0, 24 * MathF.Sin(Time.Now * 0.9f), 0);
            Owner.LocalPosition = new(0, 0.05f * MathF.Sin(Time.Now * 1.7f), 0);
        }
    }
}
