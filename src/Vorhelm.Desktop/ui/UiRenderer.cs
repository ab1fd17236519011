using Texture2D = Raylib_cs.Texture2D;

namespace Vorhelm.Desktop;

/// <summary>Draws every visible widget over the finished 3D view: billboards first, then the screen's canvases.</summary>
internal sealed class UiRenderer : IDisposable
{
    private readonly TextureAtlas atlas = new();
    private readonly UiBatch batch = new();
    private readonly Func<Sprite, Texture2D> renderedTexture;
    private readonly IconCache icons;
    private readonly GlyphCache glyphs;
    private readonly ImagePainter images;
    private readonly TextPainter texts;
    private float paintedDensity;

    /// <param name="renderedTexture">The upright, premultiplied picture of a model or a live scene.</param>
    public UiRenderer(Func<Sprite, Texture2D> renderedTexture)
    {
        this.renderedTexture = renderedTexture;
        icons = new IconCache(atlas);
        glyphs = new GlyphCache(atlas);
        images = new ImagePainter(batch, icons, sprite => TextureRegion.Whole(renderedTexture(sprite)));
        texts = new TextPainter(batch, glyphs, icons, images);
    }

    /// <summary>The draw calls of the last frame.</summary>
    public int DrawCalls { get; private set; }

    /// <summary>A whole, premultiplied texture of the sprite.</summary>
    public Texture2D TextureOf(Sprite sprite) =>
        sprite is IconSprite icon ? icons.Standalone(icon) : renderedTexture(sprite);

    public void Draw()
    {
        if (atlas.IsOverBudget || paintedDensity != Screen.PixelsPerUnit)
            Repaint();

        var toPixels = Screen.ToPixels;
        foreach (ref readonly var widget in UiSystem.Current.Visible())
        {
            if (widget.Graphic is Image image)
                images.Draw(new UiPen(widget, toPixels), image);
            else if (widget.Graphic is Text text)
                texts.Draw(new UiPen(widget, toPixels), text);
        }

        DrawCalls = batch.Flush(Screen.Pixels);
    }

    public void Dispose()
    {
        glyphs.Dispose();
        icons.Dispose();
        batch.Dispose();
        atlas.Dispose();
    }

    private void Repaint()
    {
        paintedDensity = Screen.PixelsPerUnit;
        atlas.Clear();
        icons.Forget();
        glyphs.Forget();
    }
}
