using Texture2D = Raylib_cs.Texture2D;

namespace Vorhelm.Desktop;

/// <summary>Draws every visible widget over the finished 3D view: billboards first, then the screen's canvases.</summary>
internal sealed class UiRenderer : IDisposable
{
    // Glyphs and icons alternate all over a screen, so they must share one page; the few large pictures need not.
    private readonly TextureAtlas atlas = new(pageSize: 4096, pageBudget: 1);
    private readonly TextureAtlas largeAtlas = new(pageSize: 2048, pageBudget: 6);
    private readonly UiBatch batch = new();
    private readonly PendingPaints pending = new();

    // Fewer pool threads than there are: while they paint, the others make the meshes of the same picture.
    private readonly PaintsAhead foreseenPaints = new(painters: 2);
    private readonly Func<Sprite, Texture2D> renderedTexture;
    private readonly IconCache icons;
    private readonly GlyphCache glyphs;
    private readonly ImagePainter images;
    private readonly TextPainter texts;
    private float paintedDensity;
    private float densityPaintedAhead;
    private bool isForeseeing;

    // Weak, so that a scene that has been left behind is not kept alive by the window that outlives it.
    private WeakReference<Scene>? scenePaintedAhead;

    /// <summary>The search of the scenes for the large icons to paint ahead, which goes on a few milliseconds a frame.</summary>
    private IEnumerator<(IconSprite, Vector2)>? aheadSearch;

    private readonly List<(IconSprite, Vector2)> aheadFound = [];

    /// <param name="renderedTexture">The upright, premultiplied picture of a model or a live scene.</param>
    public UiRenderer(Func<Sprite, Texture2D> renderedTexture)
    {
        this.renderedTexture = renderedTexture;
        icons = new IconCache(atlas, largeAtlas, pending, foreseenPaints);
        glyphs = new GlyphCache(atlas, pending, foreseenPaints);
        // A picture foreseen asks for no picture of a model, which would be drawn for it.
        images = new ImagePainter(batch, icons, sprite =>
            isForeseeing ? icons.White : TextureRegion.Whole(renderedTexture(sprite))
        );
        texts = new TextPainter(batch, glyphs, icons, images);
        // Opening the atlas's first page takes tens of milliseconds, which the boot screen's first picture need not wait for.
        _ = icons.White;
    }

    /// <summary>
    /// Set by the window while the game is held and it foresees the view that the hold ends on: the screen beneath
    /// the picture is then about to show, and is foreseen in every frame.
    /// </summary>
    public bool IsWorldForeseen { get; set; }

    /// <summary>The draw calls of the last frame.</summary>
    public int DrawCalls { get; private set; }

    /// <summary>A whole, premultiplied texture of the sprite.</summary>
    public Texture2D TextureOf(Sprite sprite) =>
        sprite is IconSprite icon ? icons.Standalone(icon) : renderedTexture(sprite);

    /// <summary>Collects what <see cref="Draw"/> will draw, and tells whether an opaque page hides the 3D view.</summary>
    public bool Gather()
    {
        if (atlas.IsOverBudget || largeAtlas.IsOverBudget || paintedDensity != Screen.PixelsPerUnit)
            Repaint();
        var started = FrameTally.Start();
        if (
            densityPaintedAhead != Screen.PixelsPerUnit
            || scenePaintedAhead?.TryGetTarget(out var scene) != true
            || scene != Scenes.Active
        )
            StartPaintingAhead();
        SearchOnForIconsAhead();
        FrameTally.Count("interface: large icons to paint ahead found", started);
        started = FrameTally.Start();
        icons.OpenLargePageAhead();
        FrameTally.Count("interface: large icons' page opened", started);
        started = FrameTally.Start();

        var toPixels = Screen.ToPixels;
        try
        {
            if (!Scenes.ShowOnlyPicture)
                IsWorldForeseen = false;
            else if (IsWorldForeseen || Runtime.FrameElapsed < Runtime.Options.BuildTimeAFrame)
                ForeseeBeneathPicture(toPixels);
            started = FrameTally.Start();
            var widgets = UiSystem.Current.Visible();
            FrameTally.Count("interface: visible widgets listed", started);
            int cover = CoverIn(widgets);
            Add(widgets[Math.Max(cover, 0)..], toPixels);
            return cover >= 0;
        }
        finally
        {
            pending.Finish();
        }
    }

    public void Draw() => DrawCalls = batch.Flush(Screen.Pixels);

    /// <summary>Whether what <see cref="Gather"/> collected is what the last <see cref="Draw"/> drew.</summary>
    public bool RepeatsLastDraw => batch.RepeatsLastFlush;

    /// <summary>Forgets what <see cref="Gather"/> collected, where the screen shows it already.</summary>
    public void SkipDraw()
    {
        batch.Discard();
        DrawCalls = 0;
    }

    public void Dispose()
    {
        glyphs.ForgetForeseen();
        glyphs.Dispose();
        icons.Dispose();
        foreseenPaints.Close();
        batch.Dispose();
        atlas.Dispose();
        largeAtlas.Dispose();
    }

