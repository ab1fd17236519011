namespace Vorhelm.Content;

/// <summary>The small parts that the things of a map are put together from.</summary>
public static class Fixtures
{
    public static MeshRenderer Model(string name, Mesh mesh, float x = 0, float y = 0, float z = 0) =>
        Spot(name, x, y, z).Add(new MeshRenderer(mesh));

    public static SceneObject Spot(string name, float x = 0, float y = 0, float z = 0) =>
        new(name) { LocalPosition = new(x, y, z) };

    /// <summary>A model that floats and turns.</summary>
    public static SceneObject Floating(
        string name,
        Mesh mesh,
        float x,
        float y,
        float z,
        float degreesPerSecond = 70
    ) => Model(name, mesh, x, y, z).Owner.With(new Hover { degreesPerSecond = degreesPerSecond });

    /// <summary>An icon that bobs over somebody's head.</summary>
    public static SceneObject Emote(string name, string icon, float height) =>
        Spot(name, y: height).With(new SpriteRenderer { Sprite = Icons.Of(icon) }, new Hover { degreesPerSecond = 0 });

    public static SphereCollider Trigger(float radius) => new() { Radius = radius, IsTrigger = true };

    /// <summary>A round post that heroes and enemies walk around.</summary>
    public static SceneObject Obstacle(float radius, float x = 0, float z = 0) =>
        Spot("Obstacle", x, 0, z).With(CapsuleCollider.Standing(radius, radius * 2 + 2), new NavBarrier());

    public static SceneObject Wall(float width, float depth) =>
        new SceneObject("Wall").With(
            new BoxCollider { Size = new(width, 6, depth), Center = new(0, 2, 0) },
            new NavBarrier()
        );

    public static GroundDecal Decal(DecalShape shape, float radius, Color color, float fill = 0, float width = 0.4f)
    {
        var decal = new GroundDecal
        {
            Shape = shape,
            Size = radius,
            Width = width,
        };
        (decal.Material.Tint, decal.Material.Fill) = (color, fill);
        return new SceneObject(shape.ToString()).Add(decal);
    }

    /// <summary>A piece of the widget kit that hangs in the air and faces the camera, kept apart from the other signs.</summary>
    public static Widget Sign(string name, float height, EngineObject content)
    {
        var sign = Canvas.Billboard(name);
        sign.Get<Canvas>().KeepsApart = true;
        sign.LocalPosition = Vector3.Up * height;
        return sign.With(content);
    }
}
