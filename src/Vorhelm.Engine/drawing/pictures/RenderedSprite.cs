namespace Vorhelm.Engine;

/// <summary>A sprite that the window makes by drawing 3D objects.</summary>
public abstract class RenderedSprite(string name) : Sprite
{
    public override string Name => name;

    /// <summary>Its size in pixels, which is also its native size.</summary>
    public Vector2 Resolution { get; init; } = new(256);

    public override Vector2 Size => Resolution;

    public Color Background { get; init; } = Color.Clear;

    /// <summary>The width in pixels of a dark line round the subject.</summary>
    public float Outline { get; init; }

    /// <summary>The width in pixels of a pale line outside the dark one, for a subject that lies on its own colour.</summary>
    public float Keyline { get; init; }

    /// <summary>Puts what the picture shows into the queue, and returns the light to draw it in.</summary>
    public abstract Atmosphere Compose(DrawQueue queue);
}
