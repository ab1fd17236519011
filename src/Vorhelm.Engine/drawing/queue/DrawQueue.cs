namespace Vorhelm.Engine;

/// <summary>Everything that one view shows, culled and grouped into few draw calls. Renderers fill it; the window empties it.</summary>
public sealed partial class DrawQueue
{
    private const float Sheen = 0.42f;
    private const float NarrowestGround = 3;

    private static readonly Comparison<MeshBatch> drawingOrder = MeshBatch.Compare;

    private readonly Frustum frustum = new();
    private readonly Dictionary<(Mesh, MeshPass, bool), MeshBatch> batchesByKey = [];
    private readonly List<MeshBatch> batches = [];

    /// <summary>Set while a renderer of the object that is seen through others draws.</summary>
    private Color? silhouette;

    public CameraView View { get; private set; }

    /// <summary>In drawing order.</summary>
    public IReadOnlyList<MeshBatch> Batches => batches;

    /// <summary>The material of a <see cref="ScreenWipe"/> that is not fully open.</summary>
    public Material? Wipe { get; internal set; }

    /// <summary>Fills the queue with the world, or with nothing but its wipe.</summary>
    public void CollectWorld(CameraView view, bool wipeOnly = false)
    {
        Begin(view);
        var renderers = Renderer.Live;
        var seenThrough = SeenThrough.Current;
        for (var i = 0; i < renderers.Count; i++)
        {
            var renderer = renderers[i];
            if (renderer.IsStaged || (wipeOnly && renderer is not ScreenWipe))
                continue;
            silhouette =
                seenThrough != null && renderer.Owner.IsWithin(seenThrough.Owner) ? seenThrough.Color : default(Color?);
            DrawOrRetire(renderer);
        }
        silhouette = null;
        batches.Sort(drawingOrder);
    }

    /// <summary>Fills the queue with one tree of objects, which need not be in a scene.</summary>
    public void Collect(CameraView view, SceneObject root)
    {
        Begin(view);
        Visit(root);
        batches.Sort(drawingOrder);
    }

    public void Mesh(Mesh mesh, in Matrix4x4 matrix, Material material, Color tint) =>
        Add(mesh, matrix, material, tint, isScenery: false);

    internal bool Sees(Vector3 center, float radius) => frustum.Touches(center, radius);

    public void Scenery(Mesh mesh, in Matrix4x4 matrix, Material material) =>
        Add(mesh, matrix, material, Color.White, isScenery: true);

    private static MeshPass PassOf(Material material, Color tint, bool isGround) =>
        material.Shading switch
        {
            Shading.Liquid => MeshPass.Liquid,
            Shading.Transparent or Shading.Additive => MeshPass.Blended,
            _ when material.Dissolve > 0 => MeshPass.Dissolving,
            _ when tint.A < 1 => MeshPass.Blended,
            _ => isGround ? MeshPass.Ground : MeshPass.Solid,
        };

    // Anything wide and low can be stood on, so shadows and decals must show on top of it.
    private static bool IsFloor(Vector3 size) => MathF.Min(size.X, size.Z) > MathF.Max(NarrowestGround, size.Y);

    private void Begin(CameraView view)
    {
        View = view;
        Wipe = null;
        frustum.Set(view.ViewProjection);
        ClearFlats();

        // A batch that stayed empty is let go, so that the queue keeps no mesh of an unloaded world alive.
        foreach (var (key, batch) in batchesByKey)
        {
            if (batch.Instances.Count == 0)
                batchesByKey.Remove(key);
            batch.Instances.Clear();
        }
        batches.Clear();
    }

    private void DrawOrRetire(Renderer renderer)
    {
        try
        {
            renderer.Draw(this);
        }
        catch (Exception error)
        {
            Log.Exception(error, renderer);
            renderer.Enabled = false;
        }
    }

