using System.Diagnostics;
using Raylib_cs;

namespace Vorhelm.Desktop;

/// <summary>
/// The textures of sprites that are drawn from 3D objects. Asking for one only orders it: it is drawn before the next
/// frame begins, when no other drawing is under way.
/// </summary>
internal sealed class RenderedTextures(SceneRenderer renderer, bool smoothLivePictures)
{
    private const int FramesKeptUnseen = 3600;

    // A screen full of new icons fills in over a few frames instead of freezing one.
    private static readonly TimeSpan stillsBudget = TimeSpan.FromMilliseconds(25);

    private readonly ShaderProgram plain = new("cover.vert", "resolve.frag");
    private readonly ShaderProgram outlined = new("cover.vert", "resolve.frag", "OUTLINED");
    private readonly Dictionary<RenderedSprite, Entry> entries = [];
    private readonly Dictionary<(int, int), RenderTarget> scratchTargets = [];
    private readonly List<RenderedSprite> ordered = [];
    private readonly List<RenderedSprite> ahead = [];
    private readonly DrawQueue queue = new();
    private long frame;

    /// <summary>Something on screen has not been drawn yet, or not finished.</summary>
    public bool HasBlanks =>
        ordered.Exists(sprite => !entries[sprite].IsDrawn)
        || entries.Values.Any(entry => entry.IsToSmooth || entry.Smoothing != null);

    /// <summary>Premultiplied, with its top row first.</summary>
    public Texture2D Get(RenderedSprite sprite)
    {
        var entry = EntryOf(sprite);
        entry.LastShown = frame;
        if ((!entry.IsDrawn || sprite is LivePicture) && !ordered.Contains(sprite))
            ordered.Add(sprite);
        return entry.Texture;
    }

    public void DrawOrdered()
    {
        foreach (var entry in entries.Values)
        {
            var started = FrameTally.Start();
            entry.TakeSmoothed();
            if (entry.IsToSmooth)
                entry.Smooth();
            FrameTally.Count("pictures of models read back and uploaded", started);
        }

        var spentOnStills = TimeSpan.Zero;
        for (var i = 0; i < ordered.Count; i++)
        {
            var isStill = ordered[i] is not LivePicture;
            if (isStill && (spentOnStills >= stillsBudget || !IsReady(ordered[i])))
                continue;
            var start = Stopwatch.GetTimestamp();
            Draw(ordered[i], entries[ordered[i]]);
            FrameTally.Count(isStill ? "pictures of models drawn" : "live pictures drawn", start);
            if (isStill)
                spentOnStills += Stopwatch.GetElapsedTime(start);
        }
        if (spentOnStills == TimeSpan.Zero)
            DrawAheadStep();
        ordered.Clear();
        Rlgl.DisableFramebuffer();
        if (++frame % FramesKeptUnseen == 0)
            ReleaseUnseen();
    }

    // A drawing begun has what it needs: asked again, the picture would start building for the drawing after it.
    private bool IsReady(RenderedSprite sprite) => entries[sprite].Sketch != null || sprite.Prepare();

    private Entry EntryOf(RenderedSprite sprite)
    {
        if (!entries.TryGetValue(sprite, out var entry))
            entries[sprite] = entry = new Entry(new((int)sprite.Size.X, (int)sprite.Size.Y, hasDepth: false));
        return entry;
    }

    // A picture made ahead is drawn at twice its size a part a frame, then brought down with its outline in a frame of
    // its own, and its smaller copies are read back in the next: each in a frame that draws no other picture.
    private void DrawAheadStep()
    {
        // What was wanted before is kept no longer than the pictures wanted after it, so a scene left behind goes.
        if (PicturesAhead.Take() is { Count: > 0 } wanted)
        {
            foreach (var earlier in entries.Values)
                earlier.IsKept = false;
            ahead.Clear();
            ahead.AddRange(wanted.Where(sprite => sprite is not LivePicture));
            ahead.ForEach(sprite => EntryOf(sprite).IsKept = true);
        }
        ahead.RemoveAll(sprite => entries[sprite].IsDrawn);
        if (ahead.Find(IsReady) is not { } next)
            return;

        var entry = entries[next];
        if (entry is { Sketch: { } sketch, IsSketchWhole: true })
        {
            Resolve(next, entry, sketch);
            entry.DropSketch();
            ahead.Remove(next);
        }
        else
            SketchPart(next, entry);
    }

    private void SketchPart(RenderedSprite sprite, Entry entry)
    {
        // Making the target costs as much as a part, so it has a frame of its own.
        if (entry.Sketch is not { } target)
        {
            entry.Sketch = new RenderTarget((int)sprite.Size.X * 2, (int)sprite.Size.Y * 2, hasDepth: true);
            return;
        }
        var part = entry.SketchedParts++;
        var isLast = true;
        if (SketchInto(sprite, target, queue => sprite.Compose(queue, part, out isLast), isOver: part > 0))
            entry.IsSketchWhole = isLast;
        else
        {
            entry.DropSketch();
            entry.IsDrawn = true;
        }
    }

