namespace Vorhelm.Engine;

/// <summary>
/// Takes over the solid meshes under its object when that is first shown, and draws them merged, in square chunks that
/// are culled whole. From then on they move and hide only together, so keep whatever changes by itself outside.
/// </summary>
public sealed class StaticScenery : Renderer
{
    private readonly List<MeshPlacement> pieces = [];

    [NotCopied]
    private List<Mesh>? chunks;

    public StaticScenery() => Material.Sway = 1;

    public float ChunkSize { get; init; } = 12;

    /// <summary>Adds a mesh that needs no object of its own, placed relative to this one.</summary>
    public void Add(Mesh mesh, Matrix4x4 placement, Material? material = null)
    {
        pieces.Add(new MeshPlacement(mesh, placement, material ?? new Material()));
        chunks = null;
    }

    public override void Draw(DrawQueue queue)
    {
        chunks ??= [.. pieces.GroupBy(CellOf).Select(cell => MeshPlacement.Merge([.. cell]))];
        foreach (var chunk in chunks)
            queue.Scenery(chunk, Owner.Matrix, Material);
    }

    protected override void OnCreated()
    {
        Matrix4x4.Invert(Owner.Matrix, out var toLocal);
        foreach (var part in Owner.FindAll<MeshRenderer>())
        {
            if (part is not { Enabled: true, ActiveInHierarchy: true, Material.Shading: Shading.Toon or Shading.Unlit })
                continue;
            Add(part.Mesh, part.Owner.Matrix * toLocal, part.Material);
            part.Enabled = false;
        }
    }

    private (int, int) CellOf(MeshPlacement piece)
    {
        var cell = Vector3.Transform(piece.Mesh.Bounds.Center, piece.Matrix) / ChunkSize;
        return ((int)MathF.Floor(cell.X), (int)MathF.Floor(cell.Z));
    }
}
