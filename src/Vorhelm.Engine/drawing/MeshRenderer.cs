namespace Vorhelm.Engine;

/// <summary>Draws a mesh at its object's pose.</summary>
public sealed class MeshRenderer(Mesh mesh) : Renderer
{
    public Mesh Mesh
    {
        get;
        set
        {
            field = value;
            if (Enabled && Owner is { ActiveInHierarchy: true })
                MeshesAhead.Want(value);
        }
    } = mesh;

    public override void Draw(DrawQueue queue) => queue.Mesh(Mesh, Owner.Matrix, Material, Color.White);

    protected override void OnEnabled()
    {
        base.OnEnabled();
        MeshesAhead.Want(Mesh);
    }
}
