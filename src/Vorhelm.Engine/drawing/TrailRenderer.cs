using System.Runtime.InteropServices;

namespace Vorhelm.Engine;

/// <summary>A streak along the way that its object has just come. It starts at the object and ends at the tail.</summary>
public sealed class TrailRenderer : Ribbon
{
    private const float ShortestStep = 0.05f;

    private readonly List<Vector3> points = [];
    private readonly List<double> times = [];

    public TrailRenderer()
    {
        EndWidth = 0;
        EndColor = Color.White.WithAlpha(0);
    }

    /// <summary>Seconds that a point of the trail lasts.</summary>
    public float Lifetime { get; set; } = 0.25f;

    /// <summary>While off, what is left of the trail dies away.</summary>
    public bool Emitting { get; set; } = true;

    /// <summary>Newest first.</summary>
    public IReadOnlyList<Vector3> Points => points;

    public void Clear()
    {
        points.Clear();
        times.Clear();
    }

    public override void Draw(DrawQueue queue) => DrawThrough(CollectionsMarshal.AsSpan(points), queue);

    protected override void OnEnabled()
    {
        base.OnEnabled();
        Clear();
    }

    protected internal override void LateTick()
    {
        while (times.Count > 0 && Time.Total - times[^1] > Lifetime)
        {
            points.RemoveAt(points.Count - 1);
            times.RemoveAt(times.Count - 1);
        }

        if (Emitting && (points.Count == 0 || Vector3.Distance(points[0], Position) >= ShortestStep))
        {
            points.Insert(0, Position);
            times.Insert(0, Time.Total);
        }
    }
}
