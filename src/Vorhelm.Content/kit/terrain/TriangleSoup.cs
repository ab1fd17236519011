namespace Vorhelm.Content;

/// <summary>
/// Collects finished triangles and copies of meshes into one mesh, without the cost of modelling them. Its lists are
/// lent until <see cref="ToData"/>, after which it is empty.
/// </summary>
internal sealed class TriangleSoup
{
    private readonly LentList<Vector3> positions = new();
    private readonly LentList<Vector3> normals = new();
    private readonly LentList<Color> colors = new();
    private readonly LentList<float> glows = new();
    private readonly LentList<float> bends = new();
    private readonly LentList<int> indices = new();

    public int Vertex(Vector3 position, Vector3 normal, Color color, float glow = 0, float bend = 0)
    {
        positions.Add(position);
        normals.Add(normal);
        colors.Add(color);
        glows.Add(glow);
        bends.Add(bend);
        return positions.Count - 1;
    }

    /// <summary>Joins the last <paramref name="count"/> vertices into a fan around the first of them.</summary>
    public void Fan(int count)
    {
        var first = positions.Count - count;
        for (var i = 2; i < count; i++)
        {
            indices.Add(first);
            indices.Add(first + i - 1);
            indices.Add(first + i);
        }
    }

    public void Stamp(Mesh mesh, Vector3 position, Quaternion rotation, float scale = 1, float brightness = 1)
    {
        var (data, first) = (mesh.Data, positions.Count);
        var tint = new Color(brightness, brightness, brightness);
        for (var i = 0; i < data.Positions.Length; i++)
        {
            var color = Color.From(Vector4.Min((data.Colors[i] * tint).Vector, Vector4.One));
            Vertex(
                position + rotation * (data.Positions[i] * scale),
                rotation * data.Normals[i],
                color,
                data.Glow?[i] ?? 0,
                data.Bend?[i] ?? 0
            );
        }
        foreach (var index in data.Indices)
            indices.Add(first + index);
    }

    public MeshData ToData() =>
        new(positions.Take(), normals.Take(), colors.Take(), indices.Take())
        {
            Glow = glows.Take(),
            Bend = bends.Take(),
        };
}
