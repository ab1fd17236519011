/*
 * Turns an image into pieces on the batch: one for a plain sprite, nine for an icon with a border.
 * Drawing an Image settles whether anything shows, snaps its rectangle and picks a path by fill
 * mode, which may shorten the rectangle or mask it with half planes. The paths meet in the Draw
 * that takes a sprite, which finds the texture region. The glow goes through it too, over the
 * finished image.
 */
namespace Vorhelm.Desktop;

/// <summary>Draws images: plain or nine-sliced, filled, and swept by a glow.</summary>
internal sealed class ImagePainter(UiBatch batch, IconCache icons, Func<Sprite, TextureRegion> rendered)
{
    private const string GlowProgress = "_GlowProgress";

    // The glow has crossed the whole image when its progress has gone from 0 to this, in either direction.
    private const float GlowCrossing = 0.63f;
    private const float GlowStrength = 0.22f;
    private const int GlowBands = 3;

    public void Draw(in UiPen pen, Image image)
    {
        // An image filled to 0 ends here, so it shows no glow either.
        if (image.Alpha <= 0 || (image.FillMode != FillMode.None && image.FillAmount <= 0))
            return;
        // A broken icon would still be given a place on the atlas, with nothing painted on it.
        if (image.Sprite is IconSprite icon && !icons.CanDraw(icon))
            return;

        var rect = pen.Snap(image.DrawnRect);
        var ink = pen.Ink(image.Color);
        if (image.FillMode == FillMode.None || image.FillAmount >= 1)
            Draw(pen, image.Sprite, rect, ink, image.BorderScale);
        else if (image.FillMode is FillMode.Clockwise or FillMode.Anticlockwise)
            DrawRadial(pen, image, rect, ink);
        else
            DrawLinear(pen, image, rect, ink);

        // The sign is dropped, so 0.315 and -0.315 both put the glow halfway across.
        if (image.Material?.GetFloat(GlowProgress) is { } progress and not 0)
            DrawGlow(pen, image, rect, MathF.Abs(progress) / GlowCrossing);
    }

    public void Draw(
        in UiPen pen,
        Sprite? sprite,
        Rect rect,
        Vector4 ink,
        float borderScale = 1,
        (HalfPlane, HalfPlane) mask = default
    )
    {
        if (rect.IsEmpty)
            return;
        if (sprite is not IconSprite icon)
            batch.Add(pen.Place, rect, sprite == null ? icons.White : rendered(sprite), ink, mask);
        else if (icon.Border == Vector4.Zero)
            batch.Add(pen.Place, rect, icons.Get(icon, rect.Size * pen.Density), ink, mask);
        else
            DrawSliced(pen, icon, rect, ink, borderScale, mask);
    }

    private void DrawSliced(
        in UiPen pen,
        IconSprite icon,
        Rect rect,
        Vector4 ink,
        float scale,
        (HalfPlane, HalfPlane) mask
    )
    {
        var (low, high) = (new Vector2(icon.Border.X, icon.Border.Y), new Vector2(icon.Border.Z, icon.Border.W));

        // Corners stay round in a low rectangle; in a narrow one, such as a bar that is nearly empty, they squash.
        scale = Math.Min(scale, rect.Height / (low.Y + high.Y));
        // With borders of 20 on every side, a scale of 1 and a rectangle 15 wide and 30 high, the
        // scale falls to 30 / 40 = 0.75, and the horizontal one to 15 / 40 = 0.375.
        var scales = new Vector2(Math.Min(scale, rect.Width / (low.X + high.X)), scale);
        // The size leaves out the rectangle's width, so a bar that only grows longer keeps asking
        // for the same picture.
        var region = icons.Get(icon, icon.Size * scale * pen.Density);

        ReadOnlySpan<Vector2> lines = [rect.Min, rect.Min + low * scales, rect.Max - high * scales, rect.Max];
        ReadOnlySpan<Vector2> cuts = [Vector2.Zero, low / icon.Size, Vector2.One - high / icon.Size, Vector2.One];
        for (int y = 0; y < 3; y++)
        {
            for (int x = 0; x < 3; x++)
            {
                var piece = Rect.Between(new(lines[x].X, lines[y].Y), new(lines[x + 1].X, lines[y + 1].Y));
                // The cuts count from the bottom but the texture from the top: with a lower cut at
                // 0.2, the bottom row takes 0.8 to 1.
                var part = region with
                {
                    Min = region.At(new(cuts[x].X, 1 - cuts[y + 1].Y)),
                    Max = region.At(new(cuts[x + 1].X, 1 - cuts[y].Y)),
                };
                batch.Add(pen.Place, piece, part, ink, mask);
            }
        }
    }

