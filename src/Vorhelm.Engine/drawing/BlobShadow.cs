namespace Vorhelm.Engine;

/// <summary>A soft round shadow on the ground at its object's position.</summary>
public sealed class BlobShadow : Renderer
{
    public float Radius { get; set; } = 0.8f;

    public Color Color { get; set; } = new(0.05f, 0.06f, 0.18f);

    /// <summary>How much of the ground's light it takes at an alpha of 1.</summary>
    public float Strength { get; set; } = 0.38f;

    public override void Draw(DrawQueue queue)
    {
        const float WidthWithSoftEdge = 2.4f;
        var size = Radius * MathF.Abs(Owner.Scale.X) * WidthWithSoftEdge;
        var color = Color.WithAlpha(Color.A * Strength * (1 - Material.Dissolve));
        queue.GroundParticle(Position, size, 0, color, ParticleShape.Shadow, additive: false);
    }
}
