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

    /// <summary>The renderer that is drawing into the world's queue, which a fault of its meshes retires.</summary>
    private Renderer? drawing;

    /// <summary>
    /// With a window, what renderers add of meshes whose triangles are not made yet: they are made together, side by
    /// side, once every renderer has drawn, and added then.
    /// </summary>
    private readonly List<Unmade> unmade = [];

    /// <summary>While it foresees a view: the meshes in it that are not ready to draw, in the order found.</summary>
    private Foreseen? foreseen;

    public CameraView View { get; private set; }

    /// <summary>The meshes that the view last foreseen shows (<see cref="Foresee"/>), made or not, for a window to upload.</summary>
    public IReadOnlyList<Mesh> InViewForeseen { get; private set; } = [];

    /// <summary>Of each of <see cref="InViewForeseen"/>, whether it is scenery, which is drawn in part.</summary>
    public IReadOnlyList<bool> SceneryForeseen { get; private set; } = [];

    /// <summary>Of each of <see cref="InViewForeseen"/>, the sections in view, as a batch has them.</summary>
    public IReadOnlyList<ulong> SectionsForeseen { get; private set; } = [];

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
            drawing = renderer;
            DrawOrRetire(renderer);
        }
        (silhouette, drawing) = (null, null);
        AddUnmade();
        batches.Sort(drawingOrder);
    }

    /// <summary>
    /// Finds what the world would show from the view without drawing any of it: asks the pool first for the meshes in
    /// view that are not made yet (<see cref="MeshesAhead.Foresee"/>), then for those near it, and leaves the queue with
    /// nothing but the wipe. For frames that hide the world while the view that is shown next is known.
    /// </summary>
    public void Foresee(CameraView view)
    {
        var found = new Foreseen();
        foreseen = found;
        try
        {
            CollectWorld(view);
            // Scenery is drawn in part, so its sections are found ahead too.
            MeshesAhead.Foresee(found.Meshes, found.IsScenery);
        }
        finally
        {
            foreseen = null;
            ClearFlats();
        }
        InViewForeseen = found.Meshes;
        SceneryForeseen = found.IsScenery;
        SectionsForeseen = found.Sections;
    }

    /// <summary>Fills the queue with one tree of objects, which need not be in a scene.</summary>
    public void Collect(CameraView view, SceneObject root)
    {
        Begin(view);
        Visit(root);
        AddUnmade();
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
        if (foreseen != null)
        {
            if (!mesh.HasBounds || IsInView(mesh.Bounds.Transformed(matrix), mesh))
                foreseen.Add(
                    mesh,
                    isScenery,
                    isScenery && mesh.HasSections ? SectionsInView(mesh, matrix, material.Sway) : ulong.MaxValue
                );
        }
        else if (MeshesAhead.IsOn && !mesh.IsMade)
        {
            // What is known to be out of view needs none of its triangles yet.
            if (!mesh.HasBounds || IsInView(mesh.Bounds.Transformed(matrix), mesh))
                unmade.Add(new(mesh, matrix, material, tint, isScenery, silhouette, drawing));
        }
        else
            AddMade(mesh, matrix, material, tint, isScenery);
    }

    /// <summary>Whether the bounds touch the view; a mesh near it is made ahead.</summary>
    private bool IsInView(Bounds bounds, Mesh mesh)
    {
        if (frustum.Touches(bounds.Center, bounds.Size / 2))
            return true;
        if (MeshesAhead.IsOn && frustum.Touches(bounds.Center, bounds.Size / 2 + new Vector3(MeshesAhead.Reach)))
            MeshesAhead.Want(mesh);
        return false;
    }

    private void AddMade(Mesh mesh, Matrix4x4 matrix, Material material, Color tint, bool isScenery)
    {
        var bounds = mesh.Bounds.Transformed(matrix);
        if (!IsInView(bounds, mesh))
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

    // One by one, a frame that shows the land around a new place, or many new figures, made them for a tenth of a
    // second and more.
    private void AddUnmade()
    {
        if (unmade.Count == 0)
            return;
        MeshesAhead.MakeNow(unmade.Select(item => item.Mesh).Distinct());
        foreach (var item in unmade)
        {
            silhouette = item.Silhouette;
            try
            {
                AddMade(item.Mesh, item.Matrix, item.Material, item.Tint, item.IsScenery);
            }
            catch (Exception error) when (item.Renderer is { } renderer)
            {
                // As if the renderer had failed as it drew.
                if (!renderer.Enabled)
                    continue;
                Log.Exception(error, renderer);
                renderer.Enabled = false;
            }
        }
        silhouette = null;
        unmade.Clear();
    }

    private sealed class Foreseen
    {
        private readonly Dictionary<Mesh, int> places = [];

        public List<Mesh> Meshes { get; } = [];
        public List<bool> IsScenery { get; } = [];
        public List<ulong> Sections { get; } = [];

        public void Add(Mesh mesh, bool isScenery, ulong sections)
        {
            if (places.TryGetValue(mesh, out var place))
            {
                IsScenery[place] |= isScenery;
                Sections[place] |= sections;
                return;
            }
            places[mesh] = Meshes.Count;
            Meshes.Add(mesh);
            IsScenery.Add(isScenery);
            Sections.Add(sections);
        }
    }

    private readonly record struct Unmade(
        Mesh Mesh,
        Matrix4x4 Matrix,
        Material Material,
        Color Tint,
        bool IsScenery,
        Color? Silhouette,
        Renderer? Renderer
    );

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