    private void DrawLinear(in UiPen pen, Image image, Rect rect, Vector4 ink)
    {
        float amount = image.FillAmount;
        // The edge is where the cut lies along the filling axis, and inwards points to the side
        // that stays. Filled 0.3 from the right, the image keeps 0.7 to 1.
        var (min, max, edge, inwards) = image.FillMode switch
        {
            FillMode.FromLeft => (Vector2.Zero, new Vector2(amount, 1), amount, -Vector2.UnitX),
            FillMode.FromRight => (new Vector2(1 - amount, 0), Vector2.One, 1 - amount, Vector2.UnitX),
            FillMode.FromBottom => (Vector2.Zero, new Vector2(1, amount), amount, -Vector2.UnitY),
            _ => (new Vector2(0, 1 - amount), Vector2.One, 1 - amount, Vector2.UnitY),
        };

        // A sliced bar is shortened, not cut, so that it keeps its rounded end.
        if (inwards.Y == 0 && image.Sprite is { } sprite && sprite.Border != Vector4.Zero)
            Draw(pen, sprite, Rect.Between(rect.PointAt(min), rect.PointAt(max)), ink, image.BorderScale);
        else
            Draw(
                pen,
                image.Sprite,
                rect,
                ink,
                image.BorderScale,
                (HalfPlane.Through(rect.PointAt(new(edge)), inwards), default)
            );
    }

    private void DrawRadial(in UiPen pen, Image image, Rect rect, Vector4 ink)
    {
        float turn = image.FillMode == FillMode.Clockwise ? 1 : -1;
        var (sin, cos) = MathF.SinCos(image.FillAmount * MathF.Tau);
        var firstHalf = HalfPlane.Through(rect.Center, new Vector2(turn, 0));
        var secondHalf = HalfPlane.Through(rect.Center, new Vector2(-turn, 0));
        // The normal stands at right angles to the hand, towards the part already swept. Clockwise
        // at 0.25 it is (0, 1), which leaves the upper right quarter.
        var behindHand = HalfPlane.Through(rect.Center, new Vector2(-cos * turn, sin));

        // Two half planes leave at most half a turn, so 0.75 takes two draws: the first half
        // whole, the second up to the hand.
        bool isPastHalf = image.FillAmount > 0.5f;
        Draw(pen, image.Sprite, rect, ink, image.BorderScale, (firstHalf, isPastHalf ? default : behindHand));
        if (isPastHalf)
            Draw(pen, image.Sprite, rect, ink, image.BorderScale, (secondHalf, behindHand));
    }

    private void DrawGlow(in UiPen pen, Image image, Rect rect, float crossed)
    {
        var across = Vector2.Normalize(new Vector2(1, -0.4f));
        float reach = rect.Height * 0.5f;
        // Starting and ending a reach beyond opposite corners, the glow only touches the image at
        // 0 and at 1.
        var middle = Vector2.Lerp(
            rect.PointAt(Vector2.UnitY) - across * reach,
            rect.PointAt(Vector2.UnitX) + across * reach,
            crossed
        );
        var light = pen.Ink(Color.White.WithAlpha(GlowStrength * image.Alpha)) with { W = 0 };
        // The strips share a middle and widen by a third of the reach, so the middle is lit three
        // times and the rim once. Drawing the sprite again keeps the light to its shape.
        for (int band = 1; band <= GlowBands; band++)
        {
            var half = across * reach * band / GlowBands;
            Draw(
                pen,
                image.Sprite,
                rect,
                light,
                image.BorderScale,
                (HalfPlane.Through(middle - half, across), HalfPlane.Through(middle + half, -across))
            );
        }
    }
}