    private void Draw(RenderedSprite sprite, Entry entry)
    {
        if (entry.Sketch != null)
        {
            // Shown before it was made ahead in full: the rest of it now.
            while (entry is { Sketch: not null, IsSketchWhole: false })
                SketchPart(sprite, entry);
            if (entry.Sketch is { } sketch)
                Resolve(sprite, entry, sketch);
            entry.DropSketch();
            return;
        }

        var isStill = sprite is not LivePicture;
        var scratch = Scratch(sprite.Size * (isStill || smoothLivePictures ? 2 : 1));
        if (SketchInto(sprite, scratch, sprite.Compose, isOver: false))
            Resolve(sprite, entry, scratch);
        else
            entry.IsDrawn = true;
    }

    /// <summary>Draws what the picture shows, at the scratch's size, over what it holds or on a cleared one.</summary>
    private bool SketchInto(
        RenderedSprite sprite,
        RenderTarget scratch,
        Func<DrawQueue, Atmosphere> compose,
        bool isOver
    )
    {
        try
        {
            var light = compose(queue);
            scratch.Bind();
            if (sprite is LivePicture)
                renderer.Draw(queue, light, sprite.Background);
            else
                renderer.DrawOnce(queue, light, sprite.Background, isOver);
            return true;
        }
        catch (Exception error)
        {
            Log.Exception(error, sprite);
            return false;
        }
    }

    /// <summary>Brings the scratch down to the picture's size, with its outline.</summary>
    private void Resolve(RenderedSprite sprite, Entry entry, RenderTarget scratch)
    {
        entry.IsDrawn = true;
        entry.Target.Bind();
        GpuState.Clear(Engine.Color.Clear);
        GpuState.Bind(scratch.Texture);
        var shader = sprite.Outline > 0 ? outlined : plain;
        shader.Use();
        shader.Set("outline", new Vector2(sprite.Outline) / sprite.Size);
        shader.Set("keyline", new Vector2(sprite.Keyline > 0 ? sprite.Outline + sprite.Keyline : 0) / sprite.Size);
        renderer.Cover(Surface.Overlay);
        // Reading it back here would wait for the renderer to finish it; after the frame is shown it is done.
        if (sprite is not LivePicture)
            entry.IsToSmooth = true;
    }

    private RenderTarget Scratch(Vector2 size)
    {
        var (width, height) = ((int)size.X, (int)size.Y);
        if (!scratchTargets.TryGetValue((width, height), out var target))
            scratchTargets[(width, height)] = target = new RenderTarget(width, height, hasDepth: true);
        return target;
    }

    private void ReleaseUnseen()
    {
        foreach (var (sprite, entry) in entries)
        {
            if (entry.IsKept || frame - entry.LastShown <= FramesKeptUnseen)
                continue;
            entry.Dispose();
            entries.Remove(sprite);
        }
        foreach (var target in scratchTargets.Values)
            target.Dispose();
        scratchTargets.Clear();
    }

    private sealed class Entry(RenderTarget target) : IDisposable
    {
        private Texture2D? smoothed;

        // A still is drawn once: once its smaller copies are up, what it was drawn into is let go.
        private RenderTarget? drawn = target;

        public bool IsDrawn { get; set; }
        public long LastShown { get; set; }

        /// <summary>Wanted last for a screen that shows it at once, so it is kept while unseen.</summary>
        public bool IsKept { get; set; }

        public RenderTarget Target => drawn ?? throw new InvalidOperationException("The picture is drawn already.");

        /// <summary>The scene of a picture made ahead, drawn in earlier frames than its outline.</summary>
        public RenderTarget? Sketch { get; set; }

        /// <summary>How many parts of its scene the sketch holds, and whether that is all of them.</summary>
        public int SketchedParts { get; set; }

        public bool IsSketchWhole { get; set; }

        /// <summary>Drawn, and its smaller copies still to be made from it.</summary>
        public bool IsToSmooth { get; set; }

        /// <summary>The picture with its smaller copies once they are made; until then the picture alone.</summary>
        public Texture2D Texture => smoothed ?? Target.Texture;

        public Task<MipChain>? Smoothing { get; private set; }

        /// <summary>Makes the picture's smaller copies on a pool thread; a later frame takes them.</summary>
        public void Smooth()
        {
            IsToSmooth = false;
            // Read straight into the chain's first level: a copy of its own would be another large object to collect.
            var chain = MipChain.For(Target.Texture.Width, Target.Texture.Height);
            Target.ReadPixels(chain.Picture);
            Smoothing = Task.Run(chain.Halved);
        }

        public void TakeSmoothed()
        {
            if (Smoothing is not { IsCompleted: true } done)
                return;
            Smoothing = null;
            if (done.IsFaulted)
            {
                Log.Exception(done.Exception.InnerException ?? done.Exception, this);
                return;
            }
            if (smoothed is { } old)
                Raylib.UnloadTexture(old);
            smoothed = done.Result.Upload();
            drawn?.Dispose();
            drawn = null;
        }

        public void DropSketch()
        {
            Sketch?.Dispose();
            Sketch = null;
            (SketchedParts, IsSketchWhole) = (0, false);
        }

        public void Dispose()
        {
            Smoothing?.Wait();
            if (smoothed is { } texture)
                Raylib.UnloadTexture(texture);
            DropSketch();
            drawn?.Dispose();
        }
    }
}
