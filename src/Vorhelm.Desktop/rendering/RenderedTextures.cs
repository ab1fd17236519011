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
    private readonly DrawQueue queue = new();
    private long frame;

    /// <summary>Something on screen has not been drawn yet.</summary>
    public bool HasBlanks => ordered.Exists(sprite => !entries[sprite].IsDrawn);

    /// <summary>Premultiplied, with its top row first.</summary>
    public Texture2D Get(RenderedSprite sprite)
    {
        if (!entries.TryGetValue(sprite, out var entry))
            entries[sprite] = entry = new Entry(new((int)sprite.Size.X, (int)sprite.Size.Y, hasDepth: false));
        entry.LastShown = frame;
        if ((!entry.IsDrawn || sprite is LivePicture) && !ordered.Contains(sprite))
            ordered.Add(sprite);
        return entry.Target.Texture;
    }

    public void DrawOrdered()
    {
        var spentOnStills = TimeSpan.Zero;
        for (var i = 0; i < ordered.Count; i++)
        {
            var isStill = ordered[i] is not LivePicture;
            if (isStill && spentOnStills >= stillsBudget)
                continue;
            var start = Stopwatch.GetTimestamp();
            Draw(ordered[i], entries[ordered[i]]);
            if (isStill)
                spentOnStills += Stopwatch.GetElapsedTime(start);
        }
        ordered.Clear();
        Rlgl.DisableFramebuffer();
        if (++frame % FramesKeptUnseen == 0)
            ReleaseUnseen();
    }

    private void Draw(RenderedSprite sprite, Entry entry)
    {
        entry.IsDrawn = true;
        var isStill = sprite is not LivePicture;
        var scratch = Scratch(sprite.Size * (isStill || smoothLivePictures ? 2 : 1));
        try
        {
            var light = sprite.Compose(queue);
            scratch.Bind();
            renderer.Draw(queue, light, sprite.Background);
        }
        catch (Exception error)
        {
            Log.Exception(error, sprite);
            return;
        }

        entry.Target.Bind();
        GpuState.Clear(Engine.Color.Clear);
        GpuState.Bind(scratch.Texture);
        var shader = sprite.Outline > 0 ? outlined : plain;
        shader.Use();
        shader.Set("outline", new Vector2(sprite.Outline) / sprite.Size);
        shader.Set("keyline", new Vector2(sprite.Keyline > 0 ? sprite.Outline + sprite.Keyline : 0) / sprite.Size);
        renderer.Cover(Surface.Overlay);
        if (isStill)
            entry.Target.BuildMipmaps();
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
            if (frame - entry.LastShown <= FramesKeptUnseen)
                continue;
            entry.Target.Dispose();
            entries.Remove(sprite);
        }
        foreach (var target in scratchTargets.Values)
            target.Dispose();
        scratchTargets.Clear();
    }

    private sealed record Entry(RenderTarget Target)
    {
        public bool IsDrawn { get; set; }
        public long LastShown { get; set; }
    }
}
