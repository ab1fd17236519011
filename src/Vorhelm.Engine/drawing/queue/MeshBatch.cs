namespace Vorhelm.Engine;

/// <summary>The groups that meshes are drawn in, in their order.</summary>
public enum MeshPass
{
    /// <summary>Solid, and lies under shadows and decals.</summary>
    Ground,
    Liquid,
    Solid,
    Dissolving,

    /// <summary>The shape of what is <see cref="SeenThrough"/>, laid over everything so far.</summary>
    Silhouette,

    /// <summary>That object itself, which covers its silhouette wherever nothing hides it.</summary>
    OverSilhouette,
    Blended,
}

/// <summary>What the mesh shader knows of one instance, laid out as its attributes.</summary>
/// <param name="Emission">A colour, and how unlit the instance is.</param>
/// <param name="Effects">Dissolve, sway, how additive it is, and the strength of the sky's sheen on its edges.</param>
public readonly record struct MeshInstance(
    Vector4 WorldX,
    Vector4 WorldY,
    Vector4 WorldZ,
    Color Tint,
    Color Rim,
    Vector4 Emission,
    Vector4 Effects
);

/// <summary>All visible instances of a mesh that one draw call can show.</summary>
public sealed class MeshBatch(Mesh mesh, MeshPass pass, bool isMirrored)
{
    public Mesh Mesh => mesh;
    public MeshPass Pass => pass;

    /// <summary>A negative scale turns its triangles inside out.</summary>
    public bool IsMirrored => isMirrored;

    public List<MeshInstance> Instances { get; } = [];

    /// <summary>Which of the mesh's <see cref="Mesh.Sections"/> are in view, if it has them: only scenery is drawn in part.</summary>
    public ulong VisibleSections { get; internal set; }

    /// <summary>Paving and floors, which lie on the land.</summary>
    internal bool IsFlat { get; set; }

    /// <summary>Of its first instance, from the camera.</summary>
    internal float Distance { get; set; }

    /// <summary>
    /// Near solids first, so that they hide what follows, and flat ground before the rest of it; far blended ones
    /// first, so that they mix right.
    /// </summary>
    internal static int Compare(MeshBatch a, MeshBatch b)
    {
        if (a.Pass != b.Pass)
            return a.Pass - b.Pass;
        // Paving and floors lie on the land: drawn first, the land they cover fails the depth test unpainted.
        if (a.Pass == MeshPass.Ground && a.IsFlat != b.IsFlat)
            return a.IsFlat ? -1 : 1;
        return a.Distance.CompareTo(b.Distance) * (a.Pass == MeshPass.Blended ? -1 : 1);
    }
}
