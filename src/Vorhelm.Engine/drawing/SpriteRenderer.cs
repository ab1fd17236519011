namespace Vorhelm.Engine;

/// <summary>A picture standing in the world.</summary>
public sealed class SpriteRenderer : Renderer
{
    public Sprite? Sprite { get; set; }

    public Color Color { get; set; } = Color.White;

    /// <summary>In world units; the width follows from the sprite's shape.</summary>
    public float Height { get; set; } = 1;

    /// <summary>Otherwise it lies in its object's x-y plane.</summary>
    public bool FacesCamera { get; set; } = true;

    public override void Draw(DrawQueue queue)
    {
        if (Sprite is null)
            return;

        var turn = FacesCamera ? queue.View.Rotation : Rotation;
        var half = Sprite.Size / Sprite.Size.Y * Owner.Scale.XY * (Height / 2);
        var paint = FlatBatch.Paint(Color * Material.Tint, Material.Shading == Shading.Additive);
        queue.Sprite(Sprite, Position, turn * Vector3.Right * half.X, turn * Vector3.Up * half.Y, paint);
    }
}
