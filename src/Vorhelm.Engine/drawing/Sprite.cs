namespace Vorhelm.Engine;

/// <summary>A picture for widgets and billboards. It only describes itself; the window makes the pixels.</summary>
public abstract class Sprite : Asset
{
    public abstract string Name { get; }

    /// <summary>Its native size in canvas units.</summary>
    public abstract Vector2 Size { get; }

    /// <summary>The left, bottom, right and top margins that do not stretch, in native units.</summary>
    public virtual Vector4 Border => Vector4.Zero;

    /// <summary>
    /// The left, bottom, right and top margins, in native units, of the dressing around the part that words belong on,
    /// such as a ribbon's folded tails; zero where words may lie anywhere on it.
    /// </summary>
    public virtual Vector4 Face => Vector4.Zero;

    /// <summary>
    /// The left, bottom, right and top widths, in native units, of the rim around a plate that words stand on, such as a
    /// card's, which they keep off; zero where it has none.
    /// </summary>
    public virtual Vector4 Rim => Vector4.Zero;

    /// <summary>The drawing assets/icons/<paramref name="name"/>.svg.</summary>
    public static IconSprite Icon(string name) => IconSprite.Named(name);

    public override string ToString() => Name;
}