    private void Visit(SceneObject node)
    {
        for (var i = 0; i < node.Components.Count; i++)
        {
            if (node.Components[i] is Renderer { Enabled: true } renderer)
                renderer.Draw(this);
        }
        for (var i = 0; i < node.Children.Count; i++)
        {
            if (node.Children[i].ActiveSelf)
                Visit(node.Children[i]);
        }
    }

    private void Add(Mesh mesh, Matrix4x4 matrix, Material material, Color tint, bool isScenery)
    {
        tint *= material.Tint;
        if (material.Dissolve >= 1 || material.Grow <= 0 || tint.A <= 0)
            return;
        if (material.Grow < 1)
            matrix.Y *= material.Grow;

        var bounds = mesh.Bounds.Transformed(matrix);
        if (!frustum.Touches(bounds.Center, bounds.Size / 2))
            return;
        var sections = isScenery ? SectionsInView(mesh, matrix, material.Sway) : ulong.MaxValue;
        if (sections == 0)
            return;

        var isGround = isScenery || IsFloor(bounds.Size);
        var pass = PassOf(material, tint, isGround);
        var isLit = material.Shading is Shading.Toon or Shading.Liquid;
        var additive = material.Shading == Shading.Additive ? 1 : 0;
        var columns = Matrix4x4.Transpose(matrix);
        var instance = new MeshInstance(
            columns.X,
            columns.Y,
            columns.Z,
            tint.WithAlpha(pass == MeshPass.Blended ? tint.A * (1 - material.Dissolve) : tint.A),
            material.RimColor,
            material.Emission.WithAlpha(isLit ? 0 : 1).Vector,
            new Vector4(material.Dissolve, material.Sway, additive, isLit && !isGround ? Sheen : 0)
        );
        var isMirrored =
            Vector3.Dot(Vector3.Cross(matrix.X.AsVector3(), matrix.Y.AsVector3()), matrix.Z.AsVector3()) < 0;
        if (pass == MeshPass.Solid && silhouette is { } color)
        {
            var flat = instance with
            {
                Tint = Color.Black.WithAlpha(color.A),
                Rim = default,
                Emission = color.WithAlpha(1).Vector,
                Effects = default,
            };
            BatchFor(mesh, MeshPass.Silhouette, isMirrored, bounds.Center, sections).Instances.Add(flat);
            pass = MeshPass.OverSilhouette;
        }
        var batch = BatchFor(mesh, pass, isMirrored, bounds.Center, sections);
        batch.Instances.Add(instance);
        batch.IsFlat = bounds.Size.Y <= NarrowestGround;
    }

    /// <summary>The mask of the mesh's sections that the view may show, wherever the wind and the hero push them.</summary>
    private ulong SectionsInView(Mesh mesh, in Matrix4x4 matrix, float sway)
    {
        // A plant leans half its leverage with the wind, and at most a quarter of the trampling radius away from it.
        var lean = MathF.Abs(sway) * (0.5f + MathF.Abs(ShaderGlobals.GetFloat("_Radius")) / 4);
        var sections = mesh.Sections.Sections;
        var inView = 0UL;
        for (var i = 0; i < sections.Length; i++)
        {
            var bounds = sections[i].Bounds.Transformed(matrix);
            var reach = sections[i].MostBend * lean;
            if (frustum.Touches(bounds.Center, bounds.Size / 2 + new Vector3(reach, 0, reach)))
                inView |= 1UL << i;
        }
        return inView;
    }

    private MeshBatch BatchFor(Mesh mesh, MeshPass pass, bool isMirrored, Vector3 place, ulong sections)
    {
        if (!batchesByKey.TryGetValue((mesh, pass, isMirrored), out var batch))
            batchesByKey[(mesh, pass, isMirrored)] = batch = new MeshBatch(mesh, pass, isMirrored);
        if (batch.Instances.Count == 0)
        {
            batch.Distance = Vector3.Distance(place, View.Position);
            batch.VisibleSections = 0;
            batches.Add(batch);
        }
        batch.VisibleSections |= sections;
        return batch;
    }
}
