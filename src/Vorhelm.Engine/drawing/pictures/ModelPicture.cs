namespace Vorhelm.Engine;

/// <summary>A still of a model, taken when it is first shown: an icon, a portrait, a map. The model fills the frame.</summary>
public sealed class ModelPicture : RenderedSprite
{
    private readonly Func<SceneObject> build;
    private SceneObject? drawnInParts;

    public ModelPicture(string name, Func<SceneObject> build)
        : base(name)
    {
        this.build = build;
        Outline = 4;
    }

    /// <summary>Degrees that the camera looks down; 90 for a map.</summary>
    public float Pitch { get; init; } = 12;

    /// <summary>The way the camera looks: 180 is at the front of a model that faces +z, 0 puts +z at a map's top.</summary>
    public float Yaw { get; init; } = 205;

    public float Roll { get; init; }

    /// <summary>2 shows half of the model's extent.</summary>
    public float Zoom { get; init; } = 1;

    /// <summary>The point of the model's outline box that is centred; (0.5, 0.75) with some zoom makes a portrait.</summary>
    public Vector2 Focus { get; init; } = new(0.5f);

    /// <summary>The share of the frame left free on each side.</summary>
    public float Margin { get; init; } = 0.05f;

    /// <summary>Frames exactly this box, without a margin, instead of the model.</summary>
    public Bounds? Area { get; init; }

    /// <summary>Without one, studio light that turns with the camera.</summary>
    public Atmosphere? Light { get; init; }

    /// <summary>
    /// Work that the model needs and that is safe away from the game's thread, such as a large mesh's triangles. It is
    /// done before each drawing.
    /// </summary>
    public Action? Ahead { get; init; }

    public override Atmosphere Compose(DrawQueue queue)
    {
        drawnInParts = null;
        return Collect(queue, Build(), whole => whole);
    }

    /// <summary>
    /// A model whose root holds no mesh of its own is drawn a child a frame, such as a map's bands of land, so that none
    /// of its frames sends all of it to the renderer; any other is one part.
    /// </summary>
    public override Atmosphere Compose(DrawQueue queue, int part, out bool isLast)
    {
        var model = part == 0 || drawnInParts is null ? Build() : drawnInParts;
        var isInParts = !model.Components.OfType<MeshRenderer>().Any() && model.Children.Count > 1;
        isLast = !isInParts || part >= model.Children.Count - 1;
        drawnInParts = isLast ? null : model;
        return Collect(queue, model, whole =>
            isInParts ? whole.Children[Math.Min(part, whole.Children.Count - 1)] : whole
        );
    }

    protected override void BuildAhead() => Ahead?.Invoke();

    private SceneObject Build()
    {
        var model = build();
        SpendAhead();
        return model;
    }

    private Atmosphere Collect(DrawQueue queue, SceneObject model, Func<SceneObject, SceneObject> shown)
    {
        var turn = Quaternion.Euler(Pitch, Yaw, Roll);
        queue.Collect(Frame(model, turn), shown(model));
        return Light ?? Atmosphere.Studio with { SunDirection = turn * Atmosphere.Studio.SunDirection };
    }

    private static IEnumerable<Vector3> Vertices(SceneObject node) =>
        node
            .Components.OfType<MeshRenderer>()
            .Where(part => part.Enabled)
            .SelectMany(part => part.Mesh.Data.Positions.Select(node.ToWorld))
            .Concat(node.Children.Where(child => child.ActiveSelf).SelectMany(Vertices));

    private CameraView Frame(SceneObject model, Quaternion turn)
    {
        var toView = Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(turn));
        var seen = Area?.Transformed(toView)
            ?? Bounds.Of([.. Vertices(model).Select(point => Vector3.Transform(point, toView))]);

        var aspect = Resolution.X / Resolution.Y;
        var height = MathF.Max(seen.Size.Y, seen.Size.X / aspect) / Zoom / (Area is null ? 1 - 2 * Margin : 1);
        var clearance = height + 1;
        var eye = new Vector3(seen.Min.XY + seen.Size.XY * Focus, seen.Min.Z - clearance);
        return new CameraView(turn * eye, turn, aspect)
        {
            ParallelSize = MathF.Max(height / 2, 0.01f),
            Near = 0,
            Far = seen.Size.Z + 2 * clearance,
        };
    }
}
