namespace Vorhelm.Engine;

/// <summary>A sprite that the window makes by drawing 3D objects.</summary>
public abstract class RenderedSprite(string name) : Sprite
{
    private Task? ahead;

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

    /// <summary>
    /// Puts one part of what the picture shows into the queue, for a picture drawn a part a frame, and tells whether it
    /// was the last. The parts are drawn in order over one another, from 0; a picture of one part gives it whole.
    /// </summary>
    public virtual Atmosphere Compose(DrawQueue queue, int part, out bool isLast)
    {
        isLast = true;
        return Compose(queue);
    }

    /// <summary>
    /// Starts on a pool thread the work that the picture needs before it is drawn, and tells whether it is done. The
    /// window leaves the picture blank until then, so that no frame waits for it.
    /// </summary>
    public bool Prepare() => (ahead ??= Task.Run(BuildAhead)).IsCompleted;

    /// <summary>What can be made before the picture is drawn, away from the game's thread.</summary>
    protected virtual void BuildAhead() { }

    /// <summary>Called once a drawing has used what was built ahead, so that a later drawing builds it again.</summary>
    protected void SpendAhead() => ahead = null;
}
