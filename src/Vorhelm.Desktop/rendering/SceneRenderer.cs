using Raylib_cs;

namespace Vorhelm.Desktop;

/// <summary>Draws a filled <see cref="DrawQueue"/> into the bound target, pass by pass.</summary>
internal sealed class SceneRenderer(FrameStatistics statistics)
{
    private readonly MeshPainter meshes = new(statistics);
    private readonly ShaderProgram flat = new("flat.vert", "flat.frag");
    private readonly ShaderProgram decal = new("flat.vert", "decal.frag", "DECAL");
    private readonly ShaderProgram sky = new("cover.vert", "sky.frag");
    private readonly ShaderProgram wipe = new("cover.vert", "wipe.frag");
    private readonly StreamBuffer<FlatVertex> flatVertices = new();
    private readonly uint flatArray = Rlgl.LoadVertexArray();
    private readonly uint emptyArray = Rlgl.LoadVertexArray();
    private readonly Texture2D shapes = ShapeAtlas.Create();
    private readonly FlatBatch speck = FlatBatch.Speck();

    private Queue<Action<CameraView, Atmosphere>>? warmUps;

    /// <summary>Gives the texture of a sprite that stands in the world.</summary>
    public Func<Sprite, Texture2D>? TextureOf { get; set; }

    /// <param name="background">Without one, the atmosphere's sky.</param>
    /// <param name="isOver">Draws over what the target holds, as a later part of one picture, instead of clearing it.</param>
    public void Draw(DrawQueue queue, Atmosphere light, Engine.Color? background, bool isOver = false)
    {
        if (!isOver)
            GpuState.Clear(background ?? light.FogColor);
        meshes.Draw(queue, MeshPass.Ground, light);
        meshes.Draw(queue, MeshPass.Liquid, light);
        if (background is null)
            DrawSky(queue.View, light);

        // Marks are lifted clear of uneven ground; drawn before the creatures, they still lie under their feet.
        DrawFlat(queue.GroundMarks, flat, shapes, queue.View);
        DrawFlat(queue.Decals, decal, shapes, queue.View);
        meshes.Draw(queue, MeshPass.Solid, light);
        meshes.Draw(queue, MeshPass.Dissolving, light);
        meshes.Draw(queue, MeshPass.Silhouette, light);
        meshes.Draw(queue, MeshPass.OverSilhouette, light);
        meshes.Draw(queue, MeshPass.Blended, light);
        foreach (var (sprite, batch) in queue.Sprites)
            DrawFlat(batch, flat, TextureOf?.Invoke(sprite) ?? shapes, queue.View);
        DrawFlat(queue.Particles, flat, shapes, queue.View);
    }

    /// <summary>
    /// Pays ahead, a piece a call, what a software renderer spends the first time it draws each way that the world is
    /// drawn: it compiles a program for each, tens of milliseconds in all. Each piece draws nothing that shows, but it
    /// is to be covered or cleared, as a frame that hides the world does. False once there is nothing left to pay.
    /// </summary>
    public bool WarmUp(in CameraView view, Atmosphere light)
    {
        // Those that most frames draw first.
        warmUps ??= new([
            (view, light) => meshes.WarmUp(MeshPass.Solid, view, light),
            (view, light) => meshes.WarmUp(MeshPass.Blended, view, light),
            (view, _) => DrawFlat(speck, flat, shapes, view),
            (view, light) => meshes.WarmUp(MeshPass.Liquid, view, light),
            (view, _) => DrawFlat(speck, decal, shapes, view),
            (view, light) => DrawSky(view with { Rotation = Quaternion.Identity }, light),
            (view, light) => meshes.WarmUp(MeshPass.Dissolving, view, light),
            (view, light) => meshes.WarmUp(MeshPass.Silhouette, view, light),
        ]);
        if (!warmUps.TryDequeue(out var warmUp))
            return false;
        warmUp(view, light);
        return true;
    }

    /// <inheritdoc cref="MeshPainter.UploadAhead"/>
    public void UploadAhead(DrawQueue queue, TimeSpan budget) =>
        meshes.UploadAhead(queue.InViewForeseen, queue.SceneryForeseen, queue.SectionsForeseen, budget);

    public void DrawWipe(Engine.Material material, Vector2 pixels)
    {
        wipe.Use();
        wipe.Set("size", pixels);
        wipe.Set("opening", MathF.Max(0, material.GetFloat(ScreenWipe.Height)));
        wipe.Set("color", material.Tint);
        Cover(Surface.Overlay);
    }

    /// <summary>Runs the shader in use over the whole target, at the far end of the view.</summary>
    public void Cover(Surface surface)
    {
        GpuState.Set(surface);
        Rlgl.EnableVertexArray(emptyArray);
        Rlgl.DrawVertexArray(0, 3);
        statistics.Count(1);
    }

    public void EndFrame() => meshes.EndFrame();

    /// <summary>
    /// Draws a picture that is drawn once, such as a map, and lets go of the meshes that only it uploaded, which would
    /// otherwise stay on the card, and in memory, until they went unseen for half a minute.
    /// </summary>
    public void DrawOnce(DrawQueue queue, Atmosphere light, Engine.Color? background, bool isOver = false)
    {
        meshes.NoteUploads();
        try
        {
            Draw(queue, light, background, isOver);
        }
        finally
        {
            meshes.ForgetNoted();
        }
    }

    private void DrawSky(in CameraView view, Atmosphere light)
    {
        var elevation = float.RadiansToDegrees(MathF.Asin(Math.Clamp(view.Forward.Y, -1, 1)));
        if (elevation + view.FieldOfView / 2 <= 0)
            return;
        sky.Use();
        sky.Set("horizonColor", light.FogColor);
        sky.Set("zenithColor", light.SkyColor);
        sky.Set("elevation", new Vector2(elevation - view.FieldOfView / 2, elevation + view.FieldOfView / 2));
        Cover(Surface.Flat);
    }

    private void DrawFlat(FlatBatch batch, ShaderProgram shader, Texture2D texture, in CameraView view)
    {
        if (batch.Vertices.IsEmpty)
            return;
        GpuState.Set(Surface.Flat);
        GpuState.Bind(texture);
        shader.Use();
        shader.Set("viewProjection", view.ViewProjection);
        Rlgl.EnableVertexArray(flatArray);
        var started = FrameTally.Start();
        flatVertices.Feed(batch.Vertices, 0, [3, 2, 4, 4]);
        Rlgl.DrawVertexArray(0, batch.Vertices.Length);
        FrameTally.Count("flat draw calls", started);
        statistics.Count(batch.Vertices.Length / 3);
    }
}