    private void Add(ReadOnlySpan<VisibleWidget> widgets, Matrix3x2 toPixels)
    {
        foreach (ref readonly var widget in widgets)
        {
            if (widget.Graphic is Image image)
                images.Draw(new UiPen(widget, toPixels), image);
            else if (widget.Graphic is Text text)
                texts.Draw(new UiPen(widget, toPixels), text);
        }
    }

    // The frontmost widget that hides all behind it, or -1.
    private static int CoverIn(ReadOnlySpan<VisibleWidget> widgets)
    {
        int cover = widgets.Length - 1;
        while (cover >= 0 && !HidesAllBehind(widgets[cover]))
            cover--;
        return cover;
    }

    // While the game is held behind a picture, what the screen will show once the hold ends is laid out and gathered
    // unseen, so that the frame that ends the hold finds its letters placed and its icons painted on pool threads,
    // and only uploads them: the HUD's first picture painted 60 icons in that frame, tens of milliseconds. A held frame
    // does it once the world's view that the hold ends on is foreseen, from the step that puts the hero down, and
    // before that only with room left, so that a frame full of steps pays nothing more.
    private void ForeseeBeneathPicture(Matrix3x2 toPixels)
    {
        var started = FrameTally.Start();
        var widgets = UiSystem.Current.VisibleBeneathPicture();
        isForeseeing = true;
        icons.BeginForeseeing();
        glyphs.BeginForeseeing();
        try
        {
            Add(widgets[Math.Max(CoverIn(widgets), 0)..], toPixels);
        }
        finally
        {
            glyphs.EndForeseeing();
            icons.EndForeseeing();
            isForeseeing = false;
            batch.Discard();
        }
        FrameTally.Count("interface: foreseen beneath the picture", started);
    }

    private static bool HidesAllBehind(in VisibleWidget widget) =>
        widget is { Alpha: >= 1, Graphic: Image { Alpha: >= 1 } }
        && widget.Widget.Find<CoverWindow>() is { IsOpaque: true }
        && Vector2.Distance(widget.Bounds.Size, Screen.Size) < 1;

    // The first frame of a screen paints its icons. A large one takes tens of milliseconds, such as the wallpaper that
    // every page shares, so those of every screen, open or not, are painted ahead for each scene that loads and at the
    // window's density. A wallpaper is sized to the window only while it shows. The world holds thousands of widgets,
    // and walking them all held the frame that first shows it for tens of milliseconds: they are searched a few
    // milliseconds a frame, while the screens that need them are not open yet.
    private void StartPaintingAhead()
    {
        (densityPaintedAhead, scenePaintedAhead) = (Screen.PixelsPerUnit, new(Scenes.Active));
        icons.ForgetForeseen();
        glyphs.ForgetForeseen();
        aheadFound.Clear();
        aheadSearch = IconsOfAllScreens().GetEnumerator();
    }

    private void SearchOnForIconsAhead()
    {
        const double SearchMsAFrame = 3;
        if (aheadSearch is not { } search)
            return;
        var started = System.Diagnostics.Stopwatch.GetTimestamp();
        for (var checkedAt = 0; ; checkedAt++)
        {
            if (!search.MoveNext())
                break;
            aheadFound.Add(search.Current);
            if (
                checkedAt % 16 == 15
                && System.Diagnostics.Stopwatch.GetElapsedTime(started).TotalMilliseconds > SearchMsAFrame
            )
                return;
        }
        search.Dispose();
        aheadSearch = null;
        icons.PaintAhead(aheadFound);
        aheadFound.Clear();
    }

    // Child by child, so that objects that come or go between two frames of the search do not end it.
    private static IEnumerable<(IconSprite, Vector2)> IconsUnder(SceneObject node)
    {
        for (var i = 0; i < node.Components.Count; i++)
        {
            if (
                node.Components[i] is Image { Sprite: IconSprite { Border: var border } icon } image
                && border == Vector4.Zero
            )
                yield return (
                    icon,
                    (image.Widget.Find<CoverWindow>() is null ? image.DrawnRect.Size : Screen.Size)
                        * Screen.PixelsPerUnit
                );
        }
        for (var i = 0; i < node.Children.Count; i++)
        {
            foreach (var found in IconsUnder(node.Children[i]))
                yield return found;
        }
    }

    // Those of a scene that is built and not yet active too, such as the boot screen's in the frame before its first.
    private static IEnumerable<(IconSprite, Vector2)> IconsOfAllScreens()
    {
        var coming = Scenes.Built.ToList();
        for (var i = 0; i < Scenes.Loaded.Count; i++)
        {
            foreach (var found in IconsUnder(Scenes.Loaded[i].Root))
                yield return found;
        }
        foreach (var scene in coming)
        {
            foreach (var found in IconsUnder(scene.Root))
                yield return found;
        }
    }

    private void Repaint()
    {
        // Before the first frame only the white is painted, which does for any density.
        var isFirst = paintedDensity == 0 && !atlas.IsOverBudget && !largeAtlas.IsOverBudget;
        paintedDensity = Screen.PixelsPerUnit;
        if (isFirst)
            return;
        atlas.Clear();
        largeAtlas.Clear();
        icons.Forget();
        glyphs.Forget();
    }
}
