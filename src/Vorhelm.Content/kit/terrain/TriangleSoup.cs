namespace Vorhelm.Content;

/// <summary>Collects finished triangles and copies of meshes into one mesh, without the cost of modelling them.</summary>
internal sealed class TriangleSoup
{
    private readonly List<Vector3> positions = [];
    private readonly List<Vector3> normals = [];
    private readonly List<Color> colors = [];
    private readonly List<float> glows = [];
    private readonly List<float> bends = [];
    private readonly List<int> indices = [];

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
            indices.AddRange(first, first + i - 1, first + i);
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
        new([.. positions], [.. normals], [.. colors], [.. indices]) { Glow = [.. glows], Bend = [.. bends] };
}
