namespace Vorhelm.Content;

/// <summary>The picture and the bar of both loading screens.</summary>
internal static class TitleArt
{
    private const float Width = 1080;
    private const float Height = 1920;

    // The landscape is mirrored sideways this often to fill a wide window.
    private const int CopiesToEachSide = 2;

    /// <param name="hidesWorld">
    /// Whether nothing behind it is drawn: the boot screen's world is never seen through it, whereas the loading screen
    /// lets the scene beneath be drawn while it covers it, so that the frames after it fades find the meshes made.
    /// </param>
    public static Box Build(Kit kit, bool hidesWorld = false) =>
        kit.Layer("TitleArt", hidesWorld ? kit.Wallpaper(Theme.Ink) : kit.Dim().Tinted(Theme.Ink))
            .With([
                .. Enumerable.Range(-CopiesToEachSide, 2 * CopiesToEachSide + 1).Select(place => Landscape(kit, place)),
            ])
            .With(
                kit.Rays(Color.Hex("#fff3c880"), 1300).At(Align.Center, 0, -190),
                kit.Glow(Color.Hex("#fff6d0"), 900).At(Align.Center, 0, -190),
                Drawing(kit, "citadel", 0.86f, -335, 120)
                    .With(new Drift { Reach = new Vector2(0, 12), Seconds = 2.6f }),
                Drawing(kit, "dragon", 0.86f, 340, 245)
                    .With(new Drift { Reach = new Vector2(-14, 18), Seconds = 1.5f }),
                Drawing(kit, "hero", 1.12f, 0, -345),
                Drawing(kit, "logo", 1, 0, 640)
            );

    public static BarPiece ProgressBar(Kit kit) => kit.Bar(Theme.Gold, 0, "0%", 64);

    private static Image Landscape(Kit kit, int place)
    {
        // Neighbours overlap a little, so that no seam shows.
        var picture = kit.Image(Sprite.Icon("title/landscape"))
            .Sized(Width, Height)
            .At(Align.Center, place * (Width - 4), 0);
        picture.Owner.LocalScale = new Vector3(place % 2 == 0 ? 1 : -1, 1, 1);
        return picture;
    }

    private static Image Drawing(Kit kit, string name, float scale, float x, float y)
    {
        var sprite = Sprite.Icon($"title/{name}");
        return kit.Image(sprite).Sized(sprite.Size.X * scale, sprite.Size.Y * scale).At(Align.Center, x, y).Named(name);
    }

    /// <summary>Floats its widget to and fro.</summary>
    private sealed class Drift : WidgetComponent
    {
        public Vector2 Reach { get; init; }
        public float Seconds { get; init; }

        protected override void OnStarted() =>
            Widget
                .MoveAnchoredTo(Widget.AnchoredPosition + Reach, Seconds)
                .SetEase(Ease.InOutSine)
                .SetLoops(Tween.Forever, LoopStyle.Yoyo);
    }
}
