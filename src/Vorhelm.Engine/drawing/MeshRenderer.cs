namespace Vorhelm.Engine;

/// <summary>Draws a mesh at its object's pose.</summary>
public sealed class MeshRenderer(Mesh mesh) : Renderer
{
    public Mesh Mesh { get; set; } = mesh;

    public override void Draw(DrawQueue queue) => queue.Mesh(Mesh, Owner.Matrix, Material, Color.White);
}
