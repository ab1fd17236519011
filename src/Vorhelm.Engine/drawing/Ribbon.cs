namespace Vorhelm.Engine;

/// <summary>A band through a row of points, tinted by its material. An additive material makes it glow.</summary>
public abstract class Ribbon : Renderer
{
    public float StartWidth { get; set; } = 0.2f;
    public float EndWidth { get; set; } = 0.2f;
    public Color StartColor { get; set; } = Color.White;
    public Color EndColor { get; set; } = Color.White;

    /// <summary>Lies on the ground, under whoever stands on it, instead of facing the camera.</summary>
    public bool OnGround { get; set; }

    /// <summary>Fades towards its edges like a beam of light.</summary>
    public bool Soft { get; set; }

    public void SetWidth(float width) => StartWidth = EndWidth = width;

    protected void DrawThrough(ReadOnlySpan<Vector3> points, DrawQueue queue)
    {
        if (points.Length < 2 || Material.Tint.A <= 0)
            return;

        var previous = EdgeAt(points, 0, queue.View);
        for (var i = 1; i < points.Length; i++)
        {
            var edge = EdgeAt(points, i, queue.View);
            queue.RibbonSegment(previous, edge, Soft ? ParticleShape.Beam : ParticleShape.Band, OnGround);
            previous = edge;
        }
    }

    private RibbonEdge EdgeAt(ReadOnlySpan<Vector3> points, int index, in CameraView view)
    {
        const float JoinedWithin = 1e-3f;
        var last = points.Length - 1;
        var isLoop = last > 2 && Vector3.Distance(points[0], points[last]) < JoinedWithin;
        var before = points[index > 0 ? index - 1 : (isLoop ? last - 1 : 0)];
        var after = points[index < last ? index + 1 : (isLoop ? 1 : last)];
        var facing = OnGround ? Vector3.Up : view.Position - points[index];

        var along = index / (float)last;
        var side = Vector3.Cross(after - before, facing).Normalized * (Maths.Lerp(StartWidth, EndWidth, along) / 2);
        var color = Color.Lerp(StartColor, EndColor, along) * Material.Tint;
        return new RibbonEdge(points[index], side, FlatBatch.Paint(color, Material.Shading == Shading.Additive));
    }
}
