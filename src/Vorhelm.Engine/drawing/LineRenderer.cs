using System.Runtime.InteropServices;

namespace Vorhelm.Engine;

/// <summary>A line through points that its owner sets.</summary>
public sealed class LineRenderer : Ribbon
{
    private readonly List<Vector3> placed = [];

    public List<Vector3> Points { get; } = [];

    /// <summary>Otherwise the points are relative to the object.</summary>
    public bool InWorldSpace { get; set; } = true;

    /// <summary>A level circle round the object, whose last point closes it.</summary>
    public void SetCircle(float radius, int segments)
    {
        InWorldSpace = false;
        Points.Clear();
        for (var i = 0; i <= segments; i++)
        {
            var (sin, cos) = MathF.SinCos(MathF.Tau * (i % segments) / segments);
            Points.Add(new Vector3(cos, 0, sin) * radius);
        }
    }

    public override void Draw(DrawQueue queue)
    {
        placed.Clear();
        foreach (var point in Points)
            placed.Add(InWorldSpace ? point : Owner.ToWorld(point));
        DrawThrough(CollectionsMarshal.AsSpan(placed), queue);
    }
}
